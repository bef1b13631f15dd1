using System.Threading.Channels;

namespace Dave.Engine;

/// <summary>Parses pictures in the background as a scene names them, so that a dialog need not when it first opens.</summary>
internal sealed class ReadAhead : IDisposable
{
    /// <summary>Between two pictures, in which the game's thread can get at the parser.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(1);

    private readonly Channel<Action> pending = Channel.CreateUnbounded<Action>();

    public ReadAhead() => _ = Task.Run(WorkAsync);

    public void Add(Action parse) => pending.Writer.TryWrite(parse);

    public void Dispose() => pending.Writer.TryComplete();

    private async Task WorkAsync()
    {
        await foreach (var parse in pending.Reader.ReadAllAsync())
        {
            // A faulty picture is reported when it is drawn.
            await Task.Run(parse).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            await Task.Delay(Pause);
        }
    }
}
