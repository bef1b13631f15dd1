namespace Dave.Client;

/// <summary>The home page's backdrop: the selected board's land, and the life in its sky.</summary>
public sealed class HomeScenery : Component
{
    private const float Overhang = 18;
    private const float SunY = -170;

    public HomeScenery()
    {
        var land = new Image { Fit = ImageFit.Stretch }.Fill().With(new WindowBackdrop());
        Node[] skies =
        [
            Ui.Layer(Sun(0.3f), Cloud(-560, 0.8f, 70, 0.2f), Cloud(-360, 0.6f, 95, 0.78f)),
            Ui.Layer(Sun(0.3f), Cloud(-600, 0.9f, 24, 0.1f), Cloud(-440, 0.55f, 38, 0.5f), Cloud(-320, 0.7f, 30, 0.8f)),
            Ui.Layer(Sun(0.16f), BatMenu.Flock(900, 360).At(0, -440)),
            Ui.Layer(Twinkles(Tone.Green.Light, Tone.Gold.Light)),
            Ui.Layer(Sun(0.26f), Twinkles(Color.White, Tone.Gold.Light)),
        ];

        var lands = Boards.Instance.BoardsData.Keys.Order().Select(BoardArt.Home).ToList();
        var world = Ui.Layer(land).Fill(-Overhang).Add(skies);
        var sway = new Vector2(Overhang / GyroCamera.UnitsPerDegree);
        this.Fill().With(new BoardToggle(land, lands, skies), new GyroCamera(world, sway, sway)).Add(world);
    }

    // The characters hide the sun's middle, so its glow may lie beneath the rays and be kept with the land.
    private static Node Sun(float strength) => Ui.Rays(1500, strength, glowBeneath: true).At(0, SunY).Faded(0.6f);

    private static ParticleSystem Twinkles(params Color[] colors) =>
        new ParticleSystem(ParticleLooks.Sparkles(Screen.Width, 1000) with { Colors = colors }) { PlayOnEnable = true }
            .At(0, -250);

    /// <param name="start">How much of its way across the sky it has behind it at first.</param>
    private static Image Cloud(float y, float scale, float crossingSeconds, float start)
    {
        const float Edge = Screen.Width / 2 + 200;
        var cloud = Ui.Picture("Backgrounds/Cloud").At(0, y).Scaled(scale).Faded(0.92f);
        var drift = new Clip("drift", crossingSeconds) { Loops = true }.Track(
            way => cloud.At(float.Lerp(-Edge, Edge, way % 1), y), (0, start), (crossingSeconds, start + 1, Ease.Linear));
        return cloud.With(new Animator(drift) { PlayOnEnable = drift.Name });
    }
}
