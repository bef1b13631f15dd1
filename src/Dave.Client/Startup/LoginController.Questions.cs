/*
 * Leads from the finished consent form to the next scene. The terms come first, if they are
 * required and not yet accepted, and the narrator's question second, for a player still at
 * tutorial step 0. Paths that go on end in ChangeScene, which marks the run so that a later login
 * skips all this.
 */
namespace Dave.Client;

// What a player is asked between the loading and the next scene: the terms, then whether to be taught the game.
public sealed partial class LoginController
{
    private const float TermsRetrySeconds = 2f;
    private void OnConsentFormCompleted()
    {
        // Markets that need no consent call this method directly; removing a handler that was not
        // added does nothing.
        gdprManager.OnConsentFormCompleted -= OnConsentFormCompleted;
        if (GameValues.ShouldShowTOS && !PlayerData.AcceptedTermsAndConditions)
            termsAndConditions.Show(UpdateTermsAndConditions);
        else
            IntroduceOrMoveOn();
    }

    /// <summary>
    /// A refusal is registered too, and the game quits only once the server confirms it. Until then
    /// the same state is sent again after each failed reply, without a limit.
    /// </summary>
    private void UpdateTermsAndConditions(TermsState state)
    {
        var request = new SfsObject().PutInt("playerId", SfsManager.MyNameInt).PutByte("state", (byte)state);
        SfsManager.SendExtensionRequest(CMD.UpdateTermsState, request, reply =>
        {
            if (reply.GetEnum<OperationCode>("errorCode") != OperationCode.OperationDone)
            {
                Log.Error("Cannot Register User Terms and Conditions State! Retrying in 2 seconds...");
                After(TermsRetrySeconds, () => UpdateTermsAndConditions(state));
            }
            else if (state == TermsState.Accepted)
            {
                IntroduceOrMoveOn();
            }
            else
            {
                Game.Quit();
            }
        });
    }

    private void IntroduceOrMoveOn()
    {
        if (PlayerData.TutorialStep != 0)
        {
            ChangeScene();
            return;
        }

        screen.ClearStage();
        goZirna.ShowZirna();
    }

    private void BtnIntroYes()
    {
        ChangeScene();
        Analytics.Metrix(MetrixEvent.IntroAccepted);
    }

    private void BtnIntroNo()
    {
        // Set before ChangeScene, which asks TutorialFunctions whether the first match is still to
        // be played.
        PlayerData.SetTutorialStep(TutorialFunctions.FirstMatchOverStep);
        TutorialFunctions.CreditGift();

        ChangeScene();
        Analytics.Metrix(MetrixEvent.IntroDeclined);
    }
}
