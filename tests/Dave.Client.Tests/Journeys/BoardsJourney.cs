namespace Dave.Client.Tests;

public sealed partial class BoardsJourney
{
    [Theory]
    [InlineData(1, Languages.English)]
    [InlineData(2, Languages.Persian)]
    [InlineData(3, Languages.English)]
    [InlineData(4, Languages.Persian)]
    [InlineData(5, Languages.English)]
    public void Four_seats_play_on_each_board_by_day_and_by_night(int boardId, Languages language)
    {
        using var game = OnBoard(boardId, "hhhh", language);
        game.WindowSize = (720, 1280);
        OfflineMatch.Arrange(43, 42, 10, 59, 25, 46, 62, 63, 33, 53, 3, 19);
        game.Wait(2.8f);
        game.Shot($"boards/board{boardId}");

        game.Tap("MatchSettings");
        game.Tap("light");
        game.Tap("zoomIn");
        game.Tap("MatchSettings");
        game.Wait(1);
        game.Shot($"boards/board{boardId}-dark");
    }

    private static GameDriver OnBoard(int boardId, string seats = "h-h-", Languages language = Languages.English)
    {
        var game = GameDriver.InMenu(language, account => account.Player.BoardShards = 1000);
        Prefs.SetInt(PlayerData.SelectedBoardKey, boardId - 1);
        OfflineMatch.Open(game, seats);
        return game;
    }
}
