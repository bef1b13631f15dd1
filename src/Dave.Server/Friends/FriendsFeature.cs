/*
 * Keeps friendships and requests as ids in the FriendsState of both players, so that each change
 * here is made twice, once per side. Handle checks the other player and picks a handler, which
 * alters both states and pushes the news to the other. A resident has no account, so its side is
 * null: the second half of each change falls away, and a timer accepts in its place. The login
 * reply carries the whole state, and a login starts the timers that are still owed.
 */
namespace Dave.Server;

/// <summary>Friendships, and the requests that lead to them. A resident has no side of its own, and accepts everybody.</summary>
public sealed class FriendsFeature(GameServer server) : Feature(server)
{
    private const int QuickestAnswerSeconds = 4;
    private const int SlowestAnswerSeconds = 12;

    /// <summary>They all travel in the login reply, which strangers must not be able to swell.</summary>
    private const int MostRequestsReceived = 200;

    private ProfilesFeature Profiles => Server.Get<ProfilesFeature>();

    public override void Start() => Server.Commands.Answer(CMD.Friends, Handle);

    /// <summary>Timers end with the process, so a resident may still owe its answer.</summary>
    public override void OnLogin(Account account)
    {
        foreach (var id in account.State<FriendsState>().Sent.Where(ResidentsFeature.IsResident))
            AwaitResident(account, id);
    }

    /// <summary>
    /// Received requests travel as cards with a flag for whether they were looked at, but sent ones
    /// only as ids, under the key "player2" that ToRows makes of the property's name.
    /// </summary>
    public override void FillLoginReply(Account account, SfsObject reply)
    {
        var state = account.State<FriendsState>();
        var received = Profiles.CardsOf(state.Received)
            .Select(asker => asker.ToRow().PutFlag("seen", state.Seen.Contains(asker.Id)));
        reply.PutArray("friends", [.. Profiles.CardsOf(state.Friends).Select(friend => friend.ToRow())])
            .PutArray("friendRequestsReceived", [.. received])
            .PutArray("friendRequestsSent", state.Sent.Select(id => new { Player2 = id }).ToRows());
    }

    /// <summary>
    /// With "player1" only that request is marked, and without it all received ones are. The
    /// intersection keeps out an id that never asked, so Seen stays within Received.
    /// </summary>
    private static void MarkSeen(FriendsState state, SfsObject request) => state.Seen.UnionWith(
        request.ContainsKey("player1") ? state.Received.Intersect([request.GetInt("player1")]) : state.Received);

    private static void Tell(Account? listener, string type, PublicProfile about) =>
        listener?.Push(CMD.FriendsResponse, new SfsObject().PutString("type", type).PutObject("data", about.Card.ToRow()));

    /// <summary>
    /// Takes a bare id, and sends it as text under "player1", where the other overload sends a
    /// whole card under "data".
    /// </summary>
    private static void Tell(Account? listener, string type, int aboutId) =>
        listener?.Push(CMD.FriendsResponse, new SfsObject().PutString("type", type).PutString("player1", $"{aboutId}"));

    private SfsObject? Handle(Account account, SfsObject request)
    {
        var type = request.GetString("type");
        if (type == FriendCommand.Seen)
        {
            // An answer would pass for the reply to the accept that follows it.
            MarkSeen(account.State<FriendsState>(), request);
            return null;
        }

        var otherId = request.GetInt("player2");
        Refuse.If(otherId == account.Id);
        // Past this line the other player has a profile, so a null from FindAccount below means a
        // resident and not an unknown id.
        Refuse.If(Profiles.Find(otherId) is null, OperationCode.PlayerNotFound);
        // An unknown type is refused while the handler is being chosen, before any state is
        // touched.
        Action<Account, int, Account?> act = type switch
        {
            FriendCommand.Add => Ask,
            FriendCommand.Accept => Accept,
            FriendCommand.Decline => Decline,
            FriendCommand.Remove => Remove,
            _ => throw new RefusalException(OperationCode.InvalidOperation),
        };
        act(account, otherId, Server.FindAccount(otherId));
        return Reply.Done();
    }

    private void Ask(Account account, int otherId, Account? other)
    {
        var state = account.State<FriendsState>();
        Refuse.If(state.Friends.Contains(otherId) || state.Sent.Contains(otherId), OperationCode.Duplicate);

        // A request that meets one coming the other way answers it: both hear of the friendship as of an accept.
        if (state.Received.Contains(otherId))
        {
            Accept(account, otherId, other);
            Tell(account, FriendPush.Accepted, Profiles.Find(otherId)!);
            return;
        }

        state.Sent.Add(otherId);
        // For a resident the count is null, and null >= 200 is false, so the limit binds only
        // players with accounts.
        Refuse.If(other?.State<FriendsState>().Received.Count >= MostRequestsReceived);
        other?.State<FriendsState>().Received.Add(account.Id);
        Tell(other, FriendPush.Asked, Profiles.Of(account));
        if (other is null)
            AwaitResident(account, otherId);
    }

    /// <summary>
    /// Also called by Ask for crossing requests. Befriend on each side clears both directions, so
    /// no request outlives the friendship.
    /// </summary>
    private void Accept(Account account, int otherId, Account? other)
    {
        var state = account.State<FriendsState>();
        Refuse.Unless(state.Received.Contains(otherId));
        state.Befriend(otherId);
        other?.State<FriendsState>().Befriend(account.Id);
        Tell(other, FriendPush.Accepted, Profiles.Of(account));
    }

    /// <summary>
    /// Clears the asker's Sent as well, since an id left there would make Ask refuse a later
    /// request as a duplicate.
    /// </summary>
    private void Decline(Account account, int otherId, Account? other)
    {
        Refuse.Unless(account.State<FriendsState>().DropReceived(otherId));
        other?.State<FriendsState>().Sent.Remove(account.Id);
        Tell(other, FriendPush.Declined, account.Id);
    }

    private void Remove(Account account, int otherId, Account? other)
    {
        Refuse.Unless(account.State<FriendsState>().Friends.Remove(otherId));
        other?.State<FriendsState>().Friends.Remove(account.Id);
        Tell(other, FriendPush.Removed, account.Id);
        // Comes once the friendship is gone on both sides, and closes invitations and seats in
        // either one's party.
        Server.Get<PartiesFeature>().Separate(account.Id, otherId);
    }

    /// <summary>
    /// Next leaves out its upper bound, so the answer comes after 4 to 11 whole seconds.
    /// </summary>
    private void AwaitResident(Account account, int residentId) =>
        Server.Timers.After(TimeSpan.FromSeconds(Server.Random.Next(QuickestAnswerSeconds, SlowestAnswerSeconds)), () =>
        {
            var state = account.State<FriendsState>();
            // A login during the wait starts a second timer for the same request. The first to
            // fire takes the id out of Sent, and the other then stops here, so the player is told
            // once.
            if (!state.Sent.Contains(residentId) || Profiles.Find(residentId) is not { } resident)
                return;

            state.Befriend(residentId);
            Tell(account, FriendPush.Accepted, resident);
        });
}
