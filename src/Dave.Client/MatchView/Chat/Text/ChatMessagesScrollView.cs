namespace Dave.Client;

/// <summary>The list of messages, which follows the newest.</summary>
public sealed class ChatMessagesScrollView : RecyclingList<GameChatMessage>
{
    private const float CellSize = 136;
    private const float ScrollSeconds = 0.2f;

    private readonly List<ChatMessageData> items;
    private readonly Column empty = Ui.Column(
        Ui.Picture("Stickers/Sticker7").Sized(240).Bobbing(), Ui.Label("gameChatEmpty", Theme.Paragraph));

    /// <param name="openContext">Called with another player's message that has been tapped.</param>
    public ChatMessagesScrollView(Action<GameChatMessage> openContext)
        : this([], openContext)
    {
    }

    private ChatMessagesScrollView(List<ChatMessageData> items, Action<GameChatMessage> openContext)
        : base(() => new GameChatMessage(openContext), (cell, index) => cell.UpdateContent(items[index]), CellSize)
    {
        this.items = items;
        (Padding, Spacing) = (new Insets(20, 14), 10);
        this.Add(empty);
    }

    /// <summary>What the list holds, the rows that are out of sight included.</summary>
    public IReadOnlyList<ChatMessageData> Messages => items;

    public void UpdateData(IEnumerable<ChatMessageData> messages)
    {
        items.Clear();
        items.AddRange(messages);
        empty.Active = items.Count == 0;
        Reload(items.Count);
        if (IsLive)
            ScrollToIndex(items.Count - 1, ScrollSeconds).SetEase(Ease.OutExpo);
    }
}
