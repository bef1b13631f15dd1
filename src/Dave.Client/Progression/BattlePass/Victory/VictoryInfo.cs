/*
 * Lays out a dialog of three illustrated points, a vault bar and an OK button, with the vault's
 * text filled in on enabling while the other texts are fixed at construction.
 */
namespace Dave.Client;

/// <summary>Explains medals, seasons and the vault.</summary>
public sealed class VictoryInfo : Dialog
{
    private readonly RTLText txtVault = Ui.Paragraph();

    public VictoryInfo() => Node.Add(Ui.Dialog(Ui.Title("victoryTitle"), onClose: Back,
        Point(Icon.Medal, Ui.Paragraph("victoryInfoMedals")),
        Point(Icon.Calendar, Ui.Paragraph("victoryInfoSeason")),
        Point(Icon.Vault, txtVault),
        Ui.Well(new PassVaultBarSetter().FillWidth()),
        Ui.Button("ok", Tone.Green, Back).Wide(400)));

    /// <summary>
    /// Read on each enabling, so a description that has changed since the last opening is shown.
    /// </summary>
    protected override void OnEnable() => txtVault.Text = BattlePassVault.Description;

    private static Row Point(Icon icon, RTLText text) =>
        Ui.Row(Ui.Picture(icon, 140), Ui.Column(text.Leading()).Wide(650)).FillWidth();
}
