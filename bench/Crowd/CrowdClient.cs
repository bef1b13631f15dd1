using System.Buffers;
using System.Net.WebSockets;
using System.Security.Cryptography;

namespace Dave.Bench;

/// <summary>A bare client on a real socket: it signs up, finds a match and takes its turns until it is stopped.</summary>
/// <param name="noteReply">Gets the milliseconds that a roll or a move waited.</param>
internal sealed class CrowdClient(Action<double> noteReply, CancellationToken stop) : IDisposable
{
    private const int LongestThought = 200;

    private readonly ClientWebSocket socket = new();
    private readonly ArrayBufferWriter<byte> received = new();

    public bool HasPlayed { get; private set; }

    public async Task PlayAsync(Uri server)
    {
        await socket.ConnectAsync(new Uri($"ws://{server.Authority}{WebPaths.Socket}"), stop);
        await SendAsync(new LoginRequest("", "", ServiceDefaults.RegisterZone));
        var device = new SfsObject().PutString("deviceId", "bench").PutEnum("market", MarketType.GooglePlay);
        var issued = await AskAsync(CMD.SignUp, device);
        await SendAsync(new LogoutRequest());
        await SendAsync(new LoginRequest($"{issued.GetInt("id")}", issued.GetString("password"), ServiceDefaults.MainZone));
        await AwaitAsync(CMD.JoinZone);

        await AskAsync(CMD.MatchMake, new SfsObject().PutInt("gameMode", (int)GameModeByCount.FourPlayer).PutInt("board", 1));
        var seat = (await AskAsync(CMD.GetGameData, new SfsObject())).GetObject("gameData").GetArray("players")
            .First(player => player.GetInt("id") == issued.GetInt("id")).GetByte("index");
        while (true)
        {
            if ((await AwaitAsync(CMD.ChangeTurn)).GetByte("currentTurn") == seat)
                await TakeTurnAsync();
        }
    }

    public void Dispose() => socket.Dispose();

    private async Task TakeTurnAsync()
    {
        await ActAsync(CMD.TosRequest, new SfsObject());
        if ((await AwaitAsync(CMD.TosRequestData)).GetByteArray("movableSeeds") is [var seedId, ..])
            await ActAsync(CMD.MoveSeed, new SfsObject().PutByte("seedId", seedId));
        HasPlayed = true;
    }

    private async Task ActAsync(string cmd, SfsObject parameters)
    {
        await Task.Delay(RandomNumberGenerator.GetInt32(LongestThought), stop);
        var asked = Figures.Now;
        var result = (await AskAsync(cmd, parameters)).GetEnum<OperationCode>("errorCode");
        noteReply(Figures.Now - asked);
        if (result != OperationCode.OperationDone)
            throw new TrialException($"{cmd} was refused: {result}");
    }

    private async Task<SfsObject> AskAsync(string cmd, SfsObject parameters)
    {
        await SendAsync(new ExtensionRequest(cmd, parameters));
        return await AwaitAsync(cmd);
    }

    private Task SendAsync(Message message) => socket.SendAsync(message.Encode(), WebSocketMessageType.Binary, true, stop);

    private async Task<SfsObject> AwaitAsync(string cmd)
    {
        while (true)
        {
            received.ResetWrittenCount();
            ValueWebSocketReceiveResult part;
            do
            {
                part = await socket.ReceiveAsync(received.GetMemory(), stop);
                received.Advance(part.Count);
            }
            while (!part.EndOfMessage);

            if (Message.Decode(received.WrittenMemory) is ExtensionResponse response && response.Cmd == cmd)
                return response.Params;
        }
    }
}
