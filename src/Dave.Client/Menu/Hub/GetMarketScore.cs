/*
 * Runs the dialog in two steps. Yes records a happy player and opens the store's score panel; no
 * records an unhappy one and swaps the question for the comment box. The answer is recorded before
 * any comment is written, so cancelling there does not undo it.
 */
namespace Dave.Client;

/// <summary>Asks once whether the player enjoys the game: yes leads to the store's rating, no to a comment box.</summary>
public sealed partial class GetMarketScore : Dialog
{
    public void BtnYes()
    {
        // Stays up until the animation completes; the callback must lift it, and the recording and
        // closing wait for that too.
        DialogManager.Instance.OpenWaiting();
        character.Play("happy", onComplete: () =>
        {
            DialogManager.Instance.CloseWaiting();
            character.Play("happy-idle", loop: true);
            PlayerData.SetMarketScoreDone(happy: true);
            Market.Instance.OpenScorePanel();
            Close();
        });
    }

    public void BtnNo()
    {
        character.Play("sad", loop: true);
        PlayerData.SetMarketScoreDone(happy: false);
        (goInitBox.Active, goFeedBackBox.Active) = (false, true);
        inpFeedBack.Focus();
    }

    public void BtnSend()
    {
        if (inpFeedBack.Text.Length == 0)
            return;

        var comment = new SfsObject().PutString("action", "comment").PutString("feedBack", Utils.RemoveEmojies(inpFeedBack.Text));
        SfsManager.SendExtensionRequest(CMD.FeedBack, comment);
        Close();
    }

    public void BtnCancel() => Close();

    protected override void OnEnable()
    {
        // Starts over on each opening, as the last one may have ended on the comment box.
        character.Play("idle", loop: true);
        (goInitBox.Active, goFeedBackBox.Active) = (true, false);
    }
}
