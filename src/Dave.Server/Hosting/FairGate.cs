using System.Net;

namespace Dave.Server;

/// <summary>
/// Lets a few requests in at once. While all of its places are taken, the addresses that wait take turns, a request each, so
/// that an address that floods it waits behind its own requests and not a newcomer behind all of them.
/// </summary>
internal sealed class FairGate(int places)
{
    /// <summary>Where the requests of a peer inside the process wait: they have no address.</summary>
    private static readonly IPAddress InProcess = IPAddress.None;

    private readonly Dictionary<IPAddress, Queue<TaskCompletionSource>> waiting = [];
    private readonly Queue<IPAddress> turns = [];
    private int free = places;

    /// <summary>How many requests wait for a place.</summary>
    public int Waiting
    {
        get
        {
            lock (turns)
                return waiting.Values.Sum(queue => queue.Count(ticket => !ticket.Task.IsCompleted));
        }
    }

    /// <summary>Waits for a place, which the caller gives back by disposing what it gets.</summary>
    /// <param name="group">The address group of the client, or null for a peer inside the process.</param>
    public async Task<IDisposable> EnterAsync(IPAddress? group, CancellationToken cancel)
    {
        TaskCompletionSource ticket;
        lock (turns)
        {
            if (free > 0 && turns.Count == 0)
            {
                free--;
                return new Place(this);
            }

            ticket = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            var key = group ?? InProcess;
            if (!waiting.TryGetValue(key, out var queue))
            {
                waiting[key] = queue = new Queue<TaskCompletionSource>();
                turns.Enqueue(key);
            }

            queue.Enqueue(ticket);
        }

        // A request given up on is skipped when its turn comes; one let in at that moment holds its place and gives it back.
        await using (cancel.Register(() => ticket.TrySetCanceled(cancel)))
            await ticket.Task;
        return new Place(this);
    }

    /// <summary>Hands the place on to the next address in turn, which goes to the back of the line if more of it wait.</summary>
    private void Leave()
    {
        lock (turns)
        {
            while (turns.TryDequeue(out var key))
            {
                var queue = waiting[key];
                var next = queue.Dequeue();
                if (queue.Count > 0)
                    turns.Enqueue(key);
                else
                    waiting.Remove(key);
                if (next.TrySetResult())
                    return;
            }

            free++;
        }
    }

    private sealed class Place(FairGate gate) : IDisposable
    {
        private int left;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref left, 1) == 0)
                gate.Leave();
        }
    }
}
