/*
 * Relays voice frames between the accounts that share a channel, keeping all its state in memory.
 * An account must log in with its token, then join a channel, before its frames go anywhere. A
 * member's Channel and the lists in channels describe the same thing from two sides, so Join and
 * LeaveChannel must change them together. Logging out, disconnecting and finishing a seat all end
 * in LogOut, which undoes both.
 */
namespace Dave.Server;

/// <summary>Passes each frame of speech, unread, to the others in its channel. A match's admits only its players.</summary>
public sealed class VoiceRelayFeature(GameServer server) : Feature(server), IMatchListener
{
    /// <summary>Leaves room for the frames that a slow connection delivers together.</summary>
    private const int MostFramesPerSecond = 3 * VoiceRules.FramesPerSecond;

    /// <summary>
    /// An account is here from login to logout, whether or not it has joined a channel.
    /// </summary>
    private readonly Dictionary<Account, Member> members = [];
    /// <summary>
    /// Holds only channels with somebody in them: Join creates the list and LeaveChannel drops it
    /// when the last one goes.
    /// </summary>
    private readonly Dictionary<string, List<Account>> channels = [];

    private RelaySettings Settings => Server.Options.Settings.Get<RelaySettings>();

    public override void Start()
    {
        Server.Commands.Answer(CMD.VoiceLogin, LogIn);
        Server.Commands.Answer(CMD.VoiceJoin, Join);
        Server.Commands.Accept(CMD.VoiceFrame, Relay);
        Server.Commands.Accept(CMD.VoiceLogout, (account, _) => LogOut(account));
    }

    public override void OnDisconnect(Account account) => LogOut(account);

    /// <summary>
    /// Ends the whole voice login, not just the channel, so the client must log in again before it
    /// can join another.
    /// </summary>
    void IMatchListener.OnSeatFinished(Seat seat)
    {
        if (seat.Account is { } account)
            LogOut(account);
    }

    private static SfsObject Presence(Account account, bool isPresent) =>
        new SfsObject().PutInt("playerId", account.Id).PutBool("present", isPresent);

    private SfsObject LogIn(Account account, SfsObject request)
    {
        Refuse.Unless(Server.Settings.VoiceChat && Secrets.Match(request.GetString("token"), Settings.TokenFor(account.Id)));
        // A repeated login keeps the existing member, and with it the channel and the throttle.
        members.TryAdd(account, new Member());
        return Reply.Done();
    }

    private SfsObject Join(Account account, SfsObject request)
    {
        var name = request.GetString("channel");
        // Checked before anything changes, so a refused join leaves the account in its present
        // channel.
        Refuse.Unless(members.TryGetValue(account, out var member) && MayJoin(account, name));

        // Must come before TryAdd: when the account rejoins a channel where it was alone, leaving
        // removes the list.
        LeaveChannel(account, member);
        member.Channel = name;
        channels.TryAdd(name, []);
        // The newcomer learns of those already there, then all of them, itself included, learn of
        // it. If C joins A and B, C is told of A, B and C.
        foreach (var other in channels[name])
            account.Push(CMD.VoicePresence, Presence(other, isPresent: true));
        channels[name].Add(account);
        channels[name].ForEach(listener => listener.Push(CMD.VoicePresence, Presence(account, isPresent: true)));
        return Reply.Done();
    }

    /// <summary>
    /// Outside the test lobby, the name must equal the one derived from the account's current
    /// match, so an account without a seat may join nothing.
    /// </summary>
    private bool MayJoin(Account account, string channel) => channel == VoiceRules.TestLobby
        ? Settings.TestLobby
        : Server.Get<MatchesFeature>().SeatOf(account)?.Match is { } match
            && channel == VoiceRules.ChannelOf(match.Id, match.Id, match.Seats.Select(seat => seat.Contender.Id));

    private void Relay(Account account, SfsObject request)
    {
        var data = request.GetByteArray("data");
        // Unfit frames are dropped without an error. The throttle comes last, so it is asked only
        // about frames that could be relayed.
        if (data.Length is 0 or > VoiceRules.MaxFrameBytes
            || members.GetValueOrDefault(account) is not { Channel: { } name } member || !member.Throttle.Allows(Server.Now))
        {
            return;
        }

        var frame = new SfsObject().PutInt("playerId", account.Id).PutByteArray("data", data);
        foreach (var listener in channels[name].Where(other => other != account))
            listener.Push(CMD.VoiceFrame, frame);
    }

    private void LogOut(Account account)
    {
        // Does nothing for an account that is not logged in, so the several ways out may follow
        // one another.
        if (members.Remove(account, out var member))
            LeaveChannel(account, member);
    }

    /// <summary>
    /// Leaves member.Channel as it was, so the caller must set a new one or discard the member.
    /// </summary>
    private void LeaveChannel(Account account, Member member)
    {
        if (member.Channel is not { } name)
            return;

        // Removed before the push, so the one who leaves is not told of it.
        channels[name].Remove(account);
        channels[name].ForEach(listener => listener.Push(CMD.VoicePresence, Presence(account, isPresent: false)));
        if (channels[name].Count == 0)
            channels.Remove(name);
    }

    private sealed class Member
    {
        public string? Channel { get; set; }
        public Throttle Throttle { get; } = new(MostFramesPerSecond);
    }
}
