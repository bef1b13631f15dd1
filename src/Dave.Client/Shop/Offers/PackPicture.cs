/*
 * Draws a pack as its most appealing item. HeadlineOf picks that item from PackContents.Of, and
 * both the drawing and ToneOf use it, which keeps a card's colour in step with its picture.
 */
namespace Dave.Client;

/// <summary>The picture of a pack: the best thing in it, on a heap of treasure.</summary>
public sealed class PackPicture : Component
{
    private const float DrawnSize = 320;
    private const int ChestOfCoins = 5000;

    private readonly Node art = Ui.Group();

    /// <summary>
    /// The art is laid out for a side of 320 and scaled as a whole: a size of 560 scales it by
    /// 1.75.
    /// </summary>
    public PackPicture(float size) => this.Sized(size).Add(art.Scaled(size / DrawnSize));

    /// <summary>The colour of a pack's cards, which follows its picture.</summary>
    public static Tone ToneOf(DaveItem pack) => HeadlineOf(pack).Type switch
    {
        ItemType.coin => Tone.Blue,
        ItemType.gem => Tone.Violet,
        ItemType.seed => Tone.Red,
        _ => pack.Value % 2 == 0 ? Tone.Blue : Tone.Orange,
    };

    public void Show(DaveItem pack)
    {
        art.DestroyChildren();
        var headline = HeadlineOf(pack);
        if (headline.Type is ItemType.coin or ItemType.gem)
        {
            // 4999 coins get the smaller heap, 5000 the larger. Gems have one picture, whatever
            // the amount.
            string coins = headline.Value < ChestOfCoins ? "Shop/Coins3" : "Shop/Coins5";
            art.Add(Ui.Picture(headline.Type == ItemType.gem ? "Shop/Gems5" : coins));
            return;
        }

        var view = new RewardItem(220).At(0, 14);
        art.Add(Ui.Picture("Shop/Coins2").Scaled(0.55f).At(-92, 72), Ui.Picture("Shop/Gems2").Scaled(0.5f).At(98, 76), view);
        view.SetReward(headline);
    }

    /// <summary>
    /// The first item wins a tie. A booster has no contents, so MaxBy gives null and the booster
    /// itself is the headline.
    /// </summary>
    private static DaveItem HeadlineOf(DaveItem pack) => PackContents.Of(pack).MaxBy(Appeal) ?? pack;

    /// <summary>
    /// Gems share 0 with unlisted types, so a pack of gems and coins is headed by its coins.
    /// </summary>
    private static int Appeal(DaveItem item) =>
        item.Type switch { ItemType.seed => 3, ItemType.dice => 2, ItemType.coin => 1, _ => 0 };
}
