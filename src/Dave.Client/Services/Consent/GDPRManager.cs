namespace Dave.Client;

/// <summary>Offers the consent form where the law asks for it. A failure is logged and never stops the game.</summary>
public sealed class GDPRManager : Component
{
    private const float UpdateTimeout = 5f;

    private readonly ConsentPlatform platform = new();
    private bool hasUpdateAnswered;
    private bool hasForm;
    private string? updateError;

    public event Action? OnConsentFormCompleted;

    public void InitializeConsent()
    {
        hasUpdateAnswered = false;
        platform.Update(error => (hasUpdateAnswered, updateError) = (true, error));
    }

    /// <summary>Forgets the player's answer, so that the form is offered again.</summary>
    public void ResetConsentInformation()
    {
        ConsentPlatform.Choice = null;
        InitializeConsent();
    }

    /// <summary>Shows the form or skips it, and ends in <see cref="OnConsentFormCompleted"/> either way.</summary>
    public void OnConsentInfoUpdated() => StartRoutine(CorDecide());

    protected override void OnDestroy() => OnConsentFormCompleted = null;

    private IEnumerator<Wait> CorDecide()
    {
        // Deciding on the status from before the update would skip a form that is required.
        double deadline = Time.Now + UpdateTimeout;
        while (!hasUpdateAnswered && Time.Now < deadline)
            yield return Wait.Frame;

        if (!hasUpdateAnswered || updateError != null)
        {
            Fail($"Consent info update failed: {updateError ?? "No answer came in time."}");
        }
        else if (platform is { Status: ConsentStatus.Required, IsFormAvailable: true })
        {
            ConsentPlatform.LoadForm(OnFormLoaded);
        }
        else
        {
            if (platform.Status == ConsentStatus.Required)
                Log.Info("Consent form is not available.");

            HandleStatus();
        }
    }

    private void OnFormLoaded(string? error)
    {
        hasForm = error == null;
        if (!hasForm)
            Fail($"Consent form load failed: {error}");
        else if (platform.Status == ConsentStatus.Required)
            ConsentPlatform.ShowForm(this, OnFormDismissed);
        else
            HandleStatus();
    }

    private void OnFormDismissed(string? error)
    {
        if (error != null)
        {
            Fail($"Consent form show failed: {error}");
            return;
        }

        Log.Info("Consent form shown successfully.");
        HandleStatus();
    }

    private void HandleStatus()
    {
        var status = platform.Status;
        Log.Info(status switch
        {
            ConsentStatus.Unknown => "Consent status unknown.",
            ConsentStatus.NotRequired => "User consent not required.",
            ConsentStatus.Required => "User consent required but not yet obtained.",
            ConsentStatus.Obtained => "User consent obtained.",
            _ => "Unhandled consent status.",
        });
        if (status == ConsentStatus.Required && hasForm)
            ConsentPlatform.ShowForm(this, OnFormDismissed);

        OnConsentFormCompleted.Raise();
    }

    private void Fail(string line)
    {
        Log.Error(line);
        OnConsentFormCompleted.Raise();
    }
}
