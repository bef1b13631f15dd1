using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Dave.Server;

/// <summary>Turns a connection away while its address holds as many as the setting allows, before a byte of it is read, so
/// that one machine cannot take every slot of the server.</summary>
internal sealed class ConnectionLimit(Func<int> mostPerAddress)
{
    private readonly Dictionary<IPAddress, int> open = [];

    public ConnectionDelegate Wrap(ConnectionDelegate next) => async connection =>
    {
        if ((connection.RemoteEndPoint as IPEndPoint)?.Address is not { } remote)
        {
            await next(connection);
            return;
        }

        var group = AddressGroup.Of(remote);
        if (!TryEnter(group))
        {
            connection.Abort(new ConnectionAbortedException("Too many connections from one address"));
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Leave(group);
        }
    };

    private bool TryEnter(IPAddress group)
    {
        lock (open)
        {
            var count = open.GetValueOrDefault(group);
            if (count >= mostPerAddress())
                return false;
            open[group] = count + 1;
            return true;
        }
    }

    private void Leave(IPAddress group)
    {
        lock (open)
        {
            if (--open[group] == 0)
                open.Remove(group);
        }
    }
}
