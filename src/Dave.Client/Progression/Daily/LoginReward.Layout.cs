/*
 * Lays out the week's dialog: six tickets in two rows of three and the last day's ticket below
 * them, over a showcase.
 */
namespace Dave.Client;

public sealed partial class LoginReward
{
    private const int Columns = 3;
    private const float LastDayY = 410;

    private static readonly Vector2 Step = new(296, 385);

    /// <summary>
    /// Kept in a field because it is hidden while a gift is due; the dialog itself gets no close
    /// action.
    /// </summary>
    private readonly KitButton closeBtn;

    public LoginReward()
    {
        var finale = Ui.Showcase(Tone.Violet, 420,
            Ui.Picture(Icon.Gift, 210).At(-280, 50).Rotated(-12).Bobbing(),
            Ui.Picture(Icon.ChestOpen, 220).At(280, 50).Rotated(10).Bobbing(seconds: 2.9f),
            new ParticleSystem(ParticleLooks.Sparkles(780, 340)) { PlayOnEnable = true }).At(0, LastDayY);

        // Placed by hand, since a ticket that is being torn moves in front of the others.
        var tickets = Enumerable.Range(1, Days).Select(day => new LoginRewardTicket(day).At(PlaceOf(day)).Mirrored());
        Node.Add(Ui.Dialog(Ui.Title("loginRewardTitle"), onClose: null,
            Ui.Paragraph("loginRewardInfo"),
            Ui.Group(finale).Add(tickets).FillWidth().Tall(1230),
            closeBtn = Ui.CloseButton(Back).Straddle(Align.TopRight, -28, 22)).Wide(980).Spaced(16));
    }

    /// <summary>
    /// Day 5 gives row 1 and column 1, hence (0, -38.5), and day 1 gives (-296, -423.5). The last
    /// day leaves the grid for the middle of the showcase.
    /// </summary>
    private static Vector2 PlaceOf(int day)
    {
        var (row, column) = Math.DivRem(day - 1, Columns);
        return day == Days ? new Vector2(0, LastDayY - 8) : new Vector2(column - 1, row - 1.1f) * Step;
    }
}
