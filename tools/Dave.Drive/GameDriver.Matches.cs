using Dave.Client;
using Dave.Server;

namespace Dave.Drive;

// Online matches, played by clicking while the server's board and dice are set from behind (see MatchScenes).
public sealed partial class GameDriver
{
    private const float LongestRound = 120;

    /// <summary>The player's seat as the server has it; null outside an online match.</summary>
    public Seat? Seat => Server.Read(PlayerData.DbId, Server.Core.Get<MatchesFeature>().SeatOf);

    /// <summary>From the home page, plays a match that is decided by its first move, up to the result screen.</summary>
    public void PlayOnlineMatch(bool win)
    {
        Tap("homePlay");
        FinishOnlineMatch(win);
    }

    /// <summary>
    /// A new player's first match, from the finger on Play to a win, and the narrator's way from the medal bar into the pass,
    /// where the first prize is then lit.
    /// </summary>
    public void WinFirstMatchUpToItsPrize()
    {
        Tap("Highlighted");
        FinishOnlineMatch(win: true);
        Tap("EndGameOnline/ok");
        Until("tutVictoryReward", timeout: 60);
        Tap("Highlighted");
        Until("Highlighted");
    }

    /// <summary>The same for a search or a party's match that has just been started in some other way.</summary>
    public void FinishOnlineMatch(bool win)
    {
        EnterOnlineMatch(own => (win ? own : own.Match.Seats.First(seat => seat != own)).SetUpToWin());
        if (win)
            PlayOnlineTurn();
        Until(() => Get<EndGameOnline>().Active || Get<EndGameFriendly>().Active);
    }

    /// <summary>Waits for a match to be found, and for its scene. The player begins, unless arranged otherwise.</summary>
    /// <param name="arrange">Gets the player's seat before any client has seen the match.</param>
    public Seat EnterOnlineMatch(Action<Seat>? arrange = null)
    {
        Until(() => Seat != null);
        var seat = Seat!;
        seat.Match.FirstSeat = seat;
        arrange?.Invoke(seat);
        UntilScene(SceneNames.Game);
        return seat;
    }

    /// <summary>Waits for the player's turn, rolls, and moves the first seed that can.</summary>
    public void PlayOnlineTurn()
    {
        if (RollOnline() is [var seedId, ..])
            MoveOnline(seedId);
    }

    /// <summary>Waits for the player's turn and taps the dice. Returns the seeds that may move.</summary>
    public byte[] RollOnline()
    {
        Until(() => BaseGameManager.Instance is { CurrentGameState: GameState.WaitTos }, LongestRound);
        byte[]? movable = null;
        GameActions.TosRequestDataAction += Note;
        TapWhenSteady(Get<DiceHolder>().Node.CanvasPosition);
        Until(() => movable != null);
        GameActions.TosRequestDataAction -= Note;
        return movable!;

        void Note(byte seat, byte value, byte[] seeds) => movable = seeds;
    }

    /// <summary>Taps a seed, and waits for the server to take a move.</summary>
    public void MoveOnline(byte seedId)
    {
        var match = Get<OnlineGameManager>();
        TapWhenSteady(match.Board.GetSeed(seedId)!.Node.Find<Button>()!.Node.CanvasPosition);
        Until(() => match.CurrentGameState != GameState.WaitMove);
    }
}
