/*
 * Checks that object pools hand out each object to one holder at a time, cope with objects that
 * are gone, and reuse finished effects instead of piling up new ones.
 */
namespace Dave.Client.Tests;

public sealed class PoolTests : CoreTest
{
    [Fact]
    public void A_pool_never_hands_out_an_object_twice_or_one_that_is_gone()
    {
        var pool = new GameObjectPool(() => new Node());
        var (kept, destroyed) = (pool.Get(), pool.Get());
        pool.ReleaseAll();
        // Releasing twice, singly or all together, must not put a node in the pool twice, or two
        // later calls would share it.
        pool.ReleaseAll();
        pool.Release(kept);
        pool.Release(new Node());
        destroyed.Destroy();

        // Only the kept node can be used again; the destroyed one must be passed over, so the pool
        // has to build others.
        Node[] next = [pool.Get(), pool.Get(), pool.Get()];
        Assert.Distinct(next);
        Assert.Contains(kept, next);
        Assert.All(next, node => Assert.True(node.ActiveInScene));

        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Wait(0.1f);
        Assert.Equal(Scenes.Current, pool.Get().Parent);
        // The nodes of the old scene no longer count, which leaves the one just taken.
        Assert.Equal((true, 1), (pool.GetPoolSize(out int size), size));
    }

    [Fact]
    public void Spawned_effects_appear_at_the_spawner_and_are_used_again()
    {
        var pool = new GameObjectPool(() => new ParticleSystem(ParticleLooks.Puff)) { PrefabLocalPos = new Vector2(0, -10) };
        var spawner = new ParticleSystemSpawner(pool).At(100, 200);
        Scenes.Current.Add(spawner);

        for (int round = 0; round < 3; round++)
        {
            spawner.Spawn();
            spawner.Spawn();
            Wait(1);
        }

        // Three rounds of two make six spawns, but each round's pair has finished within its
        // second and serves the next. They sit at (100, 200) plus the prefab's (0, -10).
        var effects = Scenes.Current.FindAll<ParticleSystem>().ToList();
        Assert.Equal(2, effects.Count);
        Assert.All(effects, effect => Assert.Equal((false, new Vector2(100, 190)), (effect.Active, effect.Node.Position)));
    }
}
