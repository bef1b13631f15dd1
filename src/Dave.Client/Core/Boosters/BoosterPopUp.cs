namespace Dave.Client;

/// <summary>The cross that closes the booster's pop-up.</summary>
public sealed class BoosterPopUp : Component
{
    public BoosterPopUp() => this.Sized(Theme.IconButtonSize).Add(Ui.CloseButton(ClosePopup));

    public void ClosePopup() => PackPopupDialog.ClosePopup();
}
