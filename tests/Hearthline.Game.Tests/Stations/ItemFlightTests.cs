/*
 * Checks an item's thrown flight, its landing callback, and the order in which a package hands out
 * its places. Each public fact goes through Isolated.Run and makes a second instance there with
 * the private constructor; the matching Story method then drives that instance's world. The
 * instance the test runner makes has no world, so a story may be called only on the inner one,
 * whose using disposes the world at the end.
 */
namespace Hearthline.Tests.Stations;

public sealed class ItemFlightTests : IDisposable
{
    // Each story runs in fresh statics, so no pool or manager of another test leaks into it; the world is made there.
    private readonly TestWorld? _story;

    public ItemFlightTests() { }

    private ItemFlightTests(bool isStory) => _story = isStory ? new TestWorld() : null;

    private TestWorld _world => _story!;

    public void Dispose() => _story?.Dispose();

    [Fact]
    public void AFlightLandsExactlyAndCallsBackOnceAFrameLater() =>
        Isolated.Run(() =>
        {
            using var story = new ItemFlightTests(isStory: true);
            story.AFlightLandsExactlyAndCallsBackOnceAFrameLaterStory();
        });

    private void AFlightLandsExactlyAndCallsBackOnceAFrameLaterStory()
    {
        Item item = _world.Spawn("Item").Add(new Item());
        int calls = 0;
        var target = new Vector3(2f, 0f, 0f);

        item.Parabola(target, 0.2f, 1.5f, () => calls++);
        // Asked for while the first flight is still under way, this one must be ignored: if its
        // callback ran, calls would jump by 100 and the checks for 0 and 1 would fail.
        item.Parabola(Vector3.Zero, 0.2f, 1.5f, () => calls += 100);
        _world.Step(6);
        Assert.True(item.Owner.Position.Y > 1f, "the arc rises at mid-flight");
        _world.RunUntil(() => item.Owner.Position == target, timeoutSeconds: 0.25f);

        // The item is already on the target, so a count of 0 shows that the callback waits for the
        // next step.
        Assert.Equal(0, calls);
        _world.Step();
        Assert.Equal(1, calls);
        _world.Run(0.5f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AnItemHiddenInMidFlightNeverCallsBack() =>
        Isolated.Run(() =>
        {
            using var story = new ItemFlightTests(isStory: true);
            story.AnItemHiddenInMidFlightNeverCallsBackStory();
        });

    private void AnItemHiddenInMidFlightNeverCallsBackStory()
    {
        Item item = _world.Spawn("Item").Add(new Item());
        bool called = false;

        item.Parabola(Vector3.One, 0.2f, 1.5f, () => called = true);
        _world.Step(3);
        // Hiding must end the flight, not pause it: the item is shown again at once, and the 0.5 s
        // that follow would let a resumed 0.2 s flight land and set called.
        item.Owner.SetActive(false);
        item.Owner.SetActive(true);
        _world.Run(0.5f);

        Assert.False(called);
        Assert.False(item.isParabola);
    }

    [Fact]
    public void APackageHandsOutItsPlacesInTurnAndGoesRound() =>
        Isolated.Run(() =>
        {
            using var story = new ItemFlightTests(isStory: true);
            story.APackageHandsOutItsPlacesInTurnAndGoesRoundStory();
        });

    private void APackageHandsOutItsPlacesInTurnAndGoesRoundStory()
    {
        var root = new SceneObject("Package");
        SceneObject places = root.AddChild("Places");
        Vector3[] at = [new(-0.2f, 0f, -0.2f), new(0.2f, 0f, -0.2f), new(-0.2f, 0f, 0.2f), new(0.2f, 0f, 0.2f)];
        foreach (Vector3 place in at)
            places.AddChild("Place", place);
        var package = root.Add(new PackageItem { itemType = ItemType.Package1, posRoot = places });
        root.SetActive(true);

        // Five requests against four places make the last one wrap to the first. Each GetItemPos
        // call moves the turn on, so the results are collected once into an array.
        Vector3[] handed = [.. Enumerable.Range(0, 5).Select(_ => package.GetItemPos(PackageItem.EPosInPacakge.First))];

        Assert.Equal([at[0], at[1], at[2], at[3], at[0]], handed);
    }
}
