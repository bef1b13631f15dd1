/*
 * Shows a row of stars that can be tapped and a send button that merely closes the dialog. A tap
 * repaints the stars and goes no further: the count is neither stored nor passed on.
 */
namespace Dave.Client;

/// <summary>Stands in for a store's in-app review. Like the real ones, it tells the game nothing of the rating.</summary>
public sealed class ReviewPanel : Dialog
{
    private const int StarCount = 5;
    private const float PopSeconds = 0.3f;

    private readonly Image[] stars;

    public ReviewPanel(MarketType market)
    {
        // Counts run from 1 to 5, so each tap handler carries the rating itself, not an array
        // index.
        stars = [.. Enumerable.Range(1, StarCount)
            .Select(count => Ui.Picture(Icon.Star, 136).Named($"Star{count}").OnTap(() => Rate(count)))];
        Node.Add(Ui.Dialog(Ui.Title($"storeName{market}"), onClose: Back,
            Ui.Showcase(Tone.Violet, 380, Ui.Logo().Sized(560, 300).Bobbing()),
            Ui.Text("storeReviewAsk", 48),
            Ui.Row(stars).Spaced(16),
            Ui.Paragraph("storeReviewNote", 34),
            Ui.Button("storeReviewSend", Tone.Green, Close).Wide(440)));
    }

    private void Rate(int count)
    {
        // Indexes start at 0: a rating of 3 lights stars 0 to 2 and greys 3 and 4.
        foreach (var (index, star) in stars.Index())
            star.Node.Greyed = index >= count;
        stars[count - 1].Scaled(1.3f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }
}
