namespace Dave.Client;

/// <summary>A single clip for each language, with the volume and pitch at which it plays.</summary>
public sealed class AudioFile : ClipSource
{
    public Dictionary<Languages, AudioClip> clips = [];

    /// <summary>The content address of each language's clip, used when <see cref="isAddressable"/>.</summary>
    public Dictionary<Languages, string> clipRefs = [];

    public bool isAddressable;
    public AudioBus? mixer;
    public bool loop;

    /// <summary>Seconds for which a loop is held; 0 holds it until its group is stopped.</summary>
    public float length;

    public RangeWithRandom volume = new(0, 1, 1);
    public RangeWithRandom pitch = new(-3, 3, 1);

    private static Languages Language => MultiLanguage.Setting.SelectedLanguage;

    private AudioClip? Clip => isAddressable && clipRefs.TryGetValue(Language, out string? address)
        ? SoundFiles.LoadClip(address)
        : clips.GetValueOrDefault(Language);

    /// <summary>For a sound without words, which is the same in every language.</summary>
    public static Dictionary<Languages, T> InEveryLanguage<T>(T clip) =>
        Enum.GetValues<Languages>().ToDictionary(language => language, _ => clip);

    public override float Length() => loop ? length : (Clip?.Length ?? 0) / pitch.min;

    public override void Play(string groupName, Action? onFinish) => StartPlaying(groupName, Vector2.Zero, onFinish);

    public override void PlayAtPosition(string groupName, Vector2 position, Action? onFinish)
    {
        if (clips.ContainsKey(Language))
            StartPlaying(groupName, position, onFinish);
    }

    private void StartPlaying(string groupName, Vector2 position, Action? onFinish)
    {
        if ((isAddressable && !GameValues.AddressableAddressLoaded()) || Clip is not { } clip)
            return;

        float speed = pitch.Draw();
        var source = SfxPool.Instance.Get();
        source.Node.Position = position;
        source.Volume = volume.Draw();
        source.Play(clip, mixer, speed, loop);
        Group(groupName).Add(source);
        if (loop && length == 0)
            return;

        // The wait ends with the source's return to the pool, so it can never cut short the source's next sound.
        source.After(loop ? length : clip.Length / speed, () =>
        {
            Group(groupName).Remove(source);
            SfxPool.Instance.Release(source);
            onFinish?.Invoke();
        });
    }
}
