/*
 * Checks that GameManager.LoadInstanceData gives each stage a purse index at the stage's own
 * position, even when a template names none. The test parses the stage rows, supplies purses
 * through a lookup by template path, and then compares the lists that the load builds.
 */
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class PurseLoadTests
{
    /// <summary>
    /// Every stage keeps its place in the purse list, which is read by stage index: a template that names no purse is
    /// told, and spends from purse 0, and the stages after it keep their own purses.
    /// </summary>
    [Fact]
    public void A_template_without_a_purse_is_told_and_moves_no_later_stage_off_its_own_purse() =>
        Isolated.Run(() =>
        {
            using var test = new TestWorld();
            Assert.True(
                DataBase.Parse<StageData>(
                    """
                    [{"id": "number", "stage_id": "number", "event_stage": "flag", "money_unit": "number"},
                     {"id": 1, "stage_id": 0, "event_stage": false, "money_unit": 1},
                     {"id": 2, "stage_id": 1, "event_stage": false, "money_unit": 1},
                     {"id": 3, "stage_id": 2, "event_stage": false, "money_unit": 1},
                     {"id": 4, "stage_id": 3, "event_stage": false, "money_unit": 1},
                     {"id": 1001, "stage_id": 1000, "event_stage": true, "money_unit": 1}]
                    """
                )
            );
            // Stage/Stage_03 is left out on purpose, so the lookup gives null for the stage at
            // index 2.
            Dictionary<string, int> purses = new()
            {
                ["Stage/Stage_02"] = 1,
                ["Stage/Stage_04"] = 2,
                ["Stage/StageEvent_01"] = 1000,
            };
            // Stored before the load, so that stage 3 can find the amount through its purse index,
            // 2.
            Prefs.Typed.SetInt(GameManager.MoneyKey(2), 75);
            var game = new GameManager
            {
                FirstStage = new Stage { moneyIndex = 0 },
                TemplateMoneyIndex = path => purses.TryGetValue(path, out int purse) ? purse : null,
            };
            game.StageManager.Init();
            Singletons.gameManager = game;

            game.LoadInstanceData();

            // Index 0 comes from FirstStage and index 2 falls back to purse 0. Were the gap
            // skipped, the last 2 would slide to index 2.
            Assert.Equal([0, 1, 0, 2], game.StageMoneyIndex);
            Assert.Equal([1000], game.EventMoneyIndex);
            Assert.Equal(75, game.GetMoney(game.StageMoneyIndex[3]));
            // Exactly one error also shows that the first stage, absent from the lookup too, is
            // not reported.
            Assert.Contains("Stage/Stage_03", Assert.Single(test.TakeErrors()).ToString());
        });
}
