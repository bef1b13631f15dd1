/*
 * Turns the sections of a sound file into playable sources and keeps them by name. The constructor
 * builds the sections in file order, and Build looks up the parts of mixes and random choices
 * among those already stored. Load makes a pack from an address; Play, Get and TryGet then differ
 * in how they treat an unknown name.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dave.Client;

/// <summary>A set of sounds by name, read from one sound file. docs/sound.md lists the packs.</summary>
public sealed class SfxReferencePack
{
    private readonly Dictionary<string, ClipSource> sfxPairs = [];

    public SfxReferencePack(IEnumerable<RecipeSection> sections, Instruments instruments)
    {
        foreach (var section in sections)
        {
            var sound = Build(section, instruments);
            // A section named "a,b" stores one shared sound under both names. Names are not
            // trimmed, and a name used twice in a file makes Add throw.
            foreach (string name in section.Name.Split(','))
                sfxPairs.Add(name, sound);
        }
    }

    public string[] Keys => [.. sfxPairs.Keys];

    public static SfxReferencePack Load(string address) =>
        SoundFiles.Load(address, sections => new SfxReferencePack(sections, SoundFiles.Instruments));

    public static void Stop(string groupName) => ClipSource.Stop(groupName);

    /// <summary>Plays the named sound; a name that the pack lacks plays nothing.</summary>
    public void Play(string key, string groupName = "") => sfxPairs.GetValueOrDefault(key)?.PlayClip(groupName);

    /// <summary>
    /// Throws on an unknown name, so a mix that lists a part missing above it fails while the pack
    /// is being built.
    /// </summary>
    public ClipSource Get(string name) => sfxPairs[name];

    public bool TryGet(string name, [NotNullWhen(true)] out ClipSource? clip) => sfxPairs.TryGetValue(name, out clip);

    private static AudioFile BuildFile(RecipeSection section, Instruments instruments)
    {
        string[]? pitches = section.Header.Take("pitch")?.Split("..");
        var clip = new AudioClip(new Recipe(section, instruments));
        var file = new AudioFile
        {
            clips = AudioFile.InEveryLanguage(clip),
            mixer = clip.IsTune ? AudioManager.Instance.MusicBus : AudioManager.Instance.SoundBus,
            loop = clip.IsTune,
        };
        // A header of "0.9..1.1" gives a range drawn anew at each play. A single "1.2" splits into
        // one entry that serves as both ends, so the pitch is fixed. Between clamps both to the
        // bounds of -3 and 3.
        if (pitches != null)
            file.pitch = file.pitch.Between(RecipeLine.ParseNumber(pitches[0]), RecipeLine.ParseNumber(pitches[^1]));
        return file;
    }

    // A mix or a random choice is made of sounds that stand before it in the file.
    private ClipSource Build(RecipeSection section, Instruments instruments)
    {
        if (section.Header.Take("mix")?.Split(',') is { } parts)
            return new AudioMix([.. parts.Select(Get)]);
        // Equal weights that add up to 1, as AudioRandom compares their running sum with a draw:
        // four choices get 0.25 each.
        if (section.Header.Take("random")?.Split(',') is { } choices)
            return new AudioRandom([.. choices.Select(name => new ClipWithChance(Get(name), 1f / choices.Length))]);
        return BuildFile(section, instruments);
    }
}
