namespace Dave.Client;

// Logging in. A new device first enters the sign-up zone as a guest, is given an account, and logs out again.
public sealed partial class SfsManager
{
    public static int MyId { get; private set; }

    /// <summary>The account's id in decimal, not the name that other players see.</summary>
    public static string MyName { get; private set; } = "";

    public static int MyNameInt => int.Parse(MyName);

    public static bool PlayerHasAccount() => StoredAccount.Load() is not null;

    /// <summary>Makes this the account of every later login.</summary>
    public static void SavePlayerAccount(int id, string password) => new StoredAccount(id, password).Save();

    void GameClient.IListener.OnLogin(LoginResult login)
    {
        Trace($"Login Done : {login.Zone}");
        if (login.Zone == Settings.MainZone)
        {
            StartPing();
            MyId = login.UserId;
            MyName = login.UserName;
            IsConnected = true;
        }
        else if (login.Zone == Settings.RegisterZone)
        {
            RequestSignUp();
        }
    }

    void GameClient.IListener.OnLoginError(string errorMessage)
    {
        Trace($"Login Error : {errorMessage}");

        // Giving up the account cannot be undone, so it is never offered for a refusal that may pass.
        if (errorMessage == LoginError.BadCredentials)
        {
            CloseClient();
            ConnectionPopups.ShowAccountLoginError();
        }
        else
        {
            FailAttempt(errorMessage);
        }
    }

    void GameClient.IListener.OnLogout()
    {
        Trace("User Logout.");
        LoginToServer();
    }

    private static void LoginToServer()
    {
        if (StoredAccount.Load() is { } account)
            RequstLoginAsRegisteredUser(account);
        else
            RequstLoginAsGuest();
    }

    private static void RequstLoginAsRegisteredUser(StoredAccount account)
    {
        Trace($"Login Request Send For User : {account.Id}");
        client?.Send(new LoginRequest(account.Id.ToString(), account.Password, Settings.MainZone));
    }

    private static void RequstLoginAsGuest()
    {
        Trace("Login Request Send As Guest.");
        client?.Send(new LoginRequest("", "", Settings.RegisterZone));
    }

    private static void RequestSignUp()
    {
        Trace("User SignUp Request Send.");
        var device = new SfsObject().PutString("deviceId", DeviceInfo.UniqueIdentifier).PutEnum("market", CurrentMarket);
        client?.Send(new ExtensionRequest(CMD.SignUp, device));
    }

    private static void OnSignUpReply(SfsObject reply)
    {
        if (!reply.GetBool("success"))
        {
            Log.Info("[SFS] User Register Faild !");
            FailAttempt("The sign-up was refused.");
            return;
        }

        SavePlayerAccount(reply.GetInt("id"), reply.GetString("password"));
        Trace($"User Register Success. UserID : {reply.GetInt("id")}");
        client?.Send(new LogoutRequest());
        Analytics.Design("Register");
        Analytics.Metrix(MetrixEvent.SignUp);
        if (PublishBuild)
            GetMetrixCampaign();
    }
}
