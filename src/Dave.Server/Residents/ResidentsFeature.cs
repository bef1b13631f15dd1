namespace Dave.Server;

/// <summary>
/// The made-up players whom a lone player meets in searches, leaderboards and tournaments. Each follows from its id and is
/// never stored, so it has no <see cref="Account"/>; <see cref="ProfilesFeature.Find"/> finds players and residents alike.
/// </summary>
public sealed class ResidentsFeature(GameServer server) : Feature(server)
{
    public const int Count = 300;

    /// <summary>Their ids end where those of the accounts begin.</summary>
    public const int FirstId = AccountsFeature.FirstId - Count;

    private const int CupsPerStar = 4;

    private readonly ResidentTables tables = Table.Load<ResidentTables>();

    /// <summary>In the order of their ids.</summary>
    public IReadOnlyList<PublicProfile> All => field ??= [.. Enumerable.Range(0, Count).Select(Create)];

    private string[] FirstNames => field ??= [.. Server.Get<BotsFeature>().Names, .. tables.MoreNames];

    private LevelRow[] Levels => Server.Get<RewardsFeature>().Tables.Levels;

    public static bool IsResident(int id) => id is >= FirstId and < FirstId + Count;

    public override void CheckTables()
    {
        string[] names = [.. Enumerable.Range(0, Count).Select(NameAt)];
        Table.RequireUnique(names);
        Table.Require(names.All(NameRules.IsValid));
    }

    public PublicProfile? Find(int id) => IsResident(id) ? All[id - FirstId] : null;

    /// <summary>Figures that suit the level, and are the same whenever that id is asked for.</summary>
    public PublicProfile InventCareer(Contender look)
    {
        var luck = new Random(unchecked(look.Id * 7919));
        var level = Math.Clamp(look.Level, 1, Levels.Length);
        var stars = luck.Next(level == 1 ? 0 : Levels[level - 2].StarCount, Levels[level - 1].StarCount);
        var cups = stars * CupsPerStar + luck.Next(5, 40 + stars * 2);
        var pictures = Enumerable.Range(0, ProfilesFeature.BioPictures).OrderBy(_ => luck.Next());
        int[] bio = [.. pictures.Take(ProfilesFeature.BioSlots)];
        return new PublicProfile(look, stars, cups, cups + luck.Next(10 + cups / 5), Played(38, 62), Played(18, 36), bio);

        Tally Played(int lowestWinPercent, int highestWinPercent)
        {
            var games = luck.Next(2 + stars / 3, 8 + stars);
            return new Tally(games, games * luck.Next(lowestWinPercent, highestWinPercent) / 100);
        }
    }

    private PublicProfile Create(int place)
    {
        // Neighbouring seeds give related draws, so they are spread first.
        var taste = new Random(place * place * 7919 + place);

        // Many beginners and few masters.
        var level = 1 + (int)(Math.Pow(taste.NextDouble(), 1.7) * Levels.Length);
        return InventCareer(Server.Get<BotsFeature>().Dress(FirstId + place, NameAt(place), level, taste));
    }

    private string NameAt(int place)
    {
        var (round, index) = Math.DivRem(place, FirstNames.Length);
        var name = FirstNames[index];
        var endings = char.IsAscii(name[0]) ? tables.LatinEndings : tables.PersianEndings;
        return round == 0 ? name : name + endings[(index + round * 5) % endings.Length];
    }
}
