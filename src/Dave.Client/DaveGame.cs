namespace Dave.Client;

/// <summary>Starts the client in the running <see cref="Game"/>, once the host has filled <see cref="Platform"/>.</summary>
public static class DaveGame
{
    public static void Start()
    {
        Prepare();
        AppMetricaInitializer.Activate();
        Scenes.Keep(new LocalNotifs());
        Scenes.Keep(new PushNotif());
        Scenes.Load(SceneNames.Login);
    }

    /// <summary>Starts, in the background, what the client's first frame would otherwise wait for. Needs no game.</summary>
    public static void WarmUp() => ClientJson.WarmUp();

    /// <summary>Sets up what every scene stands on, and loads none.</summary>
    public static void Prepare()
    {
        Game.Current.Surround = Theme.Surround;
        Ui.SoftenPictures();
        Scenes.Keep(new GlobalCanvas());
        ItemModels.Register();
        MatchModels.Register();
        PackTemplates.Register();
        TournamentTemplates.Register();

        Scenes.Keep(new SfsManager());
        Scenes.Register(SceneNames.Login, scene => scene.Add(new LoginController()));
        Scenes.Register(SceneNames.Game, scene => scene.Add(new GameScene()));
        Scenes.Register(SceneNames.Menu, scene => scene.Add(new MenuManager()));
        Scenes.Register(SceneNames.Plinko, scene => scene.Add(new PlinkoScene()));
    }
}
