namespace Dave.Client;

/// <summary>Once a day the player rolls their own dice for a chest of coins. The server decides face and amount.</summary>
public sealed partial class DailyReward : Component
{
    private const float RollSeconds = 1;

    // From the tap until the coins are credited, the dice takes no tap and the panel stays.
    private bool isRolling;

    /// <summary>Granted by the server, and credited when the dice lands or the panel goes, whichever comes first.</summary>
    private int owedCoin;

    public bool IsShowing => IsLive;

    public void Init()
    {
        Node.BringToFront();
        Active = true;
        isRolling = false;
        foreach (var item in items)
            item.SetData(DailyRewardsData.GetCoin(item.Number));
        CreateDice(PlayerDeck.Instance.Dice);
    }

    public void BtnClose()
    {
        if (isRolling)
            return;

        dialog.Close();
        Active = false;
    }

    protected override void OnDisable()
    {
        Credit();
        diceHolder.DestroyChildren();
        if (!IsDestroyed)
            MenuManager.Instance.SetDailyRewardDoneFlag();
    }

    private void CreateDice(int diceId)
    {
        var dice = MatchModels.CreateDice((byte)diceId, diceHolder);
        dice.ClickAction = () => RequestRoll(dice);
        finger.Show();
    }

    private void RequestRoll(Tos dice)
    {
        if (isRolling)
            return;

        isRolling = true;
        finger.Hide();
        var panel = this;
        SfsManager.SendAndWait(CMD.DailyReward, new SfsObject(), (code, reply) => OnRolled(panel, dice, code, reply));
    }

    /// <summary>Static, since the player may have left the menu before the reply: the coins are theirs all the same.</summary>
    private static void OnRolled(DailyReward panel, Tos dice, OperationCode code, SfsObject reply)
    {
        bool isWatched = panel.IsLive && !DialogManager.Instance.LeavingScene;
        if (code != OperationCode.OperationDone)
        {
            if (isWatched)
                panel.Active = false;
            return;
        }

        int coin = reply.GetInt("coin");
        PlayerData.SetHasDailyReward(false);
        panel.owedCoin = coin;
        if (isWatched)
            panel.StartRoutine(panel.CorShowResult(dice, reply.GetInt("diceValue"), coin));
        else
            panel.Credit();
    }

    private IEnumerator<Wait> CorShowResult(Tos dice, int diceValue, int coin)
    {
        dice.ShowTossAnim(diceValue);
        yield return Wait.Seconds(RollSeconds);

        Credit();
        isRolling = dice.Active = false;
        dialog.SetData(diceValue, coin, items[diceValue - 1].Skeleton);
        dialog.OpenDialog();
    }

    private void Credit()
    {
        if (owedCoin == 0)
            return;

        PlayerData.ChangeCoin(ItemType.coin, owedCoin, updateTopMenu: true, instantUpdate: true);
        Analytics.Resource(ResourceFlow.Source, "coin", owedCoin, "Rewards", "DailyReward");
        owedCoin = 0;
    }
}
