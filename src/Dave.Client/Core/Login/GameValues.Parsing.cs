/*
 * Fills the GameValues properties from the name and value rows of a login. InitFromServer looks up
 * each row's name in Setters, and the delegate found there parses the text and assigns the
 * property. Keys are the server's names and can differ from the property's, as
 * "MinTournamentLevel" does from MinimumLevelForTournament. A new value therefore needs both a
 * property and an entry here. A property without a row in the array keeps what it held before.
 */
using System.Collections.Frozen;
using System.Globalization;

namespace Dave.Client;

public static partial class GameValues
{
    /// <summary>How each row is stored, by the name that the server gives it.</summary>
    private static readonly FrozenDictionary<string, Action<SfsObject>> Setters = new Dictionary<string, Action<SfsObject>>
    {
        ["TurnTime"] = row => TurnTime = GetByte(row),
        ["ScareSeedCount"] = row => ScareSeedCount = GetByte(row),
        ["DiceAnimationTime"] = row => DiceAnimationTime = GetFloat(row),
        ["DisconnectDropTime"] = row => DisconnectDropTime = GetInt(row),
        ["PlayerMaxLife"] = row => PlayerMaxLife = GetInt(row),
        ["ReRollTimeout"] = row => ReRollTimeout = GetInt(row),
        ["ReRollStartingCost"] = row => ReRollStartingCost = GetInt(row),
        ["ReRollCostIncrement"] = row => ReRollCostIncrement = GetInt(row),
        ["MaxCupForBotOnly"] = row => MaxCupForBotOnly = GetInt(row),
        ["FindMatchTime"] = row => FindMatchTime = GetInt(row),
        ["VoiceChatMatchExtraTime"] = row => VoiceChatMatchExtraTime = GetInt(row),
        ["ChatAdabiPrice"] = row => ChatAdabiPrice = GetInt(row),
        ["ChatBabyPrice"] = row => ChatBabyPrice = GetInt(row),
        ["ChatLootiPrice"] = row => ChatLootiPrice = GetInt(row),
        ["ChatCasualPrice"] = row => ChatCasualPrice = GetInt(row),
        ["ChatPurchasePrice"] = row => ChatPurchasePrice = GetInt(row),
        ["ChangeNameInitial"] = row => ChangeNameInitial = GetInt(row),
        ["ChangeNameAdd"] = row => ChangeNameAdd = GetInt(row),
        ["PlinkoCoinPrice"] = row => PlinkoCoinPrice = GetInt(row),
        ["MinimumLevelForChat"] = row => MinimumLevelForChat = GetInt(row),
        ["MinimumLevelForPlinko"] = row => MinimumLevelForPlinko = GetInt(row),
        ["MinTournamentLevel"] = row => MinimumLevelForTournament = GetInt(row),
        ["BattlePassVaultMedal"] = row => BattlePassVaultMedalCount = GetInt(row),
        ["PassVaultNormalReward"] = row => PassVaultNormalReward = GetInt(row),
        ["PassVaultPassReward"] = row => PassVaultPassReward = GetInt(row),
        ["PlinkoFreeInterval"] = row => PlinkoFreeInterval = GetInt(row),
        ["PlinkoAdInterval"] = row => PlinkoAdInterval = GetInt(row),
        ["WheelMiniGameSpeed"] = row => WheelSpeed = GetInt(row),
        ["FreeClaimMaxCount"] = row => FreeClaimMaxCount = GetInt(row),
        ["FreeClaimCooldown"] = row => FreeClaimCooldown = GetInt(row),
        ["IpgJsonWebToken"] = row => IpgJsonWebToken = GetString(row),
        ["IpgPaymentGateWay"] = row => IpgPaymentGateWay = GetString(row),
        ["IpgCallBackUrl"] = row => IpgCallBackUrl = GetString(row),
        ["MarketApiPass"] = row => MarketApiPass = GetString(row),
        ["MarketCheckPaymentUrl"] = row => MarketCheckPaymentUrl = GetString(row),
        ["MarketPackageName"] = row => MarketPackageName = GetString(row),
        ["UseProductionAds"] = row => ShouldUseProductionAds = GetBool(row),
        ["ShouldShowAdInGame"] = row => ShouldShowAdInGame = GetBool(row),
        ["InGameAdRefreshTime"] = row => InGameAdRefreshTime = GetInt(row),
        ["AdmobChance"] = row => AdmobChance = GetInt(row),
        ["EnableChabok"] = row => EnableChabok = GetBool(row),
        ["FacebookSDKEnabled"] = row => FacebookSDKEnabled = GetBool(row),
        ["AppMetricaSDKEnabled"] = row => AppMetricaSDKEnabled = GetBool(row),
        ["AppFlyerSDKEnabled"] = row => AppFlyerSDKEnabled = GetBool(row),
        ["MetrixLoopCheck"] = row => MetrixLoopCheck = GetInt(row),
        ["MetrixLoginCheck"] = row => MetrixLoginCheck = GetInt(row),
        ["AddressableServer"] = row => AddressableServerAddress = VersionedAddress(GetString(row)),
        ["TutorialEnabled"] = row => NewTutorialEnabled = GetBool(row),
        ["ShouldShowTOS"] = row => ShouldShowTOS = GetBool(row),
        ["TermsURLEng"] = row => TermsURLEng = GetString(row),
        ["TermsURLPer"] = row => TermsURLPer = GetString(row),
        ["SupportEmail"] = row => SupportEmail = GetString(row),
        ["SupportTelegram"] = row => SupportTelegram = GetString(row),
    }.ToFrozenDictionary();

    /// <summary>Applies {name, value} rows over the values already held. Unknown names are skipped; a bad value throws.</summary>
    public static void InitFromServer(SfsArray? array)
    {
        // Without an initialised server nothing is touched: the values and IsInit stay as they
        // were, and the array is not even checked.
        if (!Utils.IsServerInitialized())
            return;

        // Rows apply in order, so the last of two with the same name wins. For an unknown name
        // GetValueOrDefault gives null and the call is skipped, which lets the server send names
        // that this client does not know.
        foreach (var row in Statics.Required(array, "gameValues"))
            Setters.GetValueOrDefault(row.GetString("name"))?.Invoke(row);
        // Reached only when every row has been handled. If a value fails to parse, the exception
        // leaves IsInit unchanged, but the rows before it have already been stored.
        IsInit = true;
    }

    private static string GetString(SfsObject row) => row.GetString("value");

    /// <summary>
    /// Accepts 0 to 255; "256" throws an OverflowException instead of wrapping round.
    /// </summary>
    private static byte GetByte(SfsObject row) => byte.Parse(GetString(row), CultureInfo.InvariantCulture);

    /// <summary>
    /// Empty or fractional text such as "1.5" throws a FormatException.
    /// </summary>
    private static int GetInt(SfsObject row) => int.Parse(GetString(row), CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture makes "1.5" one and a half on every device, including those whose
    /// language writes a decimal comma.
    /// </summary>
    private static float GetFloat(SfsObject row) => float.Parse(GetString(row), CultureInfo.InvariantCulture);

    /// <summary>
    /// Flags travel as numbers: "1" is true, any other integer is false, and the word "true" throws
    /// because it goes through GetInt.
    /// </summary>
    private static bool GetBool(SfsObject row) => GetInt(row) == 1;

    /// <summary>
    /// Appends the client version as a last path segment. An empty server stays empty rather than
    /// becoming "/" and the version, because AddressableAddressLoaded tests the length of the
    /// result.
    /// </summary>
    private static string VersionedAddress(string server) => server.Length > 0 ? $"{server}/{SfsManager.Version}" : "";
}
