namespace Dave.Client;

/// <summary>The two pages of the quick-chat dialog.</summary>
public enum ChatMainPage
{
    Chat,
    Sticker,
}

/// <summary>Where the player picks a phrase or a sticker to send.</summary>
public sealed class ChatDialog : Dialog
{
    /// <summary>It stands on the bottom bar, so that the seats' panels and their turn timers above the board stay in sight.</summary>
    private const float AboveBottomBar = 150;

    private readonly Action<ChatItem> send;
    private readonly Tabs tabs;
    private readonly ChatContents chatContent;
    private readonly Column stickerContent;
    private readonly Grid stickerPanelContent = Ui.Grid(3, 272, 256).Spaced(22);
    private readonly Row moreStickers = Ui.Row(Ui.Picture(Icon.Bag, 72), Ui.Label("chatMoreStickers", Theme.Paragraph));

    public ChatDialog(Action<ChatItem> send)
    {
        this.send = send;
        Node.Add(Ui.Dialog(Ui.Title("chatTitle"), Back,
            tabs = new Tabs(["chatPhrases", "chatStickers"], page => OpenMainPage((ChatMainPage)page)),
            chatContent = new ChatContents(send),
            stickerContent = Ui.Well(stickerPanelContent, moreStickers).Named("StickerContent")).Wide(1000)
            .Pin(Align.Bottom, y: -AboveBottomBar));
    }

    public void OpenMainPage(ChatMainPage page)
    {
        tabs.Selected = (int)page;
        chatContent.Active = page == ChatMainPage.Chat;
        stickerContent.Active = page == ChatMainPage.Sticker;
    }

    /// <summary>Those that the player lacks are hidden, but there: another player may send one.</summary>
    public void AddStickers()
    {
        var stickers = Stickers.Instance.StickersData.Values.OrderBy(sticker => sticker.SortKey);
        stickerPanelContent.Add(stickers.Select(sticker =>
            ChatItem.Sticker(sticker.Id, send).Do(item => item.Active = PlayerStickers.Instance.HasSticker(sticker.Id))));
        moreStickers.Active = stickerPanelContent.Node.Children.Any(item => !item.Active);
    }
}
