namespace Dave.Bench;

/// <summary>The player whom the game is measured with: every board and screen is open, and no question is left to ask.</summary>
internal static class Veteran
{
    private const int Plenty = 90_000;

    /// <summary>Makes a profile that has been played on once, and returns its folder.</summary>
    public static string CreateProfile(string folder)
    {
        Directory.CreateDirectory(folder);
        using var firstVisit = GameDriver.InMenu(
            new DriverOptions { ProfileFolder = folder, Now = TimeProvider.System.GetUtcNow(), Player = Arrange });
        return folder;
    }

    private static void Arrange(Account account)
    {
        Players.Seasoned(account);
        var (player, top) = (account.Player, Table.Load<RewardTables>().Levels);
        (player.Coins, player.PlinkoCoins, player.BoardShards) = (Plenty, 10, Plenty);
        (player.Level, player.Stars, player.Cups) = (top.Length, top[^1].StarCount, 1000);
    }
}
