namespace Dave.Client;

/// <summary>A sound and its weight in an <see cref="AudioRandom"/>.</summary>
public sealed record ClipWithChance(ClipSource clipSource, float chance);

/// <summary>One of several sounds, drawn by weight. None repeats before all have played.</summary>
public sealed class AudioRandom(IReadOnlyList<ClipWithChance> clips) : ClipSource
{
    private readonly List<ClipWithChance> playableList = [];

    public override float Length() => clips.Max(entry => entry.clipSource.Length());

    public override void Play(string groupName, Action? onFinish)
    {
        if (playableList.Count == 0)
            playableList.AddRange(clips);

        // The weights are not rescaled as the list empties, so a draw may fall beyond them all.
        var chosen = Draw(playableList) ?? playableList.OrderByDescending(entry => entry.chance).First();
        playableList.Remove(chosen);
        chosen.clipSource.Play(groupName, onFinish);
    }

    public override void PlayAtPosition(string groupName, Vector2 position, Action? onFinish) =>
        Draw(clips)?.clipSource.PlayAtPosition(groupName, position, onFinish);

    private static ClipWithChance? Draw(IEnumerable<ClipWithChance> entries)
    {
        float draw = Rng.Value;
        float sum = 0;
        foreach (var entry in entries)
        {
            sum += entry.chance;
            if (draw <= sum)
                return entry;
        }

        return null;
    }
}
