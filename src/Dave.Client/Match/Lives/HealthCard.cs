/*
 * Listens for lost lives while it is enabled. OnLoseLife picks one of two displays, and both fill
 * the card through SetData before AnimateIn slides it to the centre. What comes next is handed
 * over as a callback, so the hearts shrink only once the card has arrived, and the card leaves
 * only once they have shrunk.
 */
namespace Dave.Client;

/// <summary>The card that slides over the match when a player loses a life, or the match for want of one.</summary>
public sealed partial class HealthCard : Component
{
    private const float OffScreenX = 1500;
    private const float SlideSeconds = 0.2f;
    private const float LingerSeconds = 0.5f;

    private readonly SfxReferencePack inGameSfx = SfxReferencePack.Load("Match");
    private readonly OnlineGameManager match;

    protected override void OnEnable() => GameActions.PlayerLoseLifeAction += OnLoseLife;

    protected override void OnDisable() => GameActions.PlayerLoseLifeAction -= OnLoseLife;

    private static void ExitBtn() => DialogManager.Instance.OpenScene(SceneNames.Menu);

    // A frame later, so that the seat's panel has counted the loss.
    private void OnLoseLife(byte seat) => After(0, () =>
    {
        var player = match.GetPlayer(seat);
        if (player.LostBecauseOfLife)
            ShowLoseNoLife(player);
        else
            ShowLifeDeduction(player, player.Life + 1, player.Life);
    });

    /// <summary>
    /// The caller reads a count that is already lowered and adds one back: with 2 lives left it
    /// passes 3 and 2, so the third heart shrinks.
    /// </summary>
    private void ShowLifeDeduction(Player player, int startLife, int endLife)
    {
        SetData(player, startLife);
        AnimateIn(() =>
        {
            inGameSfx.Play("lifeLoss");
            lifeManager.SetLifeWithAnimation(startLife, endLife, AnimateOut);
        });
    }

    private void ShowLoseNoLife(Player player)
    {
        SetData(player, 0);
        AnimateIn(() =>
        {
            inGameSfx.Play("loseByLife");
            // With the button showing, the card stays until the player leaves for the menu.
            if (!btnExit.Active)
                AnimateOut();
        });
    }

    private void AnimateIn(Action onFinish)
    {
        inGameSfx.Play("healthIn");
        // Stops a slide left over from an earlier loss, whose completion would otherwise switch
        // off the card that is now coming in.
        dialog.KillTweens();
        dialog.Active = true;
        dialog.At(OffScreenX, 0).MoveXTo(0, SlideSeconds).OnComplete(onFinish);
    }

    private void AnimateOut()
    {
        inGameSfx.Play("healthOut");
        dialog.MoveXTo(-OffScreenX, SlideSeconds).SetDelay(LingerSeconds).OnComplete(() => dialog.Active = false);
    }
}
