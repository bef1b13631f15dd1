/*
 * Acts as a second player through its own protocol client, on the same server as the game under
 * test. Act logs that client in when needed, has Deeds list what fits the present state, runs one
 * entry at random and returns its name for the diary. PlayIfOnTurn keeps a match moving in
 * between. Both work on the one client field, and PlayIfOnTurn does nothing until Act has created
 * a client.
 */
using Dave.Server;

namespace Dave.Client.Tests;

/// <summary>Another person, who befriends, invites, joins, chats with and walks out on the monkey's player at random.</summary>
internal sealed class MonkeyFriend(GameDriver game, Random random)
{
    private ProtocolClient? client;

    /// <summary>Does something, and says what; null when it cannot just now.</summary>
    public string? Act()
    {
        if (!game.Server.IsRunning || !SfsManager.IsConnected)
            return null;

        // After a lost connection the friend returns under the same id and password, so the
        // friendships read by its id are still its own.
        var me = client = client switch
        {
            null => game.Server.AddPlayer(),
            { IsClosed: true } => ProtocolClient.LogIn(game.Server.Core, client.Id, client.Password),
            _ => client,
        };
        var deeds = Deeds(me, SfsManager.MyId);
        // The list holds only delegates, so building it changes nothing on the server until the
        // chosen one runs.
        var (name, deed) = deeds[random.Next(deeds.Length)];
        deed();
        return name;
    }

    public void PlayIfOnTurn()
    {
        if (client is not { IsClosed: false, Seat: { } seat })
            return;

        // A seat that is not present must load the match before it can take its turn.
        if (!seat.IsPresent)
            client.LoadMatch();
        client.PlayIfOnTurn();
    }

    private (string Name, Action Deed)[] Deeds(ProtocolClient me, int player)
    {
        if (me.Seat != null)
        {
            return
            [
                ("says something", () => me.Say(random.Next(1, 6))),
                ("writes", () => Write(me)),
                ("loses the connection", me.Dispose),
                ("leaves the match", () => me.Request(CMD.ExitGame)),
            ];
        }

        // A waiting request is accepted first. A stranger asks for friendship in two of three
        // cases, as Next(3) gives 0, 1 or 2; the third falls through to the party deeds, so these
        // are tried between strangers too.
        var state = game.Server.Read(me.Id, account => account.State<FriendsState>());
        if (state.Received.Contains(player))
            return [("accepts the friendship", () => me.Friends(FriendCommand.Accept, player))];
        if (!state.Friends.Contains(player) && random.Next(3) > 0)
            return [("asks for friendship", () => me.Friends(FriendCommand.Add, player))];

        // Starting the match stands here twice, which gives it two chances in six.
        return
        [
            ("invites", () => me.Party(PartyCommand.Invite, player)),
            ("joins the party", () => me.Party(PartyCommand.Accept, player)),
            ("starts the party's match", () => me.Party(PartyCommand.Play)),
            ("starts the party's match", () => me.Party(PartyCommand.Play)),
            ("leaves the party", () => me.Party(random.Next(2) == 0 ? PartyCommand.Leave : PartyCommand.Disband)),
            ("loses the connection", me.Dispose),
        ];
    }

    private static void Write(ProtocolClient me)
    {
        me.Arrange(account => account.Player.Gems = 1000);
        me.UnlockChat();
        me.Write("Good game! بازی خوبی بود");
    }
}
