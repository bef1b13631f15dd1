using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>Brings the game to a table with another person.</summary>
public abstract class OnlineTest
{
    /// <summary>The text key of the phrase "Good luck!", which is sent as its id, 1050.</summary>
    protected const string GoodLuck = "StaticTextChat1050";

    private const int CupsToMeetPeople = 100;

    protected static OnlineGameManager Match => Assert.IsAssignableFrom<OnlineGameManager>(BaseGameManager.Instance);

    protected static GameDriver InMenu(Languages language = Languages.English, Action<Account>? arrange = null) =>
        GameDriver.InMenu(language, (account => account.Player.Cups = CupsToMeetPeople) + arrange);

    protected static ProtocolClient Rival(GameDriver game)
    {
        var rival = game.Server.AddPlayer();
        rival.Arrange(account =>
            (account.Player.Name, account.Player.AvatarId, account.Player.Cups) = ("Nilou", 3, CupsToMeetPeople));
        return rival;
    }

    /// <summary>The player has seat 1 and the first turn; the rival, who is returned, has seat 3.</summary>
    protected static ProtocolClient StartDuel(GameDriver game, Action<Seat, Seat>? arrange = null)
    {
        var rival = Rival(game);
        game.Tap("homePlay");
        game.Until(() => MatchMake.IsShowing);
        rival.Search();
        game.EnterOnlineMatch(own => arrange?.Invoke(own, rival.Seat!));
        rival.LoadMatch();
        return rival;
    }

    /// <summary>A seat option, in whichever form it shows: on the player's turn it is on the strip.</summary>
    protected static string SeatChoice(GameDriver game, string name) =>
        game.Sees($"PlayerOptions/Strip{name}") ? $"PlayerOptions/Strip{name}" : $"PlayerOptions/{name}";

    protected static void UntilTurnOf(GameDriver game, Seat seat) =>
        game.Until(() => seat.Match.Turns.Current == seat && Match.CurrentTurn == seat.Index);
}
