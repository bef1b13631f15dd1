namespace Dave.Server.Tests;

/// <summary>Brings players to a table.</summary>
public abstract class MatchTest : ServerTest
{
    protected const int StartingCoins = 2000;
    protected const int StartingCups = 100;

    protected MatchSettings Rules => Options.Settings.Get<MatchSettings>();

    protected static Seat SeatOf(ProtocolClient player) => player.Seat ?? throw new InvalidOperationException("Not seated.");

    /// <summary>What a new login shows of the player.</summary>
    protected static int[] Stored(ProtocolClient player, params string[] keys) =>
        [.. keys.Select(player.Rejoin().GetObject("playerData").GetInt)];

    /// <summary>A player with enough cups to meet people, one of them won today.</summary>
    protected ProtocolClient Ranked()
    {
        var player = NewPlayer();
        player.Arrange(account =>
        {
            account.Player.Cups = StartingCups - 1;
            account.Player.AddCups(1, Server.Today);
        });
        return player;
    }

    /// <summary>Two people in a ranked match, at the first one's first turn.</summary>
    protected (ProtocolClient First, ProtocolClient Second) Duel(Action<Seat, Seat>? arrange = null)
    {
        var (first, second) = (Ranked(), Ranked());
        first.Search();
        second.Search();
        SeatOf(first).Match.FirstSeat = SeatOf(first);
        arrange?.Invoke(SeatOf(first), SeatOf(second));
        first.LoadMatch();
        second.LoadMatch();
        UntilTurnOf(first);
        return (first, second);
    }

    protected void UntilTurnOf(ProtocolClient player)
    {
        var seat = SeatOf(player);
        Until(() => seat.Match.Turns.Current == seat);
    }

    protected void Pass(double seconds)
    {
        var end = Server.Now + seconds * 1000;
        Until(() => Server.Now >= end);
    }

    protected void Until(Func<bool> condition)
    {
        for (var giveUp = Clock.GetUtcNow().AddHours(2); !condition(); Wait(TimeSpan.FromMilliseconds(100)))
            Assert.True(Clock.GetUtcNow() < giveUp, "It never happened.");
    }
}
