namespace Dave.Server;

/// <summary>What players see of one another, and the changes that they make to their own name and bio.</summary>
public sealed class ProfilesFeature(GameServer server) : Feature(server)
{
    public const int BioPictures = 8;
    public const int BioSlots = 4;

    private ResidentsFeature Residents => Server.Get<ResidentsFeature>();

    public override void Start()
    {
        Server.Commands.Answer(CMD.Profile, Show);
        Server.Commands.Answer(CMD.ChangeName, Rename);
        Server.Commands.Accept(CMD.Bio, StoreBio);
    }

    public PublicProfile Of(Account account)
    {
        var player = account.Player;
        return new PublicProfile(
            Server.Get<MatchesFeature>().ContenderOf(account), player.Stars, player.Cups, player.MaxCups,
            new Tally(player.Games2, player.Wins2), new Tally(player.Games4, player.Wins4), player.Bio);
    }

    /// <summary>The player or the resident with that id.</summary>
    public PublicProfile? Find(int id) => Residents.Find(id) ?? (Server.FindAccount(id) is { } account ? Of(account) : null);

    /// <summary>The row that lists show. Lists show many, so it reads only what it needs, and changes nothing.</summary>
    public PlayerCard? CardOf(int id)
    {
        if (Residents.Find(id) is { } resident)
            return resident.Card;
        if (Server.Store.Peek<PlayerRecord>(id) is not { } player)
            return null;

        var hasPass = Server.Store.Peek<BattlePassState>(id)?.ExpiresAt >= Server.Now;
        return new PlayerCard(id, player.Name, player.Cups, player.Level, player.AvatarId, player.RingId, hasPass);
    }

    public IEnumerable<PlayerCard> CardsOf(IEnumerable<int> ids) => ids.Select(CardOf).OfType<PlayerCard>();

    private static void StoreBio(Account account, SfsObject request)
    {
        int[] bio = [.. Enumerable.Range(0, BioSlots).Select(slot => request.GetInt($"bio{slot}"))];
        Refuse.Unless(bio.All(picture => picture is >= 0 and < BioPictures));
        account.Player.Bio = bio;
    }

    private static Contender LookSentIn(SfsObject request)
    {
        var deck = request.GetObject("deck");
        return new Contender(
            request.GetInt("id"), request.GetString("pName").CutTo(NameRules.MaxLength), request.GetInt("level"),
            request.GetInt("avId"), request.GetInt("avBoId"), (byte)deck.GetInt("diceId"),
            [(byte)deck.GetInt("seedId1"), (byte)deck.GetInt("seedId2"), (byte)deck.GetInt("seedId3")], HasPass: false);
    }

    private SfsObject Show(Account account, SfsObject request)
    {
        // For a bot the client may send a stock look, so the one that it wears at the table comes first.
        var id = request.GetInt("id");
        var profile = id < 0 ? Residents.InventCareer(Server.Get<BotsFeature>().Find(id) ?? LookSentIn(request)) : Find(id);
        Refuse.If(profile is null, OperationCode.PlayerNotFound);

        var deck = new InventoryState { DeckSeeds = [.. profile.Look.Deck], DeckDice = profile.Look.DiceId };
        return profile.Card.ToRow()
            .PutEnum("errorCode", OperationCode.OperationDone)
            .PutInt("starCount", profile.Stars)
            .PutInt("maxCup", profile.MaxCups)
            .PutInt("games", profile.FourPlayer.Games)
            .PutInt("wins", profile.FourPlayer.Wins)
            .PutInt("games2", profile.TwoPlayer.Games)
            .PutInt("wins2", profile.TwoPlayer.Wins)
            .PutObject("deck", deck.ToDeck())
            .PutObject("bioData", new PlayerRecord { Bio = profile.Bio }.ToBio());
    }

    private SfsObject Rename(Account account, SfsObject request)
    {
        var (player, name) = (account.Player, NewNames.Normalize(request.GetString("newName")));
        Refuse.Unless(NewNames.MayBeTaken(name));

        var price = NameRules.Price(player.ChangeNameCount, Server.Values.ChangeNameInitial, Server.Values.ChangeNameAdd);
        Server.Get<ItemsFeature>().Charge(account, Item.Coins(price));
        player.Name = name;
        player.ChangeNameCount++;

        // The name kept may differ from the one typed, and the player is to see the name that everyone else sees.
        return Reply.Done().PutInt("coin", player.Coins).PutString("newName", name);
    }
}
