/*
 * Lets a seeded Monkey play at random in a game set up for the same seed, and reports what it did
 * whether or not the game held.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Dave.Client.Tests;

/// <summary>Random play through the whole game. <c>DAVE_MONKEY_SEEDS=100-199,507</c> chooses other seeds.</summary>
public sealed class MonkeyJourney(ITestOutputHelper output)
{
    private const string UsualSeeds = "1-3";

    /// <summary>
    /// Both ends of a range are included: 100-199 gives 100 seeds, while 507 splits into one number
    /// that serves as both ends.
    /// </summary>
    public static TheoryData<int> Seeds() =>
    [
        .. from range in (Environment.GetEnvironmentVariable("DAVE_MONKEY_SEEDS") ?? UsualSeeds).Split(',')
           let ends = Array.ConvertAll(range.Split('-'), end => int.Parse(end, CultureInfo.InvariantCulture))
           from seed in Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)
           select seed,
    ];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nothing_that_a_player_or_the_line_does_breaks_the_game(int seed)
    {
        using var game = new GameDriver(MonkeyPlayers.OptionsFor(seed));
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(rounds: 6, actions: 80);
        }
        catch
        {
            // The picture is taken while the game still lives, before the using disposes of it.
            game.SavePicture(Path.Combine(GameDriver.RepositoryRoot(), "artifacts", "screens", "monkey", $"{seed}.png"));
            throw;
        }
        finally
        {
            output.WriteLine(monkey.Report());
        }
    }
}
