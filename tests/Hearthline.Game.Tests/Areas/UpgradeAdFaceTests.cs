using Hearthline.Tests.People;

namespace Hearthline.Tests.Areas;

/// <summary>An upgrade zone wearing its ad face, on a floor with a controller that holds the jewels.</summary>
public sealed class UpgradeAdFaceTests
{
    private sealed record AdZone(CounterNode Node, UpgradeArea Zone, SceneObject Gauge, SceneObject Body);

    /// <summary>A built counter whose released upgrade wears the ad face, and the player's body away from it.</summary>
    private static AdZone Build(Restaurant restaurant)
    {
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
        SceneObject gauge = sign.AddChild("Gauge");
        node.upgradeArea = plate.Add(
            new UpgradeArea
            {
                _node = node,
                upgradeAreaObject = plate,
                payer = payer,
                adObject = sign,
                adSlide = gauge,
            }
        );
        root.SetActive(true);
        node.SetGrade(0);
        node.upgradeCount = 1;
        restaurant.World.Step();
        node.upgradeArea.IsADArea = true;
        sign.SetActive(true);
        SceneObject body = restaurant.World.Spawn("Player", new Vector3(20f, 0f, 0f));
        body.Add(new TriggerBody());
        return new AdZone(node, node.upgradeArea, gauge, body);
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(5, 2, true)]
    [InlineData(2, 2, false)] // short of jewels: the video is asked for instead, and no jewel goes
    public void AFullAdGaugeTakesThreeJewelsUnaskedWhenThePlayerHasThem(int jewels, int left, bool grantedByJewels) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            restaurant.GameManager.SetJewel(jewels);
            AdZone ad = Build(restaurant);
            ad.Body.Position = Vector3.Zero;

            restaurant.World.Run(3f);

            Assert.Equal(left, restaurant.GameManager.Jewel);
            if (grantedByJewels)
            {
                Assert.Equal(1, ad.Node.grade);
                // The grant is done: the charge is over and the price face is back.
                Assert.False(ad.Zone.adCharge);
                Assert.False(ad.Zone.IsADArea);
            }
            else
            {
                // The video was asked for; the test host has no ad settings, which the ad system reports.
                restaurant.World.TakeErrors();
            }
        });

    [Theory]
    [InlineData(1.2f, false, 0f)] // left halfway: the gauge empties and nothing is under way
    [InlineData(3f, true, PayRules.DefaultGaugeHeight)] // the video was asked for and failed: the gauge stays full
    public void LeavingEmptiesTheAdGaugeOnlyBeforeThePurchaseIsUnderWay(float stay, bool charged, float height) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            AdZone ad = Build(restaurant);
            ad.Body.Position = Vector3.Zero;
            restaurant.World.Run(stay);

            ad.Body.Position = new Vector3(20f, 0f, 0f);
            restaurant.World.Run(0.5f);

            Assert.Equal(0, ad.Node.grade);
            Assert.Equal(charged, ad.Zone.adCharge);
            Assert.Equal(height, ad.Gauge.LocalScale.Y, 3);
            if (charged)
                restaurant.World.TakeErrors();
        });
}
