/*
 * Shows each seat's sayings one after another while different seats may speak at once. Both public
 * methods wrap content and sound in a Saying and pass it to Enqueue, which starts a CorShow
 * routine only when the seat has none running. The routine shows a bubble, waits, destroys it and
 * moves on until the queue is empty.
 */
namespace Dave.Client;

// Each seat's queue of things to say, and the bubble that says them.
public sealed partial class Chat
{
    private const float AppearSeconds = 0.35f;
    private const float StaySeconds = 2.6f;
    private const float VanishSeconds = 0.25f;

    /// <summary>The first of a queue is on screen.</summary>
    private readonly Dictionary<byte, Queue<Saying>> queues =
        BoardTools.Seats.ToDictionary(seat => seat, _ => new Queue<Saying>());

    /// <summary>
    /// An id without a chat item is ignored, and an item without a clip shows its bubble in
    /// silence.
    /// </summary>
    public void AddChatToQueue(byte seat, int chatId)
    {
        if (chatItems.TryGetValue(chatId, out var item))
            Enqueue(seat, new Saying(item.CreateBubbleContent, () => item.Clip?.PlayClip("")));
    }

    public void AddTextMessageChatItem(byte seat, string message) => Enqueue(seat, new Saying(
        () => SpeechBubble.Words().Typed().Saying(message), () => AudioManager.Instance.PlaySfx("chatPop")));

    private void Enqueue(byte seat, Saying saying)
    {
        // A count of 1 after adding means the queue was empty and no routine is running; otherwise
        // the running one will reach the new saying.
        queues[seat].Enqueue(saying);
        if (queues[seat].Count == 1)
            StartRoutine(CorShow(chatHolders[seat - 1], queues[seat]));
    }

    private IEnumerator<Wait> CorShow(Player speaker, Queue<Saying> queue)
    {
        // A saying stays in the queue while its bubble shows. Removing it earlier would let
        // Enqueue see an empty queue and start a second routine for the seat.
        for (; queue.TryPeek(out var saying); queue.Dequeue())
        {
            var bubble = CreateBubble(speaker, saying.CreateContent());
            saying.PlaySound();
            // The wait of 2.85 seconds matches the two clips of the bubble, so it is destroyed
            // just as it has shrunk to nothing.
            yield return Wait.Seconds(StaySeconds + VanishSeconds);
            bubble.Node.Destroy();
        }
    }

    // A bubble lies on the board's side of its panel, wherever the number of players has put that.
    private SpeechBubble CreateBubble(Player speaker, IElement content)
    {
        var panel = speaker.Node.CanvasRect;
        // Y grows downwards from the middle of the canvas, so a positive top means a panel in the
        // lower half, whose bubble goes at its top edge.
        bool isBelowBoard = panel.Top > 0;
        var bubble = new SpeechBubble(content, panel.Width).Named($"ChatHolder{speaker.Index}");
        bubble.PointDown(isBelowBoard);
        var animator = new Animator(
            new Clip("Out", StaySeconds) { Next = "In" }.Scale(bubble, (0, 0), (AppearSeconds, 1, Ease.OutBack)),
            new Clip("In", VanishSeconds).Scale(bubble, (0, 1), (VanishSeconds, 0, Ease.InBack)))
        {
            PlayOnEnable = "Out",
        };
        bubbles.Add(bubble.At(speaker.Node.CanvasPosition.X, isBelowBoard ? panel.Top : panel.Bottom).With(animator));
        return bubble;
    }

    private sealed record Saying(Func<IElement> CreateContent, Action PlaySound);
}
