/*
 * Builds the dialog's fixed parts: the two badges with the star count and bar between them, and
 * the scrolling list between the cup and the start row. The content column is empty until OnEnable
 * first fills it, highest level on top, so the list is read upwards.
 */
namespace Dave.Client;

public sealed partial class StarReward
{
    private readonly LevelBadge currentLevel = new(170), nextLevel = new(170);
    private readonly ProgressBar imgProgTop = Ui.Bar(Tone.Gold, 440, 56);
    private readonly RTLText txtStarCount;
    /// <summary>
    /// The spacing is the rows' own Gap, since each row's link is sized to bridge it.
    /// </summary>
    private readonly Column content = Ui.Column().FillWidth().Spaced(StarRewardItem.Gap);
    private readonly ScrollView scrollRect;

    public StarReward()
    {
        var summit = Ui.Group(Ui.Rays(520), Ui.Picture(Icon.Cup, 200).Bobbing()).Tall(260).FillWidth();
        var start = Ui.Row(new LevelBadge(130).Do(badge => badge.SetLevel(1)), Ui.Heading("starRewardStart")).Tall(150);
        scrollRect = Ui.Scroll(Ui.Column(summit, content, start).Padded(new Insets(24, 0, 24, 20))).Fill();

        Node.Add(Ui.Dialog(Ui.Title("starRewardTitle"), onClose: Back,
            Ui.Row(currentLevel, Ui.Column(Ui.Stat(Icon.Star, out txtStarCount, 96), imgProgTop).Spaced(10), nextLevel),
            Ui.Card(Tone.Night, Ui.Layer(new PatternStarReward(), scrollRect).Fill(3).With(new Mask(cornerRadius: 29)))
                .Do(card => (card.Glossy, card.Lip) = (false, 0)).FillWidth().Tall(1000),
            Ui.Paragraph("starRewardInfo")).Wide(980).Spaced(Theme.Gap));
    }
}
