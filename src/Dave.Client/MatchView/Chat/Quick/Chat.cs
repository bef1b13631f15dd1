/*
 * Sends the phrase or sticker tapped in the quick-chat dialog, and turns what the server pushes
 * into bubbles. A tap runs Send, whose reply goes to OnSent to settle the price, close the dialog
 * and tell of a lack of coins. The bubble takes another path: OnExtensionResponse picks out the
 * ChatInGame command and hands its seat and id to AddChatToQueue, at once or after the delay that
 * came with it.
 */
namespace Dave.Client;

/// <summary>Quick chat: sends phrases and stickers, and shows what each seat says, one bubble at a time.</summary>
public sealed partial class Chat : Component
{
    private const float ButtonSize = 108;

    private readonly IReadOnlyList<Player> chatHolders;
    private readonly Dictionary<int, ChatItem> chatItems = [];
    private readonly Node bubbles = Ui.Layer().Named("Bubbles");

    /// <param name="chatHolders">The panels of seats 1 to 4.</param>
    public Chat(IReadOnlyList<Player> chatHolders)
    {
        this.chatHolders = chatHolders;
        Dialog = new ChatDialog(Send);
        this.Fill().Add(
            OpenButton(Icon.Chat, Tone.Violet, ChatMainPage.Chat).Named("QuickChat").At(-470, HUD.BottomBarY).Mirrored(),
            OpenButton(Icon.Smile, Tone.Orange, ChatMainPage.Sticker).Named("Stickers").At(-348, HUD.BottomBarY).Mirrored(),
            bubbles);
    }

    /// <summary>For the HUD to place over its other widgets.</summary>
    public ChatDialog Dialog { get; }

    public void BtnOpenChatDialog(ChatMainPage page)
    {
        Dialog.OpenDialog();
        Dialog.OpenMainPage(page);
    }

    protected override void OnCreate() => SfsManager.OnExtensionResponseAction += OnExtensionResponse;

    /// <summary>
    /// The event belongs to the type SfsManager, so a handler left on it would be called after this
    /// chat is gone.
    /// </summary>
    protected override void OnDestroy() => SfsManager.OnExtensionResponseAction -= OnExtensionResponse;

    protected override void OnStart()
    {
        if (!Utils.IsServerInitialized())
            return;

        // Stickers go in first, or the search below would miss them; the phrases exist since the
        // dialog was built. Add throws on an id that occurs twice, so the folded strip, which
        // holds second copies, must still be empty here.
        Dialog.AddStickers();
        foreach (var item in Dialog.Node.FindAll<ChatItem>())
            chatItems.Add(item.ChatId, item);
    }

    private static void Report(ChatItem item, int coin)
    {
        Analytics.Design($"Chat:{item.ChatCategory}:{item.ChatId}");
        Analytics.Resource(ResourceFlow.Sink, "coin", coin, "Chat", $"{item.ChatId}");
        Analytics.Metrix(MetrixEvent.QuickChat, ("dialogue_category", item.ChatCategory), ("chatId", item.ChatId));
    }

    private KitButton OpenButton(Icon icon, Tone tone, ChatMainPage page) =>
        Ui.IconButton(icon, tone, () => BtnOpenChatDialog(page), ButtonSize);

    private void Send(ChatItem item)
    {
        var request = new SfsObject()
            .PutInt("id", item.ChatId)
            .PutInt("category", item.ChatCategory)
            .PutByte("index", OnlineGameManager.PlayerIndex);
        var chat = this;
        SfsManager.SendAndWait(CMD.Chat, request, (code, reply) => OnSent(chat, item, code, reply.GetInt("coin")));
    }

    // The bubble comes with the push, to the sender as to everybody else. Static, since the match may be over before the
    // reply: the price is paid all the same.
    private static void OnSent(Chat chat, ChatItem item, OperationCode code, int coin)
    {
        // The amount is the one in the reply, not a price worked out here: a reply of 50 takes 50
        // coins, or none from a holder of the pass.
        if (code == OperationCode.OperationDone && !PlayerBattlePassInfo.HasPass)
            PlayerData.ChangeCoin(ItemType.coin, -coin, updateTopMenu: false, instantUpdate: true);
        if (code == OperationCode.OperationDone)
            Report(item, coin);
        if (chat.IsDestroyed)
            return;

        chat.Dialog.Close();
        if (code == OperationCode.NoCoin)
            DialogManager.Notice("noCoin");
        if (code == OperationCode.OperationDone && coin > 0)
            chat.ShowCoin(coin, item.Node.CanvasPosition);
    }

    private void ShowCoin(int coin, Vector2 position) => Dialog.Node.Parent?.Add(new ChatCoinItem(coin).At(position));

    private void OnExtensionResponse(string cmd, SfsObject parameters)
    {
        if (cmd == CMD.EndGame)
            StopAllRoutines();
        if (cmd != CMD.ChatInGame)
            return;

        // Both are read before any delay, so the delayed call keeps two plain numbers and not the
        // message.
        var (seat, id) = (parameters.GetByte("index"), parameters.GetInt("id"));
        if (parameters.ContainsKey("delay"))
            After(parameters.GetFloat("delay"), () => AddChatToQueue(seat, id));
        else
            AddChatToQueue(seat, id);
    }
}
