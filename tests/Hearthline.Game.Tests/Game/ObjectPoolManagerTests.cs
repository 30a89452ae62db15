/*
 * Checks how the object pools fill at the start, lend, take back and clear on a stage switch.
 * Pools builds a manager whose sources make bare scene objects and whose memory size is chosen by
 * the test, so no real assets or device are involved. Objects are followed by identity: a test
 * pops one, returns it, and pops again to see whether the same one comes back.
 */
namespace Hearthline.Tests;

public sealed class ObjectPoolManagerTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test, so each has its own
    /// world, which Dispose then ends.
    /// </summary>
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    private static ObjectPoolManager Pools(int memoryMegabytes = 8192)
    {
        var root = new SceneObject("Pools");
        var pools = root.Add(
            new ObjectPoolManager
            {
                Sources = new PoolSources
                {
                    Item = kind =>
                    {
                        var item = new SceneObject(kind.ToString());
                        // A package needs its own component because the manager must empty its
                        // slots on return; the kind's name decides which one is added.
                        item.Add(
                            kind.ToString().Contains("Package")
                                ? new PackageItem { itemType = kind }
                                : new Item { itemType = kind }
                        );
                        return item;
                    },
                    Particle = kind => new SceneObject(kind.ToString()),
                    DirectionCharacter = kind => new SceneObject(kind.ToString()),
                    UIEffect = kind => new SceneObject(kind.ToString()),
                    InitCount = _ => 3,
                },
                SystemMemorySize = () => memoryMegabytes,
            }
        );
        // Done last, when the sources and memory size are already set, so that whatever activation
        // starts can use them.
        root.SetActive(true);
        return pools;
    }

    [Theory]
    [InlineData(8192, 3)]
    [InlineData(4096, 1)]
    public void A_small_device_makes_one_object_of_each_kind_at_the_start(int megabytes, int made)
    {
        ObjectPoolManager pools = Pools(megabytes);
        SceneObject parked = pools.Owner.Find("item")!;
        // Four item kinds are parked here: 3 of each make 12 children, and the small device's 1 of
        // each makes 4.
        Assert.Equal(made * 4, parked.ChildCount);
    }

    [Fact]
    public void The_last_returned_is_lent_first_shown_and_left_where_it_was_put()
    {
        ObjectPoolManager pools = Pools();
        SceneObject first = pools.PopFromPool(ItemType.Pizza);
        SceneObject second = pools.PopFromPool(ItemType.Pizza);
        Assert.True(first.ActiveSelf && second.ActiveSelf);
        pools.PushToPool(ItemType.Pizza, first);
        // Returned after the first, so it lies on top: the pool works as a stack, not a queue.
        pools.PushToPool(ItemType.Pizza, second);
        Assert.False(second.ActiveSelf);

        Assert.Same(second, pools.PopFromPool(ItemType.Pizza));
    }

    [Fact]
    public void A_package_gives_back_what_it_holds_and_a_stage_switch_takes_back_everything_lent()
    {
        ObjectPoolManager pools = Pools();
        var package = pools.PopFromPool(ItemType.Package1).Require<PackageItem>();
        SceneObject pizza = pools.PopFromPool(ItemType.Pizza);
        package.items[0] = pizza.Require<Item>();
        pools.PushToPool(ItemType.Package1, package.Owner);
        // The slot must be cleared, or the parked package would still point at a pizza that the
        // next line lends to someone else.
        Assert.Null(package.items[0]);
        Assert.Same(pizza, pools.PopFromPool(ItemType.Pizza));

        SceneObject smoke = pools.PopFromPool(ParticleType.CarSmokeEffect, new Vector3(1f, 0f, 2f));
        Assert.Equal(new Vector3(1f, 0f, 2f), smoke.Position);
        // The package is already back, so the pizza and the smoke are what is still lent out.
        pools.PushAll();
        Assert.False(pizza.ActiveSelf || smoke.ActiveSelf);
        Assert.Same(pizza, pools.PopFromPool(ItemType.Pizza));
    }

    [Fact]
    public void A_stage_switch_takes_back_a_cut_scene_visitor_still_walking_but_leaves_a_flying_star_to_land()
    {
        ObjectPoolManager pools = Pools();
        SceneObject agent = pools.PopFromPool(DirectionCharacterType.EstateAgent, Vector3.Zero);
        agent.SetActive(true);
        SceneObject star = pools.PopFromPool(UIEffectType.Star, Vector3.Zero);

        pools.PushAll();

        Assert.False(agent.ActiveSelf);
        Assert.Same(agent, pools.PopFromPool(DirectionCharacterType.EstateAgent, Vector3.Zero));
        Assert.True(star.ActiveSelf);
        // The star is still lent, so the pool must hand out another one rather than move the star
        // in flight.
        Assert.NotSame(star, pools.PopFromPool(UIEffectType.Star, Vector3.Zero));
    }
}
