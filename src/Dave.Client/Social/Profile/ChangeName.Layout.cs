/*
 * Builds the rename dialog and wires its controls to the handlers in the rest of the class. The
 * free tag, the price and the cancel button are all created here, and OnEnable then picks which
 * are active by the price.
 */
namespace Dave.Client;

public sealed partial class ChangeName
{
    /// <summary>
    /// The length limit is handed to the field here, as BtnChange tests only the minimum.
    /// </summary>
    private readonly TextField inpName = Ui.Input("editNamePlaceHolder", NameRules.MaxLength, size: 52);
    private readonly RTLText txtError = Ui.Text(size: 36).Colored(Tone.Red.Main).Named("Error");
    private readonly RTLText txtPrice = Ui.Heading(size: 50).Named("Price");
    private readonly Row goFreeChange = Ui.Tag(Tone.Red, Ui.Heading("editNameFree", 38));
    private readonly Row goCoinChange;
    private readonly KitButton cancelButton;

    public ChangeName()
    {
        inpName.Centred = true;
        inpName.Changed += OnInputValueChange;
        // Enter takes the same path as the save button, with its checks and its question.
        inpName.Submitted += _ => BtnChange();
        // Back does nothing until the player has been renamed once.
        cancelButton = Ui.Button("profileCancel", Tone.Blue, Back);
        goCoinChange = Ui.Row(Ui.Picture(Icon.Coin, 68), txtPrice).Spaced(6);
        var bubble = Ui.Panel(Ui.Text("editNameQuestion", 44).Wrapped().FillWidth()).Wide(420)
            .Add(Ui.Picture("Backgrounds/BubbleTail").Hang(Align.Bottom, Align.Top, -110, -24).Mirrored().FlippedInPersian());
        Node.Add(Ui.Dialog(Ui.Title("editNameTitle"), onClose: null,
            Ui.Showcase(Tone.Blue, 400,
                Ui.Mascot(1, SeedSkins.Orange).Scaled(1.2f).At(-230, 170).Mirrored(),
                bubble.At(150, -60).Mirrored().Bobbing(8),
                goFreeChange.Pin(Align.BottomRight, -24, -24).Mirrored().Rotated(-4)),
            Ui.Column(inpName, txtError.FillWidth().Tall(56)).Spaced(8).FillWidth(),
            Ui.Row(cancelButton.Grow(), Ui.Button("profileSave", Tone.Green, BtnChange).Add(goCoinChange).Grow(1.5f))
                .FillWidth()));
    }
}
