namespace Dave.Client;

/// <summary>The speech box of the guided match, in which the narrator explains what it points at.</summary>
public sealed class TutorialMessageBox : Component
{
    public const float Width = 880;

    private const float PopSeconds = 0.3f;
    private const float TailInset = 100;

    private readonly RTLText message = Ui.Text(size: 48).Wrapped().FillWidth();
    private readonly Image tail = Ui.Picture("Backgrounds/BubbleTail").Hang(Align.Bottom, Align.Top, 0, -24);
    private readonly KitButton confirmButton;
    private readonly Button backGround;
    private Action? onConfirm;

    public TutorialMessageBox()
    {
        var narrator = new Skeleton("Zirna", idle: ZirnaAnimations.IdleBedooneAsa).At(0, 196).Scaled(0.4f);
        var portrait = new Plate(Tone.Blue, radius: 40) { Lip = 0, Glossy = false }
            .Sized(200).Add(Ui.Layer(narrator).Fill(3).With(new Mask(cornerRadius: 37)));
        confirmButton = Ui.Button("guideConfirm", Tone.Green, ButtonClicked).Sized(340, 112);
        backGround = new Button(ButtonClicked);
        this.With(new Column(), backGround).Add(
            Ui.Panel(Ui.Row(portrait, Ui.Column(message, confirmButton).Spaced(16).Grow()).FillWidth())
                .Wide(Width).Add(tail));
    }

    /// <param name="confirmed">Null for a box without a button, which lets the pointer through.</param>
    public void UpdateMessage(string key, Action? confirmed)
    {
        message.SetKey(key);
        onConfirm = confirmed;
        confirmButton.Active = backGround.Enabled = confirmed != null;
    }

    /// <summary>Grows out of its tail, which stands as near to a point across the canvas as the box allows.</summary>
    public void PopUp(float towardsX)
    {
        const float Reach = Width / 2 - TailInset;
        float tailX = Math.Clamp(towardsX - Node.Position.X, -Reach, Reach);
        tail.Node.Position = tail.Node.Position with { X = tailX };
        Node.Origin = new Vector2(0.5f + tailX / Width, 1);

        Active = true;
        SetInteraction(false);
        this.KillTweens();
        this.Scaled(0).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack).OnComplete(() => SetInteraction(true));
        confirmButton.Scaled(0).ScaleTo(1, PopSeconds);
    }

    public void ResetMessageBox() => Active = false;

    private void ButtonClicked()
    {
        ResetMessageBox();
        onConfirm.Raise();
    }

    private void SetInteraction(bool isOn) => confirmButton.Interactable = backGround.Interactable = isOn;
}
