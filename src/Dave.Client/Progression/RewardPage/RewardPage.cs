namespace Dave.Client;

/// <summary>Presents what the player has just received. It credits nothing: each caller does that itself.</summary>
public sealed class RewardPage : Component
{
    private const float PrizeSize = 600;

    private readonly Node rewardHolder = Ui.Group().Bobbing(16);
    private readonly RewardGridHandler multiRewardHolder = new();
    private readonly RTLText txtRewardName = Ui.Title(size: 84).Named("RewardName").Wide(960).At(0, 530);
    private readonly ParticleSystem fountain = new(ParticleLooks.Fountain());
    private readonly RewardStage stage;
    private readonly RewardPageAnimatorHandler goPage;
    private Action? onCloseAction;

    /// <summary>Belongs among the scene's dialogs.</summary>
    public RewardPage()
    {
        stage = new RewardStage(Ui.Group(fountain, rewardHolder, multiRewardHolder), txtRewardName, Cheer, BtnClose);
        this.Fill().Add(goPage = new RewardPageAnimatorHandler(stage));
    }

    public static RewardPage Instance =>
        Scenes.Find<RewardPage>() ?? throw new InvalidOperationException("This scene has no reward page.");

    public bool IsOpen => goPage.IsOpen;

    /// <summary>Shows what a purchase or claim held, with a pending first-purchase bonus. For nothing, no page opens.</summary>
    public void HandleRewardDialog(DaveItem? item, Action? onClose = null)
    {
        List<DaveItem> items = [.. Expand(item)];
        var bonuses = PurchaseBonusData.Instance;
        if (bonuses.shouldAdd && bonuses.purchaseBonusData.TryGetValue(PurchaseBonusData.FirstPurchaseBannerId, out var banner))
        {
            items.Add(banner.bonusItem);
            bonuses.shouldAdd = false;
        }

        if (items.Count > 1)
            ShowRewards(items, item?.GetTitle() ?? "", onClose);
        else if (items.Count == 1)
            ShowReward(items[0], onClose);
    }

    public void ShowReward(ItemType rewardType, int rewardValue, Action? onClose = null) =>
        ShowReward(new DaveItem(rewardType, rewardValue), onClose);

    /// <summary>Shows one item. A booster's value is its hours here.</summary>
    public void ShowReward(DaveItem item, Action? onClose = null)
    {
        Open(wrapped: !IsOpen);
        if (item.Type is not (ItemType.bundle or ItemType.offer))
        {
            var prize = new PrizeView(item, PrizeSize);
            rewardHolder.Add(prize);
            txtRewardName.Text = prize.Title;
        }

        ReplaceCallback(onClose);
    }

    public void ShowRewards(IReadOnlyList<DaveItem> items, string title, Action? onClose = null)
    {
        Open(wrapped: false);
        multiRewardHolder.Deal(items);
        txtRewardName.Text = title;
        ReplaceCallback(onClose);
    }

    public void BtnClose()
    {
        stage.Clear();
        goPage.Close();
        RemoveItems();
        ReplaceCallback(null);
    }

    private static IEnumerable<DaveItem> Expand(DaveItem? item) => item?.Type switch
    {
        null => [],
        ItemType.booster => [item with { Value = Boosters.Instance.BoostersData[item.Value].ItemValue }],
        ItemType.offer => Unbundle(Offers.GetOffer(item.Value).Item),
        _ => Unbundle(item),
    };

    private static IEnumerable<DaveItem> Unbundle(DaveItem item) =>
        item.Type == ItemType.bundle ? Bundles.GetBundle(item.Value).Items : [item];

    /// <summary>A page that is already open only changes what it shows: its opening and its way out stay as they are.</summary>
    private void Open(bool wrapped)
    {
        RemoveItems();
        if (!IsOpen)
        {
            Node.BringToFront();
            DialogManager.Instance.OpenDialog(goPage, needForceToClose: true);
            stage.Play(wrapped);
        }

        SfxReferencePack.Load("Rewards").Play("rewardPage");
    }

    private void RemoveItems()
    {
        rewardHolder.DestroyChildren();
        multiRewardHolder.Node.DestroyChildren();
        txtRewardName.Text = "";
    }

    // Callers credit in their callback, so one that a second reward displaces is called then and there.
    private void ReplaceCallback(Action? onClose)
    {
        (var finished, onCloseAction) = (onCloseAction, onClose);
        finished.Raise();
    }

    private void Cheer()
    {
        rewardHolder.Find<SeedUi>()?.PlayVeryHappyAnimation();
        rewardHolder.Find<DiceUi>()?.PlayPurchasedAnimation();
        if (rewardHolder.Find<RewardItem>() is not { } prize || VelkoSprites.GetRewardSprite(prize.Type) is not { } sprite)
            return;

        fountain.Look = ParticleLooks.Fountain() with { Sprite = sprite, Burst = 26, Speed = (1300, 2100), Life = (1.4f, 1.8f) };
        fountain.Play();
    }
}
