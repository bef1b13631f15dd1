namespace Dave.Client;

/// <summary>The card of a collectible. A tap sells it or, once it is the player's, equips it.</summary>
public partial class ShopItemHandler : Component
{
    private const float UnavailableAlpha = 0.4f;
    private const int SeedColours = 3;

    public DaveItem Item { get; }

    /// <summary>Whether its art has loaded.</summary>
    public bool IsDrawn { get; private set; }

    protected bool IsOwned => PlayerData.HasDaveItem(Item);

    private bool CanEquipItem { get; }

    public void SetItemStatus()
    {
        bool isSelected = IsOwned && CanEquipItem && PlayerData.DaveItemEquiped(Item);
        bool isLocked = !IsOwned && !Item.IsInShop();
        buyButtonInfo.Active = !IsOwned;
        buyButtonInfo.Faded(isLocked ? UnavailableAlpha : 1);
        goLock.Active = isLocked;
        goTick.Active = isSelected || (IsOwned && !CanEquipItem);
        txtState.Active = IsOwned && CanEquipItem;
        txtState.SetKey(isSelected ? "shopItemSelected" : "shopItemSelect");
        cardBottomBackGround.Tone = isLocked ? Tone.Grey : !IsOwned ? Tone.Night : goTick.Active ? Tone.Green : Tone.Orange;

        // Of the dialogs that equip, only the seed's opens with a sound.
        Node.GetComponent<UIButton>()!.SfxName = !IsOwned || !CanEquipItem ? "buttonClick"
            : Item.Type == ItemType.seed ? "click" : null;
    }

    protected virtual void BtnClick()
    {
        if (IsOwned && CanEquipItem)
            OpenSwap();
        else if (Item.Type == ItemType.seed)
            SeedBioDialog.Current.ShowSeed(Item.Value, SetItemStatus);
        else if (Item.Type == ItemType.dice)
            ShopDicePopUp.Current.ShowDice(Item.Value, SetItemStatus);
        else
            ShopItemPopUp.Current.ShowItem(Item, SetItemStatus);
    }

    protected override void OnCreate() => rewardItem.SetReward(Item, onComplete: OnDrawn);

    // Items are also won and equipped on other pages, and in dialogs that another card opened.
    protected override void OnEnable()
    {
        DialogManager.OnDialogClose += OnDialogClose;
        SetItemStatus();
    }

    protected override void OnDisable() => DialogManager.OnDialogClose -= OnDialogClose;

    private void OnDrawn()
    {
        IsDrawn = true;

        // Seeds take the seats' colours in turn, or a shelf of them would be all orange.
        rewardItem.Node.Find<SeedUi>()?.SetSkinIndex((Item.Value - 1) % SeedColours + 1);
    }

    private void OnDialogClose(Dialog dialog) => SetItemStatus();

    private void OpenSwap()
    {
        var section = Node.FindInParents<PageContentGroup>();
        if (Item.Type == ItemType.seed)
            SeedSwapDialog.Current.Show(Item.Value, () => section?.UpdateItemStatus());
        else
            ItemSwapDialog.Current.Show(Item);
    }
}
