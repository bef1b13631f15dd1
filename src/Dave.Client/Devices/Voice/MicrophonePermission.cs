namespace Dave.Client;

/// <summary>The system's answer to a request for the microphone.</summary>
public enum PermessionMessage
{
    Granted,
    Denied,
    DontAskAgain,
}

/// <summary>Stands in for the system's permission to record. After two refusals, only the settings page can give it.</summary>
public static class MicrophonePermission
{
    private const string RecordName = "microphone-permission";

    public static bool IsGranted
    {
        get => LastAnswer == PermessionMessage.Granted;
        set => LastAnswer = value ? PermessionMessage.Granted : PermessionMessage.Denied;
    }

    private static PermessionMessage? LastAnswer
    {
        get => DeviceRecord.Read<PermessionMessage?>(RecordName);
        set => DeviceRecord.Write(RecordName, value);
    }

    /// <summary>Answers at once where there is nothing to ask.</summary>
    public static void AskForPermissions(Action<PermessionMessage> onAnswer)
    {
        if (LastAnswer is { } settled and not PermessionMessage.Denied)
        {
            onAnswer(settled);
            return;
        }

        var refusal = LastAnswer == null ? PermessionMessage.Denied : PermessionMessage.DontAskAgain;
        PermissionPanel.Show(Ui.Title("getMicPermessionTitle"), Ui.Picture("Chat/Microphone")
            .Pulsing(), "micQuestion", "micReason",
            isAllowed =>
            {
                var answer = isAllowed ? PermessionMessage.Granted : refusal;
                LastAnswer = answer;
                onAnswer(answer);
            });
    }
}
