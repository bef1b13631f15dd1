namespace Dave.Client;

// The battle pass, as the menu opens it.
public sealed partial class MenuManager
{
    private readonly BattlePassPopupDialog popupDialog = new();

    /// <summary>Offers the pass, unless the player is being led to the first reward.</summary>
    public void OpenPassPopup() => popupDialog.OpenDialog();

    /// <summary>Opens the offer at any time, for the buttons that show the pass itself.</summary>
    public void OpenBundlePopup() => DialogManager.Instance.OpenDialog(popupDialog);

    private IElement[] CreatePassDialogs()
    {
        var info = new VictoryInfo();
        var ladder = new VictoryReward(info);
        return [new BattlePassDialog(ladder), ladder, info, popupDialog];
    }
}
