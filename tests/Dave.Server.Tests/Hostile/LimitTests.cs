/*
 * Checks limits and refusals by calling the server directly, without a network. The tests that
 * count attempts go through Successes, which repeats a request and counts the replies that say it
 * was done; the others do one thing at its edge and look at what is left behind.
 */
using System.Net;

namespace Dave.Server.Tests;

/// <summary>What a client cannot achieve by asking again and again.</summary>
public sealed class LimitTests : ServerTest
{
    private const int Attempts = 60;

    [Fact]
    public void A_full_balance_does_not_turn_negative()
    {
        var player = NewPlayer();
        // This comes on top of whatever a new player holds, and a plain sum past int.MaxValue
        // would wrap round to a negative.
        Grant(player, ItemType.coin, int.MaxValue);
        Assert.Equal(int.MaxValue, player.Rejoin().GetObject("playerData").GetInt("coin"));
    }

    [Fact]
    public void Unpaid_orders_are_limited_until_they_lapse()
    {
        var player = NewPlayer();
        var request = new SfsObject()
            .PutEnum("action", IpgAction.GetPaymentId).PutString("sku", Server.Get<ShopFeature>().Tables.Packs[0].Sku);

        // At least ten orders must go through, and at least one of the sixty must be refused.
        Assert.InRange(Successes(_ => player.Request(CMD.Ipg, request)), 10, Attempts - 1);
        Wait(TimeSpan.FromHours(2));
        Assert.True(player.Request(CMD.Ipg, request).GetBool("done"));
    }

    [Fact]
    public void One_account_cannot_send_codes_to_phone_after_phone()
    {
        var player = NewPlayer();
        // Each attempt names another number, as 09120000007 for attempt 7, so the limit has to
        // belong to the account.
        Assert.Equal(10, Successes(attempt => player.Request(
            CMD.PhoneConnect, new SfsObject().PutString("action", "RequestCode").PutString("phone", $"0912{attempt:D7}"))));
    }

    [Fact]
    public void Only_the_newest_of_a_record_are_kept()
    {
        foreach (var token in new[] { "a", "b", "c" })
            Server.Transactions.Run(() => Server.Store.Append(new PushDevice(token), mostKept: 2));
        Assert.Equal(["b", "c"], Server.Transactions.Run(Server.Store.All<PushDevice>).Select(row => row.Document.Token));
    }

    [Fact]
    public void Broken_characters_are_a_bad_request_and_no_failure_of_the_server()
    {
        // The escape is half of a surrogate pair: sound as JSON syntax, but no valid text.
        var query = new WebQuery(new Uri($"http://game.test{WebPaths.Lookup}"), [.. """{"Identity":{"Token":"\ud800"}}"""u8]);
        Assert.Equal(HttpStatusCode.BadRequest, Server.Web.Handle(query).Status);
    }

    [Fact]
    public void A_match_that_is_rolled_back_seats_nobody()
    {
        var (player, matches) = (NewPlayer(), Server.Get<MatchesFeature>());
        Assert.Throws<IOException>(() => player.Arrange(account =>
        {
            // The match is started before the exception, so there is a seat to undo.
            matches.StartFriendly([matches.ContenderOf(account), .. Server.Get<BotsFeature>().Pick(1)]);
            throw new IOException("The disk is full.");
        }));
        Assert.Null(player.Seat);
    }

    private static int Successes(Func<int, SfsObject> ask) =>
        Enumerable.Range(0, Attempts).Count(attempt => ask(attempt).GetBool("done"));
}
