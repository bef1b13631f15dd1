namespace Dave.Client;

public sealed partial class GameChatPanel
{
    private const float SlideSeconds = 0.25f;
    private const float SheetWidth = 1056;
    private const float SlideDistance = 300;

    /// <summary>The sheet ends below the dice, so that the player can roll while it is open.</summary>
    private const float SheetHeight = 880;

    private const float FieldHeight = 116;

    /// <summary>Its lower corners lie beyond the screen.</summary>
    private const float SheetSink = 70;

    private readonly Plate newMessageIndicator = Ui.Dot().Hidden();
    private readonly TextField messageInput = Ui.Input("gameChatHint", ChatRules.LongestMessage, size: 42);
    private readonly GameChatPanelContextMenu contextMenu;
    private readonly ChatMessagesScrollView chatScroll;
    private readonly ChatBlocker chatBlocker;
    private readonly GameChatMuteItem[] muteItems;
    private readonly Column sheet;
    private readonly Node field;
    private readonly Row fieldRow;

    /// <summary>
    /// On the player's turn the field alone is left, with a smaller send button, on the strip below the board; the messages
    /// still come as bubbles beside their seats.
    /// </summary>
    private readonly Node strip;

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
        sheet = Ui.Panel(
            header.FillWidth(),
            Ui.Group(new Box(Theme.Tan, cornerRadius: 32).Fill(), chatScroll.Fill()).FillWidth().Grow(),
            fieldRow = Ui.Row(field = Ui.Group(messageInput.Hidden(), chatBlocker.Fill()).Tall(FieldHeight).Grow(), SendButton(FieldHeight))
                .Named("FieldRow").Spaced(16).FillWidth());
        sheet.Spaced(20).Padded(new Insets(32, 24, 32, 28 + SheetSink)).Sized(SheetWidth, SheetHeight).Pin(Align.Bottom, 0, SheetSink);
        strip = TurnRoom.Strip(Unfold, Close, TurnRoom.Cap(Keyboard(), Tone.Blue), SendButton(StripFieldHeight));

        var toggle = new KitButton(Tone.Blue, TogglePanelOpen, Keyboard().Sized(76))
            .Named("TextChat").Sized(108);
        this.Fill().Add(
            toggle.At(470, HUD.BottomBarY).Mirrored().With(new MoveOnDrag(toggle)).Add(newMessageIndicator),
            sheet.With(new Blocker()).Hidden(),
            strip.Hidden(),
            contextMenu);
    }

    private static float StripFieldHeight => TurnRoom.ItemHeight;

    private static Image Keyboard() => Ui.Picture("Chat/Keyboard");

    private KitButton SendButton(float size) =>
        Ui.IconButton(Icon.Send, Tone.Green, SendMessage, size).Named("Send").Do(button => button.Picture.FlippedInPersian());

    private void Open()
    {
        (isOpen, newMessageIndicator.Active) = (true, false);
        Show();
        var shown = isCompact ? strip : sheet.Node;
        shown.KillTweens();
        float y = shown.Position.Y;
        shown.At(0, y + SlideDistance).MoveYTo(y, SlideSeconds).SetEase(Ease.OutCubic);
        if (canChat)
            messageInput.Focus();
    }

    /// <summary>The field moves between the sheet and the strip, keeping what has been typed and the focus.</summary>
    private void Show()
    {
        sheet.Active = isOpen && !isCompact;

        // Put on the strip only as it folds, not each time it is shown: one in front of it stays in front.
        bool folded = isOpen && isCompact;
        if (folded != (TurnShelf.Current?.Holds(strip) ?? strip.Active))
            TurnShelf.Put(strip, folded);
        if (isCompact)
        {
            contextMenu.CloseMenu();
            field.SetParent(strip);
            field.Tall(StripFieldHeight).SiblingIndex = 1;
            messageInput.Tall(StripFieldHeight);
        }
        else
        {
            field.SetParent(fieldRow.Node);
            field.Tall(FieldHeight).SiblingIndex = 0;
            messageInput.Tall(FieldHeight);
            chatScroll.JumpToIndex(chatScroll.Count - 1);
        }
    }

    /// <summary>The strip's own button: the sheet, also on the player's turn, since the player asks.</summary>
    private void Unfold()
    {
        isCompact = false;
        Show();
        if (canChat)
            messageInput.Focus();
    }

    private void Close()
    {
        (isOpen, isCompact) = (false, isOwnTurn);
        Show();
        contextMenu.CloseMenu();
    }
}
