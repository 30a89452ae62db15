/*
 * Supplies the event quest tests with a known restaurant, five quests, their conditions and a
 * reward ladder, all parsed from JSON text into the static tables. Start fills the tables, then
 * builds the HUD world and a skin manager, and returns the world for the caller to dispose. It
 * does not start the quests: a test calls QuestManager.Init itself, after preparing any saved file
 * or star level, and only then can Quest find an entry.
 */
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>The HUD over a bare game controller, with the event restaurant 1000 and its quests in the tables.</summary>
internal static class EventQuestFixture
{
    /// <summary>
    /// The rows below spell this id out as 1000, so they match only as long as the constant has
    /// that value.
    /// </summary>
    public const int EventStage = StageManager.EVENT_STAGE_START_ID;
    /// <summary>
    /// These ids repeat the id column of the Quests rows and have to change together with it.
    /// </summary>
    public const int SellQuest = 1;
    public const int LevelQuest = 2;
    public const int SecondLevelQuest = 3;
    public const int PrizeQuest = 4;
    public const int CoinQuest = 5;
    /// <summary>
    /// Equals the amount in the last Ladder row, the one a coin quest is paid by: a multiple of 1.5
    /// gives 180.
    /// </summary>
    public const int CoinLadderAmount = 120;

    private const string Stage = """
        [{"id":"number","stage_id":"number","event_stage":"flag","money_unit":"number","food_type_1":"number","food_type_2":"number","food_type_3":"number"},
         {"id":1001,"stage_id":1000,"event_stage":true,"money_unit":1,"food_type_1":7,"food_type_2":18,"food_type_3":5}]
        """;

    /// <summary>
    /// The first row gives the type of each column and the others hold the data. Ids 4 and 5 have
    /// their order values swapped, so id and order are not interchangeable.
    /// </summary>
    private const string Quests = """
        [{"id":"number","stage_id":"number","order":"number","condition":"number","target_value":"number","reward_type":"number","reward_value_multiple":"number","quest_Image_type":"number"},
         {"id":1,"stage_id":1000,"order":1,"condition":1000,"target_value":10,"reward_type":2,"reward_value_multiple":4.5,"quest_Image_type":0},
         {"id":2,"stage_id":1000,"order":2,"condition":1200,"target_value":5,"reward_type":3,"reward_value_multiple":1,"quest_Image_type":6},
         {"id":3,"stage_id":1000,"order":3,"condition":1200,"target_value":8,"reward_type":2,"reward_value_multiple":10,"quest_Image_type":6},
         {"id":4,"stage_id":1000,"order":5,"condition":1100,"target_value":3,"reward_type":15,"reward_value_multiple":1,"quest_Image_type":5},
         {"id":5,"stage_id":1000,"order":4,"condition":1003,"target_value":2,"reward_type":1,"reward_value_multiple":1.5,"quest_Image_type":10}]
        """;

    private const string Conditions = """
        [{"id":"number","name_key":"text"},
         {"id":1000,"name_key":"QCN_E_SELL"},
         {"id":1003,"name_key":"QCN_E_PACKAGE_SELL"},
         {"id":1100,"name_key":"QCN_E_CREATE_TABLE"},
         {"id":1200,"name_key":"QCN_E_PROGRESS"}]
        """;

    private const string Ladder = """
        [{"id":"number","order":"number","stage":"number","rewardamount":"number"},
         {"id":1,"order":1,"stage":1,"rewardamount":40},
         {"id":2,"order":2,"stage":1,"rewardamount":80},
         {"id":3,"order":3,"stage":1,"rewardamount":120}]
        """;

    /// <param name="withQuests">False leaves the event restaurant without quest rows.</param>
    public static TestWorld Start(out UIManager ui, bool withQuests = true)
    {
        Assert.True(DataBase.Parse<StageData>(Stage));
        // Left out, the quest table is not filled here, while the conditions and the ladder still
        // are.
        if (withQuests)
            Assert.True(DataBase.Parse<QuestForEventStage>(Quests));
        Assert.True(DataBase.Parse<QuestCondition>(Conditions));
        Assert.True(DataBase.Parse<TimeRewardAmountByStage>(Ladder));
        TestWorld game = HudFixture.Start(out ui);
        Singletons.skinManager = new SceneObject("Skins").Add(new SkinManager());
        return game;
    }

    /// <summary>
    /// Single throws when the id is missing or present twice, so a call before QuestManager.Init
    /// fails at once instead of returning null.
    /// </summary>
    public static QuestInst Quest(int id) => QuestManager.Quests.Single(quest => quest.QuestId == id);

    public static string SavedText() => Quorvel.Core.FileSaveUtil.Load(QuestManager.CacheFileName(EventStage));
}
