namespace Dave.Server;

/// <summary>How a <see cref="Feature"/> takes part in matches: it implements the hooks that it needs, and is found.</summary>
public interface IMatchListener
{
    /// <summary>May <see cref="Refuse"/> a search. Asked at its start and again at seating; it changes nothing.</summary>
    void CheckSearch(Account account, MatchKind kind) { }

    /// <summary>The seats are taken and paid for, and nobody has been told yet: the time to charge more, or to rig it.</summary>
    void OnMatchCreated(Match match) { }

    /// <summary>Adds to the game data that <paramref name="viewer"/> is about to get.</summary>
    void FillGameData(Seat viewer, SfsObject gameData) { }

    /// <summary>Adds to a seat's row of the game data.</summary>
    void FillPlayerRow(Seat seat, SfsObject row) { }

    /// <summary>A move has been made and pushed. It may have captured, come home or won.</summary>
    void OnMove(Seat seat, MoveData move, bool reachedHome) { }

    /// <summary>Once for each seat, when its <see cref="Seat.Outcome"/> is settled and before the result is pushed.</summary>
    void OnSeatFinished(Seat seat) { }

    /// <summary>Adds to a seat's row of the result.</summary>
    void FillResultRow(Seat seat, SfsObject row) { }
}
