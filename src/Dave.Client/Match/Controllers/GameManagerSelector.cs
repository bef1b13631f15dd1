namespace Dave.Client;

/// <summary>Starts the one controller that fits the match which the menu or the login has set up.</summary>
public sealed class GameManagerSelector(GameScene scene) : Component
{
    /// <summary>The selected board, counted from 0.</summary>
    public static int BoardIndex => Prefs.GetInt(PlayerData.SelectedBoardKey);

    protected override void OnCreate()
    {
        Utils.CheckGameInitialize();
        scene.Hud.Voice.Initialize(Statics.IsOnlineGame && !TutorialFunctions.InTutorialGame());
        if (Utils.IsServerInitialized())
            this.Add(CreateController());
    }

    private BaseGameManager CreateController() =>
        TutorialFunctions.ShouldStartOldTutorial() ? new TutorialManager(scene)
        : TutorialFunctions.ShouldStartNewTutorial() ? new NewTutorialManager(scene)
        : Statics.IsOnlineGame ? new OnlineGameManager(scene)
        : new OfflineGameManager(scene);
}
