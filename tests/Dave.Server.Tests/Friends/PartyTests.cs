using static Dave.Protocol.OperationCode;

namespace Dave.Server.Tests;

public sealed class PartyTests : ServerTest
{
    private ProtocolClient Host => field ??= NewPlayer();

    [Fact]
    public void OnlyAFriendWhoIsThereAndWasInvitedCanJoin()
    {
        var (stranger, away, uninvited) = (NewPlayer(), Friend(), Friend());
        away.Dispose();
        Assert.Equal(InvalidOperation, Host.Party(PartyCommand.Invite, stranger.Id));
        Assert.Equal(PlayerNotFound, Host.Party(PartyCommand.Invite, away.Id));

        var late = Invited();
        Assert.Equal(PartyNotFound, uninvited.Party(PartyCommand.Accept, Host.Id));
        Host.Dispose();
        Assert.Equal(PlayerNotFound, late.Party(PartyCommand.Accept, Host.Id));
    }

    [Fact]
    public void TheFourthGuestFindsThePartyFullAndTheOthersPlay()
    {
        ProtocolClient[] guests = [Guest(), Guest(), Guest()];
        var fourth = Invited();
        Assert.Equal(PartyIsFull, fourth.Party(PartyCommand.Accept, Host.Id));
        Assert.Equal(PartyPush.Declined, Host.TakePartyNews()[^1]);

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
    public void EveryWayOutOfAPartyIsToldToTheOtherSide()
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
            Host.TakePartyNews();
            way.Act(guest);
            Host.Party(PartyCommand.Play);
            Assert.Equal(way.Host, Host.TakePartyNews());
            Assert.Equal(way.Guest, guest.TakePartyNews());
            Assert.Null(Host.Seat);
        }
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
