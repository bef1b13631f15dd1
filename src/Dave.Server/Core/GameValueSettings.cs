/*
 * Keeps the game's tunable numbers, switches and texts in one settings section, and turns them
 * into the rows that a client receives. The server reads the object through GameServer.Values,
 * while ToRows walks its public properties by reflection and has Format write each one as text.
 * The property list is therefore also the wire format: a new public property joins the reply with
 * no other change, and renaming one changes the name that clients see. The initialisers are the
 * defaults, and a switch without one starts as off.
 */
using System.ComponentModel;

namespace Dave.Server;

/// <summary>The tunable values that both sides play by. Each is sent at login under the name of its property.</summary>
[SettingsSection("values")]
public sealed class GameValueSettings
{
    // In a text value these stand for the server's address and port, as the client at hand reaches them.
    private const string Origin = "{origin}";
    /// <summary>
    /// Kept apart from the origin because an origin on its scheme's default port leaves the number
    /// out. For an https origin on port 443, the origin text ends at the host, while this one still
    /// becomes "443".
    /// </summary>
    private const string Port = "{port}";

    /// <summary>
    /// A byte, so a turn can't be set above 255 seconds.
    /// </summary>
    [Description("Seconds for one turn.")]
    public byte TurnTime { get; set; } = 15;

    [Description("Lives of a player in a match.")]
    public int PlayerMaxLife { get; set; } = 3;

    [Description("Seconds for which a disconnected player keeps the seat.")]
    public int DisconnectDropTime { get; set; } = 60;

    /// <summary>
    /// The one fractional value here; the others are whole numbers, switches or text.
    /// </summary>
    [Description("Seconds that a roll takes on screen.")]
    public float DiceAnimationTime { get; set; } = 0.8f;

    [Description("Pawns look afraid when an opponent is this many squares behind.")]
    public byte ScareSeedCount { get; set; } = 2;

    [Description("Seconds for which a paid re-roll is offered.")]
    public int ReRollTimeout { get; set; } = 2;

    /// <summary>
    /// Works together with ReRollCostIncrement: by the defaults, the re-rolls of a match cost 2, 3,
    /// 4 gems and so on.
    /// </summary>
    [Description("Gems for the first re-roll of a match.")]
    public int ReRollStartingCost { get; set; } = 2;

    [Description("Gems added to the price by each re-roll.")]
    public int ReRollCostIncrement { get; set; } = 1;

    [Description("Seconds of the matchmaking countdown.")]
    public int FindMatchTime { get; set; } = 20;

    /// <summary>
    /// Going by its description this is the whole countdown, not an addition to FindMatchTime: 30
    /// seconds by default, not 50.
    /// </summary>
    [Description("Seconds of that countdown when voice chat is on.")]
    public int VoiceChatMatchExtraTime { get; set; } = 30;

    /// <summary>
    /// The limit is inclusive: by default a player with 30 cups still meets only bots, and one with
    /// 31 no longer does.
    /// </summary>
    [Description("Players with at most this many cups meet only bots.")]
    public int MaxCupForBotOnly { get; set; } = 30;

    /// <summary>
    /// Off by default, which selects the scripted match; its row then holds "0".
    /// </summary>
    [Description("Teach with the server-guided match instead of the scripted one.")]
    public bool TutorialEnabled { get; set; }

    [Description("The level that opens text chat.")]
    public int MinimumLevelForChat { get; set; } = 2;

    [Description("The level that opens Plinko.")]
    public int MinimumLevelForPlinko { get; set; } = 2;

    [Description("The level that opens tournaments.")]
    public int MinTournamentLevel { get; set; } = 3;

    [Description("Coins that unlock text chat for a match.")]
    public int ChatPurchasePrice { get; set; } = 50;

    [Description("Coins for the first page of quick-chat phrases.")]
    public int ChatAdabiPrice { get; set; } = 10;

    [Description("Coins for the second page.")]
    public int ChatBabyPrice { get; set; } = 20;

    [Description("Coins for the third page.")]
    public int ChatLootiPrice { get; set; } = 30;

    [Description("Coins for the fourth page.")]
    public int ChatCasualPrice { get; set; } = 40;

    [Description("Coins for the first paid change of name.")]
    public int ChangeNameInitial { get; set; } = 500;

    /// <summary>
    /// With ChangeNameInitial at 500, the paid changes cost 500, 750, 1000 and so on.
    /// </summary>
    [Description("Coins added to that price by each further change.")]
    public int ChangeNameAdd { get; set; } = 250;

    [Description("Medals for one vault charge; at least 1.")]
    public int BattlePassVaultMedal { get; set; } = 5;

    [Description("Coins of a vault charge without the pass.")]
    public int PassVaultNormalReward { get; set; } = 100;

    [Description("Coins of a vault charge with the pass.")]
    public int PassVaultPassReward { get; set; } = 300;

    [Description("Coins for one Plinko drop.")]
    public int PlinkoCoinPrice { get; set; } = 250;

    /// <summary>
    /// The default is eight hours.
    /// </summary>
    [Description("Minutes between free Plinko drops.")]
    public int PlinkoFreeInterval { get; set; } = 480;

    [Description("Minutes between ads that earn a Plinko coin.")]
    public int PlinkoAdInterval { get; set; } = 120;

    /// <summary>
    /// At the default, a full turn of 360 degrees takes three seconds.
    /// </summary>
    [Description("Degrees a second of the reward wheel's pointer.")]
    public int WheelMiniGameSpeed { get; set; } = 120;

    [Description("Free claims in the shop for each refill.")]
    public int FreeClaimMaxCount { get; set; } = 3;

    [Description("Minutes until the free claims refill; at least 1.")]
    public int FreeClaimCooldown { get; set; } = 240;

    /// <summary>
    /// The property itself keeps the placeholder; it is filled in only in the row that ToRows
    /// builds. Server code that reads this value directly gets the unresolved text.
    /// </summary>
    [Description("The base address of the content.")]
    public string AddressableServer { get; set; } = Origin + WebPaths.Content;

    [Description("The pass of the purchase validation service.")]
    public string MarketApiPass { get; set; } = "dave-market-pass";

    /// <summary>
    /// Starts with a colon because it is appended to a bare host. The interpolation inserts the
    /// constant, whose own braces survive, so the stored text still holds the placeholder until
    /// Format puts in a number, such as ":8080" before the path.
    /// </summary>
    [Description("What follows the server's host in the address of that service.")]
    public string MarketCheckPaymentUrl { get; set; } = $":{Port}{WebPaths.CheckPayment}";

    [Description("The id under which the stores know the game.")]
    public string MarketPackageName { get; set; } = "example.dave";

    [Description("The id of the gateway.")]
    public string IpgPaymentGateWay { get; set; } = "1";

    [Description("Where the gateway sends the player afterwards.")]
    public string IpgCallBackUrl { get; set; } = Origin + WebPaths.PaymentDone;

    [Description("Use the ad units of the server's table instead of test units.")]
    public bool UseProductionAds { get; set; } = true;

    [Description("Show a native ad in matches.")]
    public bool ShouldShowAdInGame { get; set; } = true;

    [Description("Minutes between changes of that ad.")]
    public int InGameAdRefreshTime { get; set; } = 2;

    [Description("Sent for older clients; each ad unit has its own chance.")]
    public int AdmobChance { get; set; } = 50;

    [Description("Ask players to accept the terms.")]
    public bool ShouldShowTOS { get; set; } = true;

    [Description("The terms in English.")]
    public string TermsURLEng { get; set; } = "https://dave.example/en/terms";

    [Description("The terms in Persian.")]
    public string TermsURLPer { get; set; } = "https://dave.example/fa/terms";

    [Description("The address behind the support mail button.")]
    public string SupportEmail { get; set; } = "support@dave.example";

    [Description("The link behind the support chat button.")]
    public string SupportTelegram { get; set; } = "https://dave.example/support";

    [Description("Start the Facebook analytics.")]
    public bool FacebookSDKEnabled { get; set; } = true;

    [Description("Whether AppMetrica is wanted.")]
    public bool AppMetricaSDKEnabled { get; set; } = true;

    [Description("Start the AppsFlyer analytics.")]
    public bool AppFlyerSDKEnabled { get; set; } = true;

    [Description("Whether Chabok is wanted.")]
    public bool EnableChabok { get; set; }

    /// <summary>
    /// A number rather than a switch, so any positive value turns it on and the row carries the
    /// number itself.
    /// </summary>
    [Description("Above 0: ask for the install campaign at login while it is unknown.")]
    public int MetrixLoginCheck { get; set; } = 1;

    [Description("Above 0: keep asking for it.")]
    public int MetrixLoopCheck { get; set; }

    /// <summary>The login reply's "gameValues", all as text.</summary>
    public SfsArray ToRows(Uri origin) =>
    [
        .. from property in typeof(GameValueSettings).GetProperties()
           select new SfsObject().PutString("name", property.Name).PutString("value", Format(property.GetValue(this), origin)),
    ];

    /// <summary>
    /// Switches become "1" or "0", since plain formatting would give "True" or "False". Texts have
    /// both placeholders replaced, and a text without them passes unchanged. The authority part of
    /// the origin has no trailing slash, so whatever follows it must bring its own. Numbers take
    /// the last arm, as does a null text, which matches no type pattern and becomes an empty
    /// string.
    /// </summary>
    private static string Format(object? value, Uri origin) => value switch
    {
        bool isOn => isOn ? "1" : "0",
        string text => text.Replace(Origin, origin.GetLeftPart(UriPartial.Authority)).Replace(Port, origin.Port.ToString()),
        _ => $"{value}",
    };
}
