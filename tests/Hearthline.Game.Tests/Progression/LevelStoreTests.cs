/*
 * Checks that the levels set on a GameManager reach the stored preferences and come back from
 * them. The current StageId decides where a stage-wide level goes: under 1003 the key ends in the
 * stage's id, under stage 0 it has no id. Tests that switch stages get their manager from
 * StagedManager, which loads the stage table first, and a second manager plays the part of the
 * next launch. Each test runs inside Isolated.Run with a TestWorld alive around the manager.
 */
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class LevelStoreTests
{
    [Fact]
    public void Stage_wide_levels_are_kept_per_event_stage_and_apart_from_the_main_stages() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            GameManager gm = StagedManager();
            gm.StageId = 1003;
            gm.PlayerTotalMaxCountLevel = 2;
            gm.StageId = 1004;
            Assert.Equal(0, gm.PlayerTotalMaxCountLevel);
            gm.StageId = 0;
            Assert.Equal(0, gm.PlayerTotalMaxCountLevel);
            gm.PlayerTotalMaxCountLevel = 5;
            gm.PlayerTotalPriceUpLevel = 1;

            // The first two numbers are the 2 set under 1003 and the 5 set under stage 0, kept
            // under separate keys. The last 0 shows that the price level 1, set under stage 0, did
            // not spill into the event stage's key.
            Assert.Equal(
                (2, 5, 1, 0),
                (
                    Prefs.Typed.GetInt("PlayerTotalEventMaxCountLevel1003"),
                    Prefs.Typed.GetInt("PlayerTotalMaxCountLevel"),
                    Prefs.Typed.GetInt("PlayerTotalPriceUpLevel"),
                    Prefs.Typed.GetInt("PlayerTotalEventPriceUpLevel1003")
                )
            );
        });

    [Fact]
    public void The_cleaners_levels_are_written_through_and_read_back_by_a_new_game() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            var first = new GameManager();
            Assert.Equal((1f, 180), (first.CleanerMoveSpeed, first.CleanerChargeSeconds));
            first.CleanerSpeedLevel = GameManager.MaxCleanerSpeedLevel;
            first.CleanerChargeTimeLevel = 3;

            var next = new GameManager();
            next.LoadCleanerLevels();
            // The second manager had no level set on it, so these come from storage: three charge
            // levels lengthen 180 seconds to 210.
            Assert.Equal((1.5f, 210), (next.CleanerMoveSpeed, next.CleanerChargeSeconds));
        });

    [Fact]
    public void A_new_game_reads_back_the_total_levels_of_the_main_stages_and_of_each_event_stage() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            GameManager first = StagedManager();
            first.StageId = 1003;
            Assert.Equal(0, first.PlayerTotalMoveSpeedLevel);
            first.PlayerTotalMoveSpeedLevel = 4;
            first.StageId = 1;
            first.PlayerTotalMoveSpeedLevel = 7;
            first.PlayerTotalPriceUpLevel = 2;

            GameManager next = StagedManager();
            next.StageId = 1;
            Assert.Equal(
                (7, 2, 0),
                (next.PlayerTotalMoveSpeedLevel, next.PlayerTotalPriceUpLevel, next.PlayerTotalMaxCountLevel)
            );
            next.StageId = 1003;
            Assert.Equal(4, next.PlayerTotalMoveSpeedLevel);
            // Nothing was written under 1004, so the 4 just read for 1003 must not linger.
            next.StageId = 1004;
            Assert.Equal(0, next.PlayerTotalMoveSpeedLevel);
        });

    [Fact]
    public void An_ended_event_cycle_starts_the_next_from_level_0_in_the_same_run() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            GameManager gm = StagedManager();
            gm.StageId = 1003;
            gm.PlayerTotalMaxCountLevel = 3;
            gm.PlayerTotalMoveSpeedLevel = 2;
            gm.PlayerTotalPriceUpLevel = 1;

            // The stage stays 1003 and the manager is kept, so the levels must drop in the running
            // game too, without a reload.
            gm.DeleteEventData(1003);

            Assert.Equal(
                (0, 0, 0),
                (gm.PlayerTotalMaxCountLevel, gm.PlayerTotalMoveSpeedLevel, gm.PlayerTotalPriceUpLevel)
            );
        });

    /// <summary>A game controller that knows the stages, main and event, as a launch's would.</summary>
    private static GameManager StagedManager()
    {
        Assert.True(DataBase.Parse<StageData>(HudFixture.Stages));
        var manager = new GameManager();
        manager.StageManager.Init();
        return manager;
    }
}
