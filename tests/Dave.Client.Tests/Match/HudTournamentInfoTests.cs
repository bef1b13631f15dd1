/*
 * Puts the tournament panel alone in a scene and times how long its score stays at the old value
 * before it counts up to the new one.
 */
namespace Dave.Client.Tests;

public sealed class HudTournamentInfoTests
{
    // A row without the booster key reads 0, which must count as no booster.
    [Theory]
    [InlineData(0, 0.9)]
    [InlineData(2, 1.4)]
    public void The_score_counts_up_after_the_points_have_flown(int booster, double flight)
    {
        using var game = new GameDriver(new DriverOptions { Scene = scene => scene.Add(new HudTournamentInfo(() => { })) });
        var info = game.Get<HudTournamentInfo>();
        info.InitialSet(Tone.Night, 10, isInTournament: true, booster);
        info.AddScore(10, 16, Vector2.Zero);

        // Until returns the seconds waited, here the time for which the text still reads 10.
        Assert.Equal(flight, game.Until(() => game.TextOf("TournamentScore") != "10"), 0.1);
        game.Wait(1);
        Assert.Equal("16", game.TextOf("TournamentScore"));
    }
}
