/*
 * Lays the rewards out in a centred grid, shrinks the whole grid to fit, and lets the cards fly
 * out from the middle. Deal works out every place and delay at once; the tweens' delays then do
 * the dealing, without a routine.
 */
namespace Dave.Client;

/// <summary>Deals several rewards as cards, one after another; the more there are, the smaller.</summary>
public sealed class RewardGridHandler : Component
{
    private const float FlightSeconds = 0.25f;
    private const float MostHeight = 900;
    private const float Gap = 30;

    private static readonly Vector2 Cell = new(400, 430);

    public void Deal(IReadOnlyList<DaveItem> items)
    {
        int columns = items.Count <= 4 ? 2 : 3;
        var rows = items.Chunk(columns).ToList();
        var size = new Vector2(columns, rows.Count) * (Cell + new Vector2(Gap));
        // A card with its gap takes 430 by 460. Seven items make three rows, 1380 high, so the
        // scale is at most 900 / 1380, about 0.65; the 1 keeps small grids from growing.
        this.Scaled(Math.Min(1, Math.Min(MostHeight / size.Y, Screen.Width / size.X)));

        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Each row is centred by its own length: of five items, the last two stand at -0.5 and
            // 0.5 under a row at -1, 0 and 1.
            var place = new Vector2(column - (rows[row].Length - 1) / 2f, row - (rows.Count - 1) / 2f);
            place.X *= MultiLanguage.Pick(1, -1);
            // Cards start half a second apart and fly for a quarter, so each has landed before the
            // next sets off.
            Fly(Card(items[i]), place * (Cell + new Vector2(Gap)), delay: 2 * FlightSeconds * i);
        }
    }

    private static Plate Card(DaveItem item)
    {
        var prize = new PrizeView(item, 270).At(0, -55);
        var tone = Utils.IsCurrency(item.Type) ? Tone.Green : Tone.Blue;
        return Ui.Card(tone, Ui.Rays(320).At(0, -50), prize, Ui.Heading().Saying(prize.Title).Wide(360).Pin(Align.Bottom, y: -36))
            .Sized(Cell.X, Cell.Y);
    }

    private void Fly(Plate card, Vector2 to, float delay)
    {
        // All cards are added at once, so a scale of 0 hides each until its turn.
        Node.Add(card.Scaled(0));
        card.MoveTo(to, FlightSeconds).SetDelay(delay);
        card.ScaleTo(1, FlightSeconds).SetDelay(delay).SetEase(Ease.OutBack)
            .OnBegin(() => SfxReferencePack.Load("Rewards").Play("multiRewardPop"));
    }
}
