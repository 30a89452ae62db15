using Hearthline.Tests.Areas;

namespace Hearthline.Tests.Ads;

/// <summary>The cycle that hands the ad face to the dearest untouched upgrade zone now and then.</summary>
public sealed class UpgradeAdFaceCycleTests
{
    /// <summary>A built counter whose next grade costs <paramref name="price"/>, its upgrade zone shown, in a zone's registry.</summary>
    private static UpgradeArea Zone(GameManager gm, int zone, int price, Vector3 at)
    {
        var root = new SceneObject($"Slot {price}") { Position = at };
        SceneObject station = root.AddChild(new SceneObject("Counter"), active: false);
        var data = new CounterData { UpgradableObjectDataKey = "", EmployGrade = 99 };
        data.levelCost = [new([new(ItemType.Money, 3)]), new([new(ItemType.Money, price)])];
        var node = root.Add(
            new CounterNode
            {
                counter = station.Add(
                    new Counter { gradeObjects = [station.AddChild("Grade0"), station.AddChild("Grade1")] }
                ),
                counterData = data,
            }
        );
        node.createArea = root.AddChild("Build").Add(new CreateArea { node = node, payer = new TestPayer() });
        SceneObject plate = root.AddChild(new SceneObject("Upgrade"), active: false);
        plate.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
        SceneObject sign = plate.AddChild("Ad");
        SceneObject timer = plate.AddChild("Timer");
        node.upgradeArea = plate.Add(
            new UpgradeArea
            {
                _node = node,
                upgradeAreaObject = plate,
                payer = new TestPayer { IsStill = false },
                adObject = sign,
                adSlide = sign.AddChild("Ad gauge"),
                costObject = plate.AddChild("Price"),
                slide = plate.AddChild("Gauge"),
                adTimerGauge = timer.Add(new ObjectGauge { gauge = timer.Add(new Image()) }),
            }
        );
        root.SetActive(true);
        node.SetGrade(0);
        node.upgradeCount = 1;
        plate.SetActive(true);
        // An empty payment gauge, as a fresh plate's.
        node.upgradeArea.slide!.LocalScale = new Vector3(1f, 0f, 1f);
        gm.ZoneUpgradeAreas[zone].Add(node.upgradeArea);
        return node.upgradeArea;
    }

    private static bool WearsFace(UpgradeArea zone) =>
        zone.IsADArea && zone.adObject!.ActiveSelf && !zone.costObject!.ActiveSelf && !zone.slide!.ActiveSelf;

    [Fact]
    public void The_dearest_untouched_zone_wears_the_face_for_fifteen_seconds_and_for_as_long_as_the_player_stays() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, gm) =>
                {
                    app.World.FrameSeconds = 1f / 20f;
                    // Far off the restaurant's floor, and dearer than anything the fresh restaurant offers.
                    UpgradeArea cheap = Zone(gm, zone: 0, price: 400_000, new Vector3(200f, 0f, 0f));
                    UpgradeArea started = Zone(gm, zone: 0, price: 900_000, new Vector3(205f, 0f, 0f));
                    UpgradeArea dearest = Zone(gm, zone: 1, price: 600_000, new Vector3(210f, 0f, 0f));
                    // Something has been paid towards it: it is never offered, however dear.
                    started.slide!.LocalScale = started.slide.LocalScale with
                    {
                        Y = 0.1f,
                    };
                    SceneObject body = app.World.Spawn("Player", new Vector3(260f, 0f, 0f));
                    body.Add(new TriggerBody());

                    // The first restaurant waits for its guide to pass the floor rewards' step.
                    app.World.Run(90f);
                    Assert.False(cheap.IsADArea || started.IsADArea || dearest.IsADArea);

                    Singletons.guideManager.currentGuideIndex = (int)GuideIndex.Create_DriveThru;
                    app.World.Run(59f);
                    Assert.False(dearest.IsADArea);
                    app.World.Run(1.5f);
                    Assert.True(WearsFace(dearest));
                    Assert.False(cheap.IsADArea || started.IsADArea);
                    Assert.True(dearest.adTimerGauge!.Value is > 0f and < 1f);

                    // The player steps on it and stays past its fifteen seconds: the face stays until the player leaves.
                    body.Position = dearest.Owner.Position;
                    app.World.Run(40f);
                    Assert.True(dearest.IsADArea);
                    body.Position = new Vector3(260f, 0f, 0f);
                    app.World.Run(0.2f);
                    Assert.False(dearest.IsADArea);
                    Assert.True(
                        dearest.costObject!.ActiveSelf && dearest.slide!.ActiveSelf && !dearest.adObject!.ActiveSelf
                    );

                    // The next choice is a minute after the face went off.
                    app.World.Run(59f);
                    Assert.False(dearest.IsADArea);
                    app.World.Run(1.5f);
                    Assert.True(WearsFace(dearest));
                }
            )
        );
}
