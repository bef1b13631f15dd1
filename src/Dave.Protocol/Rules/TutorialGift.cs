namespace Dave.Protocol;

/// <summary>What a player is given for finishing or declining the first match. Its claim has no reply to say so.</summary>
public static class TutorialGift
{
    public static IReadOnlyList<int> Seeds { get; } = [9, 6];
}
