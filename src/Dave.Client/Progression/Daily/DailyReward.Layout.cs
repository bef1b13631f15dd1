/*
 * Lays out the daily roll's panel: a grid of one item per dice face, a table for the dice and the
 * result dialog on top. It starts hidden, and activating it plays the opening clip.
 */
namespace Dave.Client;

public sealed partial class DailyReward
{
    private const float PopSeconds = 0.3f;

    /// <summary>
    /// Ordered by face from 1, so face n is at index n - 1, which the roll's result relies on.
    /// </summary>
    private readonly DailyRewardItem[] items =
        [.. Enumerable.Range(1, CubeGeometry.FaceCount).Select(face => new DailyRewardItem(face))];
    private readonly Node diceHolder = Ui.Group().Scaled(2.1f).At(0, -10);
    private readonly Finger finger = new Finger().At(60, 50);
    private readonly DailyRewardDialog dialog;

    public DailyReward()
    {
        var table = Ui.Showcase(Tone.Blue, 520,
            Ui.Layer(Ui.Picture("Backgrounds/Podium").Wide(620).At(0, 140)).Fill(3).With(new Mask(cornerRadius: 37)),
            Ui.Heading("dailyDiceHint", 56).Pin(Align.Top, y: 24),
            diceHolder,
            finger);
        var panel = Ui.Dialog(Ui.Title("dailyDiceTitle"), BtnClose, Ui.Grid(3, 270, 300, items).Spaced(30), table).Wide(970);
        var open = new Clip("open", PopSeconds)
            .Scale(panel, (0, 0.75f), (PopSeconds, 1, Ease.OutBack))
            .Alpha(this, (0, 0), (0.15f, 1));

        // Closing the result also closes the panel. BtnClose does nothing during a roll, so the
        // roll must be marked as over before this dialog opens.
        this.Fill().Hidden().With(new Animator(open) { PlayOnEnable = open.Name })
            .Add(Ui.Shade(), panel, dialog = new DailyRewardDialog(onClosed: BtnClose));
    }
}
