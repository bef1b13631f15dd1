namespace Dave.Server;

/// <summary>A host, the friends who have been asked, and those who have joined. It tells them of every change.</summary>
internal sealed class Party(GameServer server, Account host)
{
    private readonly HashSet<int> invited = [];
    private readonly List<int> guests = [];

    public IReadOnlyList<int> Guests => guests;

    public bool IsFull => guests.Count >= BoardTools.SeatCount - 1;

    public bool HasInvited(int id) => invited.Contains(id);

    public void Invite(int id)
    {
        invited.Add(id);
        var card = server.Get<ProfilesFeature>().Of(host).Card;
        server.FindAccount(id)?.Push(
            CMD.PartyGame, Push(PartyPush.Invited, host.Id).PutString("name", card.Name).PutBool("hasPass", card.HasPass));
    }

    /// <summary>Seats a friend who has been invited, or, with every seat taken, ends the invitation.</summary>
    public bool TryAdmit(int id)
    {
        var hasRoom = !IsFull;
        if (hasRoom)
            guests.Add(id);
        CloseInvitation(id, hasRoom ? PartyPush.Accepted : PartyPush.Declined);
        return hasRoom;
    }

    /// <param name="answer">The push that tells the host how it ended.</param>
    public void CloseInvitation(int id, string answer)
    {
        if (invited.Remove(id))
            host.Push(CMD.PartyGame, Push(answer, id));
    }

    /// <summary>The guest goes of its own accord.</summary>
    public void Release(int id)
    {
        if (guests.Remove(id))
            host.Push(CMD.PartyGame, Push(PartyPush.Left, id));
    }

    /// <summary>The host sends the guest away.</summary>
    public bool Dismiss(int id)
    {
        if (!guests.Remove(id))
            return false;

        server.FindAccount(id)?.Push(CMD.PartyGame, Push(PartyPush.Removed, host.Id));
        return true;
    }

    /// <summary>Ends every stay and invitation.</summary>
    /// <param name="tellsHost">For a host who has not asked for it, and may still be looking at the party.</param>
    public void Disband(bool tellsHost)
    {
        foreach (var id in guests.Concat(invited).ToList())
        {
            var wasGuest = Dismiss(id);
            if (tellsHost)
                host.Push(CMD.PartyGame, Push(wasGuest ? PartyPush.Left : PartyPush.Declined, id));
        }

        invited.Clear();
    }

    private static SfsObject Push(string type, int aboutId) =>
        new SfsObject().PutString("type", type).PutString("id", $"{aboutId}");
}
