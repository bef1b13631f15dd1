namespace Dave.Client;

/// <summary>Builds a template of the content the first time that it is shown.</summary>
/// <param name="googlePlayAddress">The template that Google Play gets instead.</param>
public sealed class InstantiateAddressable(string address, string? googlePlayAddress = null) : Component
{
    private bool isRequested;

    public bool LoadAsync { get; init; }

    /// <summary>Builds it under this node; else at the root of the scene.</summary>
    public bool Reparent { get; init; } = true;

    /// <summary>Puts it behind its siblings; else it comes last, over them.</summary>
    public bool SetAsFirstSibling { get; init; }

    public Node? InstantiatedObject { get; private set; }

    protected override void OnEnable()
    {
        var chosen = SfsManager.CurrentMarket == MarketType.GooglePlay && googlePlayAddress is { Length: > 0 }
            ? googlePlayAddress
            : address;
        if (isRequested || !Content.Exists(chosen))
            return;

        isRequested = true;
        var parent = Reparent ? Node : Scenes.Current;
        if (LoadAsync)
            Content.InstantiateAsync(chosen, parent, OnInstantiated);
        else
            OnInstantiated(Content.Instantiate(chosen, parent));
    }

    private void OnInstantiated(Node built)
    {
        InstantiatedObject = built;
        if (SetAsFirstSibling)
            built.SiblingIndex = 0;
    }
}
