namespace Dave.Client;

/// <summary>The machine's big button, and the display of what the next drop costs.</summary>
public sealed partial class PlinkoButtonPlay : Component
{
    private const float PressedSeconds = 0.35f;
    private const float CheckSeconds = 1;

    /// <summary>The server has accepted a drop.</summary>
    public static event Action? OnPressButtonPlay;

    public void UpdateCost()
    {
        bool isFree = PlayerData.HasFreePlinko();
        bool hasTokens = PlayerData.PlinkoCoin > 0;
        txtTitle.SetKey(isFree ? "plinkoButtonFree" : hasTokens ? "plinkoButtonToken" : "plinkoButtonCost");
        txtCount.Saying(hasTokens ? PlayerData.PlinkoCoin : GameValues.PlinkoCoinPrice);
        imgIcon.Sprite = Ui.SpriteOf(hasTokens ? Icon.PlinkoCoin : Icon.Coin);
        (price.Active, gift.Active) = (!isFree, isFree);
    }

    protected override void OnEnable()
    {
        PlayerData.OnPlinkoCoinChange += UpdateCost;
        StartRoutine(WatchFreeDrop());
    }

    protected override void OnDisable() => PlayerData.OnPlinkoCoinChange -= UpdateCost;

    protected override void Update() => glow.Active = PlinkoManager.CanPlay;

    private IEnumerator<Wait> WatchFreeDrop()
    {
        while (true)
        {
            UpdateCost();
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    /// <summary>The price is taken even if the player has left the machine by the time of the reply.</summary>
    private static void AskForDrop(PlinkoButtonPlay button) =>
        SfsManager.SendExtensionRequest(CMD.PlinkoGamePlay, new SfsObject(), reply =>
        {
            if (!reply.IsDone())
                return;

            var status = (PlinkoPlayStatus)reply.GetInt("status");
            Pay(status);
            if (!button.IsDestroyed)
                button.OnPlayReply(status);
        });

    private static void Pay(PlinkoPlayStatus status)
    {
        if (status == PlinkoPlayStatus.Free)
            PlayerData.UpdatePlinkoLastFreeTime();
        else if (status == PlinkoPlayStatus.PaidWithToken)
            new DaveItem(ItemType.plinkocoin, 1).Pay();
        else if (status == PlinkoPlayStatus.PaidWithCoins)
            new DaveItem(ItemType.coin, GameValues.PlinkoCoinPrice).Pay();
    }

    private void OnTap()
    {
        if (PlinkoManager.CanPlay && SfsManager.CanSendRequest(CMD.PlinkoGamePlay))
            AskForDrop(this);
    }

    private void OnPlayReply(PlinkoPlayStatus status)
    {
        UpdateCost();
        if (status == PlinkoPlayStatus.CannotPay)
            DialogManager.Notice("noCoin");

        // Only a status that says what was taken lets the ball go; any other means nothing was paid.
        if (status is not (PlinkoPlayStatus.Free or PlinkoPlayStatus.PaidWithToken or PlinkoPlayStatus.PaidWithCoins))
            return;

        PlinkoSounds.Play("buttonPress");
        ShowPressed(true);
        After(PressedSeconds, () => ShowPressed(false));
        OnPressButtonPlay.Raise();
    }
}
