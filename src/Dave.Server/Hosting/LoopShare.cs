using System.Diagnostics;
using System.Net;

namespace Dave.Server;

/// <summary>
/// Shares the time of the server's loop among the addresses: each may take some milliseconds of every second, and save a few
/// seconds' worth for a burst such as a login. An address that has used up its share has its next messages read only when
/// it has earned the time again, so that costly requests from one machine cannot slow the others down.
/// </summary>
internal sealed class LoopShare(Func<double> millisecondsPerSecond)
{
    private const double SavedSeconds = 5;

    /// <summary>Beyond this many addresses, those that have their whole saving are forgotten.</summary>
    private const int AddressesKept = 1024;

    /// <summary>The share of its share that an address may take before its messages run behind the others'.</summary>
    private const double BusyShare = 0.2;

    /// <summary>An address that has taken less than this lately is forgotten first.</summary>
    private const double IdleMilliseconds = 0.01;

    private readonly Dictionary<IPAddress, (double Saved, long At)> accounts = [];
    private readonly Dictionary<IPAddress, (double Used, long At)> paces = [];

    /// <summary>Takes the time that a message has cost from its address's share.</summary>
    /// <returns>How long the address must wait before its next message is read.</returns>
    public TimeSpan Charge(IPAddress group, TimeSpan spent)
    {
        var (rate, now) = (millisecondsPerSecond(), Stopwatch.GetTimestamp());
        var most = rate * SavedSeconds;
        lock (accounts)
        {
            if (accounts.Count > AddressesKept)
            {
                foreach (var full in accounts.Where(pair => SavedBy(pair.Value, now) >= most).Select(pair => pair.Key).ToList())
                    accounts.Remove(full);
            }

            var saved = accounts.TryGetValue(group, out var account) ? SavedBy(account, now) : most;
            saved = Math.Min(saved, most) - spent.TotalMilliseconds;
            accounts[group] = (saved, now);
            Pace(group, spent, now);
            return saved >= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(-saved / rate);
        }

        double SavedBy((double Saved, long At) account, long time) =>
            account.Saved + Stopwatch.GetElapsedTime(account.At, time).TotalSeconds * rate;
    }

    /// <summary>
    /// Whether an address has lately taken more than a fifth of its share, as a flood does long before it has spent its
    /// saving: its messages then run behind those of the other addresses. Many addresses that each keep within their share
    /// can still ask for more than the loop's whole second.
    /// </summary>
    public bool IsBusy(IPAddress group)
    {
        var (rate, now) = (millisecondsPerSecond(), Stopwatch.GetTimestamp());
        lock (accounts)
            return paces.TryGetValue(group, out var pace) && Decayed(pace, now) > rate * BusyShare;
    }

    /// <summary>The milliseconds of the loop taken in about the last second.</summary>
    private static double Decayed((double Used, long At) pace, long now) =>
        pace.Used * Math.Exp(-Stopwatch.GetElapsedTime(pace.At, now).TotalSeconds);

    private void Pace(IPAddress group, TimeSpan spent, long now)
    {
        if (paces.Count > AddressesKept)
        {
            foreach (var idle in paces.Where(pair => Decayed(pair.Value, now) < IdleMilliseconds).Select(pair => pair.Key).ToList())
                paces.Remove(idle);
        }

        paces[group] = ((paces.TryGetValue(group, out var pace) ? Decayed(pace, now) : 0) + spent.TotalMilliseconds, now);
    }
}
