/*
 * Renders the game's sounds to samples and looks for faults in level, balance and ends. The
 * constructor starts a game on a temporary profile, the test gathers the packs by address and by
 * caster, and FindFault measures the clips side by side, giving a message or null for each.
 */
namespace Dave.Client.Tests;

/// <summary>Synthesises everything in content/sounds and measures it.</summary>
public sealed class SoundContentTests : IDisposable
{
    /// <summary>
    /// In sample units, where full scale is 1.
    /// </summary>
    private const float Inaudible = 0.002f;

    private readonly DirectoryInfo profile = Directory.CreateTempSubdirectory();
    private readonly Game game;

    public SoundContentTests() => game = new Game(new GameHost { DataFolder = profile.FullName, Seed = 1 });

    public void Dispose()
    {
        // The game goes first, as its data folder is deleted next.
        game.Dispose();
        profile.Delete(recursive: true);
    }

    [Fact]
    public async Task Every_sound_is_audible_unclipped_and_without_a_click_at_its_ends()
    {
        var packs = Content.List("sounds/")
            .Select(path => path["sounds/".Length..^".sound".Length])
            .Where(address => !address.StartsWith("Shared/", StringComparison.Ordinal) && address != "SeedsSFXs")
            .ToDictionary(address => address, SfxReferencePack.Load);
        foreach (string caster in SeedReactSounds.Instance.Keys)
            packs.Add(caster, SeedReactSounds.Instance.GetSoundPack(caster));

        var faults = await Task.WhenAll(
            from pack in packs
            from name in pack.Value.Keys
            let file = pack.Value.Get(name) as AudioFile
            where file != null
            select FindFault($"{pack.Key} [{name}]", file.clips[Languages.English]));

        // There is one entry for each clip, null when it is sound, so an empty array means that
        // nothing was measured.
        Assert.NotEmpty(faults);
        Assert.Empty(faults.OfType<string>());
    }

    private static async Task<string?> FindFault(string name, AudioClip clip)
    {
        var samples = await clip.RenderAsync();
        Vector2[] frames = [.. Enumerable.Range(0, samples.Length).Select(index => samples[index])];
        float peak = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        if (peak is not (> 0.05f and < 0.9f))
            return $"{name} peaks at {peak}";
        if (MathF.Abs(frames.Average(frame => frame.X)) > 0.005f)
            return $"{name} is off centre";

        // A sound played once must begin and end near silence: 0.0015 at both ends adds up to
        // 0.003 and fails.
        if (!clip.IsTune)
            return frames[0].Length() + frames[^1].Length() > Inaudible ? $"{name} starts or ends with a click" : null;

        // A tune repeats, so its last frame runs into its first. That step may be no larger than
        // the largest among the last 201 frames, plus the inaudible margin; a shorter tune would
        // make the index throw.
        float usualStep = Enumerable.Range(1, 200).Max(i => Vector2.Distance(frames[^i], frames[^(i + 1)]));
        return Vector2.Distance(frames[^1], frames[0]) > usualStep + Inaudible ? $"{name} clicks at its seam" : null;
    }
}
