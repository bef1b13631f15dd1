/*
 * Builds the whole scene and wires its parts together. Children added later are drawn over earlier
 * ones: the cabinet frames the board, and the intro's overlay darkens both, while the ad button,
 * the top bar and the dialogs stay above it.
 */
namespace Dave.Client;

public sealed partial class PlinkoScene
{
    private const float BoardScale = 0.86f;

    private readonly PlinkoIntroAnimations intro = new();
    /// <summary>
    /// Needs a deck with at least one seed.
    /// </summary>
    private readonly SeedUi mascot = new(PlayerDeck.Instance.Seeds[0]);
    private readonly ParticleSystem confetti = new(ParticleLooks.Confetti with { Burst = 120 });
    private readonly RTLText txtCoins, txtTokens;

    public PlinkoScene()
    {
        var board = new PlinkoBoard();
        var info = new PlinkoInfoPanel();
        // The manager raises this after a credited drop and before it makes the next ball; the
        // listener answers with the board's ResetState.
        var onRewardGiven = new GameEvent();
        var topBar = Ui.Row(
            Ui.IconButton(Icon.Back, Tone.Red, Exit).Named("Exit").Do(exit => exit.Picture.FlippedInPersian()),
            Ui.Pill(Icon.Coin, out txtCoins, 290),
            Ui.Pill(Icon.PlinkoCoin, out txtTokens, 220),
            Ui.Spacer(),
            Ui.IconButton(Icon.Info, Tone.Blue, info.OpenDialog),
            new Setting());

        this.Fill().With(new PlinkoManager(board, onRewardGiven), new GameEventListener(onRewardGiven, board.ResetState)).Add(
            board.At(0, -10).Scaled(BoardScale),
            Ui.Backdrop("Plinko/Cabinet"),
            new PlinkoButtonPlay().At(0, 800),
            mascot.At(350, 830).Scaled(0.8f).Mirrored(),
            intro,
            new PlinkoAdButton().At(350, 672).Mirrored(),
            confetti.At(0, 480),
            topBar.Wide(1032).Spaced(20).Pin(Align.Top, 0, 18),
            Ui.Layer(info, new RewardPage()));
    }
}
