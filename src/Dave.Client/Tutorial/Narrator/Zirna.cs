/*
 * Plays one narrator line from its delay to its follow-up. PlayAnimation stops whatever is running
 * and starts CorPlay, which opens the bubble, starts voice and gesture together and has CorText
 * type the subtitle. A press reaches BtnSkip through Update but counts only once canSkip is set;
 * CloseZirna then shrinks the bubble and calls the follow-up. Being disabled ends a line without
 * that call.
 */
namespace Dave.Client;

/// <summary>The narrator. She speaks one line at a time, and a press anywhere on the screen ends it.</summary>
public sealed partial class Zirna : Component
{
    private const string VoiceGroup = "Zirna";
    private const string MusicGroup = "GameMusic";
    private const float MusicUnderVoice = 0.3f;
    private const float TextDialogAnimTime = 0.4f;
    private const float SkipDelay = 0.3f;

    private TutorialStep? stepData;
    private Action? onFinishedAction;
    private bool canSkip;

    /// <summary>Replaces the current line, whose follow-up is then never called.</summary>
    /// <param name="onFinished">Called when the line has closed.</param>
    public void PlayAnimation(TutorialStep step, Action? onFinished = null)
    {
        // This comes before stepData changes, so she idles here as the outgoing line wants, with
        // or without the staff.
        Interrupt();
        (stepData, onFinishedAction) = (step, onFinished);
        StartRoutine(CorPlay(step));
        LogAnalitics(step.StepIndex);
    }

    public void BtnSkip()
    {
        if (!canSkip)
            return;
        // FinishAnimation must come first, since it stops all routines and the bubble's tweens,
        // and would cancel the closing that CloseZirna starts.
        FinishAnimation();
        CloseZirna();
    }

    /// <summary>Whether she keeps the pointer from what lies behind her. She hears every press either way.</summary>
    public void ActiveRaycast(bool active) => imgBack.Enabled = active;

    public void EnableSkip() => canSkip = true;

    public void HideNextButton() => goNext.Active = false;

    public void GoIdle()
    {
        skeleton.TimeScale = 1;
        skeleton.Play(stepData is { WithAsa: true } ? ZirnaAnimations.Idle : ZirnaAnimations.IdleBedooneAsa, loop: true);
    }

    protected override void Update()
    {
        if (Input.PointerPressed)
            BtnSkip();
    }

    protected override void OnDisable()
    {
        FinishAnimation();
        bubble.Scaled(0);
    }

    private static void LogAnalitics(int step)
    {
        if (step < 0)
            return;
        Analytics.Design($"Tutorial:Step{step}");
        Analytics.Metrix(MetrixEvent.TutorialStep, ("step", step));
    }

    private static void RestoreMusic() => ClipSource.ChangeGroupVolume(MusicGroup, 1);

    private IEnumerator<Wait> CorPlay(TutorialStep step)
    {
        txtText.Text = "";
        yield return Wait.Seconds(step.Delay);
        if (step.HasText)
        {
            txtWhole.Text = step.Text;
            bubble.Named(step.TextKey).ScaleTo(1, TextDialogAnimTime).SetEase(Ease.OutBack);
            yield return Wait.Seconds(TextDialogAnimTime);
        }

        // The clip follows the text's length: 60 letters give 60 / 17 = 3, so speak3, while a line
        // without words still gets speak2.
        var voice = step.Clip;
        ClipSource.ChangeGroupVolume(MusicGroup, MusicUnderVoice);
        voice.Play(VoiceGroup, RestoreMusic);

        // Her lips move for as long as she is heard.
        skeleton.TimeScale = Math.Min(1, skeleton.DurationOf(step.AnimName) / voice.Length());
        // A gesture of 2 seconds under a voice of 4 runs at half speed; one longer than the voice
        // keeps its own pace, and the next button waits for it.
        skeleton.Play(step.AnimName, onComplete: OnAnimationFinished);
        if (!step.HasText)
            yield break;

        // Typing takes half the voice's length, so the text can be read before she has finished.
        StartRoutine(CorText(step.Text, voice.Length() / 2));
        After(SkipDelay, EnableSkip);
    }

    private IEnumerator<Wait> CorText(string text, float duration)
    {
        for (double start = Time.Now; Time.Now - start < duration;)
        {
            // Of 40 letters typed over 2 seconds, 10 show after 0.5.
            txtText.Text = text[..(int)Math.Ceiling(text.Length * (Time.Now - start) / duration)];
            yield return Wait.Frame;
        }

        txtText.Text = text;
    }

    private void OnAnimationFinished()
    {
        GoIdle();
        if (stepData is { HasText: true })
        {
            ShowNextButton();
            return;
        }

        // BtnSkip does nothing until skipping is enabled, and a line without words has not enabled
        // it before this.
        EnableSkip();
        BtnSkip();
    }

    private void FinishAnimation()
    {
        canSkip = false;
        Interrupt();
    }

    private void Interrupt()
    {
        StopAllRoutines();
        bubble.KillTweens();
        HideNextButton();
        ClipSource.Stop(VoiceGroup);
        RestoreMusic();
        GoIdle();
    }

    private void CloseZirna()
    {
        bubble.ScaleTo(0, TextDialogAnimTime).SetEase(Ease.InBack);
        // The follow-up comes last, as it may start another line.
        After(TextDialogAnimTime, () =>
        {
            txtText.Text = "";
            onFinishedAction.Raise();
        });
    }
}
