using System.Globalization;

namespace Dave.Client;

/// <summary>The text chat of an online match, which listens while it is closed. Mutes go by slot: the seat less 1.</summary>
public sealed partial class GameChatPanel : Component
{
    private readonly bool[] muted = new bool[BoardTools.SeatCount];
    private readonly List<ChatMessageData> allMessages = [];
    private readonly Chat chat;
    private List<Player> gamePlayers = [];
    private bool canChat;
    private bool isOpen;
    private bool isCompact;
    private bool isOwnTurn;

    public bool IsPanelOpen => isOpen;

    public void TogglePanelOpen()
    {
        // Until the game data has come there is nobody to write to.
        if (gamePlayers.Find(player => player.isLocalPlayer) is not { } me)
            return;

        if (me.BannedGames >= ChatRules.PermanentBan)
            DialogManager.Notice("gameChatBanned");
        else if (me.BannedGames > 0)
            DialogManager.Instance.ShowOkPopup(MultiLanguage.Get("gameLimitedChatBanned", ("games", me.BannedGames)));
        else if (IsPanelOpen)
            Close();
        else
            Open();
    }

    /// <summary>
    /// On the player's turn it folds into the strip below the board, and opens there. A strip stays a strip until the player
    /// unfolds or closes it, so that nothing changes under the finger when the turn passes.
    /// </summary>
    public void StepAside(bool aside)
    {
        isOwnTurn = aside;
        if (aside || !isOpen)
        {
            isCompact = aside;
            Show();
        }
    }

    /// <summary>The message is listed when the server sends it back. A field of spaces alone sends nothing.</summary>
    public void SendMessage()
    {
        if (!canChat)
        {
            chatBlocker.Alert();
            return;
        }

        if (ChatRules.OneShortLine(messageInput.Text).Length == 0)
            return;

        SfsManager.SendExtensionRequest(CMD.ChatMessage, new SfsObject().PutString("message", messageInput.Text));
        messageInput.Text = "";
    }

    public void PurchaseChat()
    {
        if (PlayerData.Level < GameValues.MinimumLevelForChat)
        {
            string notice = MultiLanguage.Get("insufficientLevelForChat", ("level", GameValues.MinimumLevelForChat));
            DialogManager.Instance.ShowOkPopup(notice);
            return;
        }

        chatBlocker.PurchaseButton.Interactable = false;
        var panel = this;
        SfsManager.SendExtensionRequest(CMD.PurchaseChat, new SfsObject(), reply => OnPurchaseReply(panel, reply));
    }

    public bool IsMuted(int slot) => muted[slot];

    public void Mute(int slot) => SetMuted(slot, true);

    public void ToggleMute(int slot) => SetMuted(slot, !muted[slot]);

    /// <summary>Mutes all the others or, if they all are muted, unmutes them.</summary>
    public void MuteAll()
    {
        var slots = gamePlayers.Where(player => !player.isLocalPlayer).Select(player => player.Index - 1).ToList();
        bool mute = !slots.TrueForAll(IsMuted);
        slots.ForEach(slot => SetMuted(slot, mute));
    }

    protected override void OnCreate()
    {
        SfsManager.OnExtensionResponseAction += OnExtensionCommand;
        GameActions.SetGameDataAction += InitializeWithGameData;
    }

    protected override void OnDestroy()
    {
        SfsManager.OnExtensionResponseAction -= OnExtensionCommand;
        GameActions.SetGameDataAction -= InitializeWithGameData;
    }

    private void InitializeWithGameData(SfsObject gameData)
    {
        if (BaseGameManager.Instance is not OnlineGameManager match)
            return;

        gamePlayers = [.. match.PlayersData.Values];
        gamePlayers.ForEach(player => muteItems[player.Index - 1].SetPlayer(player));
        allMessages.Clear();
        foreach (var row in gameData.GetArray("messages"))
            Keep(row.GetInt("messageId"), row.GetString("text"), row.GetInt("sender"));

        SetCanChat(gameData.GetBool("canPlayerChat"));
        UpdateDisplayedMessages();
        newMessageIndicator.Active = !IsPanelOpen && allMessages.Count > 0;
    }

    private void OnExtensionCommand(string cmd, SfsObject parameters)
    {
        if (cmd == CMD.ChatMessage && parameters.ContainsKey("errorCode"))
            OnRefused(parameters.GetEnum<OperationCode>("errorCode"), parameters.GetString("message"));
        else if (cmd == CMD.ChatMessage && int.TryParse(parameters.GetString("sender"), CultureInfo.InvariantCulture, out int senderId)
            && Keep(parameters.GetInt("messageId"), parameters.GetString("message"), senderId) is { } message)
        {
            OnMessage(message);
        }
    }

    private void OnMessage(ChatMessageData message)
    {
        UpdateDisplayedMessages();
        newMessageIndicator.Active = !IsPanelOpen;
        if (!IsMuted(message.Sender.Index - 1))
            chat.AddTextMessageChatItem(message.Sender.Index, message.Message);
    }

    /// <summary>The server did not pass a message on. What was written comes back to the field, unless more has been typed.</summary>
    private void OnRefused(OperationCode code, string written)
    {
        bool isOver = code is OperationCode.GameNotFound or OperationCode.GameIsFinished;
        DialogManager.ShowToast(isOver ? "gameChatMatchOver" : "gameChatNotSent");
        if (messageInput.Text.Length == 0)
            messageInput.Text = written;
    }

    /// <returns>Null for a sender who has no seat here.</returns>
    private ChatMessageData? Keep(int id, string text, int senderId)
    {
        if (gamePlayers.Find(player => player.Id == senderId) is not { } sender)
            return null;

        allMessages.Add(new ChatMessageData(id, text, sender));
        return allMessages[^1];
    }

    /// <summary>Static, since the match may be over before the reply: the price is paid all the same.</summary>
    private static void OnPurchaseReply(GameChatPanel panel, SfsObject reply)
    {
        bool isDone = reply.IsDone();
        if (isDone)
            PlayerData.ChangeCoin(ItemType.coin, -GameValues.ChatPurchasePrice, updateTopMenu: true, instantUpdate: true);
        if (panel.IsDestroyed)
            return;

        panel.chatBlocker.PurchaseButton.Interactable = true;
        if (isDone)
            panel.SetCanChat(true);
    }

    private void SetCanChat(bool can)
    {
        canChat = messageInput.Active = can;
        chatBlocker.SetStatus(blocked: !can);
        if (can && IsPanelOpen)
            messageInput.Focus();
    }

    private void SetMuted(int slot, bool isMuted)
    {
        muted[slot] = isMuted;
        muteItems[slot].ShowMuted(isMuted);
        UpdateDisplayedMessages();
    }

    private void UpdateDisplayedMessages() =>
        chatScroll.UpdateData(allMessages.FindAll(message => !IsMuted(message.Sender.Index - 1)));
}
