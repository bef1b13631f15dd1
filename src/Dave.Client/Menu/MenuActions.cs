namespace Dave.Client;

/// <summary>The events of the menu; call one with <c>Raise</c>. They outlive the scene, so every listener unsubscribes.</summary>
public static class MenuActions
{
    /// <summary>Raising this is the one way to switch pages.</summary>
    public static Action<MenuPages>? MenuPageChangeAction { get; set; }

    public static Action<PartyModePages>? PartyPageChangeAction { get; set; }

    public static Action? OnFirstPurchaseComplete { get; set; }

    /// <summary>A native ad has come into view and takes up a cell.</summary>
    public static Action? OnAdItemEnabled { get; set; }

    public static Action<AdIdentifier>? OnAdRefreshed { get; set; }
}
