/*
 * Checks ObjectPool, which builds copies of a component, lends them with Get, takes them back with
 * Return and destroys them when it shrinks or is cleared. The Row component adds each hook the
 * pool calls to its History, so a test reads the order of calls as one string. Destroyed objects
 * are looked at only after a world step.
 */
using Quorvel.Util;

namespace Hearthline.Tests.Util;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Row _template = new Prefab(() => new SceneObject("Row").Add(new Row()).Owner)
        .Build()
        .Require<Row>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void LendsUpToItsCapacityAndGrowsOnlyWhenAllowed()
    {
        SceneObject list = _world.Spawn();
        var pool = new ObjectPool<Row>(_template, list, 2);
        Assert.Equal(2, list.ChildCount);

        Row first = pool.Get()!;
        pool.Get();
        Assert.Null(pool.Get());
        // The third row is built on demand, so its history starts with generate directly followed
        // by get.
        Assert.Equal("generate get", pool.Get(increaseCapacity: true)!.History);
        Assert.Equal(3, pool.Capacity);

        // Activated by hand, so that the inactive state below must come from Return.
        first.Owner.SetActive(true);
        first.OwnPool!.Return(first);
        // A second return of the same row is ignored: the history holds one return between the two
        // gets.
        pool.Return(first);
        Assert.False(first.Owner.ActiveSelf);
        Assert.Same(first, pool.Get());
        Assert.Equal("generate return get return get", first.History);
    }

    [Fact]
    public void ShrinkingDestroysIdleObjectsButNeverLentOnes()
    {
        var pool = new ObjectPool<Row>(_template, _world.Spawn(), 4);
        // Taken while all four are idle, so the array keeps hold of rows that are later lent or
        // destroyed.
        Row[] rows = pool.CloneInactives();
        pool.Get();
        pool.Get();

        // With two rows on loan a capacity of 1 is out of reach, and nothing is destroyed. A
        // capacity of 3 costs one idle row.
        pool.Resize(1);
        Assert.Equal(4, pool.Count);
        pool.Resize(3);
        _world.Step();
        Assert.Equal([false, true, false, false], rows.Select(row => row.IsDestroyed));

        // Unlike Resize, Clear also takes rows on loan, and each of those gets its return hook
        // before terminate.
        pool.Clear();
        _world.Step();
        Assert.All(rows, row => Assert.True(row.IsDestroyed && row.OwnPool is null));
        Assert.EndsWith("get return terminate", rows[^1].History, StringComparison.Ordinal);

        // A cleared pool stays empty: Prepare builds nothing more.
        pool.Prepare(4);
        Assert.Equal(0, pool.Count);
    }

    [Fact]
    public void AnObjectThatFailsHalfMadeIsStillDestroyed()
    {
        // Its hooks throw, so generation fails after the object exists. Get then logs and answers
        // null instead of throwing, and the object is destroyed without being counted.
        Row broken = _world.Spawn().Add(new Row { Throws = true });
        var pool = new ObjectPool<Row>(_template, _ => broken, 0);

        Assert.Null(pool.Get(increaseCapacity: true));
        _world.Step();

        Assert.True(broken.IsDestroyed);
        Assert.Equal(0, pool.Count);
        Assert.Equal(2, _world.TakeErrors().Count);
    }

    /// <summary>
    /// The smallest storage is 4, an exact power of two is kept and 9 goes up to 16. Above 2^30 the
    /// next power would not fit an int, so Limit is used.
    /// </summary>
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(8, 8)]
    [InlineData(9, 16)]
    [InlineData((1 << 30) + 1, PoolBase<Row>.Limit)]
    public void StorageGrowsInPowersOfTwo(int count, int expected) =>
        Assert.Equal(expected, PoolBase<Row>.GetOptimalCapacity(count));

    private sealed class Row : Component, IPoolObject
    {
        public bool Throws { get; init; }
        public string History { get; private set; } = "";
        public IPoolBase? OwnPool { get; set; }

        public void OnGenerate() => Note("generate");

        public void OnGet() => Note("get");

        public void OnReturn() => Note("return");

        public void OnTerminate() => Note("terminate");

        /// <summary>
        /// With Throws set the exception comes before the assignment, so History stays empty. Trim
        /// removes the leading space of the first entry.
        /// </summary>
        private void Note(string step) =>
            History = Throws ? throw new InvalidOperationException(step) : $"{History} {step}".Trim();
    }
}
