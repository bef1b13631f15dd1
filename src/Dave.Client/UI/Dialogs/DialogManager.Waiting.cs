namespace Dave.Client;

// The waiting panels and the logo, and the scene changes that happen behind them.
public sealed partial class DialogManager
{
    private const float LoginReloadDelay = 0.5f;
    private const float SettleSeconds = 0.1f;

    private readonly WaitingPanel waitingPanel = new WaitingPanel().Named("Waiting");
    private readonly WaitingPanel serverWaitingPanel = new WaitingPanel().Named("ServerWaiting");
    private readonly WaitingPanel checkRegionWaitingPanel = new WaitingPanel().Named("RegionWaiting");
    private readonly LoadingLogo logo = new();
    private Routine? serverWaitTimeout;
    private Routine? change;

    public DialogManager() => this.Fill().Add(waitingPanel, serverWaitingPanel, checkRegionWaitingPanel, logo, toast);

    /// <summary>A change by <see cref="OpenScene"/> is over, and the logo has gone.</summary>
    public static event Action? OnSceneOpened;

    public static bool IsLogoOpen { get; private set; }

    public bool ChangingScene { get; private set; }

    /// <summary>A change is under way and its scene is still the current one. Afterwards only the logo fades.</summary>
    public bool LeavingScene { get; private set; }

    public bool IsWaiting => waitingPanel.Active || serverWaitingPanel.Active || checkRegionWaitingPanel.Active;

    /// <summary>Blocks the screen until <see cref="CloseWaiting"/>; it has no count and no time-out.</summary>
    public void OpenWaiting() => waitingPanel.Active = true;

    public void CloseWaiting() => waitingPanel.Active = false;

    public void OpenServerWait(float timeout, Action? onTimeout)
    {
        CloseServerWait();
        serverWaitingPanel.Active = true;
        serverWaitTimeout = After(timeout, () =>
        {
            serverWaitingPanel.Active = false;
            onTimeout?.Invoke();
        });
    }

    public void CloseServerWait()
    {
        serverWaitTimeout?.Stop();
        serverWaitingPanel.Active = false;
    }

    public void CheckRegionWaitPanel(bool canShow) => checkRegionWaitingPanel.Active = canShow;

    public void ShowLoadingLogo()
    {
        IsLogoOpen = logo.Active = logo.Cover.Active = true;
        ShowNewLogo();
    }

    public void HideLoadingLogo()
    {
        IsLogoOpen = logo.Cover.Active = false;
        HideNewLogo();
        After(LoadingLogo.Seconds, () => logo.Active = IsLogoOpen);
    }

    public void ShowNewLogo() => logo.Animator.SetTrigger("show");

    public void HideNewLogo() => logo.Animator.SetTrigger("hide");

    /// <summary>
    /// Changes scene behind the logo. A call from the scene that is leaving is dropped; the scene that the logo still fades
    /// over may leave at once, and the logo comes back over it.
    /// </summary>
    public void OpenScene(string sceneName, bool showLogo = true)
    {
        if (LeavingScene)
            return;

        change?.Stop();
        change = StartRoutine(CorChangeScene(sceneName, showLogo));
    }

    public void OpenLoginSceneWithDelay()
    {
        // Their answers would go to screens that are about to be destroyed.
        foreach (var popup in PopupGroups[PopupGroup.Default])
            popup.ClosePopup();

        OpenWaiting();
        After(LoginReloadDelay, () =>
        {
            CloseWaiting();
            Scenes.Load(SceneNames.Login);
        });
    }

    private IEnumerator<Wait> CorChangeScene(string sceneName, bool showLogo)
    {
        ChangingScene = LeavingScene = true;
        var from = Scenes.Current;
        if (showLogo)
        {
            ShowLoadingLogo();
            yield return Wait.Seconds(LoadingLogo.Seconds);
        }

        // Another change came first, such as a retry's return to the login, and what asked for this one is gone.
        if (Scenes.Current != from || Scenes.IsLoading)
        {
            if (showLogo)
                HideLoadingLogo();
            ChangingScene = LeavingScene = false;
            yield break;
        }

        Scenes.Load(sceneName);
        yield return Wait.While(() => Scenes.IsLoading);
        LeavingScene = false;

        if (showLogo)
        {
            yield return Wait.Seconds(SettleSeconds);
            HideLoadingLogo();
            yield return Wait.Seconds(LoadingLogo.Seconds);
        }

        ChangingScene = false;
        OnSceneOpened.Raise();
    }
}
