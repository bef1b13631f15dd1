namespace Dave.Client;

/// <summary>The skins that seeds wear for the four seats.</summary>
public static class SeedSkins
{
    public const string Orange = "orang";
    public const string Violet = "violet";
    public const string Green = "green";
    public const string Blue = "blue";

    private static readonly string[] Skins = [Orange, Violet, Green, Blue];

    public static string GetSkin(int seat) => Skins[seat - 1];
}
