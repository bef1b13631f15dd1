using Dave.Client;
using Dave.Server;

namespace Dave.Drive;

/// <summary>The game credits much from its own tables. This checks that it has arrived at the server's figures.</summary>
public static class Holdings
{
    /// <summary>Leaves the game's stores filled from <paramref name="freshLogin"/>, so it comes last in a run.</summary>
    public static List<string> DifferencesFrom(SfsObject freshLogin)
    {
        var believed = Read();
        JoinZoneData.Apply(freshLogin);
        return [.. Read().Where(actual => believed[actual.Key] != actual.Value)
            .Select(actual => $"The game has {actual.Key} {believed[actual.Key]}, but a fresh login gives {actual.Value}.")];
    }

    /// <summary>Reads the account where the server keeps it, so that the game and its connection are left as they are.</summary>
    public static List<string> DifferencesFrom(Account account)
    {
        var believed = Read();
        var (player, owned) = (account.Player, account.State<InventoryState>().Owned);
        Dictionary<string, string> held = new()
        {
            ["coins"] = $"{player.Coins}",
            ["gems"] = $"{player.Gems}",
            ["board shards"] = $"{player.BoardShards}",
            ["Plinko coins"] = $"{player.PlinkoCoins}",
            ["the seeds"] = Set(owned.Where(item => item.Type == ItemType.seed).Select(item => item.Value)),
            ["the dice"] = Set(owned.Where(item => item.Type == ItemType.dice).Select(item => item.Value)),
            ["the rings"] = Set(owned.Where(item => item.Type == ItemType.ring).Select(item => item.Value)),
            ["the stickers"] = Set(owned.Where(item => item.Type == ItemType.sticker).Select(item => item.Value)),
        };
        return [.. held.Where(actual => believed[actual.Key] != actual.Value)
            .Select(actual => $"The game has {actual.Key} {believed[actual.Key]}, but the server holds {actual.Value}.")];
    }

    /// <summary>Amounts that are still to fly into the top bar count as held.</summary>
    private static Dictionary<string, string> Read() => new()
    {
        ["coins"] = $"{PlayerData.Coin + PlayerData.TempCoinToAdd}",
        ["gems"] = $"{PlayerData.Gem + PlayerData.TempGemToAdd}",
        ["cups"] = $"{PlayerData.Cup + PlayerData.TempCupToAdd}",
        ["stars"] = $"{PlayerData.StarCount + PlayerData.TempStarToAdd}",
        ["board shards"] = $"{PlayerData.BoardShard + PlayerData.TempBoardShardsToAdd}",
        ["Plinko coins"] = $"{PlayerData.PlinkoCoin}",
        ["the seeds"] = Set(PlayerSeeds.Instance.seeds),
        ["the dice"] = Set(PlayerDices.Instance.dices),
        ["the avatars"] = Set(PlayerAvatars.Instance.avatars),
        ["the rings"] = Set(PlayerRings.Instance.rings),
        ["the stickers"] = Set(PlayerStickers.Instance.stickers),
    };

    private static string Set(IEnumerable<int> ids) => $"[{string.Join(", ", ids.Distinct().Order())}]";
}
