/*
 * Decides from the coordinator's answer whether the client connects to the game server. Ok
 * connects at once and a soft update connects after a question, both on the verdict's port. A hard
 * update, maintenance or a full server shows a notice and does not connect.
 */
using static Dave.Client.ConnectionMessages;

namespace Dave.Client;

// What follows from the coordinator's verdict.
public sealed partial class LoginController
{
    private void FuncCoordinatorResponse(CoordinatorVerdict verdict)
    {
        DialogManager.Instance.CheckRegionWaitPanel(false);
        switch (verdict.Response)
        {
            case CoordinatorResponse.Ok:
                SfsManager.Connect(verdict.Port);
                break;
            case CoordinatorResponse.NeedSoftUpdate:
                StartRoutine(CorOfferUpdate(verdict));
                break;
            case CoordinatorResponse.NeedHardUpdate:
                DemandUpdate(verdict);
                break;
            case CoordinatorResponse.UnderMaintenance or CoordinatorResponse.ServerIsFull:
                ShowNotice(verdict.Message, ConnectionErrorMessageExit, Game.Quit);
                break;
        }
    }

    /// <summary>However the question is closed, by a button or by the back key, the game goes on to connect.</summary>
    private IEnumerator<Wait> CorOfferUpdate(CoordinatorVerdict verdict)
    {
        DialogManager.Instance.ShowYesNoPopup(
            verdict.Message, () => Links.Open(verdict.Link), title: UpdateMessage,
            yesBtn: UpdateMessage, noBtn: CancelMessage, hideOnClickOverlay: false);
        // Has to come straight after the pop-up is shown, as it takes the front dialog to be that
        // one. If there is none, the wait below ends at once and the game connects.
        var question = DialogManager.Instance.PeekFront();
        yield return Wait.While(() => question is { IsOpen: true });
        SfsManager.Connect(verdict.Port);
    }

    /// <summary>
    /// Shows itself again after each click, so a player who returns from the link without updating
    /// meets the same notice.
    /// </summary>
    private void DemandUpdate(CoordinatorVerdict verdict) => ShowNotice(verdict.Message, UpdateMessage, () =>
    {
        Links.Open(verdict.Link);
        DemandUpdate(verdict);
    });

    /// <summary>
    /// Neither the overlay nor the back key closes it, which leaves the button as the way on.
    /// </summary>
    private void ShowNotice(string message, string button, Action onClick) => DialogManager.Instance.ShowOkPopup(
        message, onClick, okBtn: button, hideOnClickOverlay: false, hideOnBackButton: false);
}
