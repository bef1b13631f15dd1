/*
 * Lays out one row of the ladder: a free card, a milestone with the row's number and medal count,
 * and a golden card. Both cards send their taps to CollectReward with their own track, and the
 * milestone exists in three colours of which rowStateSetter shows one.
 */
namespace Dave.Client;

public sealed partial class BattlePassRewardRowSetter
{
    /// <summary>How far each track lies from the middle.</summary>
    public const float TrackX = 310;

    private readonly RewardStateSetter rowStateSetter;

    /// <summary>
    /// The index counts from zero and the labels from one, so index 0 is named Row1 and shows 1.
    /// </summary>
    public BattlePassRewardRowSetter(int index, GameEvent claimWithoutPass)
    {
        (this.index, this.claimWithoutPass) = (index, claimWithoutPass);
        Free = new PassRewardCard(BattlePassData.GetReward(index, pass: false), pass: false, () => CollectReward(pass: false));
        Golden = new PassRewardCard(BattlePassData.GetReward(index, pass: true), pass: true, () => CollectReward(pass: true));

        var (waiting, ready, done) = (Milestone(Tone.Violet), Milestone(Tone.Orange), Milestone(Tone.Green));
        rowStateSetter = new RewardStateSetter { CantClaim = [waiting], CanClaim = [ready], Claimed = [done] };

        var medals = Ui.Row(Ui.Picture(Icon.Medal, 56), Ui.Heading(size: 38).Saying(BattlePassData.GetWinCount(index)))
            .Spaced(4).Padded(new Insets(16, 4)).With(new Box(Theme.Trough, cornerRadius: 30));
        this.Named($"Row{index + 1}").FillWidth().Tall(310).Add(
            waiting,
            ready,
            done,
            Ui.Heading(size: 60).Saying(index + 1).At(0, -36),
            medals.At(0, 70),
            Free.At(-TrackX, 0).Mirrored(),
            Golden.At(TrackX, 0).Mirrored());
    }

    public PassRewardCard Free { get; }

    public PassRewardCard Golden { get; }

    /// <summary>
    /// The bars fill the row's height, so in a column without spacing they join into one line. The
    /// 22 wide bar on the 36 wide one leaves an edge of 7 on each side.
    /// </summary>
    private static Node Milestone(Tone tone) => Ui.Layer(
        new Box(Theme.Ink).Wide(36).FillHeight(),
        new Box(tone.Main).Wide(22).FillHeight(),
        new Plate(tone, radius: 62) { Lip = 10, Glossy = false }.Sized(124).At(0, -32));
}
