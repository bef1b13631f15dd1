namespace Dave.Client;

/// <summary>Once a day the player rolls their own dice for a chest of coins. The server decides face and amount.</summary>
public sealed partial class DailyReward : Component
{
    private const float RollSeconds = 1;

    // From the tap until the coins are credited, the dice takes no tap and the panel stays.
    private bool isRolling;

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
        SfsManager.SendAndWait(CMD.DailyReward, new SfsObject(), (code, reply) =>
        {
            if (code == OperationCode.OperationDone)
                StartRoutine(CorShowResult(dice, reply.GetInt("diceValue"), reply.GetInt("coin")));
            else
                Active = false;
        });
    }

    private IEnumerator<Wait> CorShowResult(Tos dice, int diceValue, int coin)
    {
        dice.ShowTossAnim(diceValue);
        yield return Wait.Seconds(RollSeconds);

        PlayerData.ChangeCoin(ItemType.coin, coin, updateTopMenu: true, instantUpdate: true);
        PlayerData.SetHasDailyReward(false);
        isRolling = dice.Active = false;
        dialog.SetData(diceValue, coin, items[diceValue - 1].Skeleton);
        dialog.OpenDialog();
        Analytics.Resource(ResourceFlow.Source, "coin", coin, "Rewards", "DailyReward");
    }
}
