using System.Net;

namespace Dave.Server;

/// <summary>Counts the accounts that each address has made in the last hour, so that nobody can fill the store with them.</summary>
internal sealed class SignUpLimit(Func<long> now, Func<int> mostPerHour)
{
    private const long Window = TimeSpan.MillisecondsPerHour;

    /// <summary>Beyond this many addresses, those that have made nothing for an hour are forgotten.</summary>
    private const int AddressesKept = 1024;

    private readonly Dictionary<IPAddress, Queue<long>> made = [];

    /// <summary>Takes note of a sign-up, unless the address has made too many.</summary>
    public bool TryTake(IPAddress group)
    {
        var time = now();
        if (made.Count > AddressesKept)
        {
            foreach (var stale in made.Where(pair => pair.Value.All(at => at <= time - Window)).Select(pair => pair.Key).ToList())
                made.Remove(stale);
        }

        var times = made.TryGetValue(group, out var known) ? known : made[group] = [];
        while (times.TryPeek(out var oldest) && oldest <= time - Window)
            times.Dequeue();
        if (times.Count >= mostPerHour())
            return false;

        times.Enqueue(time);
        return true;
    }
}
