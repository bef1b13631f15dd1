namespace Dave.Client;

// Pop-ups take texts that are already looked up. A button without a text shows a tick or a cross.
public sealed partial class DialogManager
{
    private readonly List<Popup> popups = [];
    private readonly Toast toast = new();

    public ILookup<PopupGroup, Popup> PopupGroups => popups.ToLookup(popup => popup.Group);

    /// <summary>The usual notice: the text of a key, with a tick.</summary>
    public static void Notice(string key, Action? onOk = null) =>
        Instance.ShowOkPopup(MultiLanguage.Get(key), onOk, hideOnClickOverlay: onOk == null, hideOnBackButton: onOk == null);

    /// <summary>The usual question: the text of a key, with a cross and a tick.</summary>
    public static void Ask(string key, Action onYes, Action? onNo = null) => Instance.ShowYesNoPopup(
        MultiLanguage.Get(key), onYes, onNo, hideOnClickOverlay: onNo == null, hideOnBackButton: onNo == null);

    /// <summary>Shows the text of a key for a moment, and blocks nothing.</summary>
    public static void ShowToast(string key) => Instance.toast.Show(key);

    /// <param name="exclusive">Shows nothing while another pop-up of the group is up.</param>
    public void ShowYesNoPopup(
        string message, Action? onYesClick, Action? onNoClick = null, string title = "", string yesBtn = "", string noBtn = "",
        bool hideOnClickOverlay = true, bool hideOnBackButton = true,
        PopupGroup group = PopupGroup.Default, bool exclusive = false)
    {
        if (exclusive && PopupGroups.Contains(group))
            return;
        var popup = new Popup(title, message, hideOnClickOverlay, hideOnBackButton, group);
        popup.SetYesNoPopup(yesBtn, noBtn, onYesClick, onNoClick);
        Show(popup);
    }

    public void ShowOkPopup(
        string message, Action? onBtnClick = null, string title = "", string okBtn = "",
        bool hideOnClickOverlay = true, bool hideOnBackButton = true,
        PopupGroup group = PopupGroup.Default, bool exclusive = false)
    {
        if (exclusive && PopupGroups.Contains(group))
            return;
        var popup = new Popup(title, message, hideOnClickOverlay, hideOnBackButton, group);
        popup.SetOkPopup(okBtn, onBtnClick);
        Show(popup);
    }

    internal void ForgetPopup(Popup popup) => popups.Remove(popup);

    private void Show(Popup popup)
    {
        popups.Add(popup);
        Node.Add(popup);
        OpenDialog(popup);
    }
}
