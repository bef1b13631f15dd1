namespace Dave.Client;

/// <summary>The curtain with the logo that hides a scene change.</summary>
public sealed class LoadingLogo : Component
{
    /// <summary>How long showing and hiding each take.</summary>
    public const float Seconds = 1.1f;

    private const float Fall = 0.45f;

    public LoadingLogo()
    {
        var logo = Ui.Logo();

        // The curtain outlives a change of language, and shows before the server has sent any text.
        var (english, persian) = (Motto("Roll, race, win!"), Motto("تاس بریز، بتاز، برنده شو!"));
        logo.With(new ObjectSwaper(english, persian)).Add(english, persian);

        var curtain = Ui.Layer(Ui.Backdrop("Backgrounds/Night"), Ui.Rays(1300, 0.12f).Faded(0.7f), logo).With(new Blocker());

        Animator = new Animator(
            new Clip("show", Seconds)
                .Y(curtain, (0, -Screen.Height), (Fall, 0, Ease.OutCubic))
                .Scale(logo, (0.25f, 0), (0.75f, 1, Ease.OutBack))
                .Rotation(logo, (0.25f, -12), (Seconds, 0, Ease.OutElastic)),
            new Clip("hide", Seconds)
                .Scale(logo, (0.1f, 1), (0.5f, 0, Ease.InBack))
                .Y(curtain, (0.4f, 0), (0.4f + Fall, -Screen.Height, Ease.InCubic)));
        this.Fill().Hidden().With(Animator).Add(curtain, Cover);
    }

    public Animator Animator { get; }

    /// <summary>Takes the clicks that the falling curtain would still let through to a scene that is leaving.</summary>
    public Node Cover { get; } = new Node("Cover").Fill().With(new Blocker());

    private static RTLText Motto(string text) =>
        new RTLText(Theme.Heading with { Size = 64 }).Saying(text).Hang(Align.Bottom, Align.Top, 0, 10);
}
