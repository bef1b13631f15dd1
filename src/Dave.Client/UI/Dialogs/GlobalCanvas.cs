namespace Dave.Client;

/// <summary>The shared UI, which lies over every scene and survives them.</summary>
public sealed class GlobalCanvas : Component
{
    public GlobalCanvas() => this.Fill().Add(new DialogManager());

    public static GlobalCanvas? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;
}
