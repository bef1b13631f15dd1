/*
 * Checks a phrase or sticker that a seated player sends, charges for it and pushes it to the
 * match. Say runs its checks before the charge and the charge before the push, so a refusal leaves
 * nothing shown. Bubble also builds the pushes of BotChatterFeature, which gets a chance to answer
 * once the player's own bubble is out.
 */
namespace Dave.Server;

/// <summary>The ready-made phrases, which cost coins, and the stickers, which do not.</summary>
public sealed class QuickChatFeature(GameServer server) : Feature(server)
{
    private ItemsFeature Items => Server.Get<ItemsFeature>();

    public override void Start() => Server.Commands.Answer(CMD.Chat, Say);

    public override void CheckTables()
    {
        Server.Texts.Require(ChatRules.PhraseIds.Select(ChatRules.TextKeyOf));
        // CategoryOf goes by the id alone, so sticker ids must stay below those of the phrases.
        Table.Require(Items.Tables.Stickers.All(sticker => sticker.Id < ChatRules.FirstPhraseId));
    }

    /// <summary>The push that shows a phrase or a sticker beside a seat.</summary>
    internal static SfsObject Bubble(Seat seat, int id) =>
        new SfsObject().PutByte("index", seat.Index).PutInt("id", id).PutInt("category", ChatRules.CategoryOf(id));

    private SfsObject Say(Account account, SfsObject request)
    {
        var seat = Server.Get<MatchesFeature>().RequireSeat(account);
        var (id, category) = (request.GetInt("id"), request.GetInt("category"));
        // The price follows the category, so it has to be the one that belongs to the id.
        Refuse.Unless(category == ChatRules.CategoryOf(id));
        Refuse.If(category == ChatRules.StickerCategory && !Items.Owns(account, new Item(ItemType.sticker, id)));
        seat.Match.State<Conversation>().RefuseFlood(seat, Server.Now);

        var price = Server.Get<BattlePassFeature>().HasPass(account) ? 0 : PriceOf((ChatCategoryPage)category);
        Items.Charge(account, Item.Coins(price));
        seat.Match.Push(CMD.ChatInGame, Bubble(seat, id));
        Server.Log.LogDebug("Match {Id}: {Seat} says {Phrase}", seat.Match.Id, seat, id);
        Server.Get<BotChatterFeature>().Answer(seat.Match);
        // The reply carries the price paid, 0 with a pass, not the coins left.
        return Reply.Done().PutInt("coin", price);
    }

    private int PriceOf(ChatCategoryPage page) => page switch
    {
        ChatCategoryPage.Adabi => Server.Values.ChatAdabiPrice,
        ChatCategoryPage.Baby => Server.Values.ChatBabyPrice,
        ChatCategoryPage.Looti => Server.Values.ChatLootiPrice,
        ChatCategoryPage.Casual => Server.Values.ChatCasualPrice,
        _ => 0,
    };
}
