namespace Dave.Client;

/// <summary>Ties the account to the player's identity on a platform, by which another device can restore it.</summary>
/// <param name="titleKey">The platform's name, which heads its pop-ups.</param>
public abstract class PlatformLogin(string titleKey)
{
    public string TitleKey => titleKey;

    /// <summary>Signs in, and calls back with the player id, which is empty on a failure.</summary>
    public virtual void Connect(Action<SignInStatus, string> callBack) => SignInPanel.Authenticate(titleKey, callBack);

    public void CheckAccountExist(string userId, Action<bool> callBack)
    {
        Utils.Print("GPGS", "Check Acc");
        Send("CheckAccountExist", userId, reply => callBack(reply.GetBool("AccountExist")));
    }

    /// <summary>Links this account, taking the link from any other that had it.</summary>
    public void SaveAccount(string userId, Action? onSave = null) => Send("SaveAccount", userId, _ =>
    {
        PlayerData.GoogleId = userId;
        onSave?.Invoke();
        LinkPopups.Tell(titleKey, "googleConnectSuccess");
    });

    public void RestoreOldAccount(string userId) => Send("RestoreAccount", userId, reply =>
    {
        if (reply.ContainsKey("id") && reply.ContainsKey("password"))
            AccountSwitch.MoveTo(reply.GetInt("id"), reply.GetString("password"));
        else
            ShowError();
    });

    /// <param name="onRefused">Called after the error, when the server keeps the link.</param>
    public void DisconnectAccount(Action? onRefused = null) =>
        Send("Disconnect", userId: null, _ => PlayerData.GoogleId = "", onRefused);

    public void ShowError() => LinkPopups.Tell(titleKey, "googleConnectError");

    private void Send(string action, string? userId, Action<SfsObject> onSuccess, Action? onRefused = null)
    {
        var request = userId == null ? new SfsObject() : new SfsObject().PutString("userId", userId);
        SfsManager.SendAndWait(CMD.GooglePlayGames, request.PutString("action", action), reply =>
        {
            if (reply.GetString("errorCode") is "" or nameof(OperationCode.OperationDone))
                onSuccess(reply);
            else
            {
                ShowError();
                onRefused?.Invoke();
            }
        });
    }
}

/// <summary>The link of the Google Play build.</summary>
public sealed class GoogleLogin() : PlatformLogin("google");

/// <summary>The link of the App Store build, whose player stays signed in.</summary>
public sealed class GameCenterLogin() : PlatformLogin("appstore")
{
    private static string signedInId = "";

    public override void Connect(Action<SignInStatus, string> callBack)
    {
        if (signedInId.Length > 0)
            callBack(SignInStatus.Success, signedInId);
        else
            base.Connect((status, userId) => callBack(status, signedInId = userId));
    }
}
