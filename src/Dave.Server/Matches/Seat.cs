namespace Dave.Server;

/// <summary>One player's or bot's place in a match.</summary>
public sealed class Seat(Match match, byte index, Contender contender)
{
    public Match Match { get; } = match;

    /// <summary>From 1 to 4.</summary>
    public byte Index { get; } = index;

    public Contender Contender { get; } = contender;

    /// <summary>Null for a bot.</summary>
    public Account? Account => Contender.Account;

    public bool IsBot => Account is null;

    public Outcome Outcome { get; internal set; }

    public bool IsPlaying => Outcome == Outcome.Playing;

    public bool HasLeft => Outcome is Outcome.Left or Outcome.OutOfLives;

    /// <summary>Its client has the game data and follows the match.</summary>
    public bool IsPresent { get; internal set; }

    public int Lives { get; internal set; }

    public byte ReRolls { get; internal set; }

    /// <summary>Its seeds at home.</summary>
    public int Stars => HasLeft ? 0 : Match.Board.GetStarCount(Index);

    /// <summary>Values that the dice will show for this seat before chance has its say again.</summary>
    public Queue<byte> RiggedRolls { get; } = [];

    internal long? DisconnectedAt { get; set; }

    internal ServerTimer? DropTimer { get; set; }

    /// <summary>Reaches only a client that follows the match: any other has no board to show it on.</summary>
    public void Push(string cmd, SfsObject parameters)
    {
        if (IsPresent)
            Account?.Push(cmd, parameters);
    }

    public override string ToString() => Account?.ToString() ?? $"bot {Index}";

    /// <summary>Tells the whole table something about this seat.</summary>
    internal void Announce(string cmd) => Match.Push(cmd, new SfsObject().PutByte("playerIndex", Index));
}
