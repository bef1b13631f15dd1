namespace Dave.Client;

/// <summary>Loads the menu's booster card, and keeps its countdown and that of the tournament dialog's card up to date.</summary>
/// <param name="dialog">The holder of the menu's card.</param>
public sealed class BoosterManager(Node dialog) : Component
{
    private const string ExpiryKey = "boosterExpireDate";
    private const int MenuBoosterId = 1;

    private PackSetter? boosterInMenu;

    /// <summary>A booster was shown as a reward, so its expiry may have moved.</summary>
    public static event Action? OnRewardEvent;

    /// <summary>A card has shown (true) or hidden (false) its countdown.</summary>
    public static event Action<bool>? OnBoosterToggleEvent;

    /// <summary>Null outside the menu.</summary>
    public static BoosterManager? Instance { get; private set; }

    public static bool IsBoosterActive { get; private set; }

    /// <summary>Seconds until the player's booster ends; negative afterwards.</summary>
    public static long BoosterRemainingTime => Utils.SecondsUntil(BoosterInfo.GetLong(ExpiryKey));

    /// <summary>The copy of the card in the tournament dialog.</summary>
    public PackSetter? boosterInTournamentInfo { get; set; }

    // Replies are written into the login's object, so that a menu loaded later starts from the newest expiry.
    private static SfsObject BoosterInfo => Statics.Required(Statics.PlayerBoosterInfo);

    public static void RaiseReward() => OnRewardEvent.Raise();

    public static void RaiseBoosterToggle(bool canEnable) => OnBoosterToggleEvent.Raise(canEnable);

    public static bool AnyBoosterAvailable() => Boosters.Instance.BoostersData.Values.Any(booster => booster.IsActive);

    public void SetTimer() => SetTimer(canShow: true, isMenu: true);

    /// <summary>Asks the server for the expiry. The tournament dialog's card stays hidden until the answer comes.</summary>
    public void SetTimer(bool canShow, bool isMenu)
    {
        if (isMenu)
            boosterInMenu?.Active = true;
        else
            boosterInTournamentInfo?.Active = false;

        if (canShow)
            SfsManager.QueueExtensionRequest(CMD.Booster, new SfsObject(), reply => FuncBoosterReply(reply, isMenu));
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Instance = this;
        else
            Node.Destroy();
    }

    protected override void OnEnable()
    {
        OnRewardEvent += SetTimer;
        OnBoosterToggleEvent += SetBooster;
    }

    protected override void OnStart()
    {
        if (AnyBoosterAvailable())
            LoadAndSetMenuItem(new DaveItem(ItemType.booster, MenuBoosterId));
    }

    protected override void OnDisable()
    {
        OnRewardEvent -= SetTimer;
        OnBoosterToggleEvent -= SetBooster;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void SetBooster(bool canEnable) => IsBoosterActive = canEnable;

    private void LoadAndSetMenuItem(DaveItem item)
    {
        dialog.DestroyChildren();
        Content.InstantiateAsync(Utils.AddressOrFallback(PackTemplates.BoosterMenu, item.Value), dialog, card =>
        {
            boosterInMenu = card.Find<PackSetter>();
            boosterInMenu?.SetItem(item);
            boosterInTournamentInfo?.SetItem(item);
            boosterInMenu?.SetTimerBooster(BoosterRemainingTime);
        });
    }

    private void FuncBoosterReply(SfsObject reply, bool isMenu)
    {
        switch (reply.GetEnum<OperationCode>("errorCode"))
        {
            case OperationCode.OperationDone:
                BoosterInfo.PutLong(ExpiryKey, reply.GetObject("data").GetLong(ExpiryKey));
                ShowCountdown(isMenu);
                break;
            case OperationCode.NoGem:
                DialogManager.Notice("noGem");
                break;
            case OperationCode.NoCoin:
                DialogManager.Notice("noCoin");
                break;
        }
    }

    private void ShowCountdown(bool isMenu)
    {
        // The answer can outlive the menu.
        if (IsDestroyed)
            return;

        var card = isMenu && boosterInMenu is not null ? boosterInMenu : boosterInTournamentInfo;
        card?.Active = true;
        card?.SetTimerBooster(BoosterRemainingTime);
    }
}
