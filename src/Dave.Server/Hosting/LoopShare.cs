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

    private readonly Dictionary<IPAddress, (double Saved, long At)> accounts = [];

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
            return saved >= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(-saved / rate);
        }

        double SavedBy((double Saved, long At) account, long time) =>
            account.Saved + Stopwatch.GetElapsedTime(account.At, time).TotalSeconds * rate;
    }

    /// <summary>Whether an address has spent more than half of what it may save: its messages then wait behind the others'.</summary>
    public bool IsSpent(IPAddress group)
    {
        var (rate, now) = (millisecondsPerSecond(), Stopwatch.GetTimestamp());
        lock (accounts)
        {
            return accounts.TryGetValue(group, out var account)
                && account.Saved + Stopwatch.GetElapsedTime(account.At, now).TotalSeconds * rate < rate * SavedSeconds / 2;
        }
    }
}
