/*
 * Shows one board's picture with marks laid over it. Refresh sets the lock and crown from the
 * player's data, while IsInView is written by the selector in each Update and drives the halo and
 * the size.
 */
namespace Dave.Client;

/// <summary>A board's small round picture on the road under the cards. A click leafs to its card.</summary>
public sealed class BoardSelectorStop : Component
{
    private const float Side = 136;
    private const float InViewScale = 1.2f;
    private const float GrowSeconds = 0.2f;

    private readonly int boardId;
    private readonly BoardPicture miniIcon = new BoardPicture(Side / 2).Sized(Side);
    /// <summary>
    /// Starts hidden, which agrees with the initial scale of 1, as the halo doubles as the stored
    /// state of IsInView.
    /// </summary>
    private readonly Box halo = new Box(Color.White, Side).Fill(-9).Hidden();
    private readonly Image padlock = Ui.Picture(Icon.Lock, 68);
    private readonly Image crown = Ui.Picture(Icon.Crown, 56).Straddle(Align.TopRight, -16, 12).Rotated(24);

    public BoardSelectorStop(int boardId, Action onClick)
    {
        this.boardId = boardId;
        miniIcon.Show(boardId);
        this.Named($"Stop{boardId}").Sized(Side).OnTap(onClick).Add(halo, miniIcon, padlock, crown);
    }

    public bool IsInView
    {
        get => halo.Active;
        set
        {
            // Without this test the per-frame writes would start a new scaling tween every frame.
            if (halo.Active != value)
                this.ScaleTo(value ? InViewScale : 1, GrowSeconds);
            halo.Active = value;
        }
    }

    public void Refresh()
    {
        padlock.Active = miniIcon.Node.Greyed = !Boards.IsUnlocked(boardId);
        crown.Active = PlayerData.HasPass;
    }
}
