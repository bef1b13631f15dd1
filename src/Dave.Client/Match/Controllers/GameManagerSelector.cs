namespace Dave.Client;

/// <summary>Starts the one controller that fits the match which the menu or the login has set up.</summary>
public sealed class GameManagerSelector(GameScene scene) : Component
{
    /// <summary>The selected board, counted from 0.</summary>
    public static int BoardIndex => Prefs.GetInt(PlayerData.SelectedBoardKey);

    protected override void OnCreate()
    {
        Utils.CheckGameInitialize();
        if (!Utils.IsServerInitialized())
            return;

        var controller = CreateController();
        scene.Hud.Voice.Initialize(controller is OnlineGameManager and not NewTutorialManager);
        this.Add(controller);
    }

    private BaseGameManager CreateController() =>
        TutorialFunctions.ShouldStartOldTutorial() ? new TutorialManager(scene)
        : TutorialFunctions.ShouldStartNewTutorial() ? new NewTutorialManager(scene)
        : Statics.IsOnlineGame ? new OnlineGameManager(scene)
        : new OfflineGameManager(scene);
}
