using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class NextStageOpeningTests
{
    // Stage 0 grants the next restaurant at its level 2 and has a level after it; stage 1 grants none, so the next one
    // opens at its last level.
    private const string Levels = """
        [{"id":"number","level":"number","exp":"number","reward_type_1":"number"},
         {"id":1000,"level":0,"exp":10,"reward_type_1":0},
         {"id":1001,"level":1,"exp":20,"reward_type_1":0},
         {"id":1002,"level":2,"exp":30,"reward_type_1":6},
         {"id":1003,"level":3,"exp":40,"reward_type_1":0},
         {"id":2000,"level":0,"exp":10,"reward_type_1":0},
         {"id":2001,"level":1,"exp":20,"reward_type_1":0}]
        """;

    private const string Stages = """
        [{"id":"number","stage_id":"number","event_stage":"flag","money_unit":"number"},
         {"id":1,"stage_id":0,"event_stage":false,"money_unit":1},
         {"id":2,"stage_id":1,"event_stage":false,"money_unit":1},
         {"id":3,"stage_id":2,"event_stage":false,"money_unit":1}]
        """;

    [Theory]
    // The stage, its star level (counted from 0, as its record keeps it) and whether the next one opens.
    [InlineData(0, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(0, 3, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    public void The_next_stage_opens_from_the_level_whose_row_grants_it_or_else_from_the_last_level(
        int stage,
        int starLevel,
        bool opens
    ) =>
        Isolated.Run(() =>
        {
            using var test = new TestWorld();
            Assert.True(DataBase.Parse<StageData>(Stages));
            Assert.True(DataBase.Parse<StarLevelData>(Levels));
            var game = new GameManager();
            game.StageManager.Init();
            Singletons.gameManager = game;
            for (int id = 0; id < 3; id++)
                game.InstanceData.Add(new InstanceSaveData { stageId = id, lastConnectTime = Clock.Now });
            game.InstanceData[stage].stageStarLevel = starLevel;

            game.WorldMapOpenCheck(stage);

            Assert.Equal(opens ? 1 : 0, Prefs.Typed.GetInt(StageManager.OpenKey(stage + 1)));
            Assert.Equal(opens, game.InstanceData[stage].isRewardNewStage);
        });
}
