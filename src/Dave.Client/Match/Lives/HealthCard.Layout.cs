/*
 * Builds the card once, hidden over a hidden shade, and fills it for one player before each slide.
 * SetData only sets the contents and chooses which parts show. It leaves the dialog itself
 * inactive, because the sliding methods of the class make it active and move it.
 */
namespace Dave.Client;

public sealed partial class HealthCard
{
    private readonly Column dialog;
    private readonly Box imgBlackBg = Ui.Shade();
    private readonly PlayerAvatar pAvatar = new(220);
    private readonly LevelBadge level = new(96);
    private readonly PlayerName pName = new(size: 54, maxWidth: 520);
    private readonly Plate nameBack = new(Tone.Night, radius: 40);
    private readonly LifeManager lifeManager = new(150);
    private readonly RTLText lifeDeduction = Ui.Text("lifeLost", 48).Wrapped().FillWidth();
    private readonly RTLText showLose = Ui.Text("lostByLife", 48).Wrapped().FillWidth().Colored(Tone.Red.Dark);
    private readonly KitButton btnExit = Ui.Button("exit", Tone.Red, ExitBtn).Named("LeaveDefeat").Wide(420);

    public HealthCard(OnlineGameManager match)
    {
        this.match = match;
        dialog = Ui.Dialog(title: null, onClose: null,
                nameBack.Sized(600, 112).Add(pName.At(0, -7)),
                Ui.Well(lifeManager),
                lifeDeduction,
                showLose,
                btnExit)
            .Named("LifeCard").Wide(780).Padded(new Insets(48, 130, 48, 68))
            .Add(Ui.Group(pAvatar, level.At(84, 66)).Straddle(Align.Top, 0, -10));
        this.Fill().Add(imgBlackBg.Hidden(), dialog.Hidden());
    }

    private void SetData(Player player, int life)
    {
        pAvatar.SetFromSeat(player);
        pName.SetData(player.PlayerName, player.HasPass);
        level.SetLevel(player.Level);
        nameBack.Tone = Tone.OfSeat(player.Index);
        lifeManager.SetLife(life);

        // Just one of the two messages shows: the defeat when the last life is gone, the deduction
        // otherwise.
        showLose.Active = player.LostBecauseOfLife;
        lifeDeduction.Active = !player.LostBecauseOfLife;
        // The shade and the button go together, and only for a defeat of a seat that this client
        // plays. Another seat's loss slides past without dimming the board.
        btnExit.Active = imgBlackBg.Active = player.LostBecauseOfLife && match.CanLocalyPlay(player.Index);
    }
}
