namespace Dave.Client;

/// <summary>How a picture is coloured as it is drawn.</summary>
public readonly record struct ImageMaterial(Color Tint, bool Greyed = false)
{
    public static ImageMaterial Plain => new(Color.White);

    public static ImageMaterial Grey => new(Color.White, Greyed: true);

    public void ApplyTo(IElement element) => (element.Node.Tint, element.Node.Greyed) = (Tint, Greyed);
}
