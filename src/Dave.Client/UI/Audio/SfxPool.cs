namespace Dave.Client;

/// <summary>The audio sources that all sounds share. Every one of them, playing or idle, ends with the scene.</summary>
internal sealed class SfxPool : Component
{
    private const int InitialCapacity = 30;
    private const int MostIdle = 100;

    private static SfxPool? instance;

    private readonly Stack<AudioSource> idle = new(InitialCapacity);

    private SfxPool() => Scenes.Keep(this);

    public static SfxPool Instance => instance is { IsDestroyed: false } ? instance : instance = new SfxPool();

    public AudioSource Get()
    {
        if (!idle.TryPop(out var source))
        {
            source = new Node("Sfx").AddComponent(new AudioSource());
            source.Node.SetParent(Node);
        }

        source.Active = true;
        return source;
    }

    /// <summary>Stops the source, and with it whatever was waiting for its sound to end.</summary>
    public void Release(AudioSource source)
    {
        source.Active = false;
        if (idle.Count < MostIdle)
            idle.Push(source);
        else
            source.Node.Destroy();
    }

    protected override void OnCreate() => Scenes.Unloaded += Clear;

    protected override void OnDestroy() => Scenes.Unloaded -= Clear;

    private void Clear()
    {
        idle.Clear();
        Node.DestroyChildren();
    }
}
