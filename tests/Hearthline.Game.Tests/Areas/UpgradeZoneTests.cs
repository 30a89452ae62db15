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
        var payer = new TestPayer { Money = 10 };
        var slot = new SceneObject("Slot");
        SceneObject station = slot.AddChild(new SceneObject("Counter"), active: false);
        SceneObject cashier = station.AddChild(new SceneObject("Cashier"), active: false);
        SceneObject[] grades = [station.AddChild("Grade0"), station.AddChild("Grade1")];
        var data = new CounterData { UpgradableObjectDataKey = "" };
        data.levelCost = [new([new(ItemType.Money, 3)]), new([new(ItemType.Money, 4)])];
        var node = slot.Add(
            new CounterNode
            {
                counter = station.Add(new Counter { gradeObjects = grades, workerObject = cashier }),
                counterData = data,
            }
        );
        SceneObject build = slot.AddChild("Build");
        node.createArea = build.Add(new CreateArea { node = node, payer = payer });
        SceneObject upgrade = slot.AddChild(new SceneObject("Upgrade"), active: false);
        upgrade.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
        node.upgradeArea = upgrade.Add(
            new UpgradeArea
            {
                _node = node,
                upgradeAreaObject = upgrade,
                payer = payer,
            }
        );
        slot.SetActive(true);
        SceneObject body = _world.Spawn("Player", new Vector3(20f, 0f, 0f));
        body.Add(new TriggerBody());

        node.SetGrade(0);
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
