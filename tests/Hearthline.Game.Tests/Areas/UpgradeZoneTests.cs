namespace Hearthline.Tests.Areas;

/// <summary>A counter's slot, built and released for one upgrade: the upgrade that hires its cashier.</summary>
public sealed class UpgradeZoneTests : IDisposable
{
    // Each story runs in fresh statics, so no pool or manager of another test leaks into it; the world is made there.
    private readonly TestWorld? _story;

    public UpgradeZoneTests() { }

    private UpgradeZoneTests(bool isStory) => _story = isStory ? new TestWorld() : null;

    private TestWorld _world => _story!;

    public void Dispose() => _story?.Dispose();

    [Fact]
    public void AReleasedUpgradeShowsItsZoneAndPayingItHiresTheCashier() =>
        Isolated.Run(() =>
        {
            using var story = new UpgradeZoneTests(isStory: true);
            story.AReleasedUpgradeShowsItsZoneAndPayingItHiresTheCashierStory();
        });

    private void AReleasedUpgradeShowsItsZoneAndPayingItHiresTheCashierStory()
    {
        var cashier = new SceneObject("Cashier");
        CounterSlot slot = CounterSlot.Build(_world, money: 10, prices: [3, 4], cashier: cashier);
        (CounterNode node, TestPayer payer, SceneObject body) = (slot.Node, slot.Payer, slot.Body);
        SceneObject upgrade = slot.Zone.upgradeAreaObject;
        IReadOnlyList<SceneObject> grades = slot.Grades;

        _world.Step();
        Assert.False(upgrade.ActiveSelf);
        node.upgradeCount = 1;
        _world.Step();
        Assert.True(upgrade.ActiveSelf);

        body.Position = Vector3.Zero;
        _world.Run(1f);

        Assert.Equal(1, node.grade);
        Assert.True(cashier.ActiveSelf);
        Assert.True(grades[1].ActiveSelf);
        Assert.False(grades[0].ActiveSelf);
        Assert.Equal(6, payer.Money);
        // No upgrade is left released, and the last grade has none to offer.
        Assert.False(upgrade.ActiveSelf);
        Assert.Equal(0, node.upgradeCount);
    }
}
