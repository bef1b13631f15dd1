namespace Dave.Client;

/// <summary>An item as the reward page shows it, where a booster's value is its hours.</summary>
public sealed class PrizeView : RewardItem
{
    public PrizeView(DaveItem item, float size)
        : base(size)
    {
        bool isBooster = item.Type == ItemType.booster;
        Title = isBooster ? MultiLanguage.Get("booster") : item.GetTitle() ?? "";
        SetReward(item);
        if (isBooster)
            Node.Add(Ui.Heading(size: size * 0.2f).Saying(Utils.CountOf(item.Value, "hour")).Wide(size).Pin(Align.Bottom));
    }

    public string Title { get; }
}
