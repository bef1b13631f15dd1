/*
 * Covers the message field with a lock, a caption and a priced button until the chat is bought.
 * GameChatPanel decides when it shows, through SetStatus, and plays Alert when the player sends
 * while locked.
 */
namespace Dave.Client;

/// <summary>Lies where the player would type while the chat is locked, and offers the key.</summary>
public sealed class ChatBlocker : Component
{
    private const float AlertSeconds = 0.6f;

    private readonly RTLText priceLabel = Ui.Heading(size: 44);
    private readonly Animator animator;

    public ChatBlocker(Action onPurchase)
    {
        var lockIcon = Ui.Picture(Icon.Lock, 84);
        PurchaseButton = new KitButton(Tone.Gold, onPurchase, Ui.Picture(Icon.Coin, 56), priceLabel).Named("PurchaseChat");
        // Each pair is a time in seconds and a value. The lock swings by shrinking angles, from
        // -22 to 8, and rests at 0, while the button swells to 1.18 and bounces back to 1 by 0.6.
        animator = new Animator(new Clip("alert", AlertSeconds)
            .Rotation(lockIcon, (0, 0), (0.1f, -22), (0.2f, 20), (0.32f, -14), (0.45f, 8), (AlertSeconds, 0))
            .Scale(PurchaseButton, (0, 1), (0.15f, 1.18f), (AlertSeconds, 1, Ease.OutBounce)));
        Ui.Row(lockIcon, Ui.Caption("gameChatLocked", 34).Wrapped().Grow(), PurchaseButton.Sized(200, 92))
            .Named(nameof(ChatBlocker)).Spaced(12).Padded(new Insets(14, 0))
            .With(new Plate(Tone.Night) { Glossy = false, Lip = 0 }, animator, this);
    }

    public KitButton PurchaseButton { get; }

    public void SetStatus(bool blocked) => Active = blocked;

    /// <summary>Shakes the lock at a player who tries to send.</summary>
    public void Alert() => animator.Play("alert");

    protected override void OnCreate() => priceLabel.Saying(GameValues.ChatPurchasePrice);
}
