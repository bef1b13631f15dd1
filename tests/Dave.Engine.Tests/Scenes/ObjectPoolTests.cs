/*
 * Uses numbers as pooled objects to trace them: of 1, 2 and 3 released in turn, two are kept and 3
 * is discarded, 2 comes back first as the last one kept, and clearing discards 1, so the next is a
 * new 4.
 */
namespace Dave.Engine.Tests;

public sealed class ObjectPoolTests
{
    [Fact]
    public void It_hands_out_idle_objects_and_discards_what_it_cannot_keep()
    {
        int made = 0;
        var discarded = new List<int>();
        var pool = new ObjectPool<int>(() => ++made) { MostIdle = 2, OnDiscard = discarded.Add };

        new List<int> { pool.Get(), pool.Get(), pool.Get() }.ForEach(pool.Release);
        Assert.Equal(2, pool.Get());
        pool.Clear();

        Assert.Equal([3, 1], discarded);
        Assert.Equal(4, pool.Get());
    }
}
