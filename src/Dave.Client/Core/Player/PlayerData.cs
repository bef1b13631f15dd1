/*
 * Holds the account, looks, match counters and progress as static state that the other parts of
 * the class share. LoadData overwrites the server-held values in one go and drops every amount
 * still held back for a show. After that, the small setters change only the local copy; sending is
 * a separate step, as with SaveAvatarOnServer. The selected board is also mirrored to the
 * preferences, where it is counted from 0 and not from 1.
 */
namespace Dave.Client;

/// <summary>The signed-in player. Every login replaces it; in between, the client mirrors what the server grants.</summary>
public static partial class PlayerData
{
    /// <summary>The preference that holds the selected board, counted from 0.</summary>
    public const string SelectedBoardKey = "SelectedBoard";

    /// <summary>
    /// Also fixes which keys LoadData reads: "bio0" to "bio3".
    /// </summary>
    private const int BioSlots = 4;
    /// <summary>
    /// A last login day of 6 still lets a reward become due; 7 does not.
    /// </summary>
    private const int LoginRewardDays = 7;

    /// <summary>
    /// Starts as four zeros, so that Bio can be read and UpdateBio can write before the first
    /// login.
    /// </summary>
    private static int[] bio = new int[BioSlots];

    // Account
    public static int DbId { get; set; }
    public static string Name { get; set; } = "";
    public static bool NameChanged { get; set; }
    public static int ChangeNameCount { get; set; }
    public static string GoogleId { get; set; } = "";
    public static string PhoneNumber { get; set; } = "";
    public static bool AcceptedTermsAndConditions { get; set; }
    public static int MarketId { get; set; } // the store that the account is attributed to; below 1 for none

    // Looks
    public static int AvatarId { get; set; }
    public static int AvatarBorderId { get; set; }
    /// <summary>
    /// Exposes the live array: UpdateBio shows through a list fetched earlier, but LoadData puts a
    /// new array in its place, so don't keep the list across a login.
    /// </summary>
    public static IReadOnlyList<int> Bio => bio;

    // Matches
    public static int GameId { get; set; } // the running match to rejoin; 0 for none
    public static int LastSelectedBoard { get; set; }
    public static int Games2 { get; set; }
    public static int Games4 { get; set; }
    public static int Wins2 { get; set; }
    public static int Wins4 { get; set; }
    public static int TotalGames => Games2 + Games4;
    public static int TotalWins => Wins2 + Wins4;

    // Progress
    public static int Level { get; set; }
    public static int TutorialStep { get; set; }
    public static bool AfterFirstWinDone { get; set; }
    public static bool MarketScore { get; set; } // the player has been asked to rate the game
    public static int LastLoginDay { get; set; }
    /// <summary>
    /// Neither reward flag is touched by LoadData; they change only through their setters below.
    /// </summary>
    public static bool HasDailyReward { get; private set; }
    public static bool HasLoginReward { get; private set; }
    /// <summary>
    /// In milliseconds, like LastPlinkoAdTime; HavePassed measures the waiting time from it.
    /// </summary>
    public static long LastPlinkoFreeTime { get; set; }
    public static long LastPlinkoAdTime { get; set; }
    public static bool HasPass => PlayerBattlePassInfo.HasPass;

    /// <summary>How often the server's balances have been taken over. A credit that began before the last one is in them.</summary>
    public static int Loads { get; private set; }

    public static void LoadData(SfsObject playerData, SfsObject playerBio)
    {
        Loads++;
        DbId = playerData.GetInt("id");
        Coin = playerData.GetInt("coin");
        Gem = playerData.GetInt("gem");
        // Written to the field because Cup has no setter and subtracts what is held back.
        // ChangeCup would add to the old count instead of replacing it.
        cups = playerData.GetInt("cup");
        // The setters of the daily and weekly cups turn a negative number into 0.
        DailyCup = playerData.GetInt("dailyCup");
        WeeklyCup = playerData.GetInt("weeklyCup");
        Name = playerData.GetString("name");
        GoogleId = playerData.GetString("googleId");
        PhoneNumber = playerData.GetString("phone");
        // The keys without a number, "games" and "wins", belong to four-player matches; the
        // two-player ones end in 2.
        Games4 = playerData.GetInt("games");
        MaxCup = playerData.GetInt("maxCup");
        Wins4 = playerData.GetInt("wins");
        GameId = playerData.GetInt("gameId");
        AvatarId = playerData.GetInt("avId");
        AvatarBorderId = playerData.GetInt("avBoId");
        StarCount = playerData.GetInt("starCount");
        TutorialStep = playerData.GetInt("tutStep");
        Level = playerData.GetInt("level");
        NameChanged = playerData.GetFlag("nameChanged");
        // Sent as a number here, and any value other than 0 means that the player has been asked.
        MarketScore = playerData.GetInt("marketScore") != 0;
        AfterFirstWinDone = playerData.GetFlag("afterFirstWin");
        Games2 = playerData.GetInt("games2");
        Wins2 = playerData.GetInt("wins2");
        LastLoginDay = playerData.GetInt("lastLoginDay");
        ChangeNameCount = playerData.GetInt("changeNameCount");
        BoardShard = playerData.GetInt("boardShard");
        PlinkoCoin = playerData.GetInt("plinkoCoin");
        LastSelectedBoard = playerData.GetInt("lastSelectedBoard");
        LastPlinkoFreeTime = playerData.GetLong("lastPlinkoPlayFreeTime");
        LastPlinkoAdTime = playerData.GetLong("lastPlinkoAdTime");
        AcceptedTermsAndConditions = playerData.GetFlag("termsAccepted");
        MarketId = playerData.GetInt("marketId");

        // Must follow the assignment of LastSelectedBoard. Unlike UpdateSelectedBoard, it raises
        // no event.
        SaveSelectedBoard();
        bio = [.. Enumerable.Range(0, BioSlots).Select(slot => playerBio.GetInt($"bio{slot}"))];
        // The server's balances already include what was held back, so a leftover would count
        // twice: with 500 loaded and 50 still held, the next update would make 550. Leftover cups
        // would make Cup show too few.
        TempCoinToAdd = TempGemToAdd = TempCupToAdd = TempStarToAdd = TempBoardShardsToAdd = 0;
    }

    public static void SetHasDailyReward(bool has) => HasDailyReward = has;

    /// <summary>No login reward becomes due once all the days have been collected.</summary>
    public static void SetHasLoginReward(bool has)
    {
        // Clearing the flag always works; only setting it depends on the day. LastLoginDay must be
        // up to date first, so call this after LoadData.
        if (!has || LastLoginDay < LoginRewardDays)
            HasLoginReward = has;
    }

    public static void UpdateSelectedBoard(int boardId)
    {
        LastSelectedBoard = boardId;
        // Saved before the event, so that a listener that reads the preference finds the new
        // board.
        SaveSelectedBoard();
        Boards.RaiseSelectedBoardChanged();
    }

    public static void ChangeName(string newName)
    {
        Name = newName;
        NameChanged = true;
    }

    public static void AddChangeNameCount() => ChangeNameCount++;

    public static void ChangeLevel(int level) => Level = level;

    /// <summary>
    /// The index must be from 0 to 3; anything else throws. The change stays local.
    /// </summary>
    public static void UpdateBio(int index, int bioIndex) => bio[index] = bioIndex;

    /// <summary>
    /// Local only, as is UpdateAvatarBorder; SaveAvatarOnServer sends both values together.
    /// </summary>
    public static void UpdateAvatar(int id) => AvatarId = id;

    public static void UpdateAvatarBorder(int id) => AvatarBorderId = id;

    /// <summary>Sends the avatar and the ring. The server does not answer.</summary>
    public static void SaveAvatarOnServer() => SfsManager.SendExtensionRequest(
        CMD.Avatar, new SfsObject().PutInt("avatarId", AvatarId).PutInt("avatarBorderId", AvatarBorderId));

    private static void SaveSelectedBoard()
    {
        // Boards are numbered from 1 but the preference from 0, so board 3 is stored as 2.
        Prefs.SetInt(SelectedBoardKey, LastSelectedBoard - 1);
        Prefs.Save();
    }
}
