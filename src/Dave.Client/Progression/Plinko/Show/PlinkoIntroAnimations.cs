/*
 * Plays the opening show as one routine each time the component is enabled: dice, tubes with their
 * sparks, lamp strings, then the three start lamps. At its end it raises OnPlinkoTurnOn, on which
 * the manager makes the first ball and allows play. The lamp strings run routines of their own,
 * which go on after the show until StopLamps ends them.
 */
namespace Dave.Client;

/// <summary>The machine's lights, and the opening show that switches them on one after the other.</summary>
public sealed partial class PlinkoIntroAnimations : Component
{
    private const float DiceInterval = 0.16f;
    /// <summary>
    /// Six dice take 0.798 off the overlay's alpha, so some darkness stays until the show's end
    /// switches the overlay off.
    /// </summary>
    private const float LightPerDice = 0.133f;
    private const float FollowerInterval = 0.35f;
    private const float PowerOnSeconds = 0.7f;
    private const float ChaseSeconds = 1;
    private const float ChaseInterval = 0.04f;
    private const float CalmInterval = 0.5f;
    private const float StartLampInterval = 0.6f;
    private const float PopSeconds = 0.3f;

    /// <summary>The show has ended, and the board is live.</summary>
    public static event Action? OnPlinkoTurnOn;

    public void StopLamps() => Array.ForEach(lampAnimations, lamps => lamps.StopCors());

    protected override void OnEnable() => StartRoutine(Show());

    private static void SwitchOn(Node light, string sound)
    {
        PlinkoSounds.Play(sound);
        light.Active = true;
        // OutBack overshoots its goal, so the light shrinks slightly below full size before it
        // settles.
        light.Scaled(1.35f).ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// With six dice the waits add up to about 5.2 seconds: 0.96 for the dice, 0.7 for the tubes,
    /// 0.7 for the power, 1 for the chase and 1.8 for the start lamps.
    /// </summary>
    private IEnumerator<Wait> Show()
    {
        yield return Wait.While(() => DialogManager.Instance.ChangingScene);

        foreach (var dice in dices)
        {
            SwitchOn(dice, "diceSwitchOn");
            overlay.Node.Alpha -= LightPerDice;
            yield return Wait.Seconds(DiceInterval);
        }

        PlinkoSounds.Play("electric");
        foreach (var (tube, follower) in tubes.Zip(followers))
        {
            tube.Active = true;
            follower.StartMove();
            yield return Wait.Seconds(FollowerInterval);
        }

        PlinkoSounds.Play("powerOn");
        yield return Wait.Seconds(PowerOnSeconds);
        yield return Wait.For(StartLamps());

        foreach (var lamp in threeLamps)
        {
            SwitchOn(lamp, "lightOn");
            yield return Wait.Seconds(StartLampInterval);
        }

        OnPlinkoTurnOn.Raise();
        overlay.Active = false;
        PlinkoSounds.Play("animEnd");
        PlinkoSounds.Play("main");
    }

    private IEnumerator<Wait> StartLamps()
    {
        foreach (var lamps in lampAnimations)
        {
            lamps.Interval = ChaseInterval;
            lamps.MovingOne();
            yield return Wait.Frame;
        }

        // At 0.04 seconds a step this allows about 25 steps: nearly two runs down a side of 13
        // lamps, but not a full round of the sign's 36.
        yield return Wait.Seconds(ChaseSeconds);

        // Set before the patterns restart, so that their first step already lasts the calm time.
        // Restarting both sides together also removes the frame that lay between their starts.
        Array.ForEach(lampAnimations, lamps => lamps.Interval = CalmInterval);
        lampAnimations[0].EveryOther();
        Array.ForEach(lampAnimations[1..], lamps => lamps.MovingOne());
    }
}
