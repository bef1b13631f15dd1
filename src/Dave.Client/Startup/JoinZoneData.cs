/*
 * Turns a successful login reply into the static state that the rest of the client reads. Apply
 * drops the stores built after an earlier login, loads the game values, texts and player data, and
 * then puts the raw tables on Statics, where the stores find them when next used. LoginController
 * calls it once the reply's error code is known to be OperationDone, and starts the services and
 * sets JoinZoneInitialized only after it returns. The state is shared and outlives the login
 * scene, so a second login in the same run replaces what the first one left.
 */
namespace Dave.Client;

/// <summary>Fills the game's static stores from the login reply.</summary>
public static class JoinZoneData
{
    /// <summary>
    /// An exception from any step goes up to FuncExtensionResponse, which logs it and shows the
    /// connection error. The steps already done are not undone, so the stores may then hold a
    /// mixture until the next login succeeds.
    /// </summary>
    public static void Apply(SfsObject reply)
    {
        // From here until KeepTables has run, nothing may use one of these stores: it would build
        // itself from the earlier login's tables and keep them.
        DropBuiltStores();
        // A reply without its values must fail here, not leave every value at 0.
        GameValues.InitFromServer(reply.ContainsKey("gameValues") ? reply.GetArray("gameValues") : null);
        MultiLanguage.FeedTextsWithSfsArray(reply.GetArray("gameTexts"));

        // Read before LoadData, which replaces the id that the check below compares.
        var previousAccount = PlayerData.DbId;
        PlayerData.LoadData(reply.GetObject("playerData"), reply.GetObject("playerBio"));
        if (PlayerData.DbId != previousAccount)
            Statics.PlayerDailyPrize = Statics.PlayerWeeklyPrize = null;

        // Must follow the account check. Run earlier, it would let the check wipe the prizes that
        // this reply has just brought.
        KeepTables(reply);
        PlayerData.SetHasDailyReward(reply.GetBool("hasDailyReward"));
        PlayerData.SetHasLoginReward(reply.GetBool("hasLoginReward"));
        Utils.SetServerTime(reply.GetLong("currentServerTime"));
    }

    /// <summary>Each builds itself again, from the new tables, when it is next used.</summary>
    private static void DropBuiltStores()
    {
        // A store that builds itself from Statics needs its line in this method. Without it, a
        // second login, perhaps to another account, would go on showing the first one's data.
        Boards.ResetData();
        Seeds.ResetData();
        Dices.ResetData();
        Avatars.ResetData();
        Rings.ResetData();
        Stickers.ResetData();
        Boosters.ResetData();

        PlayerDeck.ResetData();
        PlayerSeeds.ResetData();
        PlayerDices.ResetData();
        PlayerAvatars.ResetData();
        PlayerRings.ResetData();
        PlayerStickers.ResetData();

        ShopPacks.ResetData();
        Bundles.ResetData();
        Offers.ResetData();
        FreeClaims.ResetData();
        PurchaseBonusData.ResetData();

        DailyRewardsData.ResetData();
        LoginRewardTicket.ResetData();
        StarRewardsData.ResetData();
        PlayerStarReward.ResetData();
        PlayerFriends.ResetData();
        FriendRequest.ResetData();
        LBPrizeData.ResetData();
        Tournaments.ResetData();
        PlayerTournamentInfo.ResetData();

        BattlePassData.ResetData();
        BattlePassClaims.ResetData();
        PlayerBattlePassInfo.ResetData();
    }

    /// <summary>
    /// A key missing from the reply sets its table to null, so that no old table survives under new
    /// player data. The two leaderboard prizes are the exception.
    /// </summary>
    private static void KeepTables(SfsObject reply)
    {
        Statics.BoardsData = Array("boards");
        Statics.SeedsData = Array("seeds");
        Statics.DicesData = Array("dices");
        Statics.AvatarsData = Array("avatars");
        Statics.StickersData = Array("stickers");
        Statics.RingsData = Array("rings");
        Statics.BoostersData = Array("boosters");

        Statics.PlayerDeckData = Object("playerDeck");
        Statics.PlayerSeeds = Array("playerSeeds");
        Statics.PlayerDices = Array("playerDices");
        Statics.PlayerAvatars = Array("playerAvatars");
        Statics.PlayerStickers = Array("playerStickers");
        Statics.PlayerRings = Array("playerRings");
        Statics.PlayerBoosterInfo = Object("playerBoosterInfo");

        Statics.ShopPacks = Array("shopPacks");
        Statics.BundlesData = Object("bundles");
        Statics.PlayerBundlesInfo = Array("playerBundlesInfo");
        Statics.OffersData = Array("offers");
        Statics.PlayerOffersInfo = Array("playerOffersInfo");
        Statics.FreeClaims = Array("freeClaims");
        Statics.PlayerClaimsInfo = Array("playerFreeClaims");
        Statics.PurchaseBonusBannerData = Array("purchaseBonusBanner");

        Statics.DailyRewards = Array("dailyRewards");
        Statics.WheelRewards = Array("wheelRewards");
        Statics.PlinkoRewards = Array("plinkoRewards");
        Statics.LoginRewards = Array("loginRewards");
        Statics.StarRewards = Array("starRewards");
        Statics.PlayerStarRewards = Array("playerStarRewards");
        Statics.BattlePassRewards = Array("battlePassRewards");
        Statics.PlayerBattlePassInfo = Object("playerBattlePassInfo");
        Statics.NextVictoryReset = reply.GetLong("NextVictoryRewardReset");

        Statics.Friends = Array("friends");
        Statics.FriendRequestSent = Array("friendRequestsSent");
        Statics.FriendRequestReceived = Array("friendRequestsReceived");
        Statics.Tournaments = Object("tournaments");
        Statics.PlayerTournamentInfo = Object("playerTournamentInfo");
        Statics.LbDailyPrizeData = Array("lbDailyPrizeData");
        Statics.LbWeeklyPrizeData = Array("lbWeeklyPrizeData");
        // A prize stays until another replaces it or the account changes. If the first login
        // brings lbDailyPrize and a second login of the same account does not, the first prize is
        // kept; after a move from account 12 to 40, Apply has already cleared it and the field
        // stays null.
        Statics.PlayerDailyPrize = Object("lbDailyPrize") ?? Statics.PlayerDailyPrize;
        Statics.PlayerWeeklyPrize = Object("lbWeeklyPrize") ?? Statics.PlayerWeeklyPrize;

        Statics.AdUnits = Array("adUnits");
        Statics.PlayerFCMToken = Object("playerFCMToken");
        Statics.PlayerCanVoiceChat = reply.GetBool("playerCanVoiceChat");

        // Asking for the key first makes an absent table a plain null, so whoever reads these
        // fields has to allow for null.
        SfsArray? Array(string key) => reply.ContainsKey(key) ? reply.GetArray(key) : null;
        SfsObject? Object(string key) => reply.ContainsKey(key) ? reply.GetObject(key) : null;
    }
}
