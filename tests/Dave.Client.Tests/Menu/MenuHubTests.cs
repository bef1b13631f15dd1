/*
 * Works the menu through its boards, searches, dialogs and connection loss, and compares the
 * client's state with the requests sent and the server's account. xUnit builds the class anew for
 * each test, so the game in the field is never shared, and Dispose ends it. Where client and
 * server are made to differ, a test either restores the value or turns ChecksHoldings off.
 */
using Dave.Server;

namespace Dave.Client.Tests;

public sealed class MenuHubTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InMenu(arrange: account => account.Player.BoardShards = 40);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_latest_of_two_quick_board_choices_wins()
    {
        BoardChoice.Choose(2);
        BoardChoice.Choose(3);
        // Time for both choices to be answered, so that a late answer to board 2 would show.
        game.Wait(0.5f);
        Assert.Equal((3, 3, 3), BoardOnEachSide());
    }

    [Fact]
    public void A_refused_board_gives_way_to_the_one_before()
    {
        // Raised on the client alone, so that it lets board 5 through while the server, still at
        // 40, refuses it. The true figure is put back below.
        PlayerData.BoardShard = 999;
        BoardChoice.Choose(5);
        game.Wait(0.5f);
        PlayerData.BoardShard = 40;
        Assert.Equal((1, 1, 1), BoardOnEachSide());
    }

    [Fact]
    public void A_tournament_is_entered_from_the_play_menu_and_forgotten_when_that_closes()
    {
        game.Tap("modeFourPlayers");
        Home.TournamentMatchmake(7);
        game.Until("playTournament");
        game.Wait(0.5f);
        Assert.False(game.CanTap("playTabOffline") || game.CanTap("OnlineContent/modeFourPlayers"));

        game.Press(Key.Escape);
        game.Tap("Home/homePlay");
        game.Until(() => game.Network.Requests(CMD.MatchMake).Count > 0);
        var search = game.Network.Requests(CMD.MatchMake).Single();
        // The -1 stands for no tournament: the 7 must not reach an ordinary search.
        Assert.Equal((0, -1), (search.GetInt("gameMode"), search.GetInt("tournamentId")));
        game.ChecksHoldings = false;
    }

    [Fact]
    public void Too_few_coins_or_newer_content_stop_a_search()
    {
        (PlayerData.Coin, game.ChecksHoldings) = (99, false);
        // 99 is one coin short of the 100 that the first board costs.
        game.Tap("homePlay");
        game.Until(MultiLanguage.Get("noCoin"));
        game.Tap("Ok");

        var newer = new WebReply(new ContentCatalogue([]).ToJson(), "application/json");
        game.Network.InterceptWeb = address => address.AbsolutePath.EndsWith(ContentCatalogue.FileName) ? newer : null;
        // The coins are still too few, yet it is the content message that is expected now.
        game.Tap("homePlay");
        game.Until(MultiLanguage.Get("contentUpdateMessage"));
        game.Tap("Ok");
        // The scene left and the scene awaited are both the menu, so without this wait the next
        // one could pass before the reload.
        game.Until(() => !MenuManager.IsLoaded);
        game.UntilScene(SceneNames.Menu);
        game.Wait(1);
        Assert.False(MenuManager.Instance.HasCatalogueUpdate);
        Assert.Empty(game.Network.Requests(CMD.MatchMake));
    }

    [Fact]
    public void A_look_at_the_content_serves_the_latest_tap_and_only_while_the_player_stays()
    {
        // Holds back the reply to the look at the content, so the search has to wait behind it.
        game.Network.IsStalled = true;
        game.Tap("homePlay");

        // Another reply lifts the shared waiting panel, and the player asks for the play menu instead.
        DialogManager.Instance.CloseWaiting();
        Home.Current.OpenPlayMenu(joiningTournament: false);
        Assert.True(DialogManager.Instance.IsWaiting);
        // Long enough for the look to end without a reply.
        game.Wait(6);
        Assert.True(game.Get<PartyMode>().IsOpen);
        Assert.Empty(game.Network.Requests(CMD.MatchMake));

        // Gone on to another dialog before the look ends: the search is left behind.
        DialogManager.Instance.BackForce();
        game.Tap("homePlay");
        DialogManager.Instance.CloseWaiting();
        DialogManager.Instance.OpenDialog(game.Get<GetMarketScore>(), needForceToClose: true);
        game.Wait(6);
        // Replies held back until now may still arrive, and they must not start the abandoned
        // search either.
        game.Network.IsStalled = false;
        game.Wait(1);
        Assert.Empty(game.Network.Requests(CMD.MatchMake));
        Assert.False(DialogManager.Instance.IsWaiting);

        DialogManager.Instance.BackForce();
        game.Tap("homePlay");
        // Exactly one: the new tap searches, and nothing is left over from the earlier ones.
        game.Until(() => game.Network.Requests(CMD.MatchMake).Count == 1);
        game.ChecksHoldings = false;
    }

    [Fact]
    public void A_lost_connection_asks_once_and_the_retry_leads_back()
    {
        game.Network.Cut();
        game.Until(MultiLanguage.Get("connectionLostMessage"));
        game.Press(Key.Escape);
        // Escape must neither close the question nor stack another on it.
        Assert.Single(DialogManager.Instance.PopupGroups[PopupGroup.ConnectionError]);
        game.Tap("Yes");
        game.Until(() => !MenuManager.IsLoaded);
        game.UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void A_happy_answer_is_recorded_and_lifts_the_waiting_panel()
    {
        PlayerData.MarketScore = false;
        DialogManager.Instance.OpenDialog(game.Get<GetMarketScore>(), needForceToClose: true);
        game.Tap("rateYes");
        game.UntilGone("rateQuestion");
        Assert.False(DialogManager.Instance.IsWaiting);
        Assert.True(game.ReadAccount(account => account.State<FeedbackState>().IsHappy));
    }

    private (int Chosen, int Confirmed, int OnServer) BoardOnEachSide() =>
        (BoardChoice.Chosen, PlayerData.LastSelectedBoard, game.ReadAccount(account => account.Player.SelectedBoard));
}
