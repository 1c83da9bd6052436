/*
 * Follows one object pool through filling, handing out, growing, reuse and clearing. The pool
 * learns whether a thing is free only by asking the predicate it was given, so the test sets InUse
 * itself after each pop.
 */
namespace Pebblemarch.Tests;

public sealed class ObjectPoolTests
{
    private sealed class Thing
    {
        public bool InUse;
        public int Prepared;
        public bool Destroyed;
    }

    [Fact]
    public void APoolHandsOutTheOldestFreeObjectPreparedAgainAndGrowsWhenNoneIsFree()
    {
        var made = new List<Thing>();
        var pool = new ObjectPool<Thing>(2, thing => !thing.InUse, () =>
        {
            var thing = new Thing();
            made.Add(thing);
            return thing;
        }, thing => thing.Prepared++, thing => thing.Destroyed = true);
        // Both initial objects are prepared on creation, before anything is popped.
        Assert.Equal([1, 1], made.Select(thing => thing.Prepared));

        Thing first = pool.PopObject();
        first.InUse = true;
        Thing second = pool.PopObject();
        second.InUse = true;
        Thing third = pool.PopObject();
        third.InUse = true;
        Assert.Equal([made[0], made[1], made[2]], [first, second, third]);
        // The first two were prepared again when popped; the third, made on demand, only once.
        Assert.Equal([2, 2, 1], made.Select(thing => thing.Prepared));

        first.InUse = false;
        Assert.Same(first, pool.PopObject());
        // The first thing was popped again but not marked as used, so it is missing here.
        Assert.Equal([second, third], pool.GetUsingObjects());

        pool.Clear();
        Assert.All(made, thing => Assert.True(thing.Destroyed));
    }
}
