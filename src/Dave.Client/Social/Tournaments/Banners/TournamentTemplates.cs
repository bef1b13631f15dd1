namespace Dave.Client;

/// <summary>The addresses of the banners. A tournament may have its own at its id; the rest share the fallback.</summary>
public static class TournamentTemplates
{
    public const string EventBanner = "Tournaments/Event/Banner";
    public const string InfoBanner = "Tournaments/Info/Banner";

    public static void Register()
    {
        Content.Register($"{EventBanner}fallback", () => new TournamentBanner());
        Content.Register($"{InfoBanner}fallback", () => new TournamentInfoBanner());
    }

    public static T? Build<T>(string prefix, int id, IElement parent) where T : Component =>
        Content.Instantiate(Utils.AddressOrFallback(prefix, id), parent).Find<T>();
}
