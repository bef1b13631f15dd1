namespace Dave.Client;

/// <summary>Stands in for the game's page in the system's settings, where a refused permission can be given after all.</summary>
public sealed class AppSettingsPanel : DevicePanel
{
    private AppSettingsPanel() => Node.Add(Ui.Dialog(Ui.Title("appSettingsTitle"), BackWhileForced,
        Ui.Well(Ui.Row(
            Ui.Picture("Chat/Microphone").Sized(150),
            Ui.Text("getMicPermessionTitle", 48),
            Ui.Spacer(),
            Ui.Switch(MicrophonePermission.IsGranted, isOn => MicrophonePermission.IsGranted = isOn)).FillWidth()),
        Ui.Paragraph("micReason")));

    public static void OpenAppSettings() => new AppSettingsPanel().Present();

    public override void BackWhileForced() => Dismiss();
}
