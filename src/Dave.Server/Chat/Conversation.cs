/*
 * Holds one match's messages, the seats that may write, the reports made and a throttle for each
 * seat, shared by TextChatFeature and QuickChatFeature.
 */
namespace Dave.Server;

/// <summary>The chat of one match: who may write, and what has been written.</summary>
internal sealed class Conversation
{
    private const int MessagesKept = 200;
    private const int SendsPerSecond = 10;

    private readonly Queue<Entry> messages = [];
    private readonly Dictionary<Seat, Throttle> throttles = [];
    private int lastId;

    public HashSet<Seat> Unlocked { get; } = [];

    /// <summary>Message 0 stands for the seat itself.</summary>
    public HashSet<(Seat Reporter, Seat Reported, int MessageId)> Reports { get; } = [];

    public IEnumerable<Entry> Messages => messages;

    public Entry Add(Seat sender, string text)
    {
        var entry = new Entry(++lastId, sender, text);
        messages.Enqueue(entry);
        // The 201st message pushes out the oldest, which can then no longer be reported by its id.
        if (messages.Count > MessagesKept)
            messages.Dequeue();
        return entry;
    }

    public void RefuseFlood(Seat seat, long now)
    {
        // An existing throttle stays, so phrases and text count against the same limit.
        throttles.TryAdd(seat, new Throttle(SendsPerSecond));
        Refuse.Unless(throttles[seat].Allows(now));
    }

    internal sealed record Entry(int Id, Seat Sender, string Text);
}
