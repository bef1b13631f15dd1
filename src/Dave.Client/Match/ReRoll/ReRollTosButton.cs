namespace Dave.Client;

/// <summary>The button that buys another roll. Every match has one; only an online match ever shows it.</summary>
public sealed class ReRollTosButton : Component
{
    /// <summary>Whether a tap is accepted now.</summary>
    public bool canReroll { get; set; }
}
