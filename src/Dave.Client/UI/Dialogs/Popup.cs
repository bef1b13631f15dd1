namespace Dave.Client;

/// <summary>Of an exclusive group, only one pop-up is up at a time.</summary>
public enum PopupGroup
{
    Default,
    ConnectionError,
}

/// <summary>A question or a notice. It is made for one showing and destroyed when it has closed.</summary>
public sealed class Popup : Dialog
{
    private readonly Row buttons = Ui.Row().FillWidth();

    public Popup(string title, string message, bool hideOnClickOverlay, bool hideOnBackButton, PopupGroup group)
    {
        (ClosesOnBackdrop, HideOnBackButton, Group) = (hideOnClickOverlay, hideOnBackButton, group);
        Node.Add(Ui.Dialog(title.Length > 0 ? Ui.Title().Saying(title) : null, onClose: null,
            Ui.Text(size: 46).Saying(message).Named("Message").Wrapped().FillWidth(),
            buttons).Wide(860).Spaced(48));
    }

    public PopupGroup Group { get; }

    public bool HideOnBackButton { get; }

    public void SetYesNoPopup(string yesBtn, string noBtn, Action? onYesClick, Action? onNoClick) => buttons.Add(
        Answer("No", noBtn, Icon.Cross, Tone.Red, onNoClick).Grow(),
        Answer("Yes", yesBtn, Icon.Tick, Tone.Green, onYesClick).Grow());

    public void SetOkPopup(string okBtn, Action? onBtnClick) =>
        buttons.Add(Answer("Ok", okBtn, Icon.Tick, Tone.Green, onBtnClick).Wide(400));

    /// <summary>Closes this pop-up, once, even if the stack has forgotten it.</summary>
    public void ClosePopup()
    {
        DialogManager.Instance.ForgetPopup(this);
        Close();
    }

    protected override void BtnOverlay()
    {
        if (ClosesOnBackdrop)
            ClosePopup();
    }

    protected override void Deactivate()
    {
        DialogManager.Instance.ForgetPopup(this);
        Node.Destroy();
    }

    private KitButton Answer(string name, string caption, Icon face, Tone tone, Action? onClick)
    {
        return new KitButton(tone, Click, caption.Length > 0 ? Ui.Heading(size: 50).Saying(caption) : Ui.Picture(face, 84))
            .Named(name).Tall(Theme.ButtonHeight);

        void Click()
        {
            if (!IsUp)
                return;

            ClosePopup();
            onClick?.Invoke();
        }
    }
}
