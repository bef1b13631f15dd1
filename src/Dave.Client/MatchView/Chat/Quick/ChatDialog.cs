namespace Dave.Client;

/// <summary>The two pages of the quick-chat dialog.</summary>
public enum ChatMainPage
{
    Chat,
    Sticker,
}

/// <summary>Where the player picks a phrase or a sticker to send.</summary>
public sealed class ChatDialog : FoldingDialog
{
    /// <summary>It stands on the bottom bar, so that the seats' panels and their turn timers above the board stay in sight.</summary>
    private const float AboveBottomBar = 150;

    private readonly Action<ChatItem> send;
    private readonly Tabs tabs;
    private readonly ChatContents chatContent;
    private readonly Column stickerContent;
    private readonly Grid stickerPanelContent = Ui.Grid(3, 272, 256).Spaced(22);
    private readonly Row moreStickers = Ui.Row(Ui.Picture(Icon.Bag, 72), Ui.Label("chatMoreStickers", Theme.Paragraph));
    private readonly Row stripItems = Ui.Row().Spaced(10);
    private readonly Node strip;
    private readonly Image capPicture = Ui.Picture(Icon.Chat);
    private readonly Plate cap;

    /// <summary>Every phrase sent costs its page's price, which the strip shows as the tabs do.</summary>
    private readonly ChatPrice stripPrice = new ChatPrice(ChatCategoryPage.Casual, 40).Named("StripPrice");
    private ChatMainPage page;

    public ChatDialog(Action<ChatItem> send)
    {
        this.send = send;
        Node.Add(Ui.Dialog(Ui.Title("chatTitle"), Back,
            tabs = new Tabs(["chatPhrases", "chatStickers"], page => OpenMainPage((ChatMainPage)page)),
            chatContent = new ChatContents(send),
            stickerContent = Ui.Well(stickerPanelContent, moreStickers).Named("StickerContent")).Wide(1000)
            .Pin(Align.Bottom, y: -AboveBottomBar));
        var list = new ScrollView(stripItems, horizontal: true).Named("StripList").Tall(TurnRoom.ItemHeight).Grow();
        cap = TurnRoom.Cap(capPicture, Tone.Violet);
        Node.Add(strip = TurnRoom.Strip(Unfold, Close, cap, stripPrice, list).Hidden());
    }

    protected override Node Strip => strip;


    public void OpenMainPage(ChatMainPage page)
    {
        this.page = page;
        tabs.Selected = (int)page;
        chatContent.Active = page == ChatMainPage.Chat;
        stickerContent.Active = page == ChatMainPage.Sticker;
        if (IsAside)
            FillStrip();
    }

    /// <summary>Folded, it shows the list that it shows whole, phrases or stickers.</summary>
    public override void StepAside(bool aside)
    {
        if (aside && !IsAside)
            FillStrip();
        base.StepAside(aside);
    }

    private void FillStrip()
    {
        stripItems.Node.DestroyChildren();
        const float Tile = TurnRoom.ItemHeight;

        // The same picture and colour as the button that opens the page.
        (capPicture.Sprite, cap.Tone) = page == ChatMainPage.Chat ? (Ui.SpriteOf(Icon.Chat), Tone.Violet) : (Ui.SpriteOf(Icon.Smile), Tone.Orange);
        stripPrice.Active = page == ChatMainPage.Chat;
        stripPrice.Page = chatContent.CurrentPage;
        stripItems.Add(page == ChatMainPage.Chat
            ? ChatRules.PhrasesOf(chatContent.CurrentPage, chatContent.CurrentGender)
                .Select(id => ChatItem.SmallPhrase(id, chatContent.CurrentGender, send).Sized(300, Tile))
            : Stickers.Instance.StickersData.Values.OrderBy(sticker => sticker.SortKey)
                .Where(sticker => PlayerStickers.Instance.HasSticker(sticker.Id))
                .Select(sticker => ChatItem.SmallSticker(sticker.Id, send, Tile).Sized(Tile)));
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
