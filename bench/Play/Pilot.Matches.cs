namespace Dave.Bench;

// Four-player matches against the server's bots.
internal sealed partial class Pilot
{
    public const int Boards = 5;

    private const float SecondsBetweenTaps = 0.3f;

    private GameScene? scene;
    private byte[] movableSeeds = [];
    private double nextTap;

    /// <summary>From the home page into a match in full swing, with every seed out on the board.</summary>
    public void EnterMatch(int board) => Hurry(() =>
    {
        BoardChoice.Choose(board);
        Until(() => PlayerData.LastSelectedBoard == board);
        Tap("modeFourPlayers");
        Step();
        Tap("homePlay");
        Until(() => OnServer(seat =>
        {
            seat.Match.FirstSeat = seat;
            foreach (var player in seat.Match.Seats)
                player.Place(3, 6, 9);
        }));

        UntilScene(SceneNames.Game);
        scene = Scenes.Find<GameScene>();
        GameActions.TosRequestDataAction += NoteRoll;
        Until(() => BaseGameManager.Instance is { CurrentGameState: GameState.WaitTos });
    });

    /// <summary>Plays a frame, in which it rolls or moves if the match is waiting for that.</summary>
    public void StepInMatch()
    {
        var target = BaseGameManager.Instance?.CurrentGameState switch
        {
            GameState.WaitTos => scene?.DiceHolder.Node,
            GameState.WaitMove when movableSeeds is [var seedId, ..] => scene?.Board.GetSeed(seedId)?.Node,
            _ => null,
        };
        if (target != null && Time.Now >= nextTap)
        {
            nextTap = Time.Now + SecondsBetweenTaps;
            Tap(target);
        }

        Step();
    }

    /// <summary>Has the server declare the player the winner, and returns through the result screen to the home page.</summary>
    public void WinMatch() => Hurry(() =>
    {
        GameActions.TosRequestDataAction -= NoteRoll;
        scene = null;
        OnServer(seat => seat.Match.Finish(seat, isForced: true));

        // What the result brings may come over its button, and has its own.
        Until(() => Scenes.Current.Name == SceneNames.Menu, () =>
        {
            if (FindReachable(Game.Current.Root, "ok") is { } ok && Input.TakesPressAt(ok.CanvasPosition))
                Tap(ok);
            Wait(0.5f);
        });
        UntilHome();
    });

    private void NoteRoll(byte seat, byte value, byte[] seeds) => movableSeeds = seeds;

    /// <returns>False if the player has no seat.</returns>
    private bool OnServer(Action<Seat> change) => session.Server!.WaitUntilStarted().Call(server => server.Transactions.Run(() =>
    {
        var seat = server.Get<MatchesFeature>().SeatOf(server.FindAccount(PlayerData.DbId)!);
        if (seat != null)
            change(seat);
        return seat != null;
    })).Result;
}
