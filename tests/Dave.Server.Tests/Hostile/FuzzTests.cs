/*
 * Runs thousands of random steps against the server, and after each one looks for errors in the
 * log. In a step one member of the gang misbehaves through Misbehave, then the honest player takes
 * its turn through PlayOn. What the server answers to a forged request goes back to the forger,
 * for use in later ones. The choices come from one seeded generator, which the forger is handed
 * too, so an added or moved draw changes the rest of the run for that seed.
 */
namespace Dave.Server.Tests;

/// <summary>A gang sends every command in any order while an honest player plays on. An error in the log fails it.</summary>
public sealed class FuzzTests : MatchTest
{
    private const int Steps = 3000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Forged_requests_break_nothing_and_disturb_nobody(int seed)
    {
        var random = new Random(seed);
        var honest = Ranked();
        ProtocolClient[] gang = [NewPlayer(), Ranked(), Ranked(), Ranked()];
        // The forger gets the ids of the gang and of one resident; the honest player's is not
        // among them.
        int[] ids = [.. gang.Select(player => player.Id), ResidentsFeature.FirstId];
        foreach (var player in gang)
            player.Arrange(account => Establish(account, ids));
        var forger = new RequestForger(random, ids);

        for (int step = 0; step < Steps; step++)
        {
            int turn = random.Next(gang.Length);
            // A member that was cut off logs in again under its old id, so the forger's list of
            // ids stays right.
            if (gang[turn].IsClosed)
                gang[turn] = ProtocolClient.LogIn(Server, gang[turn].Id, gang[turn].Password);
            Misbehave(gang[turn], forger, random);
            PlayOn(honest, searches: step % 100 == 0);
            Assert.Empty(Errors);
        }

        Assert.False(honest.IsClosed);
        Assert.Equal(OperationCode.OperationDone, honest.ResultOf(CMD.LeaderBoard));

        // Once they have gone, no seat is left behind.
        Array.ForEach(gang, player => player.Dispose());
        Wait(TimeSpan.FromSeconds(Server.Values.DisconnectDropTime));
        Assert.All(gang, player => Assert.Null(player.Seat));
    }

    private static void Establish(Account account, int[] friends)
    {
        (account.Player.Level, account.Player.Coins, account.Player.Gems, account.Player.Stars) = (10, 9000, 20, 50);
        account.State<FriendsState>().Friends.UnionWith(friends.Where(id => id != account.Id));
    }

    private static void PlayOn(ProtocolClient honest, bool searches)
    {
        if (searches && honest.Seat is null)
            honest.Search();
        // The pushes are taken before the seat is looked at, so an announcement is used up even
        // when the seat has already gone.
        if (honest.TakePushes(CMD.MatchMake).Count > 0 && honest.Seat is not null)
            honest.LoadMatch();
        if (honest.TakePushes(CMD.ChangeTurn).Count > 0)
            honest.PlayIfOnTurn();
        honest.Inbox.Clear();
    }

    /// <summary>Chance alone seldom gets a match going, and much can go wrong only in one that is.</summary>
    private static void PlayProperly(ProtocolClient player, Random random)
    {
        if (SeatOf(player).IsPresent)
        {
            SeatOf(player).Rig(random.Next(2) == 0 ? [TurnRules.Six] : []);
            player.PlayIfOnTurn();
            return;
        }

        player.JoinVoice(player.VoiceChannel());
        player.UnlockChat();
    }

    private void Misbehave(ProtocolClient player, RequestForger forger, Random random)
    {
        // Of 500 draws, 1 passes a day, 3 disconnect, 56 pass up to 2.5 seconds and 100 play
        // properly. Without a seat those 100 fall through to a forged request, which makes 440 of
        // them in place of 340.
        switch (random.Next(500))
        {
            case 0:
                Wait(TimeSpan.FromDays(1));
                return;
            case < 4:
                player.Dispose();
                return;
            case < 60:
                Wait(TimeSpan.FromMilliseconds(random.Next(2500)));
                return;
            case < 160 when player.Seat is not null:
                PlayProperly(player, random);
                return;
        }

        var request = forger.Next(Server.Get<TournamentsFeature>().Listed[0].Id);
        for (int times = random.Next(8) == 0 ? 2 : 1; times > 0; times--)
            player.Send(request);
        foreach (var reply in player.Inbox.OfType<ExtensionResponse>())
            forger.Overhear(reply.Params);
        player.Inbox.Clear();
        player.Arrange(account => Assert.True(
            account.Player is { Coins: >= 0, Gems: >= 0, PlinkoCoins: >= 0, Cups: >= 0, DailyCups: >= 0, WeeklyCups: >= 0 },
            $"{request.Cmd} left a negative balance."));
    }
}
