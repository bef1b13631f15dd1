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

    private void OnTap()
    {
        if (PlinkoManager.CanPlay && SfsManager.CanSendRequest(CMD.PlinkoGamePlay))
            SfsManager.SendExtensionRequest(CMD.PlinkoGamePlay, new SfsObject(), OnPlayReply);
    }

    private void OnPlayReply(SfsObject reply)
    {
        if (reply.GetEnum<OperationCode>("errorCode") != OperationCode.OperationDone)
            return;

        switch ((PlinkoPlayStatus)reply.GetInt("status"))
        {
            case PlinkoPlayStatus.Free:
                Press(PlayerData.UpdatePlinkoLastFreeTime);
                break;
            case PlinkoPlayStatus.PaidWithToken:
                Press(new DaveItem(ItemType.plinkocoin, 1).Pay);
                break;
            case PlinkoPlayStatus.PaidWithCoins:
                Press(new DaveItem(ItemType.coin, GameValues.PlinkoCoinPrice).Pay);
                break;
            case PlinkoPlayStatus.CannotPay:
                DialogManager.Notice("noCoin");
                break;
        }

        UpdateCost();
    }

    private void Press(Action pay)
    {
        pay();
        PlinkoSounds.Play("buttonPress");
        ShowPressed(true);
        After(PressedSeconds, () => ShowPressed(false));
        OnPressButtonPlay.Raise();
    }
}
