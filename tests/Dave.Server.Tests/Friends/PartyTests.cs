/*
 * Tests parties from the host's side and the guests', with one Host for the whole test. Friend,
 * Invited and Guest build on each other: the first befriends the host, the second is also invited,
 * the third has also accepted. Each test starts from the stage it needs, acts, and compares the
 * news that each side has received since it was last taken.
 */
using static Dave.Protocol.OperationCode;

namespace Dave.Server.Tests;

public sealed class PartyTests : ServerTest
{
    /// <summary>
    /// Made when first read and the same player from then on, even after Dispose; xUnit creates the
    /// class anew for each test case, so cases do not share it.
    /// </summary>
    private ProtocolClient Host => field ??= NewPlayer();

    [Fact]
    public void Only_a_friend_who_is_there_and_was_invited_can_join()
    {
        var (stranger, away, uninvited) = (NewPlayer(), Friend(), Friend());
        // Away stays a friend, so only the lost connection can be the reason for the refusal
        // below.
        away.Dispose();
        Assert.Equal(InvalidOperation, Host.Party(PartyCommand.Invite, stranger.Id));
        Assert.Equal(PlayerNotFound, Host.Party(PartyCommand.Invite, away.Id));

        var late = Invited();
        Assert.Equal(PartyNotFound, uninvited.Party(PartyCommand.Accept, Host.Id));
        Host.Dispose();
        Assert.Equal(PlayerNotFound, late.Party(PartyCommand.Accept, Host.Id));
    }

    [Fact]
    public void The_fourth_guest_finds_the_party_full_and_the_others_play()
    {
        ProtocolClient[] guests = [Guest(), Guest(), Guest()];
        var fourth = Invited();
        Assert.Equal(PartyIsFull, fourth.Party(PartyCommand.Accept, Host.Id));
        // The host hears of the failed acceptance as if the fourth had declined.
        Assert.Equal(PartyPush.Declined, Host.TakePartyNews()[^1]);

        // A guest's Play starts nothing; only the host's seats all four, the host and three
        // guests.
        guests[0].Party(PartyCommand.Play);
        Assert.Null(Host.Seat);
        Host.Party(PartyCommand.Play);
        Assert.All([Host, .. guests], player =>
        {
            Assert.Equal(4, Assert.Single(player.TakePushes(CMD.PartyGameStart)).GetInt("playerCount"));
            Assert.Empty(player.TakePartyNews());
        });
        Assert.Equal(PlayerInGame, fourth.Party(PartyCommand.Invite, Host.Id));
    }

    [Fact]
    public void Every_way_out_of_a_party_is_told_to_the_other_side()
    {
        (Action<ProtocolClient> Act, string[] Host, string[] Guest)[] ways =
        [
            (guest => guest.Party(PartyCommand.Leave), [PartyPush.Left], []),
            (guest => guest.Dispose(), [PartyPush.Left], []),
            (guest => Host.Party(PartyCommand.Remove, guest.Id), [], [PartyPush.Removed]),
            (guest => Host.Friends(FriendCommand.Remove, guest.Id), [], [PartyPush.Removed]),
            (_ => Host.Party(PartyCommand.Disband), [], [PartyPush.Removed]),
            (_ => Host.Rejoin(), [], [PartyPush.Removed]),
        ];
        foreach (var way in ways)
        {
            var guest = Guest();
            // Throws away the news of the guest's arrival, so that only what the way out causes is
            // compared.
            Host.TakePartyNews();
            way.Act(guest);
            // With the guest gone, Play must not seat the host; a guest still counted in the party
            // would show here.
            Host.Party(PartyCommand.Play);
            Assert.Equal(way.Host, Host.TakePartyNews());
            Assert.Equal(way.Guest, guest.TakePartyNews());
            Assert.Null(Host.Seat);
        }
    }

    [Theory]
    [InlineData(PartyCommand.Accept, PartyPush.Accepted)]
    [InlineData(PartyCommand.Decline, PartyPush.Declined)]
    public void The_answer_to_a_newer_invitation_declines_the_one_that_it_replaced(string answer, string news)
    {
        // The host's invitation comes first and the rival's takes its place, so the host hears
        // Declined whichever answer the rival gets.
        var (guest, rival) = (Invited(), NewPlayer());
        rival.Friends(FriendCommand.Add, guest.Id);
        guest.Friends(FriendCommand.Accept, rival.Id);
        rival.Party(PartyCommand.Invite, guest.Id);

        Assert.Equal(OperationDone, guest.Party(answer, rival.Id));

        Assert.Equal([PartyPush.Declined], Host.TakePartyNews());
        Assert.Equal([news], rival.TakePartyNews());
    }

    private ProtocolClient Friend()
    {
        var friend = NewPlayer();
        friend.Friends(FriendCommand.Add, Host.Id);
        Host.Friends(FriendCommand.Accept, friend.Id);
        return friend;
    }

    private ProtocolClient Invited()
    {
        var friend = Friend();
        Assert.Equal(OperationDone, Host.Party(PartyCommand.Invite, friend.Id));
        // Checks the invitation and also empties the friend's news, so later checks see only what
        // follows.
        Assert.Equal([PartyPush.Invited], friend.TakePartyNews());
        return friend;
    }

    private ProtocolClient Guest()
    {
        var friend = Invited();
        Assert.Equal(OperationDone, friend.Party(PartyCommand.Accept, Host.Id));
        return friend;
    }
}
