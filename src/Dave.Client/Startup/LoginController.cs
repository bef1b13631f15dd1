namespace Dave.Client;

/// <summary>The "Login" scene: where the game starts, and returns to after a lost connection or a change of account.</summary>
public sealed partial class LoginController : Component
{
    /// <summary>True once this run has got through the loading and the questions, which a later login then skips.</summary>
    private static bool isReload;

    private readonly LoadingSequence loading;
    private readonly TermsAndConditions termsAndConditions = new();
    private readonly NarratorQuestion goZirna;
    private readonly LoginScreen screen = new();

    public LoginController()
    {
        loading = new LoadingSequence(screen, () => StartRoutine(CorAskForConsent()));
        goZirna = new NarratorQuestion(BtnIntroYes, BtnIntroNo);
        this.Fill().With(loading).Add(screen, goZirna, gdprManager, termsAndConditions);
    }

    public static void ChangeReloadState(bool newState) => isReload = newState;

    public static void SetSoundSettings()
    {
        AudioManager.Instance.SetMusic(Prefs.GetInt("music", 1) == 1);
        AudioManager.Instance.SetSound(Prefs.GetInt("sfx", 1) == 1);
    }

    protected override void OnCreate()
    {
        SfsManager.OnCoordinatorResponse += FuncCoordinatorResponse;
        SfsManager.OnExtensionResponseAction += FuncExtensionResponse;
        SfsManager.OnConnectionErrorAction += FuncConnectionError;
        SfsManager.OnConnectionLostAction += FuncConnectionError;
        GameActions.FireBaseDependancyCheckAction += OnAfterFirebaseDependancyCheck;
    }

    protected override void OnStart()
    {
        // Until this login's reply is in, what an earlier one left is out of date: the push token, for one, is compared with it.
        Statics.JoinZoneInitialized = false;
        gdprManager.InitializeConsent();
        Analytics.StartSession();
        SfsManager.StartWork();
    }

    protected override void OnDestroy()
    {
        SfsManager.OnCoordinatorResponse -= FuncCoordinatorResponse;
        SfsManager.OnExtensionResponseAction -= FuncExtensionResponse;
        SfsManager.OnConnectionErrorAction -= FuncConnectionError;
        SfsManager.OnConnectionLostAction -= FuncConnectionError;
        GameActions.FireBaseDependancyCheckAction -= OnAfterFirebaseDependancyCheck;
    }

    private void FuncConnectionError()
    {
        loading.Stop();
        ConnectionPopups.ShowConnectionError();
    }

    private void FuncExtensionResponse(string cmd, SfsObject reply)
    {
        if (cmd != CMD.JoinZone)
            return;

        try
        {
            TakeLoginReply(reply);
        }
        catch (Exception error)
        {
            // Whatever was wrong with the server's data, the player is left with a way on.
            Log.Error(error);
            ClientCatchLog.Log(error);
            FuncConnectionError();
        }
    }

    private void TakeLoginReply(SfsObject reply)
    {
        if (reply.GetEnum<OperationCode>("errorCode") != OperationCode.OperationDone)
        {
            ConnectionPopups.ShowAccountLoginError();
            return;
        }

        JoinZoneData.Apply(reply);
        StartServices();
        Statics.JoinZoneInitialized = true;
        if (isReload)
            ChangeScene();
        else
            loading.Start();
    }

    private void ChangeScene()
    {
        isReload = true;
        var playsFirstMatch = TutorialFunctions.ShouldStartOldTutorial();
        var rejoinsMatch = !playsFirstMatch && PlayerData.GameId != 0;
        if (rejoinsMatch)
            Statics.IsOnlineGame = OnlineGameManager.hasJoinedGame = true;
        StartRoutine(CorOpenScene(playsFirstMatch || rejoinsMatch ? SceneNames.Game : SceneNames.Menu));
    }

    private IEnumerator<Wait> CorOpenScene(string sceneName)
    {
        // A quick login can overtake the end of an earlier scene change, during which this one would be dropped.
        yield return Wait.While(() => DialogManager.Instance.ChangingScene);
        DialogManager.Instance.OpenScene(sceneName);
    }
}
