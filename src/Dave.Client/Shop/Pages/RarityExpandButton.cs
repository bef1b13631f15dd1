namespace Dave.Client;

/// <summary>The arrow of a header, which turns as it hides and shows what is under it.</summary>
public sealed class RarityExpandButton : Component
{
    private const float TurnSeconds = 0.2f;
    private const float FoldedDegrees = 90;

    private readonly IElement content;

    public RarityExpandButton(IElement content)
    {
        this.content = content;
        this.Sized(56).Add(Ui.Picture(Icon.Down, 56));
    }

    public void ChangeState()
    {
        content.Node.Active = !content.Node.Active;
        this.KillTweens();
        this.RotateTo(content.Node.Active ? 0 : MultiLanguage.Pick(FoldedDegrees, -FoldedDegrees), TurnSeconds);
    }
}
