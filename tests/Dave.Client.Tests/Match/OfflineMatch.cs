namespace Dave.Client.Tests;

/// <summary>Opens and plays offline matches for the tests.</summary>
internal static class OfflineMatch
{
    public static BaseGameManager Current => BaseGameManager.Instance!;

    /// <param name="seats">A letter for each seat: h for a human, b for a bot, - for none.</param>
    public static void Open(GameDriver game, string seats)
    {
        Statics.IsOnlineGame = false;
        var taken = seats.Index().Where(seat => seat.Item != '-');
        Statics.OffinePlayerData = [.. taken.Select(seat => OfflineMatchData.Seat(seat.Index + 1, seat.Item == 'b'))];
        Scenes.Load(SceneNames.Game);
        game.Until(() => !Scenes.IsLoading && BaseGameManager.Instance is { PlayersData.Count: > 0 });
    }

    /// <summary>Puts the seeds on these squares, three for each seat that takes part.</summary>
    public static void Arrange(params byte[] squares)
    {
        var state = new BoardState(Current.Board.State.Seeds.Zip(squares, (seed, square) => seed with { SquareId = square }));
        Current.Board.SetData(state);
        foreach (var (seat, player) in Current.PlayersData)
            player.StarCount = state.GetStarCount(seat);
    }

    /// <summary>Taps the dice and the marked seeds until the condition holds.</summary>
    public static void PlayUntil(GameDriver game, Func<bool> condition) => game.Until(() =>
    {
        if (condition())
            return true;
        if (Current.CurrentGameState == GameState.WaitTos)
            game.TapAt(Vector2.Zero);
        else if (Current.CurrentGameState == GameState.WaitMove)
            game.Tap($"Seed{Current.Board.State.Seeds.First(seed => Current.Board.GetSeed(seed.Id)!.CanAcceptMoveInput).Id}");
        return false;
    }, timeout: 600);
}
