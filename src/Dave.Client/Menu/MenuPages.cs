namespace Dave.Client;

/// <summary>The pages that the menu's tabs switch between.</summary>
public enum MenuPages
{
    Home,
    Shop,
    Friends,
    Bests,
    Events,
}
