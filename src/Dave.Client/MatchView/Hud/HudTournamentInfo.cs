/*
 * Shows one tournament score and animates its gains. InitialSet comes first: it makes the panel
 * visible and stores the booster that AddScore relies on. AddScore then runs a routine that sends
 * particles from the seed to the score, or to the booster and from there to the score, and starts
 * the count once they have landed. Fields keep the booster and the running count between calls.
 */
namespace Dave.Client;

/// <summary>A seat's tournament score. Points fly to it from the seed that earned them, through the booster if any.</summary>
public sealed class HudTournamentInfo : Component
{
    private const float FlightSeconds = 0.9f;
    private const float BoostedFlightSeconds = 0.5f;
    private const float CountSeconds = 1;
    private const int PlainParticles = 8;
    private const int MostParticles = 24;

    private readonly Plate back = new(Tone.Night, radius: 36) { Lip = 8 };
    private readonly RTLText txtScore = Ui.Heading(size: 48).Named("TournamentScore");
    private readonly InGameBooster inGameBooster = new(76);
    private readonly ParticleSystem fromSeed = new(Flight(Icon.Star, PlainParticles, FlightSeconds));
    private readonly ParticleSystem fromBooster = new(Flight(Icon.Lightning, PlainParticles, BoostedFlightSeconds));
    /// <summary>
    /// 1 means no booster; only values above 1 send the points by way of the booster.
    /// </summary>
    private int booster = 1;
    private Tween? count;

    public HudTournamentInfo(Action onTap) => this.Sized(330, 84).Hidden().With(back).OnTap(onTap).Add(
        Ui.Row(Ui.Picture(Icon.Podium, 72), txtScore.Wide(140), inGameBooster).Spaced(8).At(0, -5), fromSeed, fromBooster);

    public void InitialSet(Tone tone, int tournamentScore, bool isInTournament, int boosterAmount)
    {
        Active = true;
        back.Tone = tone;
        // A seat outside the tournament shows dashes instead of a number.
        txtScore.Saying(isInTournament ? Numbers.Format(tournamentScore) : "--");
        // Amounts of 0 or less become 1, which counts as no booster.
        booster = isInTournament ? Math.Max(1, boosterAmount) : 1;
        inGameBooster.SetBooster(booster > 1);
    }

    /// <param name="position">Where the seed is on the canvas.</param>
    public void AddScore(int currentScore, int nextScore, Vector2 position) =>
        StartRoutine(CorAddScore(currentScore, nextScore, position));

    /// <summary>
    /// Lives range from three quarters of the flight to all of it, such as 0.675 to 0.9 seconds, so
    /// the particles come in spread out but within the time that the routine waits.
    /// </summary>
    private static ParticleLook Flight(Icon icon, int particles, float seconds) =>
        ParticleLooks.Flight(icon, particles) with { Life = (seconds * 0.75f, seconds), Size = (48, 68) };

    private IEnumerator<Wait> CorAddScore(int currentScore, int nextScore, Vector2 position)
    {
        bool hasBooster = booster > 1;
        // With a booster, one particle stands for each point before boosting, within limits: a
        // gain of 60 at booster 3 gives 20, a gain of 200 at booster 2 gives 100, cut to 24, and a
        // gain smaller than the booster still gives 1.
        int particles = hasBooster ? Math.Clamp((nextScore - currentScore) / booster, 1, MostParticles) : PlainParticles;
        fromSeed.Look = fromSeed.Look with { Burst = particles };
        fromSeed.Target = hasBooster ? inGameBooster : txtScore;
        fromSeed.PlayAt(position);
        yield return Wait.Seconds(FlightSeconds);

        if (hasBooster)
        {
            (fromBooster.Look, fromBooster.Target) = (fromBooster.Look with { Burst = particles }, txtScore);
            // The second flight starts only after the first has landed, and carries as many
            // particles, so the points seem to pass through the booster.
            fromBooster.PlayAt(inGameBooster.Node.CanvasPosition);
            yield return Wait.Seconds(BoostedFlightSeconds);
        }

        // A count from an earlier gain may still be running; unless it is stopped, both would
        // write to the same label and the number would flicker.
        count?.Kill();
        count = Tween.Value(this, currentScore, nextScore, CountSeconds, UpdateTournamentScore).SetEase(Ease.OutExpo);
        txtScore.Scaled(1.4f).ScaleTo(1, CountSeconds).SetEase(Ease.OutExpo);
    }

    private void UpdateTournamentScore(float value) => txtScore.Saying((int)MathF.Round(value));
}
