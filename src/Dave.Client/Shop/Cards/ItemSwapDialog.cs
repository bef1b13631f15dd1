/*
 * Show opens the dialog, remembers the tapped item and fills the two views. YesButton later equips
 * the remembered item, saves and closes, so nothing the player has in use changes before the
 * confirmation.
 */
namespace Dave.Client;

/// <summary>Shows the dice, ring or avatar in use beside the chosen one, and equips that.</summary>
public sealed class ItemSwapDialog : Dialog
{
    private readonly RTLText baloonText = Ui.Text(size: 46).Named("Question").Wrapped().FillWidth();
    private readonly ShopRewardItem currentView = new(220);
    private readonly ShopRewardItem selectedView = new(300);
    private DaveItem? selectedItem;

    public ItemSwapDialog() => Node.Add(Ui.Dialog(Ui.Title("equipTitle"), Back,
        Ui.Showcase(Tone.Violet, 480, Ui.Row(
            Ui.Column(currentView, Ui.Tag(Tone.Night, Ui.Heading("equipCurrent", 34))),
            Ui.Picture(Icon.Next, 100).FlippedInPersian(),
            Ui.Column(selectedView, Ui.Tag(Tone.Green, Ui.Heading("equipNew", 38))))),
        Ui.Well(baloonText),
        Ui.Button("equipYes", Tone.Green, YesButton, Icon.Tick).Wide(480)));

    public static ItemSwapDialog Current =>
        Scenes.Find<ItemSwapDialog>() ?? throw new InvalidOperationException("Items are swapped in the menu.");

    public void Show(DaveItem item)
    {
        OpenDialog();
        selectedItem = item;
        // The key carries the enum's own spelling, so a dice asks for "equipdiceNow" and a ring
        // for "equipringNow". Renaming a member of ItemType would break the lookup.
        baloonText.SetKey($"equip{item.Type}Now");
        if (item.Type == ItemType.dice)
        {
            currentView.SetReward(ItemType.dice, PlayerDeck.Instance.Dice);
            selectedView.SetReward(item);
            return;
        }

        // Avatar and ring are previewed as a pair, and only the half being swapped differs. With
        // avatar 3 and ring 5 in use, choosing ring 7 shows 3 with 5 beside 3 with 7, and choosing
        // avatar 9 shows 9 with 5.
        var (avatar, ring) = (PlayerData.AvatarId, PlayerData.AvatarBorderId);
        bool isRing = item.Type == ItemType.ring;
        currentView.SetReward(ItemType.avatar, avatar, ring);
        selectedView.SetReward(ItemType.avatar, isRing ? avatar : item.Value, isRing ? item.Value : ring);
    }

    public void YesButton()
    {
        switch (selectedItem)
        {
            case (ItemType.avatar, int id):
                PlayerData.UpdateAvatar(id);
                break;
            case (ItemType.ring, int id):
                PlayerData.UpdateAvatarBorder(id);
                break;
            case (ItemType.dice, int id):
                PlayerDeck.Instance.ReloadDiceInHome = true;
                PlayerDeck.Instance.ChangeDice(id);
                break;
        }

        PlayerData.SaveAvatarOnServer();
        Close();
    }
}
