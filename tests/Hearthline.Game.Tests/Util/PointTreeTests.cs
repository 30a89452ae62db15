/*
 * Checks PointTree, which stores items at 2D points and answers the nearest one, but only from the
 * leaf that covers the asked position. The trees are centred on the origin with a size of 10, so
 * they span -5 to 5 on both axes, and the depth limit decides how small the leaves are. Items are
 * records with a chosen hash code, which lets the tests tell equality from a hash collision. A
 * TestWorld collects the error for a point outside the tree.
 */
using Quorvel.Util.Quadtree;

namespace Hearthline.Tests.Util;

public sealed class PointTreeTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Limit 2 makes leaves 5 wide, limit 3 makes them 2.5 wide; an item stands at (2, 2).</summary>
    [Theory]
    [InlineData(2, 4f, 4f, true)]
    [InlineData(2, 5f, 5f, true)]
    [InlineData(2, -1f, -1f, false)]
    [InlineData(2, 0f, 0f, false)] // the shared corner belongs to the left-bottom leaf
    [InlineData(2, 6f, 0f, false)]
    [InlineData(3, 0.5f, 0.5f, true)]
    [InlineData(3, 3f, 3f, false)]
    public void OnlyTheLeafUnderThePositionIsSearched(int depthLimit, float x, float y, bool found)
    {
        // With limit 3 the item's leaf spans 0 to 2.5, so a search from (3, 3) misses it although
        // it stands close by. With limit 2 the leaf spans 0 to 5, and its outer corner (5, 5)
        // still counts.
        var tree = new PointTree<Item>(Vector2.Zero, new Vector2(10, 10), depthLimit);
        var item = new Item("cup", 1);
        tree.Add(item, new Vector2(2, 2));

        Assert.Equal(found, tree.TryGetNearby(new Vector2(x, y), out Item? nearby));
        Assert.Equal(found ? item : null, nearby);
    }

    [Fact]
    public void ALeafAnswersItsNearestItemAndTheFirstOfATie()
    {
        var tree = new PointTree<Item>(Vector2.Zero, new Vector2(10, 10), 2);
        Assert.False(tree.TryGetNearby(new Vector2(3, 3), out _));

        tree.Add(new Item("far", 1), new Vector2(4.5f, 4.5f));
        tree.Add(new Item("left", 2), new Vector2(1, 3));
        tree.Add(new Item("right", 3), new Vector2(3, 1));
        // Left and right are both the square root of 2 away, so the one added first wins; far
        // shares their leaf but is further off.
        tree.TryGetNearby(new Vector2(2, 2), out Item? nearby);
        Assert.Equal("left", nearby?.Name);

        // Removal goes by equality, so a newly made equal record is enough and no position is
        // needed.
        tree.Remove(new Item("left", 2));
        tree.TryGetNearby(new Vector2(2, 2), out nearby);
        Assert.Equal("right", nearby?.Name);
    }

    [Fact]
    public void AnEqualItemReplacesTheOneStoredAndOneThatOnlySharesItsHashStandsBesideIt()
    {
        var tree = new PointTree<Item>(Vector2.Zero, new Vector2(10, 10), 3);
        tree.Add(new Item("cup", 7), new Vector2(2, 2));
        // An equal item moves the stored one from (2, 2) to (1, 1) instead of adding a second.
        tree.Add(new Item("cup", 7), new Vector2(1, 1));
        tree.Add(new Item("jug", 7), new Vector2(2, 2));
        tree.Add(new Item("other leaf", 8), new Vector2(-4, 4));

        Assert.Equal("cup", Nearest(new Vector2(0.5f, 0.5f)));
        // Had the old cup stayed at (2, 2), it would tie with the jug and win as the earlier one.
        Assert.Equal("jug", Nearest(new Vector2(2, 2)));

        // The jug shares hash 7 with the cup, so removing by hash alone could take the wrong item.
        tree.Remove(new Item("jug", 7));
        Assert.Equal("cup", Nearest(new Vector2(2, 2)));
        tree.Remove(new Item("other leaf", 8));
        Assert.False(tree.TryGetNearby(new Vector2(-4, 4), out _));

        string? Nearest(Vector2 at) => tree.TryGetNearby(at, out Item? nearby) ? nearby.Name : null;
    }

    [Fact]
    public void APointOutsideTheTreeIsRefusedWithAnError()
    {
        var tree = new PointTree<Item>(Vector2.Zero, new Vector2(10, 10), 2);
        // The right edge lies at 5, so x = 6 is outside. The item is dropped, not moved to the
        // edge, as the search at (5, 0) confirms.
        tree.Add(new Item("cup", 1), new Vector2(6, 0));

        Assert.Equal(
            "[Quorvel.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: <6, 0>",
            Assert.Single(_world.TakeErrors()).Message
        );
        Assert.False(tree.TryGetNearby(new Vector2(5, 0), out _));
    }

    [Fact]
    public void AClearedTreeHoldsNothing()
    {
        var tree = new PointTree<Item>(Vector2.Zero, new Vector2(10, 10), 2);
        tree.Add(new Item("cup", 1), new Vector2(2, 2));

        tree.Clear();

        Assert.False(tree.TryGetNearby(new Vector2(2, 2), out _));
    }

    /// <summary>An item whose hash code the test chooses, so that two unequal items can share one.</summary>
    private sealed record Item(string Name, int Hash)
    {
        /// <summary>
        /// Only the hash code is replaced; the record's equality still compares name and hash, so
        /// cup and jug with hash 7 collide without being equal.
        /// </summary>
        public override int GetHashCode() => Hash;
    }
}
