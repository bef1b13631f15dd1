namespace Dave.Client.Tests;

/// <summary>
/// Plays at random, in rounds. After each it must find its way back to the home page, where the game has to hold what the
/// server holds. In between, the driver fails it on any logged error, and it checks the texts and the waiting panels itself.
/// </summary>
internal sealed partial class Monkey(GameDriver game, int seed)
{
    /// <summary>Longer than any time-out of the game's.</summary>
    private const float LongestWait = 45;

    private const int MostStepsHome = 400;
    private const int DiaryLinesShown = 300;

    private readonly Random random = new(seed);
    private readonly MonkeyFriend friend = new(game, new Random(~seed));
    private readonly List<string> diary = [];
    private readonly SortedSet<string> places = [];
    private float seconds;
    private float waitingSeconds;

    private static DialogManager Dialogs => DialogManager.Instance;

    private static string Place =>
        $"{BaseGameManager.Instance?.GetType().Name ?? Scenes.Current.Name}:{Dialogs.PeekFront()?.GetType().Name}"
        + (BaseGameManager.Instance is { Finished: true } ? "(over)" : "");

    /// <summary>How far the game's coins are from the server's. In the diary it shows where the two parted.</summary>
    private int CoinsAhead => SfsManager.IsConnected && Statics.JoinZoneInitialized && game.Server.IsRunning
        ? PlayerData.Coin + PlayerData.TempCoinToAdd - game.Server.Read(SfsManager.MyId, account => account.Player.Coins)
        : 0;

    private bool IsHome =>
        Scenes.Current.Name == SceneNames.Menu && !Dialogs.ChangingScene && !Dialogs.IsAnyDialogOpen() && SfsManager.IsConnected
        && game.CanTap("homePlay");

    public void Play(int rounds, int actions)
    {
        // The game rightly tells the server of a service that it could not reach, and of a request that came too late.
        game.ExpectError("ReportNewDeviceFailed");
        game.ExpectError("RequestError: GameIsFinished");
        game.ExpectError("RequestError: CannotReRoll");
        game.ExpectError("MoveRequestError: NotYourTurn");
        game.ExpectError("TosRequestError: NotYourTurn");
        Pass(1);
        for (int round = 0; round < rounds; round++)
        {
            // A new login mends wrong balances, so some rounds must do without.
            bool isLineSound = Chance(0.5);
            double trouble = isLineSound && Chance(0.5) ? 0.5 : 0.06;
            for (int action = 0; action < actions; action++)
            {
                if (Chance(trouble))
                    Trouble(isLineSound);
                if (Chance(0.08) && friend.Act() is { } deed)
                    Note($"the friend: {deed}");
                Act();
            }

            GoHome();
            game.CheckHoldings();
            Restart();
        }

        game.ChecksHoldings = false;
    }

    /// <summary>How far it got, and what it did last.</summary>
    public string Report() => $"""
        Played: {diary.Count} actions in {seconds:0} s, market {Platform.Settings.Get<ClientSettings>().Market}
        Saw: {string.Join(' ', places)}
        Moments: {Moments}
        Sent: {string.Join(' ', game.Network.Sent.OfType<ExtensionRequest>().CountBy(request => request.Cmd)
            .Select(count => $"{count.Key}={count.Value}"))}
        {string.Join('\n', diary.TakeLast(DiaryLinesShown))}
        """;

    private bool Chance(double chance) => random.NextDouble() < chance;

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Each deed is noted before it is done, and so sees what the last one did before it can be undone.</summary>
    private void Note(string deed)
    {
        if (IsPromiseKept)
            promise = null;
        diary.Add($"{seconds,7:0.00} {CoinsAhead,6:+0;-0;=} {Place,-32} {deed}");
    }

    /// <summary>Lets time pass for the game, the line and the friend, and then looks at the screen.</summary>
    private void Pass(float duration)
    {
        for (float end = seconds + duration; seconds < end; seconds += GameDriver.FrameSeconds)
        {
            game.Step();
            CheckHoldingsInNewScene();
            MendLineWhenDue();
            ShortenNewMatch();
            CheckPromise();
            if (Game.Current.QuitRequested)
                Restart();
            waitingSeconds = Dialogs.IsWaiting || Dialogs.ChangingScene ? waitingSeconds + GameDriver.FrameSeconds : 0;
        }

        friend.PlayIfOnTurn();
        game.CheckTexts();
        if (waitingSeconds > LongestWait)
            throw new DriverException($"A waiting panel stays over:\n{game.Dump()}");
        if (places.Add(Place))
            Draw();
    }

    private static void Draw()
    {
        const int Width = 108, Height = 192;
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Width, Height));
        Game.Current.Draw(surface.Canvas, Width, Height);
    }

    /// <summary>Backs out of everything as a player would, without closing the game.</summary>
    private void GoHome()
    {
        const int CalmSteps = 8;
        Note("heading home");
        for (int step = 0, calm = 0; calm < CalmSteps; step++)
        {
            if (step > MostStepsHome)
                throw new DriverException($"There is no way home from {Place}:\n{game.Dump()}");

            calm = IsHome && IsLineWhole ? calm + 1 : 0;
            if (calm == 0)
                BackOut();
            Pass(0.6f);
        }
    }

    private void BackOut()
    {
        if (Dialogs.PeekFront() is Popup popup)
        {
            // In the menu "Yes" leads further in, or out of the game; everywhere else it is the way on.
            bool declines = Scenes.Current.Name == SceneNames.Menu && popup.Group != PopupGroup.ConnectionError && Chance(0.9);
            var answers = popup.Node.FindAll<KitButton>().ToList();
            Click(declines ? answers[0] : answers[^1]);
        }
        else if (Chance(0.6))
        {
            Press(Key.Escape);
        }
        else if (!TakeTurn())
        {
            ClickSomething();
        }
    }
}
