/*
 * Holds the command strings as compile-time constants, so they can serve in constant patterns,
 * case labels and other constants. The compiler copies a constant's value into each assembly that
 * uses it, so after a change client and server must both be rebuilt, or they will disagree on the
 * name. Matching with == is exact, down to case and leading sign. Some commands carry several
 * kinds of message, which a field such as "type", "action" or "methodType" tells apart.
 */
namespace Dave.Protocol;

/// <summary>The names of all commands. A reply carries the name of its request; the leading sign is part of the name.</summary>
public static class CMD
{
    public const string JoinZone = "&JoinZone";
    public const string SignUp = "&SignUp";
    public const string MatchMake = "&MatchMake";
    public const string CancelMatchMake = "&CancelMatchMake";
    public const string PingRequest = "&PingRequest";
    /// <summary>
    /// Ipg has this same value, so a handler must look at "action" to tell a payment from a player
    /// leaving. A switch cannot have a case for both constants, since the compiler rejects the
    /// duplicate label.
    /// </summary>
    public const string GameLeave = "&GameLeave";

    /// <summary>Web-gateway payments travel under the name of <see cref="GameLeave"/>, told apart by "action".</summary>
    public const string Ipg = GameLeave;

    public const string Test = "&Test";
    public const string GetGameData = "&GetGameData";
    public const string MoveSeed = "&MoveSeed";
    public const string TosRequest = "&TosRequest";
    public const string TosRequestData = "&TosRequestData";
    public const string MoveSeedData = "&MoveSeedData";
    public const string EndGame = "&EndGame";
    public const string StartGame = "&StartGame";
    public const string ChangeTurn = "&ChangeTurn";
    public const string Shop = "&Shop";
    public const string ExitGame = "&ExitGame";
    public const string DeckBuilder = "&DeckBuilder";
    /// <summary>
    /// The keys of the reply are built by LeaderBoardKeys.Of: the Weekly page gives "topWeekly",
    /// "weekly", "bottomWeekly" and "playerWeekly".
    /// </summary>
    public const string LeaderBoard = "&LeaderBoard";
    public const string ReceiveLBPPrize = "&ReceiveLBPPrize";
    public const string ChangeName = "&ChangeName";
    /// <summary>
    /// Requests take their "type" from FriendCommand; the pushes have a command of their own,
    /// FriendsResponse.
    /// </summary>
    public const string Friends = "&Friends";
    public const string FriendsResponse = "&FriendsResponse";
    public const string SearchFriend = "&SearchFriend";
    /// <summary>
    /// Replies and pushes share this name, unlike those for friends. PartyPush.Is separates them by
    /// "type", so a new kind of push must be added there too.
    /// </summary>
    public const string PartyGame = "&PartyGame";
    public const string PartyGameStart = "&PartyGameStart";
    public const string Chat = "&Chat";
    public const string ChatInGame = "&ChatInGame";
    public const string DailyReward = "&DailyReward";
    public const string ClientCatchLog = "&ClientCatchLog";
    public const string GameRemoved = "&GameRemoved";
    public const string GooglePlayGames = "&GooglePlayGames";
    public const string VictoryReward = "&VictoryReward";
    public const string PhoneConnect = "&PhoneConnect";
    public const string StarReward = "&StarReward";
    public const string Tutorial = "&Tutorial";
    public const string Bio = "&Bio";
    public const string Avatar = "&Avatar";
    public const string Profile = "&Profile";
    public const string PlayerLeft = "&PlayerLeft";
    public const string PlayerDisconnected = "&PlayerDisconnected";
    public const string PlayerReconnected = "&PlayerReconnected";
    public const string FeedBack = "&FeedBack";
    public const string DailyLoginClaim = "&DailyLoginClaim";
    /// <summary>
    /// The lower-case "of" is part of the name, as comparison respects case.
    /// </summary>
    public const string EndofDayReached = "&EndofDayReached";
    public const string ReportFCM = "&ReportFCM";
    public const string ReportChatMessage = "&ReportChatMessage";
    /// <summary>
    /// Differs from Chat in its sign as well as its word. Both signs occur from here on, so the
    /// sign can't be inferred from a neighbour.
    /// </summary>
    public const string ChatMessage = "$ChatMessage";
    public const string GameTimeOut = "&GameTimeOut";
    public const string PurchaseChat = "$PurchaseChat";
    public const string BattlePassClaim = "$BattlePassClaim";
    public const string UpdateSelectedBoard = "$UpdateSelectedBoard";
    public const string WheelGameClaim = "$WheelGameClaim";
    public const string PlinkoGameClaim = "$PlinkoGameClaim";
    public const string PlinkoGamePlay = "$PlinkoGamePlay";
    public const string PlinkoAdForCoin = "$PlinkoAdForCoin";
    /// <summary>
    /// The text is not the constant's name with a sign before it, so nameof would give the wrong
    /// command.
    /// </summary>
    public const string LoseLife = "$LifeLost";
    public const string UpdateOffersList = "$UpdateOffersList";
    public const string FreeClaim = "$FreeClaim";
    public const string GetPlayerFCM = "$GetPlayerFCM";
    public const string GetNextTutorialStep = "$GetNextTutorialStep";
    /// <summary>
    /// Word order differs between constant and text, so a search of logged traffic needs
    /// "TournamentJoin".
    /// </summary>
    public const string JoinTournament = "$TournamentJoin";
    public const string GetTournamentLB = "$TournamentLeaderboardPage";
    public const string GetPlayerTournamentRank = "$GetPlayerTournamentRank";
    public const string GetPlayerTournamentScores = "$GetPlayerTournamentScores";
    public const string ClaimTournamentPrize = "$ClaimTournamentPrize";
    public const string GetTournamentPlayerCount = "$GetTournamentPlayerCount";
    /// <summary>
    /// The text lacks the "Added" of the constant.
    /// </summary>
    public const string TournamentScoreAdded = "$TournamentScore";
    public const string GetTournamentTopPlayers = "$GetTournamentTopPlayers";
    public const string ReportShopStatus = "$ReportShopStatus";
    public const string CreateShopStatus = "$CreateShopStatus";
    public const string UpdateTermsState = "$UpdateTermsState";
    /// <summary>
    /// ZarinpalMethodType names the two forms, under "methodType".
    /// </summary>
    public const string Zarinpal = "&Zarinpal";
    public const string SimulatedStore = "$SimulatedStore";
    public const string SipAppCheckUnConsumed = "$SipAppCheckUnConsumed";
    public const string SourceCampaign = "$SourceCampaign";
    public const string Booster = "$Booster";
}
