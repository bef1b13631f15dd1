/*
 * Lays out the common frame of a collecting bar: icon on the left, heading row over progress bar
 * in the middle, rewards on the right. The constructor assembles the pieces, and derived bars then
 * fill them through the protected members.
 */
namespace Dave.Client;

/// <summary>A small bar of what the player collects: its icon, a heading over the count, and the reward to come.</summary>
public abstract class ScoreBar : Component
{
    protected const float RewardSize = 96;

    private readonly RTLText txtCount = Ui.Heading(size: 32).Named("Count");

    protected ScoreBar(Icon icon)
    {
        Symbol = Ui.Picture(icon, 100);
        var middle = Ui.Column(HeadingRow.Spaced(8).FillWidth().Tall(46), Bar.FillWidth().Add(txtCount)).Spaced(2).Grow();
        // The negative spacing lets neighbouring rewards overlap: two of 96 take 180 rather than
        // 192.
        this.Sized(500, 128).With(Plate).Add(
            Ui.Row(Symbol, middle, Rewards.Spaced(-12)).Spaced(6).Fill(new Insets(8, 0, 10, 14)).Mirrored());
    }

    protected Plate Plate { get; } = new(Tone.Night, radius: 36) { Lip = 10, Glossy = false };

    protected Image Symbol { get; }

    protected Row HeadingRow { get; } = Ui.Row();

    protected ProgressBar Bar { get; } = new ProgressBar(Tone.Gold).Tall(46);

    protected Row Rewards { get; } = Ui.Row();

    protected static RewardItem NewReward() => new(RewardSize, amountSize: 30);

    /// <summary>
    /// Writes the text alone; how far the bar is filled must be set separately on Bar.
    /// </summary>
    protected void ShowCount(int count, int most) => txtCount.Text = Numbers.OutOf(count, most);
}
