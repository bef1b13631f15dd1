/*
 * Builds the widgets of the join dialog once, in the constructor; Open later fills in the texts,
 * prices and timer for the offer at hand. The clock and the retry price have fields of their own
 * because Open hides both for a retry.
 */
namespace Dave.Client;

public sealed partial class TournamentJoinPopup
{
    private readonly RTLText txtTitle = Ui.Title();
    private readonly RTLText txtDesc = Ui.Paragraph();
    private readonly RTLText txtBtn = Ui.Heading(size: 54);
    private readonly TournamentInfoBanner banner = new();
    private readonly PriceView cost = new(Ui.Heading(size: 54));
    private readonly PriceView retryForJoin = new(Ui.Text(size: 36));
    private readonly TimerWithDayText timer;
    private readonly Row goTimer, goRetryPrice;

    /// <summary>
    /// The clock and the retry price row are assigned in passing while the dialog is put together.
    /// The hearts are set once and stay full, since a first entry and a retry both begin with
    /// StartingLives.
    /// </summary>
    public TournamentJoinPopup() => Node.Add(
        Ui.Dialog(txtTitle, onClose: Back,
            banner,
            new LifeManager(72).Do(hearts => hearts.SetMaxLife(TournamentRules.StartingLives))
                .Do(hearts => hearts.SetLife(TournamentRules.StartingLives)),
            txtDesc,
            goTimer = Ui.TournamentClock(out timer),
            new KitButton(Tone.Green, JoinClicked, txtBtn, cost).Named("Pay").Sized(560, 140),
            goRetryPrice = Ui.Row(Ui.Text("tournamentRetryPrice", 34).Colored(Theme.Brown), retryForJoin).Spaced(14)).Spaced(24));

    /// <summary>An amount after its currency's icon.</summary>
    private sealed class PriceView : Component
    {
        private readonly Image icon;
        private readonly RTLText amount;

        /// <summary>
        /// The icon is sized from the text, so a size of 54 gives 75.6.
        /// </summary>
        public PriceView(RTLText amount) =>
            Ui.Row(icon = new Image().Sized(amount.Style.Size * 1.4f), this.amount = amount).Spaced(6).Node.AddComponent(this);

        public void Show(DaveItem price)
        {
            icon.Sprite = VelkoSprites.GetRewardSprite(price.Type);
            amount.Saying(price.Value);
        }
    }
}
