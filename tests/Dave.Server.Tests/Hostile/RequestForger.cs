/*
 * Feeds a server random but mostly plausible requests and learns from its replies. Next picks a
 * command, fills one object from the key lists, overwrites a few keys to suit the command and
 * passes the result through Damage, which drops or spoils some entries. Overhear closes the
 * circle: it gathers receipts from replies into tokens, from which later requests draw. The one
 * Random handed in makes the choices, so adding, removing or reordering a draw changes what a
 * given seed yields from there on.
 */
using System.Reflection;

namespace Dave.Server.Tests;

/// <summary>Makes up requests: mostly of the right form, so that they get far, with values that no client would send.</summary>
internal sealed class RequestForger(Random random, IReadOnlyList<int> knownIds)
{
    private static readonly string[] Commands = ConstantsOf(typeof(CMD));
    private static readonly int[] Extremes = [-1, -2, 100, 101, 255, 256, 700, 1000, int.MinValue, int.MaxValue];

    private static readonly string[] OddTexts =
    [
        "", " ", "-", "0", "-1", "1-", "99999999999", "۰۹۱۲۳۴۵۶۷۸۹", "09123456789", "Sara", "a\nb\0", "\u202Eabc", "../..",
        "x" + string.Concat(Enumerable.Repeat("🎲", 2100)),
    ];

    private static readonly string[] IntKeys =
    [
        "id", "index", "day", "step", "claimId", "itemValue", "boardIndex", "pageNumber", "paymentId", "messageId", "category",
        "seedId1", "seedId2", "seedId3", "diceId", "avatarId", "avatarBorderId", "bio0", "bio1", "bio2", "bio3", "level",
        "gameMode", "useVoiceChat", "player1", "playerId", "tournamentId",
    ];

    private static readonly string[] BoolKeys = ["pass", "next", "claim", "happy", "rerolled", "afterFirstWinDone"];

    private static readonly string[] TextKeys =
    [
        "name", "newName", "pName", "message", "detail", "feedBack", "fcm", "phone", "phoneNumber", "code", "userId", "channel",
        "deviceId", "acquisitionSource",
    ];

    private static readonly string[] TokenKeys = ["token", "authority", "paymentKey", "PaymentKey"];

    /// <summary>The commands that have several forms, and the key that tells those apart.</summary>
    private static readonly Dictionary<string, (string Key, string[] Forms)> Forms = new()
    {
        [CMD.Friends] = ("type", ConstantsOf(typeof(FriendCommand))),
        [CMD.PartyGame] = ("type", ConstantsOf(typeof(PartyCommand))),
        [CMD.Ipg] = ("action", Enum.GetNames<IpgAction>()),
        [CMD.SimulatedStore] = ("action", Enum.GetNames<StoreAction>()),
        [CMD.Zarinpal] = ("methodType", Enum.GetNames<ZarinpalMethodType>()),
        [CMD.Shop] = ("buyType", Enum.GetNames<BuyType>()),
        [CMD.ReceiveLBPPrize] = ("Type", Enum.GetNames<LeaderBoardPage>()),
        [CMD.FeedBack] = ("action", ["showed", "comment"]),
        [CMD.PhoneConnect] = ("action", ["RequestCode", "VerifyCodeAndCheckPhoneExists", "SavePhone", "DeletePhone"]),
        [CMD.GooglePlayGames] = ("action", ["CheckAccountExist", "SaveAccount", "RestoreAccount", "Disconnect"]),
    };

    /// <summary>These change what the players share, where the order of things matters most.</summary>
    private static readonly string[] Favourites =
    [
        CMD.MatchMake, CMD.GetGameData, CMD.TosRequest, CMD.MoveSeed, CMD.GetNextTutorialStep, CMD.PartyGame, CMD.PartyGame,
        CMD.PartyGame, CMD.Friends, CMD.Shop,
    ];

    private readonly string[] skus = [.. Table.Load<ShopTables>().Packs.Take(2).Select(pack => pack.Sku), "none"];
    /// <summary>
    /// Holds one entry from the start, since Next reads tokens[^1] even before a reply has been
    /// overheard.
    /// </summary>
    private readonly List<string> tokens = [""];

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and reading index 0 then throws.
    /// </summary>
    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public ExtensionRequest Next(int runningTournament)
    {
        // Half of the picks come from Favourites, where PartyGame fills three of ten places, so at
        // least 15 in 100 requests are PartyGame.
        var cmd = AnyOf(random.Next(2) == 0 ? Commands : Favourites);
        var request = new SfsObject()
            .PutByte("seedId", (byte)random.Next(14)).PutByteArray("data", new byte[random.Next(500)])
            .PutInt("board", random.Next(4) == 0 ? Number() : 1).PutInt("player2", AnyOf(knownIds))
            .PutString("partyMaker", IdText()).PutString("reportedId", IdText()).PutString("sku", AnyOf(skus))
            .PutEnum("market", AnyOf(Enum.GetValues<MarketType>())).PutEnum("itemType", AnyOf(Enum.GetValues<ItemType>()));
        // These keys are filled whatever the command is, so the steps that set tournamentId, id,
        // player2 or playerId to suit a command must come later, or they would be overwritten.
        Array.ForEach(IntKeys, key => request.PutInt(key, Number()));
        Array.ForEach(BoolKeys, key => request.PutBool(key, random.Next(2) == 0));
        Array.ForEach(TextKeys, key => request.PutString(key, AnyOf(OddTexts)));
        // Half of the draws take the newest token and the rest take any, so old ones are presented
        // again too.
        Array.ForEach(TokenKeys, key => request.PutString(key, random.Next(2) == 0 ? tokens[^1] : AnyOf(tokens)));
        // Three requests in four get here, and one in three of those draws the running tournament:
        // a quarter of all name it, half carry -1, and a quarter keep what Number gave.
        if (random.Next(4) > 0)
            request.PutInt(cmd == CMD.JoinTournament ? "id" : "tournamentId", AnyOf([-1, -1, runningTournament]));
        if (Forms.TryGetValue(cmd, out var forms))
            request.PutString(forms.Key, AnyOf(random.Next(20) == 0 ? OddTexts : forms.Forms));
        // Replaces the integers already put under these two keys with ids as text.
        if (cmd == CMD.PartyGame)
            request.PutString("player2", IdText()).PutString("playerId", IdText());
        return new ExtensionRequest(cmd, Damage(request));
    }

    /// <summary>Remembers the receipts in a reply, to present them again, and in other players' names.</summary>
    public void Overhear(SfsObject reply)
    {
        foreach (var (key, value) in reply.Entries)
        {
            if (value is SfsObject inner)
                Overhear(inner);
            else if (value is string token && TokenKeys.Contains(key))
                tokens.Add(token);
        }
    }

    /// <summary>
    /// Reads public string constants by reflection, so a command added to CMD is tried without a
    /// change here; fields of other types drop out in OfType.
    /// </summary>
    private static string[] ConstantsOf(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>()];

    /// <summary>
    /// One in six is an extreme, one in six a known id, and the other four are 0 to 4.
    /// </summary>
    private int Number() => random.Next(6) switch { 0 => AnyOf(Extremes), 1 => AnyOf(knownIds), _ => random.Next(5) };

    private string IdText() => random.Next(10) == 0 ? AnyOf(OddTexts) : $"{AnyOf(knownIds)}";

    private SfsObject Damage(SfsObject request)
    {
        // The keys are copied first because the loop removes entries. With about 60 keys, a
        // request loses four on average, and the key that tells a command's form may be among
        // them.
        foreach (var key in request.Entries.Keys.ToArray())
        {
            if (random.Next(15) == 0)
                request.Remove(key);
            else if (random.Next(300) == 0)
                request.PutDouble(key, double.NaN);
        }

        return request;
    }
}
