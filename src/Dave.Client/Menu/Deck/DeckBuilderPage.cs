namespace Dave.Client;

/// <summary>The lists of the deck builder.</summary>
public enum DeckBuilderPage
{
    Heroes,
    Dices,
}
