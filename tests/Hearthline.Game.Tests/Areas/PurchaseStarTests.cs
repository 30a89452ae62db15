using Hearthline.Tests.People;
using Quorvel.Statics;

namespace Hearthline.Tests.Areas;

/// <summary>
/// The star experience that purchases bring: a district opens without any, and an upgrade with no popup to wait for
/// checks the level-up itself.
/// </summary>
public sealed class PurchaseStarTests
{
    // The first level ends at 10 experience.
    private const string Levels = """
        [{"id":"number","level":"number","exp":"number"},
         {"id":1000,"level":0,"exp":10},
         {"id":1001,"level":1,"exp":25}]
        """;

    // A counter upgrade brings 1, anything else (a district, an office) 10.
    private const string Gains = """
        [{"type":"number","exp":"number","exp_rv":"number"},
         {"type":1,"exp":1,"exp_rv":1},
         {"type":7,"exp":10,"exp_rv":10}]
        """;

    private static Restaurant Start(out InstanceSaveData record)
    {
        var restaurant = new Restaurant();
        Assert.True(DataBase.Parse<StarLevelData>(Levels));
        Assert.True(DataBase.Parse<StarExpData>(Gains));
        record = new InstanceSaveData();
        restaurant.GameManager.InstanceData.Add(record);
        // The star gauge's level-up check, without the gauge: the floor has no HUD.
        StarLevelHelper.RegisterValue((amount, _) => StarLevelManager.AddExp(amount, levelUp: true));
        return restaurant;
    }

    [Fact]
    public void APaidDistrictOpensWithoutStarExperience() =>
        Isolated.Run(() =>
        {
            using Restaurant restaurant = Start(out InstanceSaveData record);
            TestWorld game = restaurant.World;
            var payer = new TestPayer { Money = 10 };
            var root = new SceneObject("district1");
            SceneObject faces = root.AddChild("Faces");
            SceneObject unlocked = faces.AddChild(new SceneObject("Unlock"), active: false);
            var district = root.Add(
                new DistrictArea
                {
                    GO_Opened = root.AddChild(new SceneObject("Room"), active: false),
                    GO_Unlock = unlocked,
                    visual = faces,
                    slide = unlocked.AddChild("Slide"),
                    createCollider = root.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) }),
                    payer = payer,
                    createCost = [new(ItemType.Money, 4)],
                }
            );
            root.SetActive(true);
            district.Init();
            district.Set(level: 0, isPlayDirectionArea: false);
            district.Unlock();
            game.Spawn("Player", Vector3.Zero).Add(new TriggerBody());

            game.Run(2f);

            Assert.Equal((EDistrictAreaState.Expand, 6), (district.thisState, payer.Money));
            Assert.Equal((0, 0), (record.stageStarLevel, record.stageStarExp));
        });

    [Theory]
    [InlineData(0, 1)] // no look pictures at all: the last landing checks the level-up
    [InlineData(1, 0)] // a single look: nothing checks, and the level waits for the next gain
    public void AnUpgradeWithNoLookPicturesChecksTheLevelUpAsItsLastUnitLands(int lookGrades, int level) =>
        Isolated.Run(() =>
        {
            using Restaurant restaurant = Start(out InstanceSaveData record);
            TestWorld game = restaurant.World;
            // Enough for the first level, gained quietly: only a check makes it count.
            StarLevelManager.AddExp(10, levelUp: false);
            Sprite look = new("look");
            CounterSlot slot = CounterSlot.Build(
                game,
                money: 20,
                prices: [3, 4],
                thumbnails: [.. Enumerable.Repeat(new StageTypeThumbnails([look]), lookGrades)],
                employGrade: 99
            );
            slot.Node.upgradeCount = 1;
            game.Step();

            slot.Body.Position = Vector3.Zero;
            game.Run(1f);

            Assert.Equal(1, slot.Node.grade);
            Assert.Equal((level, 11), (record.stageStarLevel, record.stageStarExp));
        });
}
