/*
 * Checks how event quests count, pay, save, restore and reset, on the tables of EventQuestFixture.
 * A test starts the fixture, sets up any stored state, and then calls QuestManager.Init, which
 * builds the quests and reads that state. Progress arrives through QuestEventTrigger, and rewards
 * are claimed with TryGetReward on the quest itself. The quests, the trigger's listeners and the
 * saved file are reached through static members, so each test body runs inside Isolated.Run.
 */
using System.Text.Json.Nodes;
using static Hearthline.Tests.EventQuestFixture;

namespace Hearthline.Tests;

public sealed class QuestManagerTests
{
    [Fact]
    public void A_quest_counts_its_own_condition_up_to_its_target_then_stops_listening() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            QuestManager.Init(EventStage, null);
            QuestInst sell = Quest(SellQuest);
            int changes = 0;
            // Initialised a second time to put in a callback that counts changes; the manager's
            // own claim handler is passed along again. StartQuest has to follow so that the quest
            // listens with the new callback.
            sell.Init(sell.Row!, _ => changes++, QuestManager.TryGetReward);
            sell.StartQuest();

            (EQuestConditionType Condition, int Count, int Expected, int Changes, EQuestState State)[] steps =
            [
                (EQuestConditionType.QCN_E_SELL_2, 4, 0, 0, EQuestState.Running),
                (EQuestConditionType.QCN_E_SELL_1, 0, 0, 0, EQuestState.Running),
                (EQuestConditionType.QCN_E_SELL_1, 4, 4, 1, EQuestState.Running),
                (EQuestConditionType.QCN_E_SELL_1, 4, 8, 2, EQuestState.Running),
                (EQuestConditionType.QCN_E_SELL_1, 4, 10, 3, EQuestState.Complete),
                (EQuestConditionType.QCN_E_SELL_1, 4, 10, 3, EQuestState.Complete),
            ];
            // The target is 10. Another condition and a count of 0 change nothing and raise no
            // callback; then 4 and 8 are reached, and the third sale of 4 stops at 10 instead of
            // 12. The last event finds the quest complete, so both the count and the number of
            // changes stay.
            foreach ((EQuestConditionType condition, int count, int expected, int changed, EQuestState state) in steps)
            {
                QuestEventTrigger.EventOccurred(condition, count);
                Assert.Equal((expected, changed, state), (sell.CurrentCount, changes, sell.StateEnum));
            }
            // Zero also shows that the second Init and StartQuest left no earlier listener behind.
            Assert.Equal(0, QuestEventTrigger.ListenerCount(EQuestConditionType.QCN_E_SELL_1));
        });

    [Fact]
    public void Sales_of_a_main_restaurant_never_count_for_the_event() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            QuestManager.Init(EventStage, null);
            // The quest is listening for this very condition, and EventOccurred would count it.
            // OnEventStage is the entry that withholds the event here.
            QuestEventTrigger.OnEventStage(EQuestConditionType.QCN_E_SELL_1, 3);
            Assert.Equal(0, Quest(SellQuest).CurrentCount);
        });

    [Fact]
    public void A_claim_pays_once_and_is_on_disk_at_once() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            GameManager gm = Singletons.gameManager;
            QuestManager.Init(EventStage, null);
            QuestInst sell = Quest(SellQuest);
            // A claim before the target is reached is refused.
            Assert.False(sell.TryGetReward());

            QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_SELL_1, 10);
            int jewels = gm.Jewel;
            Assert.True(sell.TryGetReward());
            // The row's multiple is 4.5 and 5 jewels are paid, so the fraction is rounded up to a
            // whole jewel.
            Assert.Equal(jewels + 5, gm.Jewel);
            // No frame has run: the save check has not had its turn, the claim is written all the same.
            var restored = new QuestInst();
            // A fresh instance with no callbacks, so its state can come only from the file. It
            // needs its row before it can parse the saved entry.
            restored.Init(sell.Row!, null, null);
            JsonArray saved = JsonNode.Parse(SavedText())!["a"]!.AsArray();
            // Index 0 relies on the sell quest being the first one written.
            Assert.True(restored.TryParse(saved[0]!.AsObject()));
            Assert.Equal(EQuestState.Rewarded, restored.StateEnum);

            Assert.False(sell.TryGetReward());
            Assert.Equal(jewels + 5, gm.Jewel);
        });

    [Fact]
    public void Coin_quests_pay_the_main_purse_by_the_reward_ladder() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            GameManager gm = Singletons.gameManager;
            QuestManager.Init(EventStage, null);
            // A count of 2 meets this quest's target in one event, so the claim below is allowed.
            QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_PACKAGE_SELL, 2);
            long before = gm.MainMoney;
            Assert.True(Quest(CoinQuest).TryGetReward());
            // 1.5 times 120 is 180. The ladder's lower steps would give 60 or 120, so this also
            // proves which step is used, and MainMoney shows which purse is paid.
            Assert.Equal(before + (long)Math.Ceiling(1.5 * CoinLadderAmount), gm.MainMoney);
        });

    [Theory]
    [InlineData(3, 4, 4)]
    [InlineData(20, 5, 8)]
    public void Each_level_quest_takes_the_level_reached_once(int starLevel, int first, int second) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            // Set before Init, which reads it. The level counted is one above the stored value: 3
            // gives 4 for both quests, while 20 gives 21 and is cut to the targets 5 and 8.
            Singletons.gameManager.EventInstanceData[0].stageStarLevel = starLevel;
            QuestManager.Init(EventStage, null);
            Assert.Equal((first, second), (Quest(LevelQuest).CurrentCount, Quest(SecondLevelQuest).CurrentCount));
        });

    /// <summary>
    /// The cases in order: an unknown id is passed over and the known one restored; an unclaimed
    /// level quest saved against target 100 comes back at the star level, 3; a claimed one comes
    /// back full, at 5; a saved target of 0 does not harm the count; and text that is no JSON
    /// leaves everything at zero.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[{"i":"9","c":"3","t":"4","r":"False"},{"i":"1","c":"6","t":"10","r":"False"}]}""", 6, 0)]
    [InlineData("""{"a":[{"i":"2","c":"0","t":"100","r":"False"}]}""", 0, 3)]
    [InlineData("""{"a":[{"i":"2","c":"0","t":"100","r":"True"}]}""", 0, 5)]
    [InlineData("""{"a":[{"i":"1","c":"2","t":"0","r":"False"}]}""", 2, 0)]
    [InlineData("not json at all", 0, 0)]
    public void The_file_restores_what_it_can(string file, int sold, int levels) =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            // Already corrected once: the file's counts stand.
            Prefs.Typed.SetBool(QuestManager.ProgressToLevelKey, true);
            Singletons.gameManager.EventInstanceData[0].stageStarLevel = 3;
            // Written before Init, which is what loads it.
            Quorvel.Core.FileSaveUtil.Save(QuestManager.CacheFileName(EventStage), file);
            QuestManager.Init(EventStage, null);
            Assert.Equal((sold, levels), (Quest(SellQuest).CurrentCount, Quest(LevelQuest).CurrentCount));
            // The target comes from the table row, whatever the file says, even where it holds 0.
            Assert.Equal(10, Quest(SellQuest).TargetCount);
            // A file that is no quest file at all is said to be set aside.
            Assert.Equal(
                file.StartsWith('{') ? 0 : 1,
                game.TakeErrors().Count(error => error.Message.Contains("set aside"))
            );
        });

    [Fact]
    public void The_end_of_a_cycle_empties_the_event_file_and_forgets_its_counts() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _);
            // A second file, for stage 0, shows that the reset touches the event's file alone.
            string mainFile = QuestManager.CacheFileName(0);
            Quorvel.Core.FileSaveUtil.Save(mainFile, "kept");
            QuestManager.Init(EventStage, null);
            QuestEventTrigger.EventOccurred(EQuestConditionType.QCN_E_SELL_1, 10);
            // Claimed first, so the reset has to undo a Rewarded state and not just a count.
            Assert.True(Quest(SellQuest).TryGetReward());

            QuestManager.ResetStage(EventStage);
            Assert.Equal("{}", SavedText());
            Assert.Equal("kept", Quorvel.Core.FileSaveUtil.Load(mainFile));
            // Builds the quests again from the emptied file; a count or claim left in memory would
            // show up in the next assertion.
            QuestManager.Init(EventStage, null);
            Assert.Equal((0, EQuestState.Running), (Quest(SellQuest).CurrentCount, Quest(SellQuest).StateEnum));
            // The level quests count from the level shown, as in the first cycle.
            Assert.Equal(1, Quest(LevelQuest).CurrentCount);
        });
}
