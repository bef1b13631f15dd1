namespace Dave.Server;

/// <summary>A player or a bot, as the others at the table see it.</summary>
public sealed record Contender(int Id, string Name, int Level, int AvatarId, int RingId, byte DiceId, byte[] Deck, bool HasPass)
{
    /// <summary>The person who plays; null where the server does.</summary>
    public Account? Account { get; init; }

    /// <summary>The server plays in this one's name and looks.</summary>
    public Contender AsBot() => this with { Account = null };
}
