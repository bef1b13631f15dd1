/*
 * Plays one simulated person in the crowd. PlayAsync connects, joins, asks for a four-player match
 * and looks up its own seat, then waits for turn changes and acts on those that name that seat.
 * The loop has no exit of its own: cancellation, a refusal or a closed connection ends it with an
 * exception.
 */
using System.Net;
using System.Security.Cryptography;

namespace Dave.Bench;

/// <summary>A client that signs up, finds a match and takes its turns until it is stopped.</summary>
/// <param name="noteReply">Gets how long a roll or a move waited.</param>
internal sealed class CrowdClient(Action<CrowdReply> noteReply, CancellationToken stop) : IDisposable
{
    private const int LongestThought = 200;

    private readonly BenchSocket socket = new(stop);

    /// <summary>
    /// Crowd reads this when time is up: a client that was cancelled before it finished a turn
    /// counts as an error.
    /// </summary>
    public bool HasPlayed { get; private set; }

    public async Task PlayAsync(Uri server, IPAddress from)
    {
        await socket.ConnectAsync(server, from);
        await socket.JoinAsync();
        await socket.AskAsync(
            CMD.MatchMake, new SfsObject().PutInt("gameMode", (int)GameModeByCount.FourPlayer).PutInt("board", 1));
        var seat = (await socket.AskAsync(CMD.GetGameData, new SfsObject())).GetObject("gameData").GetArray("players")
            .First(player => player.GetInt("id") == socket.Id).GetByte("index");
        while (true)
        {
            if ((await socket.AwaitAsync(CMD.ChangeTurn)).GetByte("currentTurn") == seat)
                await TakeTurnAsync();
        }
    }

    public void Dispose() => socket.Dispose();

    private async Task TakeTurnAsync()
    {
        await ActAsync(CMD.TosRequest, new SfsObject());
        // The roll's reply must come before its data, since awaiting the reply drops other
        // messages. The first movable seed is taken; an empty list means no move.
        if ((await socket.AwaitAsync(CMD.TosRequestData)).GetByteArray("movableSeeds") is [var seedId, ..])
            await ActAsync(CMD.MoveSeed, new SfsObject().PutByte("seedId", seedId));
        HasPlayed = true;
    }

    private async Task ActAsync(string cmd, SfsObject parameters)
    {
        // Waits 0 to 199 ms before the clock starts, so thinking is not counted.
        await Task.Delay(RandomNumberGenerator.GetInt32(LongestThought), stop);
        var (asked, paused) = (Figures.Now, GC.GetTotalPauseDuration());
        var result = (await socket.AskAsync(cmd, parameters)).GetEnum<OperationCode>("errorCode");
        noteReply(new CrowdReply(Figures.Now - asked, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds));
        if (result != OperationCode.OperationDone)
            throw new TrialException($"{cmd} was refused: {result}");
    }
}
