/*
 * Checks how a record that carries zoneProgressIndex and stageProgress becomes one that carries
 * stageFlowIndex or a star level and star experience. The first test calls ProgressToFlowTotal
 * over three records with no stage running, and reads the outcome from the record, from Prefs and
 * from the map's open key. The second puts one record into a running first restaurant and calls
 * ProgressChange, which works on the live stage and may move the guide as well. Tables, Singletons
 * and Prefs are static, so each body runs inside Isolated.Run.
 */
using Hearthline.Tests.People;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>Records of the older per-zone layout, converted into flow positions and star experience.</summary>
public sealed class OlderProgressTests
{
    // Stage 1 climbs at 10 and 20 stars and grants the next restaurant with its level 2; a door earns 30 stars.
    private const string Levels = """
        [{"id":"number","level":"number","exp":"number","reward_type_1":"number"},
         {"id":2000,"level":0,"exp":10,"reward_type_1":0},
         {"id":2001,"level":1,"exp":20,"reward_type_1":0},
         {"id":2002,"level":2,"exp":40,"reward_type_1":6},
         {"id":2003,"level":3,"exp":80,"reward_type_1":0}]
        """;

    /// <summary>
    /// The first row gives column types, the rest are three ordinary stages. Here id runs one ahead
    /// of stage_id, so the record with stageId 1 belongs to the row with id 2 and is asked for as
    /// Stage_02.
    /// </summary>
    private const string Stages = """
        [{"id":"number","stage_id":"number","event_stage":"flag","money_unit":"number"},
         {"id":1,"stage_id":0,"event_stage":false,"money_unit":1},
         {"id":2,"stage_id":1,"event_stage":false,"money_unit":1},
         {"id":3,"stage_id":2,"event_stage":false,"money_unit":1}]
        """;

    [Fact]
    public void A_stage_not_being_played_has_its_older_record_converted_at_start_up_so_the_map_opens_the_next() =>
        Isolated.Run(() =>
        {
            using var test = new TestWorld();
            Assert.True(DataBase.Parse<StageData>(Stages));
            Assert.True(DataBase.Parse<StarLevelData>(Levels));
            Assert.True(DataBase.Parse<StarExpData>("""[{"type":"number","exp":"number"},{"type":6,"exp":30}]"""));
            List<string> asked = [];
            Stage? loaded = null;
            // The loader is replaced so that the test sees which template paths are wanted and
            // keeps hold of the stage that was handed out.
            var game = new GameManager
            {
                LoadStageTemplate = path =>
                {
                    asked.Add(path);
                    return loaded = Template();
                },
            };
            game.StageManager.Init();
            Singletons.gameManager = game;
            for (int id = 0; id < 3; id++)
                game.InstanceData.Add(new InstanceSaveData { stageId = id, lastConnectTime = Clock.Now });
            // Only the second restaurant's record is of the older layout: half of its zone steps done.
            InstanceSaveData older = game.InstanceData[1];
            older.zoneProgressIndex[0] = 1;
            older.stageProgress = 50f;

            // The older record has 50 percent of a template with four steps, so two steps count as
            // done, the one with the door among them.
            game.ProgressToFlowTotal();

            // A single path proves that records 0 and 2, which hold no older progress, cause no
            // template to be loaded.
            Assert.Equal(["Stage/Stage_02"], asked);
            // The template serves only the conversion. One world step runs before the check, so it
            // must be gone by then, not at the moment the call returns.
            test.Step();
            Assert.True(loaded!.IsDestroyed);
            // The door's 30 stars pass the thresholds 10 and 20 but not 40, which gives level 2.
            // The experience stays at the full 30: thresholds are compared with the total and not
            // subtracted from it.
            Assert.Equal((2, 30), (older.stageStarLevel, older.stageStarExp));
            Assert.Equal(2, Prefs.Typed.GetInt("Stage_1_stageStarLevel"));
            Assert.Equal(30, Prefs.Typed.GetInt("Stage_1_stageStarExp"));
            // Still older: entering the stage converts it against the live stage and builds what it holds.
            Assert.Equal([0, 0], older.stageFlowIndex);
            // Stage 1 now stands at the level whose row carries the reward, so checking it must
            // set the open key of stage 2.
            game.WorldMapOpenCheck(1);
            Assert.Equal(1, Prefs.Typed.GetInt(StageManager.OpenKey(2)));
        });

    /// <summary>Two flows of two steps; the first step waits for the door.</summary>
    private static Stage Template()
    {
        var root = new SceneObject("Stage_02");
        SceneObject door = root.AddChild("Door");
        // The zone points at the same door object that the first step checks. Nothing else in the
        // template ties that step to a door area.
        DoorCreateArea doorZone = root.AddChild("DoorZone").Add(new DoorCreateArea { door = door });
        Progress Step(params SceneObject[] checks) => new() { checkObjects = checks };
        return root.Add(
            new Stage
            {
                StageObjects = [new StageObjects { doorCreateAreas = [doorZone] }],
                StageFlows =
                [
                    new StageFlow { Progresses = [Step(door), Step()] },
                    new StageFlow { Progresses = [Step(), Step()] },
                ],
            }
        );
    }

    /// <summary>
    /// Every case starts with the guide at Open_HROffice, so the restroom row expects no movement
    /// while the other two expect a new step.
    /// </summary>
    [Theory]
    // the facility built by the converted steps, the first restaurant's guide step afterwards
    [InlineData("hiring", GuideIndex.Open_UpgradeOffice)]
    [InlineData("player", GuideIndex.Create_DriveThru)]
    [InlineData("restroom", GuideIndex.Open_HROffice)]
    public void In_the_first_restaurant_only_the_two_offices_move_the_guide_on(string built, GuideIndex guide) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            GameManager game = restaurant.GameManager;
            Stage stage = restaurant.Stage;
            SceneObject office = stage.Owner.AddChild(built);
            SceneObject zone = stage.Owner.AddChild(built + "Zone");
            // The built object is a plain child each time. What makes it an office or a restroom
            // is the component it gets and the stage collection its zone is put into.
            switch (built)
            {
                case "hiring":
                    stage.StageObjects =
                    [
                        new StageObjects
                        {
                            hrUpgradeAreaOpenAreas =
                            [
                                zone.Add(new HRUpgradeAreaOpenArea { hrUpgradeArea = office.Add(new HRUpgradeArea()) }),
                            ],
                        },
                    ];
                    break;
                case "player":
                    stage.playerUpgradeAreaOpenAreas =
                    [
                        zone.Add(
                            new PlayerUpgradeAreaOpenArea { playerUpgradeArea = office.Add(new PlayerUpgradeArea()) }
                        ),
                    ];
                    break;
                default:
                    stage.restRoomArea = [zone.Add(new RestRoomArea { restroom = office.Add(new RestRoom()) })];
                    break;
            }
            // One flow with one step keeps the sum simple: a record at 100 percent has exactly
            // this step behind it.
            stage.StageFlows = [new StageFlow { Progresses = [new Progress { checkObjects = [office] }] }];
            var holder = new SceneObject(nameof(GuideManager));
            holder.Add(
                new GuideManager
                {
                    StageGuides = [],
                    GuideArrowUI = new SceneObject("Edge").Add(
                        new GuideArrowUI { Image = new Image(), ArrowColors = [] }
                    ),
                }
            );
            // The holder is activated before the next line, which needs Singletons.guideManager to
            // be set.
            holder.SetActive(true);
            Singletons.guideManager.currentGuideIndex = (int)GuideIndex.Open_HROffice;
            var record = new InstanceSaveData { stageId = 0, stageProgress = 100f };
            record.zoneProgressIndex[0] = 1;
            game.InstanceData.Add(record);

            game.ProgressChange();

            // The index points at the next step to play, so 1 means that step 0, the only one, is
            // done.
            Assert.Equal([1], record.stageFlowIndex);
            Assert.Equal((int)guide, Singletons.guideManager.currentGuideIndex);
        });
}
