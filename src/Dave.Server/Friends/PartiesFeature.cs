/*
 * Runs parties from invitation to match. Handle passes each command to a method that works on the
 * dictionary of parties, and Invite makes the host's party when it is first needed. An invited
 * player answers through Accept or Decline, and a resident, which has no account, through a timer.
 * Play takes the party out of the dictionary and hands its members to the matches. A disconnect or
 * a new match withdraws a player from everything, as host, guest and invited.
 */
using System.Globalization;

namespace Dave.Server;

/// <summary>Gathers friends for a match without stakes. Each host has one party, which lives in memory only.</summary>
public sealed class PartiesFeature(GameServer server) : Feature(server), IMatchListener
{
    private const int QuickestAnswerMilliseconds = 1500;
    private const int SlowestAnswerMilliseconds = 4000;

    /// <summary>
    /// Keyed by the host's account id. Invite adds an entry, and only Play and Disband take one
    /// out, so a party may stand here without guests.
    /// </summary>
    private readonly Dictionary<int, Party> parties = [];

    private MatchesFeature Matches => Server.Get<MatchesFeature>();

    public override void Start() => Server.Commands.Answer(CMD.PartyGame, Handle);

    public override void OnDisconnect(Account account) => Withdraw(account);

    /// <summary>
    /// Seats without an account are skipped, as they have no party to leave.
    /// </summary>
    void IMatchListener.OnMatchCreated(Match match)
    {
        foreach (var account in match.Seats.Select(seat => seat.Account).OfType<Account>())
            Withdraw(account);
    }

    /// <summary>Two who are no longer friends are in neither's party.</summary>
    internal void Separate(int oneId, int otherId)
    {
        // Friendship has no direction but a party does, so each of the two is tried as the host
        // and the other as the guest.
        foreach (var (hostId, guestId) in new[] { (oneId, otherId), (otherId, oneId) })
        {
            var party = parties.GetValueOrDefault(hostId);
            party?.CloseInvitation(guestId, PartyPush.Declined);
            party?.Dismiss(guestId);
        }
    }

    /// <summary>
    /// Ids come as text and may hold digits only: "12" gives 12, while "-5", " 5", an empty text or
    /// a number too large for an int is refused.
    /// </summary>
    private static int IdIn(SfsObject request, string key)
    {
        Refuse.Unless(int.TryParse(request.GetString(key), NumberStyles.None, CultureInfo.InvariantCulture, out var id));
        return id;
    }

    private SfsObject? Handle(Account account, SfsObject request)
    {
        var type = request.GetString("type");
        switch (type)
        {
            case PartyCommand.Invite:
                return Invite(account, IdIn(request, "player2"));
            case PartyCommand.Accept:
                return Accept(account, IdIn(request, "partyMaker"));
            case PartyCommand.Remove:
                Refuse.Unless(parties.TryGetValue(account.Id, out var own) && own.Dismiss(IdIn(request, "playerId")));
                return Reply.Done();
            case PartyCommand.Decline:
                CloseInvitations(account);
                return Reply.Done();
            case PartyCommand.IsInParty or PartyCommand.IsInGame:
                // The command's own type is passed on as the reason for closing, where a plain
                // decline gives Declined. Without such a party nothing happens, and the reply is
                // still Done.
                parties.GetValueOrDefault(IdIn(request, "partyMaker"))?.CloseInvitation(account.Id, type);
                return Reply.Done();
            case PartyCommand.Play:
                Play(account);
                return null;
            case PartyCommand.Disband:
                Disband(account, tellsHost: false);
                return null;
            case PartyCommand.Leave:
                Leave(account);
                return null;
            default:
                return Reply.Error(OperationCode.InvalidOperation);
        }
    }

    private SfsObject Invite(Account host, int friendId)
    {
        var friend = Server.FindAccount(friendId);
        Refuse.Unless(host.State<FriendsState>().Friends.Contains(friendId));
        // Only an account can be offline: for a resident friend is null, which passes this check
        // and the next.
        Refuse.If(friend is { IsOnline: false }, OperationCode.PlayerNotFound);
        if (friend is not null && Matches.SeatOf(friend) is not null)
            return Reply.Error(OperationCode.PlayerInGame).PutString("id", $"{friendId}");

        if (!parties.TryGetValue(host.Id, out var party))
            parties[host.Id] = party = new Party(Server, host);
        // A party made just above has neither guests nor invitations, so this can only refuse for
        // one that was there before.
        Refuse.If(party.Guests.Contains(friendId) || party.HasInvited(friendId), OperationCode.Duplicate);
        party.Invite(friendId);
        if (friend is null)
            AwaitResident(party, friendId);
        return Reply.Done();
    }

    private void AwaitResident(Party party, int id) => Server.Timers.After(
        TimeSpan.FromMilliseconds(Server.Random.Next(QuickestAnswerMilliseconds, SlowestAnswerMilliseconds)), () =>
        {
            // Looks for the party itself and not for the host's id, since the host may have
            // disbanded it or begun its match during the wait, and even have made another.
            if (parties.ContainsValue(party) && party.HasInvited(id))
                party.TryAdmit(id);
        });

    private SfsObject Accept(Account guest, int hostId)
    {
        var party = parties.GetValueOrDefault(hostId);
        // Where the host has no party, the exception is null and all the guest's invitations are
        // closed.
        CloseInvitations(guest, except: party);

        // No refusals, which would take back what the other hosts have just been told.
        if (Server.FindAccount(hostId) is not { IsOnline: true })
            return Reply.Error(OperationCode.PlayerNotFound);
        if (party is null || !party.HasInvited(guest.Id))
            return Reply.Error(OperationCode.PartyNotFound);

        // The guest gives up an old seat and a party of their own only if there is room, so a full
        // party costs them neither. Both go before TryAdmit, as Leave would otherwise release the
        // guest from the new party too.
        if (!party.IsFull)
        {
            Leave(guest);
            Disband(guest, tellsHost: true);
        }

        return party.TryAdmit(guest.Id) ? Reply.Done() : Reply.Error(OperationCode.PartyIsFull);
    }

    private void Play(Account host)
    {
        // Without a guest, or with the host already seated in a match, the command is dropped
        // without an answer.
        if (parties.GetValueOrDefault(host.Id) is not { Guests.Count: > 0 } party || Matches.SeatOf(host) is not null)
            return;

        // Gone before the match exists, whose beginning would otherwise disband it.
        parties.Remove(host.Id);
        // The host comes first, then the guests. An id without a profile is left out.
        var members = party.Guests.Prepend(host.Id).Select(Server.Get<ProfilesFeature>().Find).OfType<PublicProfile>();
        Matches.StartFriendly([.. members.Select(member => member.Look)]);
    }

    private void Disband(Account host, bool tellsHost)
    {
        if (parties.Remove(host.Id, out var party))
            party.Disband(tellsHost);
    }

    private void Leave(Account guest)
    {
        // Release must not lead to a new entry in parties, because adding to a dictionary while it
        // is enumerated makes the loop throw.
        foreach (var party in parties.Values)
            party.Release(guest.Id);
    }

    /// <summary>Takes a player who has gone, or begun a match, out of every party.</summary>
    private void Withdraw(Account account)
    {
        Disband(account, tellsHost: false);
        Leave(account);
        CloseInvitations(account);
    }

    /// <summary>The client shows only the newest invitation, so its answer declines all that it has replaced.</summary>
    private void CloseInvitations(Account invited, Party? except = null)
    {
        foreach (var party in parties.Values.Where(party => party != except))
            party.CloseInvitation(invited.Id, PartyPush.Declined);
    }
}
