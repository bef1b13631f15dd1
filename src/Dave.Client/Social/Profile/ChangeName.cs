namespace Dave.Client;

/// <summary>Renames the player. The first time is free and offers no way to cancel; each later one costs more.</summary>
public sealed partial class ChangeName : Dialog
{
    private int price;

    public override void Back()
    {
        if (PlayerData.ChangeNameCount > 0)
            base.Back();
    }

    protected override void OnEnable()
    {
        price = NameRules.Price(PlayerData.ChangeNameCount, GameValues.ChangeNameInitial, GameValues.ChangeNameAdd);
        goFreeChange.Active = price == 0;
        goCoinChange.Active = cancelButton.Active = price != 0;
        txtPrice.Saying(price);
        inpName.Text = txtError.Text = "";
        inpName.Focus();
        Analytics.DesignOnce("ChangeName");
    }

    protected override void OnDisable()
    {
        if (!IsDestroyed)
            MenuManager.Instance.ChangeName();
    }

    private void OnInputValueChange(string text) => txtError.Text = "";

    private void BtnChange()
    {
        // Enter reaches the field through the question and the wait, and a second rename would be charged.
        if (DialogManager.Instance.PeekFront() != this || DialogManager.Instance.IsWaiting)
            return;

        var newName = Utils.RemoveEmojies(inpName.Text);
        var errorKey = !PlayerData.CheckCoin(ItemType.coin, price) ? "noCoin"
            : newName.Length < NameRules.MinLength ? "nameLenghError"
            : null;
        txtError.Text = errorKey == null ? "" : MultiLanguage.Get(errorKey);
        if (errorKey == null)
        {
            DialogManager.Instance.ShowYesNoPopup(
                MultiLanguage.Get("editNameConfirm"), () => Send(newName), title: MultiLanguage.Get("editNameTitle"));
        }
    }

    private void Send(string newName)
    {
        var (dialog, asked) = (this, price);
        SfsManager.SendAndWait(CMD.ChangeName, new SfsObject().PutString("newName", newName), (code, reply) =>
        {
            // The server keeps a name in its normal form, which it sends back; one that sends none kept what was typed.
            var kept = reply.ContainsKey("newName") ? reply.GetString("newName") : newName;
            if (code == OperationCode.OperationDone)
                Rename(dialog, kept, reply.ContainsKey("coin") ? asked : 0);
            else if (code == OperationCode.InvalidOperation && !dialog.IsDestroyed)
                dialog.txtError.Text = MultiLanguage.Get("invalidNameError");
        });
    }

    /// <summary>Static, since the player may have left the menu before the reply: the price is paid all the same.</summary>
    private static void Rename(ChangeName dialog, string newName, int charged)
    {
        PlayerData.ChangeName(newName);
        if (charged > 0)
            PlayerData.ChangeCoin(ItemType.coin, -charged, updateTopMenu: true, instantUpdate: true);
        PlayerData.AddChangeNameCount();
        if (dialog.IsDestroyed)
            return;

        // The back key may have closed the dialog during the wait, when the menu still redrew the old name.
        if (dialog.IsOpen)
            dialog.Close();
        else
            MenuManager.Instance.ChangeName();
    }
}
