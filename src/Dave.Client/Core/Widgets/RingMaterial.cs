using System.Runtime.CompilerServices;

namespace Dave.Client;

/// <summary>
/// How a seat's colour falls on a ring. The plain ring is white and takes the colour as a tint; an illustrated ring has
/// its own colour turned to the seat's, and keeps its light, shade, outline and details.
/// </summary>
public sealed class RingMaterial(Color color, bool recolours)
{
    /// <summary>Leaves every ring as it is: a greyed avatar's material.</summary>
    public static RingMaterial Plain { get; } = new(Color.White, recolours: false);

    private readonly ConditionalWeakTable<Sprite, Sprite> recoloured = [];

    /// <summary>The tint of the plain ring.</summary>
    public Color Color => color;

    /// <summary>An illustrated ring's picture in this material, made once for each ring and then shared.</summary>
    public Sprite Dress(Sprite ring) => recolours ? recoloured.GetValue(ring, art => HueShift.Apply(art, color)) : ring;
}
