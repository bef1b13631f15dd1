namespace Dave.Client;

public static partial class Ui
{
    // Degrees a second.
    private const float RaysRate = 9;
    private const float SpinnerRate = 400;

    // A glow has nothing sharp in it: stretched from a raster of two pixels a unit, its steps of shade are as wide as they
    // would be painted whole, and the sun's, 1448 pixels square at 1080 x 1920, takes 1 MB rather than 8.
    private const float GlowPixelsPerUnit = 2;

    public static Sprite SpriteOf(Icon icon) => Content.Sprite($"Icons/{icon}");

    public static Image Picture(Icon icon, float size = 80) => new Image(SpriteOf(icon)).Sized(size).Named($"{icon}Icon");

    /// <summary>Has the pictures with nothing sharp in them rasterised no finer than they need; before any is drawn.</summary>
    public static void SoftenPictures()
    {
        if (Content.Sprite("Effects/Glow") is var glow && glow != Sprite.Empty)
            glow.MostPixelsPerUnit = GlowPixelsPerUnit;
    }

    /// <summary>The picture at a content address, at its own size.</summary>
    public static Image Picture(string address) => new Image(address).Named(address);

    /// <summary>
    /// A picture that covers its parent: one behind a whole scene or show, which also fills a window of another shape.
    /// </summary>
    public static Image Backdrop(string address) => Stretched(address).Named("Backdrop").With(new WindowBackdrop());

    /// <summary>A picture stretched over its parent, such as a card's face or a header's: it stays within the canvas.</summary>
    public static Image Stretched(string address) => new Image(address) { Fit = ImageFit.Stretch }.Named(address).Fill();

    /// <summary>Dims what lies behind, and keeps the pointer from it.</summary>
    public static Box Shade() => new Box(Theme.Shade) { FillsWindow = true }.Named("Shade").Fill().With(new Blocker());

    public static Image Logo()
    {
        var logo = new Image().Named("Logo");
        return logo.With(new MultiLanguageSprite(logo, Content.Sprite("Logo/English"), Content.Sprite("Logo/Persian")));
    }

    /// <summary>Slowly turning rays with a glow in their middle.</summary>
    /// <param name="glowBeneath">
    /// Whether the glow lies beneath the rays, where it stands still among what lies behind and is kept with it, rather
    /// than blended again over the turning rays in each frame. Where the rays' middle shows, the rays then reach into the
    /// glow's warm heart and whiten it, so only a sun whose middle is hidden takes it.
    /// </param>
    public static Node Rays(float size = 900, float strength = 0.3f, bool glowBeneath = false)
    {
        var rays = new SunRays().Named("SunRays").Fill().Faded(strength).With(new Rotator(RaysRate));
        var glow = Picture("Effects/Glow").Sized(size * 0.8f).Tinted(Color.Hex(0xfffbd0));
        return (glowBeneath ? Group(glow, rays) : Group(rays, glow)).Named("Rays").Sized(size).Pin(Align.Centre);
    }

    /// <summary>The red mark of something new, on its parent's upper far corner.</summary>
    public static Plate Dot() =>
        new Plate(Tone.Red) { Lip = 0 }.Named("Dot").Sized(40).Straddle(Align.TopRight, -8, 8).Mirrored().Pulsing(1.18f);

    public static Image Spinner(float size = 120) =>
        Picture("Effects/Spinner").Sized(size).Named("Spinner").With(new Rotator(SpinnerRate));

    private static Animator Looping(Clip clip) => new(clip) { PlayOnEnable = clip.Name };

    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Swells and shrinks for as long as it shows.</summary>
        public T Pulsing(float scale = 1.06f, float seconds = 1.2f) =>
            element.With(Looping(new Clip("pulse", seconds) { Loops = true }
                .Scale(element, (0, 1), (seconds / 2, scale), (seconds, 1))));

        /// <summary>Floats up and down from the place that it has now.</summary>
        public T Bobbing(float height = 12, float seconds = 2.4f)
        {
            float rest = element.Node.Position.Y;
            return element.With(Looping(new Clip("bob", seconds) { Loops = true }
                .Y(element, (0, rest), (seconds / 2, rest - height), (seconds, rest))));
        }
    }
}
