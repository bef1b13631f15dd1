namespace Dave.Client;

/// <summary>The pop-up that presents an offer, a bundle or a booster.</summary>
public sealed class PackPopupDialog : Dialog
{
    public static void ClosePopup() => Scenes.Find<PackPopupDialog>()?.Back();
}
