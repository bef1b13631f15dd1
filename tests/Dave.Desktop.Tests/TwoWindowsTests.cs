using System.Diagnostics;
using Dave.Client;
using Dave.Server;

namespace Dave.Desktop.Tests;

/// <summary>The server alone and two real games, each in a process of its own, with real sockets and a real mouse.</summary>
public sealed class TwoWindowsTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(80);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.3);

    /// <summary>"Good luck!", on the strip of the phrase picker.</summary>
    private const int GoodLuck = 1050;

    /// <summary>However slow the machine, no bot takes the second seat and no turn runs out.</summary>
    private static readonly string[] PatientServer =
    [
        "--logLevel", "Debug", "--matches:botWait", "300", "--values:findMatchTime", "600",
        "--values:voiceChatMatchExtraTime", "600", "--values:turnTime", "250", "--values:disconnectDropTime", "600",
    ];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dave-windows-");

    public void Dispose() => folder.Delete(recursive: true);

    [WindowFact]
    public void Two_windows_find_each_other_and_take_turns()
    {
        var (players, play, board, _, _, now) = Rehearse();
        using var table = Seat(players, now);

        table.ClickUntil([play], () => table.Logged("is created") > 0);
        string seating = table.Server.Lines.Single(line => line.Contains("is created"));
        Assert.All(players, player => Assert.Contains(player.Name, seating));

        // The server takes only the click that is due. A move takes a six, which comes soon enough.
        table.ClickUntil(board, () => players.All(player => table.Logged($"{player.Name} rolls") > 3) && table.Logged("moves") > 1);
        table.AssertClean();
    }

    /// <summary>
    /// On the player's own turn, with the turn's true length, the phrase picker, a rival's options and the text chat are
    /// opened in turn: the dice and the seeds still take the clicks, and no turn runs out behind them.
    /// </summary>
    [WindowFact]
    public void What_the_player_opens_on_turn_leaves_the_dice_and_the_seeds_within_reach()
    {
        var (players, play, board, openers, _, now) = Rehearse();
        using var table = Seat(players, now, "--values:turnTime", $"{new GameValueSettings().TurnTime}");
        var (left, right) = (table.Left, table.Right);
        string player = players[0].Name;

        table.ClickUntil([play], () => table.Logged("is created") > 0);

        // Each turn of the player opens the next panel and plays by the board alone; the rival's turn closes it.
        var (turns, played, movedWithPanel) = (0, 0, false);
        while (played < openers.Length || !movedWithPanel)
        {
            table.ClickUntil(board, () => table.Logged($"{player} is on turn") > turns, right);
            left.Click(openers[played % openers.Length]);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var (rolls, moves, rivalTurns) = (table.Logged($"{player} rolls"), table.Logged($"{player} moves"), RivalTurns());
            table.ClickUntil(board, () => RivalTurns() > rivalTurns, left);
            Assert.True(table.Logged($"{player} rolls") > rolls, $"No roll with the panel {played} open.");
            movedWithPanel |= table.Logged($"{player} moves") > moves;
            turns = table.Logged($"{player} is on turn");
            played++;
            left.Press("Escape");
        }

        Assert.Equal(0, table.Logged($"{player} loses a life"));
        table.AssertClean();

        int RivalTurns() => table.Logged("is on turn") - table.Logged($"{player} is on turn");
    }

    /// <summary>
    /// The phrase picker folded into the strip on the player's turn stays a strip as the turn passes, so a click on a phrase
    /// of the strip just as the turn passes says that phrase, and no other.
    /// </summary>
    [WindowFact]
    public void A_phrase_clicked_on_the_strip_as_the_turn_passes_is_the_one_said()
    {
        var (players, play, board, openers, phrase, now) = Rehearse();
        using var table = Seat(players, now);
        var (left, right) = (table.Left, table.Right);
        string player = players[0].Name;

        table.ClickUntil([play], () => table.Logged("is created") > 0);
        for (var (said, turns) = (0, 0); said < 2; said++, turns = table.Logged($"{player} is on turn"))
        {
            table.ClickUntil(board, () => table.Logged($"{player} is on turn") > turns, right);
            left.Click(openers[0]);
            Thread.Sleep(TimeSpan.FromSeconds(1));

            // The click comes as the turn passes: as soon as the server has passed it, and again a moment later.
            int rivalTurns = RivalTurns();
            table.ClickUntil(board, () => RivalTurns() > rivalTurns, left);
            left.Click(phrase);
            Thread.Sleep(TimeSpan.FromSeconds(0.05));
            left.Click(phrase);
            table.ClickUntil([], () => table.Logged($"{player} says") > said, left);
        }

        Assert.All(table.Server.Lines.Where(line => line.Contains($"{player} says")), line => Assert.EndsWith($"says {GoodLuck}", line));
        table.AssertClean();

        int RivalTurns() => table.Logged("is on turn") - table.Logged($"{player} is on turn");
    }

    /// <summary>
    /// Has won enough cups to meet people, and the level that opens the text chat, and has no gems, for which re-rolls would
    /// be offered.
    /// </summary>
    private static void Contender(Account account)
    {
        Players.Seasoned(account);
        (account.Player.Cups, account.Player.Level, account.Player.Gems) = (100, 2, 0);
    }

    /// <summary>Makes the two profiles and the server's data without a window, and finds out where to click.</summary>
    /// <remarks>
    /// The openers are those of the phrase picker, of the rival's options and of the text chat; the phrase is one on the
    /// picker's strip.
    /// </remarks>
    private ((string Profile, string Name)[] Players, Vector2 Play, Vector2[] Board, Vector2[] Openers, Vector2 Phrase,
        DateTimeOffset Now) Rehearse()
    {
        using var game = GameDriver.InMenu(new DriverOptions { ProfileFolder = folder.FullName });
        var play = game.Find("homePlay").CanvasPosition;
        game.Tap("homePlay");
        var seeds = game.EnterOnlineMatch().Match.Board.Seeds;
        game.Until(() => BaseGameManager.Instance is { CurrentGameState: GameState.WaitTos });

        var board = game.Get<Board>().Node;
        var squares = seeds.Select(seed => seed.SquareId).Union(seeds.SelectMany(seed => BoardTools.GetPath(seed.OwnerIndex)));
        Vector2[] points =
        [
            game.Get<DiceHolder>().Node.CanvasPosition,
            .. squares.Select(square => board.ToCanvas(BoardLayout.PositionOf(square))),
        ];
        Vector2[] openers = [.. new[] { "QuickChat", "Seat3", "TextChat" }.Select(name => game.Find(name).CanvasPosition)];
        game.Tap("QuickChat");
        game.Wait(0.5f);
        var phrase = game.Find($"TurnStrip/{ChatRules.TextKeyOf(GoodLuck)}").CanvasPosition;
        return ([Install("left"), Install("right")], play, points, openers, phrase, game.Clock.GetUtcNow());

        (string, string) Install(string name)
        {
            game.SwitchProfile(name, Contender);
            game.UntilScene(SceneNames.Menu);
            return (game.ProfileFolder, $"account {PlayerData.DbId}");
        }
    }

    /// <summary>Starts the server alone, on the rehearsal's clock, and the two players' windows.</summary>
    private Table Seat((string Profile, string Name)[] players, DateTimeOffset now, params string[] options)
    {
        string[] all = [.. PatientServer, .. options, $"--server:clockOffset={now - TimeProvider.System.GetUtcNow()}"];
        var server = ChildProcess.StartServer(folder.FullName, out var address, all);
        return new Table(server, new PlayerWindow(players[0].Profile, address, place: 0), new PlayerWindow(players[1].Profile, address, place: 1));
    }

    /// <summary>The server and the two windows at one match.</summary>
    private sealed class Table(ChildProcess server, PlayerWindow left, PlayerWindow right) : IDisposable
    {
        public ChildProcess Server => server;

        public PlayerWindow Left => left;

        public PlayerWindow Right => right;

        public void Dispose()
        {
            right.Dispose();
            left.Dispose();
            server.Dispose();
        }

        public int Logged(string text) => server.Lines.Count(line => line.Contains(text));

        /// <summary>Fails only when the server has had nothing to tell of the match for a long time.</summary>
        public void ClickUntil(Vector2[] points, Func<bool> isDone, params PlayerWindow[] clicking)
        {
            ChildProcess[] all = [server, left.Process, right.Process];
            var (silence, news) = (Stopwatch.StartNew(), 0);
            while (!isDone())
            {
                if (silence.Elapsed > Patience || all.Any(process => process.HasExited))
                    Assert.Fail(string.Join("\n\n", all.Select(process => string.Join('\n', process.Lines.TakeLast(40)))));

                foreach (var window in clicking.Length > 0 ? clicking : [left, right])
                    window.Click(points);
                Thread.Sleep(BetweenClicks);
                if (Interlocked.Exchange(ref news, Logged("Match ")) != news)
                    silence.Restart();
            }
        }

        public void AssertClean()
        {
            Assert.Equal(0, Logged("Warning:") + Logged("Error:"));
            Assert.DoesNotContain(left.Process.Lines.Concat(right.Process.Lines), line => line.Contains("Exception"));
        }
    }
}
