namespace Dave.Client;

/// <summary>Whether the player has to be asked for consent.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Stands in for the consent platform. Each call answers with the reason of its failure, or with null.</summary>
public sealed class ConsentPlatform
{
    private const string RecordName = "consent";
    private const float AnswerSeconds = 0.1f;

    private bool isUpdated;

    /// <summary>Whether the player allows personalised ads; null until the form has been answered.</summary>
    public static bool? Choice
    {
        get => DeviceRecord.Read<bool?>(RecordName);
        set => DeviceRecord.Write(RecordName, value);
    }

    /// <summary>A refusal counts as obtained too: the player has been asked.</summary>
    public ConsentStatus Status =>
        Choice != null ? ConsentStatus.Obtained
        : !isUpdated ? ConsentStatus.Unknown
        : Settings.Required ? ConsentStatus.Required
        : ConsentStatus.NotRequired;

    public bool IsFormAvailable => isUpdated && Settings.Fail != ConsentFailure.NoForm;

    private static ConsentSettings Settings => Platform.Settings.Get<ConsentSettings>();

    public static void LoadForm(Action<string?> onLoaded) => Answer(ConsentFailure.Load, onLoaded);

    public static void ShowForm(IElement parent, Action<string?> onDismissed) => Answer(ConsentFailure.Show, error =>
    {
        if (error != null)
            onDismissed(error);
        else if (!parent.Node.IsDestroyed)
            ConsentForm.Show(parent, Record);

        void Record(bool allows)
        {
            Choice = allows;
            onDismissed(null);
        }
    });

    public void Update(Action<string?> onUpdated)
    {
        if (Settings.Fail == ConsentFailure.NoAnswer)
            return;

        Answer(ConsentFailure.Update, error =>
        {
            isUpdated = error == null;
            onUpdated(error);
        });
    }

    private static void Answer(ConsentFailure step, Action<string?> answer) =>
        DeviceDelay.After(AnswerSeconds, () => answer(Settings.Fail == step ? "The platform is set to fail." : null));
}
