namespace Dave.Client;

public sealed partial class GameChatPanel
{
    private const float SlideSeconds = 0.25f;
    private const float SheetWidth = 1056;
    private const float SlideDistance = 300;

    /// <summary>The sheet ends below the dice, so that the player can roll while it is open.</summary>
    private const float SheetHeight = 880;

    /// <summary>
    /// On the player's turn only the header and the field are left, below the board, so that every seed shows. The messages
    /// still come as bubbles beside their seats.
    /// </summary>
    private const float CompactHeight = 350;

    /// <summary>Its lower corners lie beyond the screen.</summary>
    private const float SheetSink = 70;

    private readonly Plate newMessageIndicator = Ui.Dot().Hidden();
    private readonly TextField messageInput = Ui.Input("gameChatHint", ChatRules.LongestMessage, size: 42);
    private readonly GameChatPanelContextMenu contextMenu;
    private readonly ChatMessagesScrollView chatScroll;
    private readonly ChatBlocker chatBlocker;
    private readonly GameChatMuteItem[] muteItems;
    private readonly Column sheet;
    private readonly Node messages;

    public GameChatPanel(Chat chat)
    {
        this.chat = chat;
        contextMenu = new GameChatPanelContextMenu(Mute);
        chatScroll = new ChatMessagesScrollView(contextMenu.OpenMenu);
        chatBlocker = new ChatBlocker(PurchaseChat);
        muteItems =
            [.. BoardTools.Seats.Select(seat => new GameChatMuteItem(() => ToggleMute(seat - 1)).Named($"MuteSeat{seat}"))];
        messageInput.Submitted += _ => SendMessage();

        var header = Ui.Row(
            Ui.Text("gameChatTitle", 56),
            Ui.Spacer(),
            Ui.Row(muteItems).Spaced(16),
            Ui.Button("gameChatMuteAll", Tone.Night, MuteAll, Icon.Mute, size: 36).Tall(96),
            Ui.IconButton(Icon.Down, Tone.Red, TogglePanelOpen, 96).Named("Close"));
        var send = Ui.IconButton(Icon.Send, Tone.Green, SendMessage, 116).Do(button => button.Picture.FlippedInPersian());
        sheet = Ui.Panel(
            header.FillWidth(),
            messages = Ui.Group(new Box(Theme.Tan, cornerRadius: 32).Fill(), chatScroll.Fill()).FillWidth().Grow(),
            Ui.Row(Ui.Group(messageInput.Hidden(), chatBlocker.Fill()).Tall(116).Grow(), send).Spaced(16).FillWidth());
        sheet.Spaced(20).Padded(new Insets(32, 24, 32, 28 + SheetSink)).Sized(SheetWidth, SheetHeight).Pin(Align.Bottom, 0, SheetSink);

        var toggle = new KitButton(Tone.Blue, TogglePanelOpen, Ui.Picture("Chat/Keyboard").Sized(76))
            .Named("TextChat").Sized(108);
        this.Fill().Add(
            toggle.At(470, HUD.BottomBarY).Mirrored().With(new MoveOnDrag(toggle)).Add(newMessageIndicator),
            sheet.With(new Blocker()).Hidden(),
            contextMenu);
    }

    private void Open()
    {
        (sheet.Active, newMessageIndicator.Active) = (true, false);
        sheet.KillTweens();
        sheet.At(0, SheetSink + SlideDistance).MoveYTo(SheetSink, SlideSeconds).SetEase(Ease.OutCubic);
        chatScroll.JumpToIndex(chatScroll.Count - 1);
        if (canChat)
            messageInput.Focus();
    }

    private void ShowCompact(bool compact)
    {
        messages.Active = !compact;
        sheet.Sized(SheetWidth, compact ? CompactHeight : SheetHeight);
        chatScroll.JumpToIndex(chatScroll.Count - 1);
    }

    private void Close()
    {
        sheet.Active = false;
        contextMenu.CloseMenu();
    }
}
