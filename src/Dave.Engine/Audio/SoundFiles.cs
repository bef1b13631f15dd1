namespace Dave.Engine;

/// <summary>The sound files of the content, by address: "Match" is sounds/Match.sound.</summary>
public static class SoundFiles
{
    /// <summary>The instruments that every recipe may play.</summary>
    public static Instruments Instruments => Load("Shared/Instruments", sections =>
        sections.Aggregate(Instruments.Waves, (known, section) => known.With(section.Name, section.Lines)));

    public static bool Exists(string address) => Content.HasFile(PathOf(address));

    /// <summary>Builds something from a file's sections on first use, and keeps it.</summary>
    public static T Load<T>(string address, Func<List<RecipeSection>, T> build)
        where T : class => Content.Load(PathOf(address), text => build(RecipeSection.ParseAll(text)));

    /// <summary>The clip of a file that holds just one.</summary>
    public static AudioClip LoadClip(string address) =>
        Load(address, sections => new AudioClip(new Recipe(sections.Single(), Instruments)));

    /// <summary>Reads a file anew, for building from it more than once: building uses up the options of its lines.</summary>
    public static List<RecipeSection> Read(string address) => RecipeSection.ParseAll(Content.ReadText(PathOf(address)));

    private static string PathOf(string address) => $"sounds/{address}.sound";
}
