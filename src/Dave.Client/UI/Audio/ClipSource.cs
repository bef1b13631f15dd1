namespace Dave.Client;

/// <summary>A shared sound asset. It plays under a group name, by which it can be stopped or turned down.</summary>
public abstract class ClipSource
{
    private static readonly Dictionary<string, List<AudioSource>> playingSfxes = [];

    public static bool Exists(string address) => SoundFiles.Exists(address);

    /// <summary>The tune at a content address.</summary>
    public static ClipSource Load(string address) => new AudioFile
    {
        isAddressable = true,
        clipRefs = AudioFile.InEveryLanguage(address),
        mixer = AudioManager.Instance.MusicBus,
        loop = true,
    };

    public static void Stop(string groupName)
    {
        var group = Group(groupName);
        group.ForEach(SfxPool.Instance.Release);
        group.Clear();
    }

    public static void ChangeGroupVolume(string groupName, float volume) =>
        Group(groupName).ForEach(source => source.Volume = volume);

    public static int GroupSfxCount(string groupName) => Group(groupName).Count;

    public static bool GroupIsEmpty(string groupName) => GroupSfxCount(groupName) == 0;

    /// <summary>The seconds for which it plays.</summary>
    public abstract float Length();

    /// <summary>Plays it. <paramref name="onFinish"/> runs only if it plays to its end.</summary>
    public abstract void Play(string groupName, Action? onFinish);

    public abstract void PlayAtPosition(string groupName, Vector2 position, Action? onFinish);

    public void PlayClip(string groupName) => Play(groupName, null);

    /// <summary>The sources that play under the name, without those that went with an earlier scene.</summary>
    protected static List<AudioSource> Group(string groupName)
    {
        if (!playingSfxes.TryGetValue(groupName, out var group))
            playingSfxes[groupName] = group = [];
        group.RemoveAll(source => source.IsDestroyed);
        return group;
    }
}
