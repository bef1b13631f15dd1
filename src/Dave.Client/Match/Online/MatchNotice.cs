/*
 * Builds a hidden layer of a shade and a dialog without a close handler, so whoever shows a notice
 * by its Active flag must also hide it. The factory methods differ only in key, tone and the two
 * items on the stage.
 */
namespace Dave.Client;

/// <summary>A card over the dimmed board that says why nothing can be played just now.</summary>
public sealed class MatchNotice : Component
{
    private const float PopSeconds = 0.35f;
    private const float StageHeight = 380;

    private readonly Column card;

    /// <summary>
    /// The key names the node and gives both texts: "reconnecting" leads to "reconnectingTitle" and
    /// "reconnectingText".
    /// </summary>
    private MatchNotice(string key, Tone tone, params IEnumerable<IElement> scene) => this.Named(key).Fill().Hidden().Add(
        Ui.Shade(),
        card = Ui.Dialog(Ui.Title($"{key}Title"), onClose: null,
            Ui.Showcase(tone, StageHeight, scene),
            Ui.Paragraph($"{key}Text", 46)).Wide(820));

    public static MatchNotice Reconnecting() => new("reconnecting", Tone.Blue, Seed(1).At(-130, 0), Ui.Spinner(170).At(150, 0));

    public static MatchNotice ForceFinish() =>
        new("forceFinish", Tone.Gold, Seed(2).At(-130, 0), Ui.Picture(Icon.Flag, 230).At(150, 0).Bobbing());

    public static MatchNotice GameNotFound() =>
        new("gameNotFound", Tone.Night, Seed(4).At(-130, 0), Ui.Picture(Icon.Question, 200).At(150, 0).Bobbing());

    /// <summary>
    /// Sets the scale back to 0.6 first, so that the pop plays afresh at each showing.
    /// </summary>
    protected override void OnEnable() => card.Scaled(0.6f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);

    private static SeedUi Seed(int colourOfSeat) => new SeedUi(MatchModels.DefaultId).Do(seed => seed.SetSkinIndex(colourOfSeat));
}
