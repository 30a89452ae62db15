using Hearthline.Tests.People;

namespace Hearthline.Tests.Areas;

/// <summary>An upgrade zone wearing its ad face, on a floor with a controller that holds the jewels.</summary>
public sealed class UpgradeAdFaceTests
{
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(5, 2, true)]
    [InlineData(2, 2, false)] // short of jewels: the video is asked for instead, and no jewel goes
    public void AFullAdGaugeTakesThreeJewelsUnaskedWhenThePlayerHasThem(int jewels, int left, bool grantedByJewels) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            restaurant.GameManager.SetJewel(jewels);
            var payer = new TestPayer();
            var root = new SceneObject("Slot");
            SceneObject station = root.AddChild(new SceneObject("Counter"), active: false);
            var data = new CounterData { UpgradableObjectDataKey = "", EmployGrade = 99 };
            data.levelCost = [new([new(ItemType.Money, 3)]), new([new(ItemType.Money, 40)])];
            var node = root.Add(
                new CounterNode
                {
                    counter = station.Add(
                        new Counter { gradeObjects = [station.AddChild("Grade0"), station.AddChild("Grade1")] }
                    ),
                    counterData = data,
                }
            );
            node.createArea = root.AddChild("Build").Add(new CreateArea { node = node, payer = payer });
            SceneObject plate = root.AddChild(new SceneObject("Upgrade"), active: false);
            plate.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
            SceneObject sign = plate.AddChild("Ad");
            node.upgradeArea = plate.Add(
                new UpgradeArea
                {
                    _node = node,
                    upgradeAreaObject = plate,
                    payer = payer,
                    adObject = sign,
                    adSlide = sign.AddChild("Gauge"),
                }
            );
            root.SetActive(true);
            node.SetGrade(0);
            node.upgradeCount = 1;
            restaurant.World.Step();
            node.upgradeArea.IsADArea = true;
            sign.SetActive(true);
            SceneObject body = restaurant.World.Spawn("Player", Vector3.Zero);
            body.Add(new TriggerBody());

            restaurant.World.Run(3f);

            Assert.Equal(left, restaurant.GameManager.Jewel);
            if (grantedByJewels)
                Assert.Equal(1, node.grade);
            else
                // The video was asked for; the test host has no ad settings, which the ad system reports.
                restaurant.World.TakeErrors();
        });
}
