/*
 * Combines one shared file of lines with the instruments of each voice section, giving every
 * character a pack with the same sound names. Callers go through Instance, then GetSoundPack with
 * one of Keys.
 */
namespace Dave.Client;

/// <summary>The sound pack of each seed character ("caster"): the same lines for all, each spoken in its own voice.</summary>
public sealed class SeedReactSounds
{
    private const string Address = "SeedsSFXs";
    private const string LinesAddress = "Shared/SeedVoices";

    private readonly Dictionary<string, Lazy<SfxReferencePack>> seedSfxList;

    /// <summary>
    /// Lazy puts off building a pack until its character is first asked for.
    /// </summary>
    private SeedReactSounds(List<RecipeSection> voices) =>
        seedSfxList = voices.ToDictionary(voice => voice.Name, voice => new Lazy<SfxReferencePack>(() => BuildPack(voice)));

    public static SeedReactSounds Instance
    {
        get
        {
            if (SoundFiles.Exists(Address))
                return SoundFiles.Load(Address, voices => new SeedReactSounds(voices));

            // Without the file the result has no keys, and GetSoundPack throws for any caster.
            Log.Error($"File {Address} does not exist.");
            return new SeedReactSounds([]);
        }
    }

    public string[] Keys => [.. seedSfxList.Keys];

    public SfxReferencePack GetSoundPack(string caster) => seedSfxList[caster].Value;

    private static SfxReferencePack BuildPack(RecipeSection voice) =>
        new(SoundFiles.Read(LinesAddress), SoundFiles.Instruments.With("voice", voice.Lines));
}
