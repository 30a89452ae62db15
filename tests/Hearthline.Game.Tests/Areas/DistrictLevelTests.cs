/*
 * Checks how a table of star levels binds districts to the levels that unlock them, and what
 * number their signs then show. The table is parsed into the static data first, then the
 * controller's Init works over bare districts that have only a name and a label. No world step is
 * needed, as the results are read straight after Init.
 */
using Quorvel.Statics;

namespace Hearthline.Tests.Areas;

public sealed class DistrictLevelTests
{
    // Level 1 unlocks regions 0 and 1, level 3 region 2, level 4 the first special zone; levels 0 and 2 nothing.
    private const string Levels = """
        [{"id":"number","level":"number","exp":"number","reward_type_1":"number","reward_type_2":"number"},
         {"id":1000,"level":0,"exp":10,"reward_type_1":0,"reward_type_2":0},
         {"id":1001,"level":1,"exp":20,"reward_type_1":16,"reward_type_2":17},
         {"id":1002,"level":2,"exp":30,"reward_type_1":0,"reward_type_2":0},
         {"id":1003,"level":3,"exp":40,"reward_type_1":18,"reward_type_2":0},
         {"id":1004,"level":4,"exp":50,"reward_type_1":0,"reward_type_2":14}]
        """;

    [Fact]
    public void Each_district_is_bound_to_the_level_whose_reward_names_it_and_its_sign_shows_that_level_as_counted() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Assert.True(DataBase.Parse<StarLevelData>(Levels));
            DistrictArea[] ordinary = [District("region0"), District("region1"), District("region2")];
            DistrictArea special = District("zone1");
            var controller = new SceneObject("districts").Add(
                new DistrictController { districtAreas = ordinary, specialDistrictAreas = [special] }
            );

            // Init receives only the stage id, so the levels have to come from the rows parsed
            // above; parsing must stay ahead of it.
            controller.Init(stageId: 0);

            DistrictArea[] all = [.. ordinary, special];
            // Rewards 16 and 17 share the level 1 row, so two districts get the same level; 18
            // gives 3, and 14 gives the special district 4.
            Assert.Equal([1, 1, 3, 4], all.Select(district => district.Level));
            // The star gauge and the level-up popup count levels from 1.
            Assert.Equal(["2", "2", "4", "5"], all.Select(district => district.TMP_Condition_Level!.Text));
        });

    private static DistrictArea District(string name)
    {
        var root = new SceneObject(name);
        return root.Add(new DistrictArea { TMP_Condition_Level = root.AddChild("Level").Add(new Label()) });
    }
}
