namespace Dave.Protocol;

/// <summary>The kind of match, by its number of seats. It travels, and is stored, as its number.</summary>
public enum GameModeByCount
{
    TwoPlayer = 0,
    FourPlayer = 1,
    Tutorial = 3,
}
