/*
 * Covers signing up, logging in and what the login reply holds. NewPlayer gives a client that has
 * already joined, with the reply in Joined, while tests of refused logins build a bare
 * ProtocolClient and send the LoginRequest themselves. Settings must be put into Options before
 * the server is first used, as the test of game values does.
 */
using System.Text;
using Dave.Configuration;

namespace Dave.Server.Tests;

public sealed class LoginTests : ServerTest
{
    /// <summary>
    /// Split cuts at each whitespace character, so two in a row would make an empty name that
    /// matches no key. Both sides are sorted and compared whole, so a key added to the reply must
    /// be added here too.
    /// </summary>
    private const string LoginKeys = """
        errorCode gameValues gameTexts playerData playerBio purchaseBonusBanner boards seeds dices avatars stickers rings
        freeClaims tournaments playerDeck playerSeeds playerDices playerAvatars playerStickers playerOffersInfo playerBundlesInfo
        playerTournamentInfo playerFreeClaims playerRings shopPacks dailyRewards wheelRewards plinkoRewards adUnits bundles offers
        boosters lbDailyPrizeData lbWeeklyPrizeData friends friendRequestsSent friendRequestsReceived victoryRewards
        battlePassRewards playerBattlePassInfo playerBoosterInfo hasDailyReward hasLoginReward playerVictoryRewards
        NextVictoryRewardReset playerStarRewards starRewards loginRewards playerFCMToken playerCanVoiceChat currentServerTime
        """;

    [Fact]
    public void A_new_player_gets_the_whole_reply_and_can_afford_to_play()
    {
        var player = NewPlayer();

        Assert.Equal(LoginKeys.Split().Order(), player.Joined.Entries.Keys.Order());
        Assert.Equal(32, player.PlayerData.Count);
        // The starting coins must pay for at least ten games on the first board.
        Assert.True(player.PlayerData.GetInt("coin") >= 10 * player.Joined.GetArray("boards")[0].GetInt("entryCoin"));
        Assert.Equal([1], IdsOf(player.Joined.GetArray("playerSeeds"), "seedId"));
        Assert.Equal([1], IdsOf(player.Joined.GetArray("playerFreeClaims"), "claimId"));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void Game_values_travel_as_text_with_overrides_and_the_servers_own_address()
    {
        // The keys here start with a small letter and the values come out under names with a
        // capital one; a true setting travels as 1.
        Options = Options with { Settings = Settings.From(("values:turnTime", "9"), ("values:tutorialEnabled", "true")) };

        var values = NewPlayer().Joined.GetArray("gameValues")
            .ToDictionary(row => row.GetString("name"), row => row.GetString("value"));

        Assert.Equal(53, values.Count);
        Assert.Equal("9", values["TurnTime"]);
        Assert.Equal("1", values["TutorialEnabled"]);
        Assert.Equal("http://127.0.0.1:9340/content", values["AddressableServer"]);
    }

    [Fact]
    public void An_account_outlasts_a_restart_and_its_password_is_not_stored()
    {
        var player = NewPlayer();
        Assert.Equal(OperationCode.OperationDone, player.ResultOf(CMD.UpdateTermsState, new SfsObject().PutByte("state", 1)));
        Restart();

        // Latin1 turns each byte into one character, so a plain password would be found even in a
        // binary file.
        Assert.All(Directory.GetFiles(Options.DataFolder), file =>
            Assert.DoesNotContain(player.Password, File.ReadAllText(file, Encoding.Latin1)));
        Assert.True(ProtocolClient.LogIn(Server, player.Id, player.Password).PlayerData.GetFlag("termsAccepted"));
        Assert.NotEqual(player.Id, NewPlayer().Id);
    }

    [Fact]
    public void A_password_opens_only_its_own_account()
    {
        var (owner, other) = (NewPlayer(), NewPlayer());

        // The other player's password is valid, but not for the owner's id, an unknown id or a
        // name that is no number. The answer is the same each time, so it does not tell whether an
        // account exists.
        foreach (var name in new[] { $"{owner.Id}", "999999", "", "1 OR 1=1" })
        {
            var intruder = new ProtocolClient(Server);
            intruder.Send(new LoginRequest(name, other.Password, Server.Settings.MainZone));
            Assert.Equal([new LoginError(LoginError.BadCredentials)], intruder.Inbox);
        }

        // A login that succeeds closes the older connection; one that fails must leave it open.
        Assert.False(owner.IsClosed);
    }

    [Fact]
    public void Guests_can_only_sign_up_and_only_guests_can()
    {
        var guest = new ProtocolClient(Server);
        guest.Send(new LoginRequest("", "", Server.Settings.RegisterZone));

        Assert.Equal(OperationCode.PlayerNotFound, guest.ResultOf(CMD.Booster));
        Assert.False(NewPlayer().Request(CMD.SignUp).GetBool("success"));
    }

    [Fact]
    public void A_second_login_takes_the_account_over()
    {
        var first = NewPlayer();
        var second = ProtocolClient.LogIn(Server, first.Id, first.Password);
        // The old connection is disposed only after the takeover, since its late end must not take
        // the account offline. The push at the end of the day shows that the second is still
        // served.
        first.Dispose();
        Wait(TimeSpan.FromHours(12));

        Assert.True(first.IsClosed);
        Assert.Empty(first.Inbox);
        Assert.Single(second.TakePushes(CMD.EndofDayReached));
    }

    [Fact]
    public void A_failing_login_closes_the_connection_without_blaming_the_account()
    {
        var player = NewPlayer();
        // An empty deck makes the server fail while it handles the login, after the password has
        // been accepted.
        player.Arrange(account => account.State<InventoryState>().DeckSeeds = []);

        player.Send(new LoginRequest($"{player.Id}", player.Password, Server.Settings.MainZone));

        Assert.True(player.IsClosed);
        // No BadCredentials is sent, because the fault is the server's and not the password's.
        Assert.Empty(player.Inbox);
        Assert.Empty(Server.OnlineAccounts);
        Assert.Single(Errors);
        // The one error was expected and has been checked, so it is not left in the list.
        Errors.Clear();
    }
}
