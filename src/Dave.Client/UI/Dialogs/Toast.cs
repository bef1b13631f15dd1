namespace Dave.Client;

/// <summary>A line over everything else that needs no answer, and fades by itself.</summary>
public sealed class Toast : Component
{
    private const float PopSeconds = 0.3f;

    private readonly RTLText textMesh = Ui.Heading(size: 44).NoWiderThan(860);

    public Toast() => this.At(0, 420).Hidden().With(new Row(), new TextFadeAfterEnable(this, Ease.InCubic))
        .Add(Ui.Tag(Tone.Night, textMesh).Padded(new Insets(44, 26)));

    public void Show(string key)
    {
        Active = false;
        textMesh.SetKey(key);
        Node.BringToFront();
        Active = true;
        this.Scaled(0.7f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }
}
