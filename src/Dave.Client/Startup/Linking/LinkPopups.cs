namespace Dave.Client;

/// <summary>Titled pop-ups that only their buttons close, for steps that put an account at stake.</summary>
public static class LinkPopups
{
    public static void Tell(string titleKey, string messageKey, Action? onOk = null) => DialogManager.Instance.ShowOkPopup(
        MultiLanguage.Get(messageKey), onOk, MultiLanguage.Get(titleKey), MultiLanguage.Get("ok"),
        hideOnClickOverlay: false, hideOnBackButton: false);

    /// <param name="inWords">Whether the buttons say yes and no, rather than show a tick and a cross.</param>
    public static void Ask(string titleKey, string messageKey, Action onYes, Action? onNo = null, bool inWords = false) =>
        DialogManager.Instance.ShowYesNoPopup(
            MultiLanguage.Get(messageKey), onYes, onNo, MultiLanguage.Get(titleKey),
            yesBtn: inWords ? MultiLanguage.Get("yes") : "", noBtn: inWords ? MultiLanguage.Get("no") : "",
            hideOnClickOverlay: false, hideOnBackButton: false);
}
