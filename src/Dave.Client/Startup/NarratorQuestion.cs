/*
 * Asks a new player whether to be taught the game, and passes the answer to one of two callbacks.
 * It is built hidden along with the login scene, and ShowZirna reveals it with animation, voice
 * and a staggered entrance. Both buttons go through Answer.
 */
namespace Dave.Client;

/// <summary>The narrator greets a new player, and offers to teach the game.</summary>
public sealed class NarratorQuestion : Component
{
    private const float EntranceDelay = 0.2f;
    /// <summary>
    /// The buttons start 1.9 seconds after the bubble, which gives time to read the question, and
    /// are full size at 2.1 + 0.4 = 2.5 seconds.
    /// </summary>
    private const float ButtonsDelay = 2.1f;
    private const float PopSeconds = 0.4f;

    private readonly Skeleton zirnaIntro = new("Zirna");
    private readonly Column bubble;
    private readonly KitButton btnYes;
    private readonly KitButton btnNo;
    private readonly GADesignEventSender analytics = new();

    public NarratorQuestion(Action onYes, Action onNo) => this.Fill().Hidden().With(analytics).Add(
        zirnaIntro.At(0, 310).With(new SkeletalLanguageSetterUI(zirnaIntro)),
        bubble = Ui.Panel(Ui.Text("introGreeting", 68), Ui.Paragraph("introQuestion", 52))
            .Wide(880).Spaced(8).Padded(new Insets(40, 44, 40, 60)).At(0, -690)
            .Add(Ui.Picture("Backgrounds/BubbleTail").Hang(Align.Bottom, Align.Top, 0, -24)),
        Ui.Row(
                btnNo = Ui.Button("introNo", Tone.Blue, () => Answer(onNo, "Tutorial:IntroNo"), size: 68).Sized(400, 160),
                btnYes = Ui.Button("introYes", Tone.Green, () => Answer(onYes, "Tutorial:IntroYes"), size: 68).Sized(400, 160))
            .Spaced(48).Pin(Align.Bottom, 0, -170));

    public void ShowZirna()
    {
        Active = true;
        // The idle loop starts from the intro's end, so the narrator does not stop on its last
        // pose.
        zirnaIntro.Play("intro", onComplete: () => zirnaIntro.Play(ZirnaAnimations.IdleBedooneAsa, loop: true));
        SfxReferencePack.Load("Zirna").Play("speak2");

        Pop(zirnaIntro, EntranceDelay, scale: 1.1f);
        Pop(bubble, EntranceDelay);
        Pop(btnNo, ButtonsDelay);
        Pop(btnYes, ButtonsDelay);
    }

    /// <summary>
    /// The scale drops to 0 at once and only the growth is delayed, so the element stays unseen
    /// until its turn. OutBack overshoots the final scale a little before settling.
    /// </summary>
    private static void Pop(IElement element, float delay, float scale = 1) =>
        element.Scaled(0).ScaleTo(scale, PopSeconds).SetDelay(delay).SetEase(Ease.OutBack);

    // The curtain takes a moment to fall, and a second click must not change the answer.
    private void Answer(Action onAnswer, string eventId)
    {
        // Nothing here makes the node touchable again, so one instance takes one answer.
        Node.Touchable = false;
        onAnswer();
        analytics.SendEvent(eventId);
    }
}
