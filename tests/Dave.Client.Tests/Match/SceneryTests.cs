/*
 * Places pieces of scenery in the current scene, lets measured spans of game time pass and checks
 * where they are, what they have done or which animation they play. Random waits and chances are
 * set to fixed or extreme values, so the results can be worked out beforehand.
 */
namespace Dave.Client.Tests;

public sealed class SceneryTests : CoreTest
{
    [Fact]
    public void Clouds_drift_out_and_back_at_their_pace()
    {
        var cloud = Place(new Cloud(change: 300, speed: 0.5f));
        var floss = Place(new CandyCloud(new Vector2(0, 0), new Vector2(400, 0), speed: 160));
        // The waits add up. The floss covers 400 units at 160 a second in 2.5 seconds; 1.5 seconds
        // later it is 240 back, at 160; after another 1.5 it has touched 0 and gone out again to
        // 80.
        foreach (var (seconds, cloudX, flossX) in ((float, float, float)[])[(2.5f, -300, 400), (1.5f, 0, 160), (1.5f, -300, 80)])
        {
            Wait(seconds);
            Assert.Equal(cloudX, cloud.Node.Position.X, tolerance: 12f);
            Assert.Equal(flossX, floss.Node.Position.X, tolerance: 12f);
        }
    }

    [Fact]
    public void A_wanderer_with_two_points_alternates_and_faces_its_way()
    {
        var scarab = Place(new CreatureMovementBehaviour(new Skeleton("Boards/Creatures/Scarab"))
        {
            WaitPositions = [new(-100, 0), new(100, 0)],
            IdleAnimations = ["rest"],
            MovementAnimations = ["walk"],
            WaitTime = 2,
            WaitTimeRandomizationLength = 0,
            MovementDuration = 1,
        });
        // A round is 2 seconds of rest and 1 of movement. Starting one second in makes each later
        // check, 3 seconds apart, fall in the middle of a rest.
        Wait(1);
        for (int move = 0; move < 4; move++)
        {
            float from = scarab.Node.Position.X;
            Wait(3);
            // The points mirror each other around 0, so a move turns X into -X. Going right it
            // faces 45 degrees, going left 225, half a turn away.
            Assert.Equal((-from, from < 0 ? 45 : 225), (scarab.Node.Position.X, (int)MathF.Round(scarab.Node.Rotation)));
        }
    }

    [Fact]
    public void After_being_hidden_a_timed_action_starts_afresh_but_a_spawner_never_does()
    {
        var (actions, spawns) = (0, 0);
        var both = Place(Ui.Group(
            new DoAtRandomInterval(1, () => actions++),
            new RandomSpawner(() => new Node($"Copy{++spawns}"), spawnInterval: 1)));
        Wait(1.5f);
        both.Active = false;
        Wait(2);
        both.Active = true;
        Wait(2.5f);
        // The action runs once in the first 1.5 seconds and twice in the last 2.5. Had the half
        // second before hiding been kept, a third would have followed. The spawner's one copy
        // dates from before the hiding.
        Assert.Equal((3, 1), (actions, spawns));
    }

    [Theory]
    [InlineData(100, "idle")]
    [InlineData(99, "attack")]
    public void A_sapling_snatches_at_every_tap_unless_its_chance_is_full(int triggerChance, string act)
    {
        var tree = Place(new SmallTree { TriggerChance = triggerChance });
        Wait(2.5f);
        tree.PlayGrabAnimation(fromEvent: false);
        // Only the start of the name is compared, so any animation of that kind will do.
        Assert.StartsWith(act, tree.Node.Find<Skeleton>()!.CurrentAnimation(), StringComparison.Ordinal);
    }

    private static T Place<T>(T element)
        where T : IElement
    {
        Scenes.Current.Add(element);
        return element;
    }
}
