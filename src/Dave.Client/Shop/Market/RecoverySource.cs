namespace Dave.Client;

/// <summary>Which screen asks for purchases that were paid but never completed.</summary>
public enum RecoverySource
{
    /// <summary>Only tells the player to visit the shop.</summary>
    Menu = 0,
    ShopPage = 1,
    CoinPackPage = 2,
}
