/*
 * Asks the player to join a friend's party and sends the answer to the server. SetData must run
 * before a button is tapped, since both answers name the host by partyMakerId. Accepting leads to
 * OnAccepted, which opens the waiting dialog or tells why the party cannot be joined.
 */
namespace Dave.Client;

/// <summary>A friend's invitation to a party. It closes only by being answered.</summary>
public sealed class PartyRequestDialog : Dialog
{
    private const float PictureHeight = 430;

    private readonly PlayerName txtName = new(size: 60, maxWidth: 760);
    private readonly ParticleSystem confetti = new(ParticleLooks.Confetti) { PlayOnEnable = true };
    private int partyMakerId;

    public PartyRequestDialog() => Node.Add(Ui.Dialog(Ui.Title("partyRequestTitle"), onClose: null,
        Ui.Showcase(Tone.Violet, PictureHeight, Ui.Company(PictureHeight), confetti),
        Ui.Column(txtName, Ui.Paragraph("partyRequestMessage", 44)).Spaced(8).FillWidth(),
        Ui.Row(
            Ui.Button("partyNotNow", Tone.Red, BtnDecline).Grow(),
            Ui.Button("partyJoin", Tone.Green, BtnAccept).Grow()).FillWidth()));

    public void SetData(int id, string pName, bool hasPass)
    {
        partyMakerId = id;
        txtName.SetData(pName, hasPass);
    }

    /// <summary>
    /// Closes whatever the reply's code is, since a refusal needs no follow-up.
    /// </summary>
    private void BtnDecline() => SfsManager.SendAndWait(
        CMD.PartyGame, GlobalCommandHandler.AnswerTo(partyMakerId, PartyCommand.Decline), (_, _) => Close());

    private void BtnAccept() =>
        SfsManager.SendAndWait(CMD.PartyGame, GlobalCommandHandler.AnswerTo(partyMakerId, PartyCommand.Accept), OnAccepted);

    private void OnAccepted(OperationCode code, SfsObject reply)
    {
        // Closes first and for every code, so the invitation is gone before a waiting dialog or
        // notice appears. A code without a case just closes it.
        Close();
        switch (code)
        {
            case OperationCode.OperationDone:
                // While that dialog shows, GlobalCommandHandler refuses further invitations with
                // IsInParty.
                MenuManager.Instance.ShowWaitingForOtherPlayersDialog();
                break;
            case OperationCode.PlayerNotFound:
                DialogManager.Notice("playerIsNotOnline");
                break;
            case OperationCode.PartyIsFull:
                DialogManager.Notice("partyIsFull");
                break;
            case OperationCode.PartyNotFound:
                DialogManager.Notice("partyNotFound");
                break;
        }
    }
}
