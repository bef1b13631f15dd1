namespace Dave.Client;

/// <summary>The tunable values that the server sends at every login. All are zero or empty until the first.</summary>
public static partial class GameValues
{
    /// <summary>Whether a login's values have been applied.</summary>
    public static bool IsInit { get; private set; }

    // Matches
    public static byte TurnTime { get; private set; } // seconds that a player has for one turn
    public static byte ScareSeedCount { get; private set; } // how many squares ahead of a pawn its opponents show fear
    public static float DiceAnimationTime { get; private set; } // seconds that a roll takes
    public static int DisconnectDropTime { get; private set; } // seconds until a disconnected player is dropped
    public static int PlayerMaxLife { get; private set; }
    public static int ReRollTimeout { get; private set; } // seconds for which a paid re-roll is offered
    public static int ReRollStartingCost { get; private set; }
    public static int ReRollCostIncrement { get; private set; }

    // Matchmaking
    public static int MaxCupForBotOnly { get; private set; } // cups above which the search can be cancelled
    public static int FindMatchTime { get; private set; } // seconds of the search without voice chat
    public static int VoiceChatMatchExtraTime { get; private set; } // seconds of the search with voice chat: replaces the above

    // Prices in coins
    public static int ChatAdabiPrice { get; private set; }
    public static int ChatBabyPrice { get; private set; }
    public static int ChatLootiPrice { get; private set; }
    public static int ChatCasualPrice { get; private set; }
    public static int ChatPurchasePrice { get; private set; }
    public static int ChangeNameInitial { get; private set; }
    public static int ChangeNameAdd { get; private set; }
    public static int PlinkoCoinPrice { get; private set; }

    // Level gates
    public static int MinimumLevelForChat { get; private set; }
    public static int MinimumLevelForPlinko { get; private set; }
    public static int MinimumLevelForTournament { get; private set; }

    // Rewards
    public static int BattlePassVaultMedalCount { get; private set; } // medals for each charge of the vault
    public static int PassVaultNormalReward { get; private set; }
    public static int PassVaultPassReward { get; private set; }
    public static int PlinkoFreeInterval { get; private set; } // minutes between two free drops
    public static long PlinkoAdInterval { get; private set; } // minutes between two rewarded ads
    public static float WheelSpeed { get; private set; }
    public static int FreeClaimMaxCount { get; private set; }
    public static int FreeClaimCooldown { get; private set; } // minutes until the free claims refill

    // Payments
    public static string IpgJsonWebToken { get; private set; } = "";
    public static string IpgPaymentGateWay { get; private set; } = "";
    public static string IpgCallBackUrl { get; private set; } = "";
    public static string MarketApiPass { get; private set; } = "";
    public static string MarketCheckPaymentUrl { get; private set; } = "";
    public static string MarketPackageName { get; private set; } = "";

    // Ads and analytics
    public static bool ShouldUseProductionAds { get; private set; }
    public static bool ShouldShowAdInGame { get; private set; }
    public static int InGameAdRefreshTime { get; private set; } // minutes between two ads in a match
    public static int AdmobChance { get; private set; }
    public static bool EnableChabok { get; private set; }
    public static bool FacebookSDKEnabled { get; private set; }
    public static bool AppMetricaSDKEnabled { get; private set; }
    public static bool AppFlyerSDKEnabled { get; private set; }
    public static int MetrixLoopCheck { get; private set; }
    public static int MetrixLoginCheck { get; private set; }

    // Start-up and support
    public static string AddressableServerAddress { get; private set; } = ""; // where this client version's content is kept
    public static bool NewTutorialEnabled { get; private set; } // whether the server-guided tutorial replaces the scripted one
    public static bool ShouldShowTOS { get; private set; }
    public static string TermsURLEng { get; private set; } = "";
    public static string TermsURLPer { get; private set; } = "";
    public static string SupportEmail { get; private set; } = "";
    public static string SupportTelegram { get; private set; } = "";

    /// <summary>Sets the little that an offline match needs when there has been no login.</summary>
    public static void InitOffline()
    {
        TurnTime = 15;
        ScareSeedCount = 2;
    }

    public static bool AddressableAddressLoaded() => AddressableServerAddress.Length > 0;
}
