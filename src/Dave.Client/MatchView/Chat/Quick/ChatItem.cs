namespace Dave.Client;

/// <summary>A phrase or a sticker to choose in the quick-chat dialog.</summary>
public sealed class ChatItem : Component
{
    private const float TileSticker = 210;
    private const float BubbleSticker = 240;

    private ChatItem(int chatId, Plate plate, IElement face, Action<ChatItem> send)
    {
        ChatId = chatId;
        this.Named($"ChatItem{chatId}").With(plate).OnTap(() => send(this)).Add(face);
    }

    public int ChatId { get; }

    public int ChatCategory => ChatRules.CategoryOf(ChatId);

    public bool IsSticker => ChatCategory == ChatRules.StickerCategory;

    /// <summary>The sound of its bubble, if it has one.</summary>
    public ClipSource? Clip => SfxReferencePack.Load("StickerSFXs").TryGet($"{ChatId}", out var clip) ? clip : null;

    public static ChatItem Phrase(int id, ChatGenderType gender, Action<ChatItem> send) => new(
        id, new Plate(ChatGenderButton.ToneOf(gender)) { Lip = 10 },
        Ui.Heading(ChatRules.TextKeyOf(id), 40).Wrapped().Fill(new Insets(18, 6, 18, 14)), send);

    /// <summary>A phrase on the strip that the picker folds into while the player is on turn.</summary>
    public static ChatItem SmallPhrase(int id, ChatGenderType gender, Action<ChatItem> send) => new(
        id, new Plate(ChatGenderButton.ToneOf(gender), radius: 24) { Lip = 6 },
        Ui.Heading(ChatRules.TextKeyOf(id), 26).Wrapped().Fill(new Insets(12, 2, 12, 8)), send);

    public static ChatItem Sticker(int id, Action<ChatItem> send) =>
        new(id, new Plate(ToneOf(id)), Art(id, TileSticker).At(0, -6), send);

    /// <summary>A sticker on the strip that the picker folds into while the player is on turn.</summary>
    public static ChatItem SmallSticker(int id, Action<ChatItem> send, float size) =>
        new(id, new Plate(ToneOf(id), radius: 20) { Lip = 4 }, Art(id, size - 8).At(0, -2), send);

    public IElement CreateBubbleContent()
    {
        if (!IsSticker)
            return SpeechBubble.Words(ChatRules.TextKeyOf(ChatId));

        // In the dialog a sticker moves for ever; here it plays once, along with its sound.
        var art = Art(ChatId, BubbleSticker);
        art.Find<StickerUi>()?.PlayOnce(withSound: false);
        return art;
    }

    private static Tone ToneOf(int sticker) => Tone.OfRarity(Stickers.Instance.StickersData[sticker].Rarity);

    private static Node Art(int id, float size)
    {
        var holder = new Node($"Sticker{id}").Sized(size);
        Stickers.LoadSticker(id, holder)?.Sized(size);
        return holder;
    }
}
