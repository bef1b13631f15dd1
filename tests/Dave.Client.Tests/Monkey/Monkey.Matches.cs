namespace Dave.Client.Tests;

// Taking turns, in matches that begin near their end so that most of them get there.
internal sealed partial class Monkey
{
    private Server.Match? lastMatch;

    private static bool IsMatchInFront => BaseGameManager.Instance is { Finished: false } && !Dialogs.IsAnyDialogOpen();

    /// <returns>False when the match does not wait for the player.</returns>
    private bool TakeTurn()
    {
        if (!IsMatchInFront || TurnTarget() is not { } target)
            return false;

        Note($"play {target.Name}");
        game.TapAt(target.CanvasPosition);
        return true;
    }

    /// <summary>The dice, or one of the seeds that may move.</summary>
    private Node? TurnTarget() => BaseGameManager.Instance switch
    {
        { CurrentGameState: GameState.WaitTos } => Scenes.Find<DiceHolder>()?.Node,
        { CurrentGameState: GameState.WaitMove } match => match.Board.State.Seeds
            .Where(place => place.OwnerIndex == match.CurrentTurn).OrderBy(_ => random.Next())
            .Select(place => match.Board.GetSeed(place.Id)?.Node.Find<Button>()?.Node).First(),
        _ => null,
    };

    private void ShortenNewMatch()
    {
        if (!game.Server.IsRunning || !SfsManager.IsConnected || !MenuManager.IsLoaded)
            return;

        var match = game.Seat?.Match;
        if (match == null || match == lastMatch)
            return;

        lastMatch = match;
        if (match.Kind.Mode == GameModeByCount.Tutorial || match.Seats.Any(seat => seat.IsPresent) || Chance(0.1))
            return;

        foreach (var seat in match.Seats)
        {
            byte[] rolls = [.. Enumerable.Range(0, random.Next(1, 5)).Select(_ => (byte)random.Next(1, 7))];
            seat.Place(37 - rolls.Sum(roll => roll), 38, 39);
            seat.Rig(rolls);
        }
    }
}
