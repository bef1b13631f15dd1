/*
 * Keeps what the login reply brought as raw rows until a reader such as Bundles, Offers or
 * FreeClaims turns them into its own objects. A reader builds itself on the first use of its
 * Instance and fetches its tables through Required, which throws when a table is still null. So
 * the tables must be assigned before that first use, and a table assigned later is seen only after
 * the reader's ResetData. The match set-up at the top is plain shared state, separate from the
 * tables.
 */
using System.Runtime.CompilerServices;

namespace Dave.Client;

/// <summary>The login reply's raw tables, kept until their readers build themselves, and the set-up of the next match.</summary>
public static class Statics
{
    // What the menu hands to the match scene
    public static bool IsOnlineGame { get; set; }
    /// <summary>
    /// Derived, so the two flags cannot disagree; until IsOnlineGame is set, a game counts as
    /// offline.
    /// </summary>
    public static bool IsOfflineGame => !IsOnlineGame;
    public static int BotCountForOffline { get; set; } = 4;
    public static int PlayerCountForOffline { get; set; }
    public static int PlayerCountForOnline { get; set; }
    public static SfsArray? OffinePlayerData { get; set; } // one {index, isBot} row for each seat
    public static bool PlayerWasInGame { get; set; }

    /// <summary>Whether a whole login reply has been applied.</summary>
    public static bool JoinZoneInitialized { get; set; }

    // Catalogues
    public static SfsArray? BoardsData { get; set; }
    public static SfsArray? SeedsData { get; set; }
    public static SfsArray? DicesData { get; set; }
    public static SfsArray? AvatarsData { get; set; }
    public static SfsArray? StickersData { get; set; }
    public static SfsArray? RingsData { get; set; }
    public static SfsArray? BoostersData { get; set; }

    // Inventory
    public static SfsObject? PlayerDeckData { get; set; }
    public static SfsArray? PlayerSeeds { get; set; }
    public static SfsArray? PlayerDices { get; set; }
    public static SfsArray? PlayerAvatars { get; set; }
    public static SfsArray? PlayerStickers { get; set; }
    public static SfsArray? PlayerRings { get; set; }
    public static SfsObject? PlayerBoosterInfo { get; set; }

    // Shop
    public static SfsArray? ShopPacks { get; set; }
    /// <summary>
    /// Holds two arrays that Bundles joins by id: "infoArray" describes the bundles and "itemArray"
    /// lists their contents.
    /// </summary>
    public static SfsObject? BundlesData { get; set; }
    public static SfsArray? PlayerBundlesInfo { get; set; }
    public static SfsArray? OffersData { get; set; }
    /// <summary>
    /// Joined to OffersData by "offerId"; an offer without a row here gets a show time and a buy
    /// count of 0.
    /// </summary>
    public static SfsArray? PlayerOffersInfo { get; set; }
    /// <summary>
    /// One row for each step of a claim: "id" groups the steps and "claimCount" numbers them within
    /// the group, so that pair must be unique.
    /// </summary>
    public static SfsArray? FreeClaims { get; set; }
    public static SfsArray? PlayerClaimsInfo { get; set; }
    /// <summary>
    /// PurchaseBonusData sets this to null once it has read it, so a rebuild after its ResetData
    /// needs the table assigned again.
    /// </summary>
    public static SfsArray? PurchaseBonusBannerData { get; set; }

    // Rewards
    public static SfsArray? DailyRewards { get; set; }
    public static SfsArray? WheelRewards { get; set; }
    public static SfsArray? PlinkoRewards { get; set; }
    public static SfsArray? LoginRewards { get; set; }
    public static SfsArray? StarRewards { get; set; }
    public static SfsArray? PlayerStarRewards { get; set; }
    public static SfsArray? BattlePassRewards { get; set; }
    public static SfsObject? PlayerBattlePassInfo { get; set; }
    public static long NextVictoryReset { get; set; }

    // Friends and competition
    public static SfsArray? Friends { get; set; }
    public static SfsArray? FriendRequestSent { get; set; }
    public static SfsArray? FriendRequestReceived { get; set; }
    public static SfsObject? Tournaments { get; set; }
    public static SfsObject? PlayerTournamentInfo { get; set; }
    public static SfsArray? LbDailyPrizeData { get; set; }
    public static SfsArray? LbWeeklyPrizeData { get; set; }
    public static SfsObject? PlayerDailyPrize { get; set; }
    public static SfsObject? PlayerWeeklyPrize { get; set; }

    // Services
    public static SfsArray? AdUnits { get; set; }
    public static SfsObject? PlayerFCMToken { get; set; }
    public static bool PlayerCanVoiceChat { get; set; }

    /// <summary>A table that its reader cannot do without; the error names the one that is absent.</summary>
    public static T Required<T>(T? table, [CallerArgumentExpression(nameof(table))] string name = "") where T : class =>
        table ?? throw new InvalidOperationException($"The login data has no {name}.");
}
