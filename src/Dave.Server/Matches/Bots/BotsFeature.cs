namespace Dave.Server;

/// <summary>The bots that fill empty seats. Each has a negative id, and looks the same whenever it is met.</summary>
public sealed class BotsFeature(GameServer server) : Feature(server)
{
    private const int HighestLevel = 12;
    private const int OneInWithPass = 6;

    private readonly string[] names = Table.Load<BotTables>().Names;

    public IReadOnlyList<string> Names => names;

    public override void CheckTables()
    {
        Table.Require(names.Length >= BoardTools.SeatCount);
        Table.RequireUnique(names);
    }

    public Contender? Find(int id) => id < 0 && id >= -names.Length ? Create(-id - 1) : null;

    /// <summary>So many different bots, by chance.</summary>
    public IEnumerable<Contender> Pick(int count) =>
        Enumerable.Range(0, names.Length).OrderBy(_ => Server.Random.Next()).Take(count).Select(Create);

    /// <summary>Gives a made-up player its looks.</summary>
    public Contender Dress(int id, string name, int level, Random taste)
    {
        var items = Server.Get<ItemsFeature>().Tables;
        return new Contender(
            id,
            name,
            level,
            AvatarId: AnyOf(items.Avatars),
            RingId: AnyOf(items.Rings),
            DiceId: AnyOf(items.Dices),
            Deck: [AnyOf(items.Seeds), AnyOf(items.Seeds), AnyOf(items.Seeds)],
            HasPass: taste.Next(OneInWithPass) == 0);

        byte AnyOf(IReadOnlyList<CollectibleRow> rows) => (byte)rows[taste.Next(rows.Count)].Id;
    }

    private Contender Create(int place)
    {
        var taste = new Random(place);
        return Dress(-place - 1, names[place], taste.Next(1, HighestLevel + 1), taste);
    }
}
