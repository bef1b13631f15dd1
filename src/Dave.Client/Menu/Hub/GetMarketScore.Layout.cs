/*
 * Builds the rating dialog: a character over five pulsing stars, and below them two boxes, one
 * with the question and one with the comment field. Both boxes are in the column from the start,
 * and the dialog's handlers keep just one active.
 */
namespace Dave.Client;

public sealed partial class GetMarketScore
{
    private const int LongestComment = 300;

    private readonly Skeleton character = new("Menu/RateCharacter");
    private readonly TextField inpFeedBack = Ui.Input("rateCommentHint", LongestComment);
    private readonly Column goInitBox, goFeedBackBox;

    /// <summary>
    /// There is no close action, so the way out leads through yes, cancel or send.
    /// </summary>
    public GetMarketScore() => Node.Add(
        Ui.Dialog(Ui.Title("rateTitle"), onClose: null,
            Ui.Showcase(Tone.Blue, 560, character.At(0, 190).Scaled(1.45f), Stars().Straddle(Align.Bottom, 0, -14)),
            goInitBox = Box("rateQuestion", null,
                Ui.Button("rateNo", Tone.Blue, BtnNo),
                Ui.Button("rateYes", Tone.Green, BtnYes, Icon.Heart)),
            goFeedBackBox = Box("rateSorry", inpFeedBack,
                Ui.Button("rateCancel", Tone.Red, BtnCancel),
                Ui.Button("rateSend", Tone.Green, BtnSend))).Spaced(56));

    /// <summary>
    /// The last argument grows from 1.2 for the first star to 1.6 for the fifth, so the stars do
    /// not pulse in step.
    /// </summary>
    private static Row Stars() =>
        Ui.Row(Enumerable.Range(0, 5).Select(i => Ui.Picture(Icon.Star, 104).Pulsing(1.12f, 1.2f + 0.1f * i))).Spaced(8);

    private static Column Box(string key, IElement? field, KitButton no, KitButton yes) =>
        Ui.Column(Ui.Text(key, 48).Wrapped().FillWidth(), field, Ui.Row(no.Grow(), yes.Grow()).FillWidth())
            .Spaced(36).FillWidth();
}
