using System.Diagnostics;
using Dave.Client;
using Dave.Server;

namespace Dave.Desktop.Tests;

/// <summary>The server alone and two real games, each in a process of its own, with real sockets and a real mouse.</summary>
public sealed class TwoWindowsTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(80);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.3);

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
        var (players, play, board, now) = Rehearse();
        string[] options = [.. PatientServer, $"--server:clockOffset={now - TimeProvider.System.GetUtcNow()}"];
        using var server = ChildProcess.StartServer(folder.FullName, out var address, options);
        using var left = new PlayerWindow(players[0].Profile, address, place: 0);
        using var right = new PlayerWindow(players[1].Profile, address, place: 1);

        ClickUntil([play], () => Logged("is created") > 0);
        string seating = server.Lines.Single(line => line.Contains("is created"));
        Assert.All(players, player => Assert.Contains(player.Name, seating));

        // The server takes only the click that is due. A move takes a six, which comes soon enough.
        ClickUntil(board, () => players.All(player => Logged($"{player.Name} rolls") > 3) && Logged("moves") > 1);
        Assert.Equal(0, Logged("Warning:") + Logged("Error:"));
        Assert.DoesNotContain(left.Process.Lines.Concat(right.Process.Lines), line => line.Contains("Exception"));

        int Logged(string text) => server.Lines.Count(line => line.Contains(text));

        // It gives up only when the server has had nothing to tell of the match for a long time.
        void ClickUntil(Vector2[] points, Func<bool> isDone)
        {
            ChildProcess[] all = [server, left.Process, right.Process];
            var (silence, news) = (Stopwatch.StartNew(), 0);
            while (!isDone())
            {
                if (silence.Elapsed > Patience || all.Any(process => process.HasExited))
                    Assert.Fail(string.Join("\n\n", all.Select(process => string.Join('\n', process.Lines.TakeLast(40)))));

                left.Click(points);
                right.Click(points);
                Thread.Sleep(BetweenClicks);
                if (Interlocked.Exchange(ref news, Logged("Match ")) != news)
                    silence.Restart();
            }
        }
    }

    /// <summary>Has won enough cups to meet people, and has no gems, for which re-rolls would be offered.</summary>
    private static void Contender(Account account)
    {
        Players.Seasoned(account);
        (account.Player.Cups, account.Player.Gems) = (100, 0);
    }

    /// <summary>Makes the two profiles and the server's data without a window, and finds out where to click.</summary>
    private ((string Profile, string Name)[] Players, Vector2 Play, Vector2[] Board, DateTimeOffset Now) Rehearse()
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
        return ([Install("left"), Install("right")], play, points, game.Clock.GetUtcNow());

        (string, string) Install(string name)
        {
            game.SwitchProfile(name, Contender);
            game.UntilScene(SceneNames.Menu);
            return (game.ProfileFolder, $"account {PlayerData.DbId}");
        }
    }
}
