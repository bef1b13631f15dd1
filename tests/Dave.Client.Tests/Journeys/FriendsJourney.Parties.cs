/*
 * Plays the party dialogs of one driven game while the other people in them are ProtocolClient
 * connections, which send party commands without a screen. PlayerData belongs to the driven
 * player, so a command that carries PlayerData.DbId is aimed at the game under test. A test starts
 * in the menu and makes its friends with Friend, which accepts a real request dialog. It then
 * hosts through OpenParty and Join, or answers an invitation as a guest. The helpers wait until
 * each step shows on the screen, because the next command depends on it.
 */
using Dave.Server;

namespace Dave.Client.Tests;

// Parties, as their host and as a guest.
public sealed partial class FriendsJourney
{
    /// <summary>
    /// A resident joins without a ProtocolClient: the first test puts this number among the host's
    /// friends on the server before the menu opens.
    /// </summary>
    private const int Resident = ResidentsFeature.FirstId + 25;

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_host_plays_with_a_friend_and_a_resident_for_nothing(Languages language)
    {
        using var game = InMenu(language, account => account.State<FriendsState>().Friends.Add(Resident));
        using var guest = Friend(game, "Nilou");
        using var away = Friend(game, "Kian");
        // Befriended first and disconnected afterwards, so that the row is in the list but its
        // invitation can only bring the offline notice.
        away.Dispose();
        var coins = PlayerData.Coin;
        OpenParty(game);
        // Nobody has been invited yet, so Play must give a notice instead of starting.
        game.Tap("Play");
        Dismiss(game, "addYourFriendsFirst");
        game.Tap($"Friend{away.Id}/friendRowInvite");
        Dismiss(game, "playerIsNotOnline");

        Join(game, guest);
        // The test sends no answer for the resident, yet the ready count below expects it: one
        // guest and one resident make 2, and the host is not counted.
        game.Tap($"Friend{Resident}/friendRowInvite");
        Shot(game, "party");
        game.Press(Key.Escape);
        game.Until(MultiLanguage.Get("closeWillDeleteParty"));
        // Answering No must leave the party as it was, with both still ready.
        game.Tap("No");
        game.Until(() => PartyModeFriends.Instance!.ReadyCount == 2);

        game.Tap("Play");
        game.UntilScene(SceneNames.Game);
        // The guest has no scene that loads by itself, so the test does its part of the loading.
        guest.LoadMatch();
        game.Wait(2);
        Shot(game, "party-match");
        // The order counts: host first, then the guest and the resident as they were invited.
        Assert.Equal([PlayerData.DbId, guest.Id, Resident], game.Seat!.Match.Seats.Select(seat => seat.Contender.Id));
        // Read from the server's account, so a charge that the client had not heard of would show
        // as well.
        Assert.Equal(coins, game.ReadAccount(account => account.Player.Coins));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_guest_waits_turns_others_down_and_follows_the_host(Languages language)
    {
        using var game = InMenu(language);
        OpenParty(game);
        Shot(game, "party-alone");
        game.Press(Key.Escape);
        using var host = Friend(game, "Nilou");
        using var other = Friend(game, "Kian");
        host.Party(PartyCommand.Invite, PlayerData.DbId);
        game.Until("partyRequestMessage");
        Shot(game, "invitation");
        game.Tap("partyJoin");
        game.Until("waitingForPartyMessage");

        other.Party(PartyCommand.Invite, PlayerData.DbId);
        // The checks that follow are of things that must not appear, which Until cannot wait for;
        // the pause gives them time to go wrong.
        game.Wait(0.5f);
        // The game itself turns the second host down, without asking the player, whose waiting
        // dialog stays in front.
        Assert.Equal([PartyPush.IsInParty], other.TakePartyNews());
        Assert.False(DialogManager.Instance.IsWaiting);
        Assert.IsType<WaitingForOtherPlayersDialog>(DialogManager.Instance.PeekFront());

        game.Press(Key.Escape);
        // The question is left open on purpose: the host's start must sweep it away, which the
        // check for Popup in the match confirms.
        game.Until(MultiLanguage.Get("leavePartyMessage"));
        host.Party(PartyCommand.Play);
        game.UntilScene(SceneNames.Game);
        Assert.False(game.Sees("Popup"));
        // An invitation to someone in a match is refused in the reply to the command.
        Assert.Equal(OperationCode.PlayerInGame, other.Party(PartyCommand.Invite, PlayerData.DbId));
    }

    [Fact]
    public void The_ready_count_survives_crossed_messages_unfriending_and_a_lost_start()
    {
        using var game = InMenu();
        using var first = Friend(game, "First");
        using var second = Friend(game, "Second");
        OpenParty(game);
        game.Tap($"Friend{first.Id}/friendRowInvite");
        game.Until("friendRowSent");

        // The first one's answer arrives while the second invitation waits for its reply.
        game.Hold($"Friend{second.Id}/friendRowInvite");
        // The stall begins between press and release, so the first guest's acceptance is under way
        // before the second invitation is even sent. A count that the late reply overwrote would
        // not reach 2.
        game.Network.IsStalled = true;
        first.Party(PartyCommand.Accept, PlayerData.DbId);
        game.Release();
        game.Network.IsStalled = false;
        game.Until($"Friend{second.Id}/friendRowSent");
        second.Party(PartyCommand.Accept, PlayerData.DbId);
        game.Until("Friends ready: 2");

        // Ending the friendship also takes a ready guest out of the party, so 2 becomes 1.
        first.Friends(FriendCommand.Remove, PlayerData.DbId);
        game.Until("Friends ready: 1");

        // Leaving the friendly tab gives the party up; coming back starts a new one at 0, and the
        // guest who was still in is told so.
        game.Tap("playTabOffline");
        game.Tap("playTabFriendly");
        game.Until("Friends ready: 0");
        Assert.Equal(PartyPush.Removed, second.TakePartyNews()[^1]);

        // The host has not heard that the only guest is gone.
        Join(game, second);
        // Returning null drops a message. This is set only after Join, which needs the guest's
        // acceptance to arrive; from here the host's screen still counts a guest whom the server
        // has let go.
        game.Network.InterceptMessage = message => message is ExtensionResponse { Cmd: CMD.PartyGame } ? null : message;
        second.Party(PartyCommand.Leave);
        game.Tap("Play");
        Dismiss(game, "partyNotStarted");
    }

    [Fact]
    public void A_reward_that_is_still_on_its_page_is_credited_when_the_party_starts()
    {
        using var game = InMenu();
        using var host = Friend(game, "Nilou");
        int credits = 0;
        // The callback counts credits and nobody collects the reward, so the start of the match
        // has to run it: 0 would be a lost reward, 2 a doubled one.
        RewardPage.Instance.ShowReward(ItemType.coin, 50, () => credits++);
        JoinAsGuest(game, host);

        host.Party(PartyCommand.Play);
        game.UntilScene(SceneNames.Game);
        Assert.Equal(1, credits);
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Persian)]
    public void A_won_party_match_ends_on_the_friends_result_which_credits_nothing(Languages language)
    {
        using var game = InMenu(language);
        using var host = Friend(game, "Nilou");
        JoinAsGuest(game, host);
        var before = (PlayerData.Coin, PlayerData.Cup, PlayerData.StarCount, PlayerData.BoardShard);
        host.Party(PartyCommand.Play);
        // The own seat is arranged so that a single turn wins, hence the one PlayOnlineTurn below.
        game.EnterOnlineMatch(own => own.SetUpToWin());
        host.LoadMatch();
        game.PlayOnlineTurn();

        game.Until("matchWinner");
        var screen = game.Get<EndGameFriendly>().Node;
        var rows = screen.FindAll<EndGameOnlinePlayerItem>().ToList();
        // The page has four rows, and a party of two fills the first two; the winner, here the
        // player, comes first.
        Assert.Equal([true, true, false, false], rows.Select(row => row.HasData));
        Assert.Contains(PlayerData.Name, rows[0].Node.FindAll<Label>().Select(label => label.Text));
        game.Until(() => rows[1].Node.Scale.X == 1);
        // Until returns the seconds it waited, so this times the button's growth from the moment
        // the second row has reached full size.
        Assert.InRange(game.Until(() => screen.FindAll<KitButton>().Single().Node.Scale.X == 1), 0.28f, 0.34f);
        game.Wait(0.5f);
        Shot(game, "party-end");

        game.Tap("ok");
        game.UntilScene(SceneNames.Menu);
        // The match was won, but the flag must be down in the menu and the four holdings
        // unchanged.
        Assert.False(OnlineGameManager.HasWon);
        Assert.Equal(before, (PlayerData.Coin, PlayerData.Cup, PlayerData.StarCount, PlayerData.BoardShard));
    }

    [Fact]
    public void A_friend_who_is_playing_or_in_another_party_is_excused()
    {
        using var game = InMenu();
        using var playing = Friend(game, "Playing");
        using var waiting = Friend(game, "Waiting");
        playing.Search();
        // The invitation must find this friend already seated, or it would count as an ordinary
        // one.
        game.Until(() => playing.Seat != null);
        OpenParty(game);

        game.Tap($"Friend{playing.Id}/friendRowInvite");
        Dismiss(game, "playerIsInGame");
        game.Tap($"Friend{waiting.Id}/friendRowInvite");
        game.Until("friendRowSent");
        // The friend's own client gives this answer; the row must then lose its sent mark, so that
        // it can be invited again.
        waiting.Party(PartyCommand.IsInParty, PlayerData.DbId);
        Dismiss(game, "playerIsInParty");
        Assert.False(game.Sees("friendRowSent"));
    }

    /// <summary>
    /// Needs a screen on which the request dialog can open, so a party has to be closed first. It
    /// returns once the dialog is gone, leaving the next tap a clear screen; the caller disposes of
    /// the connection.
    /// </summary>
    private static ProtocolClient Friend(GameDriver game, string name)
    {
        var friend = Person(game, name);
        friend.Friends(FriendCommand.Add, PlayerData.DbId);
        game.Tap("friendAccept");
        game.UntilGone("AddFriendDialog");
        return friend;
    }

    private static void OpenParty(GameDriver game)
    {
        game.Tap("homeParty");
        game.Tap("playTabFriendly");
    }

    /// <summary>
    /// The party must be open already. The acceptance is sent only once the row shows the
    /// invitation as sent, and the row's Dismiss button is the sign that the host has heard of it.
    /// </summary>
    private static void Join(GameDriver game, ProtocolClient guest)
    {
        game.Tap($"Friend{guest.Id}/friendRowInvite");
        game.Until($"Friend{guest.Id}/friendRowSent");
        guest.Party(PartyCommand.Accept, PlayerData.DbId);
        game.Until($"Friend{guest.Id}/Dismiss");
    }

    /// <summary>Takes up a friend's invitation, and waits for the friend to start.</summary>
    private static void JoinAsGuest(GameDriver game, ProtocolClient host)
    {
        host.Party(PartyCommand.Invite, PlayerData.DbId);
        game.Tap("partyJoin");
        game.Until("waitingForPartyMessage");
    }

    /// <summary>
    /// Takes a translation key and looks for the translated text, so it works in both languages;
    /// waiting for the pop-up to go keeps later taps from landing on it.
    /// </summary>
    private static void Dismiss(GameDriver game, string noticeKey)
    {
        game.Until(MultiLanguage.Get(noticeKey));
        game.Tap("Ok");
        game.UntilGone("Popup");
    }
}
