using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Dave.Engine;

/// <summary>The solver's tolerances are tuned for things about a metre large.</summary>
internal static class Metres
{
    private const float UnitsPerMetre = 100;

    public static float InMetres(this float units) => units / UnitsPerMetre;

    public static PhysicsVector InMetres(this Vector2 units) => new(units.X.InMetres(), units.Y.InMetres());

    public static Vector2 InUnits(this PhysicsVector metres) => new Vector2(metres.X, metres.Y) * UnitsPerMetre;
}
