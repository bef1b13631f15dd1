/*
 * Drives three timed scene effects on the test's own clock: pooled square sprites, a camera zoom
 * and the bursts after a win. Each test adds its objects to the current scene, starts the effect,
 * then steps through time with Wait and checks the state between steps. The waits add up, so
 * changing one shifts all the later checks in that test.
 */
namespace Dave.Client.Tests;

public sealed class SceneEffectsTests : CoreTest
{
    [Fact]
    public void A_square_plays_either_animation_where_it_stands_and_hands_the_tile_back_after_both_delays()
    {
        var pool = new GameObjectPool(() => new Node().With(new Animator(new Clip("a", 0.5f), new Clip("b", 0.5f))));
        var spawner = new SquareSpriteSpawner(pool, ["a", "b"], SfxReferencePack.Load("Match"))
        {
            DelayBeforeAnimation = 0.2f,
            DelayAfterAnimation = 0.3f,
        }.At(100, 200);
        Scenes.Current.Add(spawner);

        var played = new List<string>();
        for (int spawn = 0; spawn < 40; spawn++)
        {
            spawner.Spawn();
            // Nothing has waited since Spawn, so the new tile is the one animator playing at
            // progress 0.
            var tile = Scenes.Current.FindAll<Animator>().Single(animator => animator.IsPlaying && animator.Progress == 0);
            Assert.Equal(new Vector2(100, 200), tile.Node.CanvasPosition);
            played.Add(tile.Current!.Name);
            // The tile must go back between 0.7 and 0.9 seconds after its spawn.
            Wait(0.7f);
            Assert.True(tile.Active);
            Wait(0.2f);
            Assert.False(tile.Active);
        }

        // An even choice gives about 20 of 40; the wide range leaves room for chance.
        Assert.InRange(played.Count(name => name == "a"), 10, 30);
        // The last tile is inactive yet still found, so one animator after 40 spawns means that
        // the pool reused it.
        Assert.Single(Scenes.Current.FindAll<Animator>());
    }

    [Fact]
    public void A_zoom_keeps_a_camera_already_there_and_the_zoom_started_last_wins()
    {
        var camera = new Camera { OrthographicSize = 4 };
        var zoom = new ZoomTweener(camera, zoomInValue: 4, zoomOutValue: 8, duration: 1);
        Scenes.Current.Add(Ui.Group(camera, zoom));

        zoom.ZoomIn();
        // Four waits of 0.3 make 1.2 seconds, longer than the zoom's duration of 1.
        for (int step = 0; step < 4; step++)
        {
            Wait(0.3f);
            Assert.Equal(4, camera.OrthographicSize);
        }

        zoom.ZoomOut();
        Wait(0.5f);
        zoom.ZoomIn();
        Wait(0.7f);
        // By now the zoom out would have had 1.2 seconds and reached 8, had it not been replaced.
        Assert.InRange(camera.OrthographicSize, 4, 7.9f);
        Wait(0.5f);
        Assert.Equal(4, camera.OrthographicSize, tolerance: 1e-3f);
    }

    [Fact]
    public void A_win_plays_its_bursts_each_after_its_own_delay()
    {
        var (first, second) = (Burst(), Burst());
        var script = new AfterWinScript((0.2f, first), (0.5f, second));
        Scenes.Current.Add(Ui.Group(first, second, script));

        // The checks fall at 0.15, 0.25, 0.65 and 0.75 seconds. The second burst is still silent
        // at 0.65, as its 0.5 counts from the first burst: 0.2 + 0.5 = 0.7.
        script.StartAnim();
        (float Seconds, bool First, bool Second)[] steps =
            [(0.15f, false, false), (0.1f, true, false), (0.4f, true, false), (0.1f, true, true)];
        foreach (var (seconds, firstPlays, secondPlays) in steps)
        {
            Wait(seconds);
            Assert.Equal((firstPlays, secondPlays), (first.IsPlaying, second.IsPlaying));
        }

        static ParticleSystem Burst() => new(ParticleLooks.Puff with { Life = 3 });
    }
}
