/*
 * Starts all its clips in one call and passes the caller's callback to just one of them, so the
 * end is reported once.
 */
namespace Dave.Client;

/// <summary>Several sounds played together. It counts as finished when the shortest ends.</summary>
public sealed class AudioMix(IReadOnlyList<ClipSource> clips) : ClipSource
{
    /// <summary>
    /// This is the longest clip, unlike the end that is reported: clips of 0.4 and 1.2 seconds give
    /// 1.2, yet onFinish goes with the 0.4.
    /// </summary>
    public override float Length() => clips.Max(clip => clip.Length());

    public override void Play(string groupName, Action? onFinish) =>
        PlayAll(onFinish, (clip, finish) => clip.Play(groupName, finish));

    public override void PlayAtPosition(string groupName, Vector2 position, Action? onFinish) =>
        PlayAll(onFinish, (clip, finish) => clip.PlayAtPosition(groupName, position, finish));

    private void PlayAll(Action? onFinish, Action<ClipSource, Action?> play)
    {
        // The list must not be empty; on a tie the first clip is taken.
        int shortest = clips.Index().MinBy(entry => entry.Item.Length()).Index;
        foreach (var (index, clip) in clips.Index())
            play(clip, index == shortest ? onFinish : null);
    }
}
