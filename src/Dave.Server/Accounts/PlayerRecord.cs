namespace Dave.Server;

/// <summary>What many features share about a player. What only one needs goes into a document of that feature's own.</summary>
public sealed class PlayerRecord
{
    public string Name { get; set; } = "";
    public int ChangeNameCount { get; set; }
    public int AvatarId { get; set; }
    public int RingId { get; set; }
    public int[] Bio { get; set; } = [0, 1, 2, 3];

    public string GoogleId { get; set; } = "";
    public string Phone { get; set; } = "";
    public bool HasRatedGame { get; set; }

    // Balances change through ItemsFeature.Grant and Charge.
    public int Coins { get; set; }
    public int Gems { get; set; }
    public int PlinkoCoins { get; set; }
    public int BoardShards { get; set; }
    public int Stars { get; set; }

    public int Level { get; set; } = 1;
    public int SelectedBoard { get; set; } = 1;

    public int Cups { get; set; }
    public int MaxCups { get; set; }
    public int DailyCups { get; set; }
    public int WeeklyCups { get; set; }

    /// <summary>The day that <see cref="DailyCups"/> were won on; <see cref="WeeklyCups"/> belong to its week.</summary>
    public int CupsDay { get; set; }

    public int Games2 { get; set; }
    public int Wins2 { get; set; }
    public int Games4 { get; set; }
    public int Wins4 { get; set; }

    public int DailyCupsOn(int day) => CupsDay == day ? DailyCups : 0;

    public int WeeklyCupsOn(int day) => ServerDay.Week(CupsDay) == ServerDay.Week(day) ? WeeklyCups : 0;

    /// <summary>Forgets the cups of a day or a week that has ended.</summary>
    public void AdvanceCupsTo(int today) => (DailyCups, WeeklyCups, CupsDay) = (DailyCupsOn(today), WeeklyCupsOn(today), today);

    /// <summary>Moves all three counts, none of them below 0.</summary>
    public void AddCups(int amount, int today)
    {
        AdvanceCupsTo(today);
        Cups = Math.Max(0, Cups + amount);
        DailyCups = Math.Max(0, DailyCups + amount);
        WeeklyCups = Math.Max(0, WeeklyCups + amount);
        MaxCups = Math.Max(MaxCups, Cups);
    }

    /// <summary>The shared keys of the login reply's "playerData". Features add the others, and a running match its id.</summary>
    public SfsObject ToPlayerData(int id) => new SfsObject()
        .PutInt("id", id)
        .PutString("name", Name)
        .PutFlag("nameChanged", ChangeNameCount > 0)
        .PutInt("changeNameCount", ChangeNameCount)
        .PutInt("avId", AvatarId)
        .PutInt("avBoId", RingId)
        .PutString("googleId", GoogleId)
        .PutString("phone", Phone)
        .PutFlag("marketScore", HasRatedGame)
        .PutInt("coin", Coins)
        .PutInt("gem", Gems)
        .PutInt("plinkoCoin", PlinkoCoins)
        .PutInt("boardShard", BoardShards)
        .PutInt("starCount", Stars)
        .PutInt("level", Level)
        .PutInt("lastSelectedBoard", SelectedBoard)
        .PutInt("cup", Cups)
        .PutInt("maxCup", MaxCups)
        .PutInt("dailyCup", DailyCups)
        .PutInt("weeklyCup", WeeklyCups)
        .PutInt("games2", Games2)
        .PutInt("wins2", Wins2)
        .PutInt("games", Games4)
        .PutInt("wins", Wins4)
        .PutInt("gameId", 0);

    public SfsObject ToBio()
    {
        var bio = new SfsObject();
        foreach (var (slot, picture) in Bio.Index())
            bio.PutInt($"bio{slot}", picture);
        return bio;
    }
}
