using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Dave.Server;

/// <summary>
/// Keeps the server's connections within its limits, before a byte of a new one is read. One address may hold only so many,
/// so that one machine cannot take every slot. When all the slots are taken, a connection that has not logged in gives way
/// to the new one: the oldest of the address that holds the most of them, so that many machines holding idle connections
/// cannot keep a player from the login. A logged-in player is never closed for it; when every slot holds one, the new
/// connection is turned away.
/// </summary>
internal sealed class ConnectionLimit(Func<int> mostPerAddress, Func<int> mostAtOnce)
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Address> addresses = [];

    /// <summary>The addresses that hold connections which have not logged in, the one that gives way next first.</summary>
    private readonly SortedSet<Address> waiting = new(Comparer<Address>.Create(Address.Compare));

    private int open;
    private long arrivals, seen;

    /// <summary>How many connections have come to the limit, let in or not.</summary>
    public long Seen
    {
        get
        {
            lock (gate)
                return seen;
        }
    }

    /// <summary>How many connections hold a slot.</summary>
    public int Open
    {
        get
        {
            lock (gate)
                return open;
        }
    }

    public ConnectionDelegate Wrap(ConnectionDelegate next) => async connection =>
    {
        if ((connection.RemoteEndPoint as IPEndPoint)?.Address is not { } remote)
        {
            await next(connection);
            return;
        }

        var (slot, givesWay) = TryEnter(connection, AddressGroup.Of(remote));
        givesWay?.Abort(new ConnectionAbortedException("Gave way to a new connection: the server is full"));
        if (slot is null)
        {
            connection.Abort(new ConnectionAbortedException("Too many connections"));
            return;
        }

        connection.Items[typeof(Slot)] = slot;
        try
        {
            await next(connection);
        }
        finally
        {
            lock (gate)
                Remove(slot);
        }
    };

    /// <summary>The slot that a connection holds, found among the connection's items.</summary>
    public static Slot? SlotOf(IDictionary<object, object?>? items) =>
        items?.TryGetValue(typeof(Slot), out var slot) == true ? slot as Slot : null;

    private (Slot? Slot, ConnectionContext? GivesWay) TryEnter(ConnectionContext connection, IPAddress group)
    {
        lock (gate)
        {
            seen++;
            if (addresses.GetValueOrDefault(group)?.Open >= mostPerAddress())
                return (null, null);

            Slot? givesWay = null;
            if (open >= mostAtOnce())
            {
                if (waiting.Min is not { } crowded)
                    return (null, null);
                givesWay = crowded.Waiting.First!.Value;
                Remove(givesWay);
            }

            if (!addresses.TryGetValue(group, out var address))
                addresses[group] = address = new Address(group);
            var slot = new Slot(this, address, connection);
            address.Open++;
            open++;
            Wait(slot);
            return (slot, givesWay?.Connection);
        }
    }

    private void SetLoggedIn(Slot slot, bool isLoggedIn)
    {
        lock (gate)
        {
            if (slot.IsGone || isLoggedIn == (slot.InWaiting is null))
                return;
            if (isLoggedIn)
                StopWaiting(slot);
            else
                Wait(slot);
        }
    }

    private void Remove(Slot slot)
    {
        if (slot.IsGone)
            return;

        slot.IsGone = true;
        if (slot.InWaiting is not null)
            StopWaiting(slot);
        open--;
        if (--slot.Address.Open == 0)
            addresses.Remove(slot.Address.Group);
    }

    /// <summary>Puts a slot last among those of its address that have not logged in. The set orders by the lists, so an
    /// address leaves it while its list changes.</summary>
    private void Wait(Slot slot)
    {
        if (slot.Address.Waiting.Count > 0)
            waiting.Remove(slot.Address);
        slot.Arrival = arrivals++;
        slot.InWaiting = slot.Address.Waiting.AddLast(slot);
        waiting.Add(slot.Address);
    }

    private void StopWaiting(Slot slot)
    {
        waiting.Remove(slot.Address);
        slot.Address.Waiting.Remove(slot.InWaiting!);
        slot.InWaiting = null;
        if (slot.Address.Waiting.Count > 0)
            waiting.Add(slot.Address);
    }

    /// <summary>One connection's place, which the socket marks while a player is logged in on it.</summary>
    public sealed class Slot
    {
        private readonly ConnectionLimit limit;

        internal Slot(ConnectionLimit limit, Address address, ConnectionContext connection)
        {
            this.limit = limit;
            Address = address;
            Connection = connection;
        }

        internal Address Address { get; }

        internal ConnectionContext Connection { get; }

        /// <summary>When it arrived, or logged out; it orders the slots that have not logged in.</summary>
        internal long Arrival { get; set; }

        /// <summary>Its place among those of its address that have not logged in, or null while logged in.</summary>
        internal LinkedListNode<Slot>? InWaiting { get; set; }

        internal bool IsGone { get; set; }

        public void SetLoggedIn(bool isLoggedIn) => limit.SetLoggedIn(this, isLoggedIn);
    }

    internal sealed class Address(IPAddress group)
    {
        public IPAddress Group { get; } = group;

        public int Open { get; set; }

        /// <summary>Its connections that have not logged in, the oldest first.</summary>
        public LinkedList<Slot> Waiting { get; } = [];

        /// <summary>The address with more connections that have not logged in comes first, then the one with the oldest.</summary>
        public static int Compare(Address? one, Address? other)
        {
            if (ReferenceEquals(one, other))
                return 0;
            if (one is null || other is null)
                return one is null ? -1 : 1;
            var order = other.Waiting.Count.CompareTo(one.Waiting.Count);
            return order != 0 ? order : one.Waiting.First!.Value.Arrival.CompareTo(other.Waiting.First!.Value.Arrival);
        }
    }
}
