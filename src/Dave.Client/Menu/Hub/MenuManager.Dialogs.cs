/*
 * Opens dialogs, scenes and the deck builder on behalf of buttons and other features, so that
 * callers need not know which page or field holds them.
 */
namespace Dave.Client;

// What the menu's buttons, and other features, ask the menu to open.
public sealed partial class MenuManager
{
    public static void OpenPlinkoMiniGame()
    {
        // Below the level needed, a popup names that level, put into the text's "level"
        // placeholder, and the scene is not opened.
        if (PlayerData.ReachedPlinkoLevel())
        {
            DialogManager.Instance.OpenScene(SceneNames.Plinko);
            return;
        }

        DialogManager.Instance.ShowOkPopup(
            MultiLanguage.Get("insufficientLevelForPlinko", ("level", GameValues.MinimumLevelForPlinko)));
    }

    public void BtnSetting() => newSetting.OpenDialog();

    public void OpenDeckBuilder(DeckBuilderPage page, int index) => goHome.DeckBuilder.Open(page, index);

    public void OpenBoardSelectorDialog() => boardSelector.OpenDialog();

    public void ShowWaitingForOtherPlayersDialog() =>
        DialogManager.Instance.OpenDialog(waitingForOtherPlayersDialog, needForceToClose: true);

    public void CancleWaitingForOtherPlayersDialog()
    {
        WaitingForOtherPlayersDialog.SetToHide();
        waitingForOtherPlayersDialog.Close();
    }

    public void LeaveParty()
    {
        // The dialog closes without waiting for the server's reply. Cancelling the dialog alone
        // sends nothing, so leaving a party has to go through here.
        SfsManager.SendExtensionRequest(CMD.PartyGame, new SfsObject().PutString("type", PartyCommand.Leave));
        CancleWaitingForOtherPlayersDialog();
    }
}
