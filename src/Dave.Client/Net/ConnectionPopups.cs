using static Dave.Client.ConnectionMessages;

namespace Dave.Client;

/// <summary>The questions that follow a failed or lost connection. They share a group, so only one is ever up.</summary>
public static class ConnectionPopups
{
    /// <summary>Retry, which goes back to the login scene, or Exit.</summary>
    public static void ShowConnectionError() =>
        ShowRetryOrExit(ConnectionErrorMessage, ConnectionErrorMessageRetry, ConnectionErrorMessageExit);

    /// <summary>The same choice, for a scene that loses its connection after the login.</summary>
    public static void ShowConnectionLost()
    {
        DialogManager.Instance.CloseWaiting();
        ShowRetryOrExit(MultiLanguage.Get("connectionLostMessage"), "", "");
    }

    public static void ShowRetryOrExit(string message, string retry, string exit) =>
        Ask(message, retry, exit, DialogManager.Instance.OpenLoginSceneWithDelay);

    /// <summary>Offers a fresh account in place of the one that the server refuses.</summary>
    public static void ShowAccountLoginError() => Ask(LoginErrorMessage, "", "", () =>
    {
        StoredAccount.Delete();
        DialogManager.Instance.OpenLoginSceneWithDelay();
    });

    private static void Ask(string message, string yes, string no, Action onYes) =>
        DialogManager.Instance.ShowYesNoPopup(
            message, onYes, Game.Quit, yesBtn: yes, noBtn: no,
            hideOnClickOverlay: false, hideOnBackButton: false, group: PopupGroup.ConnectionError, exclusive: true);
}
