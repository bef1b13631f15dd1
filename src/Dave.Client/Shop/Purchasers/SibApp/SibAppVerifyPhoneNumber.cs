namespace Dave.Client;

/// <summary>Has the player link a phone number before buying, by the two steps of the settings page.</summary>
public sealed class SibAppVerifyPhoneNumber : Component
{
    private readonly PhonePanel pnlPhone, pnlCode;

    public SibAppVerifyPhoneNumber()
    {
        pnlPhone = PhonePanel.ForPhone(BtnRequestCode);
        pnlCode = PhonePanel.ForCode(BtnEnterCode);
        this.Fill().Add(pnlPhone, pnlCode);
    }

    /// <summary>Without a number, asks for one and drops <paramref name="onDone"/>: the player then buys again.</summary>
    public void CheckPhoneNumber(Action onDone)
    {
        if (PlayerData.PhoneNumber.Length == 0)
            pnlPhone.OpenDialog();
        else
            onDone();
    }

    private void BtnRequestCode(string phone) => NewSetting.RequestCode(phone, pnlCode);

    private void BtnEnterCode(string code) => Scenes.Find<NewSetting>()?.EnterCode(pnlPhone.Text, code);
}
