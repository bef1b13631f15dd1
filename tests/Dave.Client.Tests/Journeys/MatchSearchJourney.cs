namespace Dave.Client.Tests;

/// <summary>What the player does over a running search must not change what the match found costs.</summary>
public sealed class MatchSearchJourney : OnlineTest
{
    public enum Moment
    {
        AtOnce,
        AMomentLater,
        AsTheMatchIsFound,
        DuringTheReveal,
    }

    /// <summary>The play menu opens over the search, as a tournament's join button opens it, and Escape closes it.</summary>
    [Theory]
    [InlineData(Moment.AtOnce)]
    [InlineData(Moment.AMomentLater)]
    [InlineData(Moment.AsTheMatchIsFound)]
    [InlineData(Moment.DuringTheReveal)]
    public void The_play_menu_opened_and_left_over_a_search_leaves_the_match_charged_as_the_server_charges_it(Moment moment)
    {
        using var game = GameDriver.InMenu();
        game.Tap("homePlay");
        game.Until(() => MatchMake.IsShowing);
        switch (moment)
        {
            case Moment.AMomentLater:
                game.Wait(0.3f);
                break;
            case Moment.AsTheMatchIsFound:
                game.Until(() => game.Seat != null);
                break;
            case Moment.DuringTheReveal:
                game.Until(() => game.Seat != null);
                game.Wait(1);
                break;
        }

        Home.Current.OpenPlayMenu(joiningTournament: false);
        game.Wait(0.3f);
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Game);
        game.Until(() => BaseGameManager.Instance is OnlineGameManager { LocalSeat: not null });
        game.CheckHoldingsInPlay();
    }
}
