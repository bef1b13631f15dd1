namespace Dave.Client;

/// <summary>All that the golden track gives: its gems, its coins, and then its items from the last to the first.</summary>
public sealed class BattlePassPopupRewardsSetter : Component
{
    public BattlePassPopupRewardsSetter() => Ui.Grid(3, 250, 196).Spaced(18).Named("PassSummary").With(this);

    protected override void OnCreate()
    {
        var track = Enumerable.Range(0, BattlePassData.RewardsLength).Reverse()
            .Select(index => BattlePassData.GetReward(index, pass: true)).ToList();
        var items = track.Where(reward => reward.Type is not (ItemType.gem or ItemType.coin));
        this.Add(Tile(SumOf(ItemType.gem)), Tile(SumOf(ItemType.coin))).Add(items.Select(Tile));

        DaveItem SumOf(ItemType type) => new(type, track.Where(reward => reward.Type == type).Sum(reward => reward.Value));
    }

    private static Plate Tile(DaveItem reward) =>
        Ui.Card(Tone.Night, new RewardItem(156).At(0, -12).Do(item => item.SetReward(reward)));
}
