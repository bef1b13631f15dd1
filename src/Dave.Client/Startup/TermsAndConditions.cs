namespace Dave.Client;

/// <summary>The player's answer to the terms, as the server takes it.</summary>
public enum TermsState : byte
{
    Accepted = 1,
    Exit = 2,
}

/// <summary>Asks for the terms to be accepted. It stays off the dialog stack, so that the back key cannot dismiss it.</summary>
public sealed class TermsAndConditions : Dialog
{
    private Action<TermsState>? callback;

    public TermsAndConditions() => Node.Add(Ui.Dialog(Ui.Title("termsTitle"), onClose: null,
        Ui.Showcase(Tone.Blue, 400,
            new Skeleton("Seeds/Seed1", idle: "Happy").At(-150, 170).Scaled(1.1f),
            Ui.Picture("Login/Terms").At(150, 0).Rotated(8).Bobbing()),
        Ui.Paragraph("termsBody", 44),
        Ui.Button("termsRead", Tone.Blue, BtnTermsPage, size: 44).Sized(520, 112),
        Ui.Row(
            Ui.Button("termsExit", Tone.Red, BtnExit).Grow(),
            Ui.Button("termsAccept", Tone.Green, BtnAccept).Grow(1.5f)).FillWidth()));

    // A second answer would be dropped as a duplicate request, and the panel closed for nothing.
    private static bool IsAnswering => !SfsManager.CanSendRequest(CMD.UpdateTermsState);

    public void Show(Action<TermsState> onAnswer)
    {
        callback = onAnswer;
        OpenFunc(needForceToClose: true);
    }

    private void BtnAccept()
    {
        if (IsAnswering)
            return;

        Close();
        callback?.Invoke(TermsState.Accepted);
    }

    private void BtnExit()
    {
        if (!IsAnswering)
            callback?.Invoke(TermsState.Exit);
    }

    private void BtnTermsPage() => Links.Open(SfsManager.IsExternalMarket ? GameValues.TermsURLEng : GameValues.TermsURLPer);
}
