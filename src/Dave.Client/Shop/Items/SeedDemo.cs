/*
 * Runs an endless routine that moves one seed model across three squares, with a reaction after
 * each landing. Play clears the previous run, loads the model and starts the routine once it is
 * loaded. A tap only sets shouldSkip, which the routine polls while it waits. Disabling the
 * component stops the routine and clears the model.
 */
namespace Dave.Client;

/// <summary>A strip of three squares on which a seed hops about and acts out its reactions. A tap hurries it along.</summary>
public sealed class SeedDemo : Component
{
    public const int BlueSeat = 4;

    private const int WaitTicks = 27;
    private const float TickSeconds = 0.1f;
    private const float MoveSeconds = 0.5f;
    /// <summary>
    /// This is 0.6 s against a slide of 0.5 s, so the reaction starts only after the seed has
    /// arrived.
    /// </summary>
    private const float LandingSeconds = 1.2f * MoveSeconds;
    private const float ModelScale = 1.2f;
    private const float GroundY = 125;

    private static readonly float[] SpotsX = [-250, 0, 250];

    private readonly ModelHolder seedHolderDown = new ModelHolder().Scaled(ModelScale);
    private bool shouldSkip;

    public SeedDemo() => this.FillWidth().Tall(400).With(new Button(SkipDemoSeedState))
        .Add(
            Ui.Picture("Backgrounds/Bush").At(-270, 10),
            Ui.Picture("Backgrounds/Bush").At(40, 30).Scaled(0.7f),
            Ui.Picture("Backgrounds/Bush").At(280, 10).Scaled(-1, 1),
            new Plate(Tone.Green, radius: 50) { Glossy = false }.FillWidth().Tall(150).At(0, GroundY))
        .Add(SpotsX.Select(x => new Plate(Tone.Cream).Sized(210, 88).At(x, GroundY - 6)))
        .Add(seedHolderDown);

    /// <summary>At the start, and in place of crying, the seed hatches, or leaps if it has no egg. It sulks silently.</summary>
    public bool Hatches { get; init; }

    public void Play(SeedData seed)
    {
        Stop();
        // Subtracting the scaled feet offset puts the feet at 125 - 12 = 113, whatever the model's
        // scale.
        seedHolderDown.At(SpotsX[0], GroundY - 12 - SeedUi.FeetY * ModelScale);
        var voice = SeedReactSounds.Instance.GetSoundPack(seed.Caster);
        seedHolderDown.LoadSeed(seed.Id, model => StartRoutine(Perform(model, voice)));
    }

    public void SkipDemoSeedState() => shouldSkip = true;

    protected override void OnDisable() => Stop();

    /// <summary>
    /// The animation must start first, because the sound is then looked up by the model's current
    /// animation.
    /// </summary>
    private void React(SeedUi model, SfxReferencePack voice, int spot)
    {
        if (spot == 0 && Hatches && model.HasAnimation(SeedAnimationNames.TransitionINBoard))
            model.PlayTransitionInBoardAnimation();
        else if (spot == 0 && Hatches)
            model.PlaySuperJump();
        else if (spot == 0)
            model.PlayCryAnimation();
        else if (spot == 1)
            model.PlayVeryHappyAnimation(model.PlayIdleAnimation);
        else
            model.PlaySadAnimation();

        // A seed's sounds are named after its animations.
        if (!Hatches || model.CurrentAnimation != SeedAnimationNames.IdleSad)
            voice.Play(model.CurrentAnimation ?? "");
    }

    private IEnumerator<Wait> Perform(SeedUi model, SfxReferencePack voice)
    {
        model.SetSkinIndex(BlueSeat);
        if (Hatches)
            React(model, voice, spot: 0);

        // The seed starts on square 0, so the hops go to 1, 2, 0, 1 and so on.
        for (int spot = 1; ; spot = (spot + 1) % SpotsX.Length)
        {
            // The wait lasts at most 27 × 0.1 = 2.7 s, and a tap ends it at the next tick.
            for (int tick = 0; tick < WaitTicks && !shouldSkip; tick++)
                yield return Wait.Seconds(TickSeconds);

            model.PlayJump();
            voice.Play(SeedAnimationNames.Jump);
            seedHolderDown.MoveXTo(SpotsX[spot], MoveSeconds).SetEase(Ease.InOutQuint);
            // Cleared once the hop has begun, so one tap skips one wait. A tap during the landing
            // stays set and skips the next wait.
            shouldSkip = false;
            yield return Wait.Seconds(LandingSeconds);
            React(model, voice, spot);
        }
    }

    /// <summary>
    /// Killing the tween matters before Play repositions the holder, as an unfinished slide would
    /// otherwise pull the new seed away from its first square.
    /// </summary>
    private void Stop()
    {
        StopAllRoutines();
        seedHolderDown.KillTweens();
        seedHolderDown.Clear();
        shouldSkip = false;
    }
}
