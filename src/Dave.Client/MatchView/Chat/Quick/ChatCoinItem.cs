namespace Dave.Client;

/// <summary>The price of a phrase, which floats up from where it was tapped and is gone.</summary>
public sealed class ChatCoinItem : Component
{
    private const float Rise = 400;
    private const float Seconds = 0.7f;
    private const float FadeSeconds = Seconds / 4;

    public ChatCoinItem(int coin) => this.Add(Ui.FixedRow(
        Ui.Picture(Icon.Coin, 100),
        Ui.Heading(size: 76).Saying(MultiLanguage.Pick($"-{coin}", $"{coin}-"))).Spaced(8));

    protected override void OnEnable()
    {
        this.MoveYTo(Node.Position.Y - Rise, Seconds).SetEase(Ease.Linear).OnComplete(Node.Destroy);
        this.FadeTo(0, FadeSeconds).SetEase(Ease.Linear).SetDelay(Seconds - FadeSeconds);
    }
}
