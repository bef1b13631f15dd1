/*
 * Puts friend requests, searches, profiles and renames to the server as players would, and checks
 * them from up to three sides: the result code, the push that the other player gets, and what a
 * new login shows. Most tests use the clients that NewPlayer gives; one goes through real sockets,
 * where the order of reply and push can be seen. A request stays pending until it is accepted,
 * declined or met by one from the other side, and the tests differ mainly in which of these comes
 * next.
 */
using static Dave.Protocol.OperationCode;

namespace Dave.Server.Tests;

public sealed class FriendshipTests : ServerTest
{
    [Fact]
    public void An_accepted_request_is_one_friendship_that_either_can_end()
    {
        var (ann, bob) = (NewPlayer(), NewPlayer());
        Assert.Equal(OperationDone, ann.Friends(FriendCommand.Add, bob.Id));
        Assert.Equal(OperationDone, bob.Friends(FriendCommand.Accept, ann.Id));
        // The one who asked learns who accepted: the last push carries the id of the accepter, not
        // of its receiver.
        Assert.Equal(bob.Id, ann.TakePushes(CMD.FriendsResponse)[^1].GetObject("data").GetInt("id"));
        AssertFriends(ann, bob);

        Assert.Equal(OperationDone, ann.Friends(FriendCommand.Remove, bob.Id));
        // A removal names the one who ended the friendship in player1, as text, where an
        // acceptance has a number inside data.
        Assert.Equal($"{ann.Id}", bob.TakePushes(CMD.FriendsResponse)[^1].GetString("player1"));
        Assert.Empty(bob.Rejoin().GetArray("friends"));
    }

    [Fact]
    public async Task Crossed_requests_over_sockets_make_friends_and_both_hear_it_after_the_reply()
    {
        var (ann, bob) = (NewPlayer(), NewPlayer());
        // The players must exist before the host starts, since it gets the same Options and has to
        // know them when they log in.
        Restart();
        await using var host = await ServerHost.StartAsync(Options);
        var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(30)).Token;
        using var annSocket = await SocketClient.LogIn(host.Address, ann, timeout);
        using var bobSocket = await SocketClient.LogIn(host.Address, bob, timeout);

        Assert.Equal(OperationDone, await annSocket.ResultOf(Ask(ann, bob)));
        // NewsOf takes the very next message, so these lines fix the order on each socket: first
        // the reply to a player's own request, then the push that it caused. Bob's request back
        // counts as his acceptance, so both hear Accepted, each with the other's id.
        Assert.Equal((FriendPush.Asked, ann.Id), await NewsOf(bobSocket));
        Assert.Equal(OperationDone, await bobSocket.ResultOf(Ask(bob, ann)));
        Assert.Equal((FriendPush.Accepted, ann.Id), await NewsOf(bobSocket));
        Assert.Equal((FriendPush.Accepted, bob.Id), await NewsOf(annSocket));
        Assert.Equal(Duplicate, await bobSocket.ResultOf(Ask(bob, ann)));

        foreach (var (player, friend) in new[] { (ann, bob), (bob, ann) })
        {
            // A fresh login shows whether either of the crossed requests was left pending beside
            // the friendship.
            using var again = await SocketClient.LogIn(host.Address, player, timeout);
            Assert.Equal([friend.Id], IdsOf(again.Joined.GetArray("friends"), "id"));
            Assert.Empty(again.Joined.GetArray("friendRequestsSent").Concat(again.Joined.GetArray("friendRequestsReceived")));
        }

        static ExtensionRequest Ask(ProtocolClient from, ProtocolClient to) => new(
            CMD.Friends, new SfsObject().PutString("type", FriendCommand.Add).PutInt("player1", from.Id).PutInt("player2", to.Id));

        // Reads one message and insists that it is a friends push, so a reply or any other message
        // that comes in between fails the test.
        static async Task<(string, int)> NewsOf(SocketClient socket)
        {
            var push = Assert.IsType<ExtensionResponse>(await socket.Receive());
            Assert.Equal(CMD.FriendsResponse, push.Cmd);
            return (push.Params.GetString("type"), push.Params.GetObject("data").GetInt("id"));
        }
    }

    /// <summary>Each is what the second player does after the first has asked, and whether the two end as friends.</summary>
    [Theory]
    [InlineData(FriendCommand.Add, true)]
    [InlineData(FriendCommand.Decline, false)]
    public void A_request_that_meets_one_coming_the_other_way_makes_friends_and_only_then(string answer, bool befriends)
    {
        var (ann, bob) = (NewPlayer(), NewPlayer());
        ann.Friends(FriendCommand.Add, bob.Id);
        Assert.Equal(OperationDone, bob.Friends(answer, ann.Id));
        if (befriends)
        {
            Assert.Equal(bob.Id, ann.TakePushes(CMD.FriendsResponse)[^1].GetObject("data").GetInt("id"));
            Assert.All(
                [ann.Friends(FriendCommand.Add, bob.Id), bob.Friends(FriendCommand.Add, ann.Id)], code => Assert.Equal(Duplicate, code));
            // The crossing has used up ann's request, so nothing is left for bob to accept.
            Assert.Equal(InvalidOperation, bob.Friends(FriendCommand.Accept, ann.Id));
            AssertFriends(ann, bob);
            return;
        }

        // Once declined, a request the other way is a new one, which waits for its answer.
        Assert.Equal(OperationDone, bob.Friends(FriendCommand.Add, ann.Id));
        // Asked, not Accepted, shows that the declined request no longer counts as ann's half of a
        // crossing.
        Assert.Equal(FriendPush.Asked, ann.TakePushes(CMD.FriendsResponse)[^1].GetString("type"));
        // The two lists are keyed differently: a sent request names its target in player2, a
        // received one gives the sender's id.
        Assert.Equal([ann.Id], IdsOf(bob.Rejoin().GetArray("friendRequestsSent"), "player2"));
        Assert.Equal([bob.Id], IdsOf(ann.Rejoin().GetArray("friendRequestsReceived"), "id"));
        Assert.Empty(ann.Joined.GetArray("friends"));
    }

    [Fact]
    public void Senseless_requests_are_refused_and_seen_is_never_answered()
    {
        var (ann, bob) = (NewPlayer(), NewPlayer());
        ann.Friends(FriendCommand.Add, bob.Id);
        Assert.Equal(InvalidOperation, ann.Friends(FriendCommand.Add, ann.Id));
        Assert.Equal(PlayerNotFound, ann.Friends(FriendCommand.Add, 99999));
        Assert.Equal(Duplicate, ann.Friends(FriendCommand.Add, bob.Id));
        // Ann sent the pending request, so she cannot answer it herself, and there is no
        // friendship yet to remove.
        Assert.All(
            [FriendCommand.Accept, FriendCommand.Decline, FriendCommand.Remove],
            type => Assert.Equal(InvalidOperation, ann.Friends(type, bob.Id)));

        // Sent without waiting for a result, because none comes; the flag in the next login is the
        // only sign that it took effect.
        bob.Send(CMD.Friends, new SfsObject().PutString("type", FriendCommand.Seen));
        Assert.Empty(bob.TakePushes(CMD.Friends));
        Assert.True(bob.Rejoin().GetArray("friendRequestsReceived")[0].GetFlag("seen"));
    }

    [Fact]
    public void A_resident_accepts_after_a_while_even_over_a_restart()
    {
        var ann = NewPlayer();
        ann.Friends(FriendCommand.Add, ResidentsFeature.FirstId);
        // Two seconds are too few for the resident to answer. The answer is still due when the
        // server restarts, and must come exactly once within the 15 seconds after it.
        Wait(TimeSpan.FromSeconds(2));
        Assert.Empty(ann.TakePushes(CMD.FriendsResponse));

        Restart();
        ann = ProtocolClient.LogIn(Server, ann.Id, ann.Password);
        Wait(TimeSpan.FromSeconds(15));
        Assert.Equal(FriendPush.Accepted, Assert.Single(ann.TakePushes(CMD.FriendsResponse)).GetString("type"));
        Assert.Equal([ResidentsFeature.FirstId], IdsOf(ann.Rejoin().GetArray("friends"), "id"));
    }

    [Fact]
    public void A_search_puts_the_best_fit_first_and_leaves_the_searcher_out()
    {
        var (ann, bob, cy) = (NewPlayer(), NewPlayer(), NewPlayer());
        // Ann's own name would fit the search best of all, so its absence from the results shows
        // that the searcher is left out.
        ann.Arrange(account => account.Player.Name = "Qix");
        bob.Arrange(account => account.Player.Name = "Big Qix ۱۲");
        cy.Arrange(account => account.Player.Name = "QIX");

        // Case and outer blanks do not count: "QIX" is the whole text and comes before "Big Qix
        // ۱۲", which only contains it.
        Assert.Equal([cy.Id, bob.Id], IdsOf(Search(" qix").GetArray("players"), "id"));
        // The ASCII digits 12 find the Persian ۱۲ in bob's name, and a player's id typed as text
        // finds that player too.
        Assert.Equal(bob.Id, Search("qix 12").GetObject("player").GetInt("id"));
        Assert.Equal(bob.Id, Search($"{bob.Id}").GetObject("player").GetInt("id"));
        Assert.All(["سارا", "محمد", "ارش", "ali", "john", "a"],
            text => Assert.True(ResidentsFeature.IsResident(Search(text).GetObject("player").GetInt("id"))));
        // A search without a result answers with the error code alone, so neither "player" nor
        // "players" may be there.
        Assert.All([" ", "nobody at all"], text => Assert.Equal(["errorCode"], Search(text).Entries.Keys));

        SfsObject Search(string text) => ann.Request(CMD.SearchFriend, new SfsObject().PutString("name", text));
    }

    /// <summary>
    /// Logs both in again and expects the other as the one friend on each side, with no request
    /// left in either direction.
    /// </summary>
    private static void AssertFriends(ProtocolClient ann, ProtocolClient bob)
    {
        foreach (var (player, friend) in new[] { (ann, bob), (bob, ann) })
        {
            var login = player.Rejoin();
            Assert.Equal([friend.Id], IdsOf(login.GetArray("friends"), "id"));
            Assert.Empty(login.GetArray("friendRequestsSent").Concat(login.GetArray("friendRequestsReceived")));
        }
    }

    [Fact]
    public void A_bots_profile_wears_its_look_at_the_table_and_keeps_its_figures()
    {
        var ann = NewPlayer();
        var (bot, profile) = (Server.Get<BotsFeature>().Find(-3)!, ann.ProfileOf(-3));
        Assert.Equal((-3, bot.Name, bot.Level), (profile.GetInt("id"), profile.GetString("name"), profile.GetInt("level")));
        // Asking twice must give the same cups, so the figures may not be drawn anew for each
        // request.
        Assert.Equal(profile.GetInt("cup"), ann.ProfileOf(-3).GetInt("cup"));
        // The lowest int still has a profile. It has no positive counterpart in an int, so code
        // that negates an id would overflow here. Zero belongs to nobody.
        Assert.Equal(OperationDone, ann.ProfileOf(int.MinValue).GetEnum<OperationCode>("errorCode"));
        Assert.Equal(PlayerNotFound, ann.ProfileOf(0).GetEnum<OperationCode>("errorCode"));
    }

    /// <summary>
    /// In turn: two letters are too few, blanks alone are no name, a line break and a direction
    /// override are forbidden, and 21 characters are too many.
    /// </summary>
    [Theory]
    [InlineData("ab")]
    [InlineData("      ")]
    [InlineData("two\nlines")]
    [InlineData("over\u202Eride")]
    [InlineData("twenty-one letters!!!")]
    public void A_bad_name_is_refused_and_does_not_use_up_the_free_rename(string name)
    {
        var ann = NewPlayer();
        Assert.Equal(InvalidOperation, ann.ResultOf(CMD.ChangeName, new SfsObject().PutString("newName", name)));
        // The count is read after a new login, so it is the server's own and not the client's
        // memory of it.
        Assert.Equal(0, ann.Rejoin().GetObject("playerData").GetInt("changeNameCount"));
    }
}
