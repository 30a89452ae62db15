/*
 * Checks how star experience turns into levels and how the star and stage gauges show it. The star
 * level tests swap in two small tables through Start, change experience through StarLevelManager
 * or StarLevelHelper, and compare the stage's save record with the gauge's text. The record
 * changes within the call, while the gauge catches up as the world runs, so gauge checks after an
 * animated gain need time to pass first. The stage gauge tests build their own gauge on a canvas
 * and use the star gauge only to show that the two do not disturb each other.
 */
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class StarLevelTests
{
    // Stage 0 ends its levels at 10, 25 and 45; stage 1 starts a new ladder.
    private const string Levels = """
        [{"id":"number","level":"number","exp":"number"},
         {"id":1000,"level":0,"exp":10},
         {"id":1001,"level":1,"exp":25},
         {"id":1002,"level":2,"exp":45},
         {"id":2000,"level":0,"exp":30},
         {"id":2001,"level":1,"exp":20}]
        """;

    /// <summary>
    /// One facility type with two gains: exp is read for a basic gain and exp_rv for the other
    /// kind.
    /// </summary>
    private const string Gains = """
        [{"type":"number","exp":"number","exp_rv":"number"},
         {"type":5,"exp":4,"exp_rv":12}]
        """;

    [Fact]
    public void Experience_climbs_every_level_it_reaches_and_stops_at_the_last_one() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out UIManager ui, out InstanceSaveData record);
            // Targets are running totals, not costs per level: 30 passes 10 and 25 but not 45, so
            // the level is 2 and the 30 is kept whole. The label counts from one and shows 3.
            StarLevelManager.AddExp(30, levelUp: true, isRefreshUI: true, Vector3.Zero);
            Assert.Equal((2, 30), (record.stageStarLevel, record.stageStarExp));
            game.Run(2f);
            Assert.Equal(("3", "30/45"), (ui.ProgressUI.TMP_Level.Text, ui.ProgressUI.TMP_Exp.Text));

            // 30 + 100 would be 130, but level 2 has no row after it, so the total is held at its
            // target of 45 and the gauge reads Max.
            StarLevelManager.AddExp(100, levelUp: true, isRefreshUI: true, Vector3.Zero);
            game.Run(2f);
            Assert.Equal((2, 45), (record.stageStarLevel, record.stageStarExp));
            Assert.Equal(
                ("3", "Max", 1f),
                (ui.ProgressUI.TMP_Level.Text, ui.ProgressUI.TMP_Exp.Text, ui.ProgressUI.Slider.Value)
            );
        });

    [Fact]
    public void A_silent_gain_waits_for_the_next_call_to_level_and_animate() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out UIManager ui, out InstanceSaveData record);
            // A gain that is not basic adds 12, which is past the first target of 10, yet with
            // levelUp off the level stays 0 and the gauge keeps its old text.
            StarLevelManager.AddExp(EStarLevelFacilityType.Table, isBasic: false, levelUp: false);
            Assert.Equal((0, 12), (record.stageStarLevel, record.stageStarExp));
            Assert.Equal("0/10", ui.ProgressUI.TMP_Exp.Text);

            // Adds no experience of its own here: it settles the 12 already stored. The level
            // rises at once, but the gauge still shows the old text after half a second and the
            // new one after two.
            StarLevelHelper.AcquireExp(0, Vector3.Zero);
            Assert.Equal(1, record.stageStarLevel);
            game.Run(0.5f);
            Assert.Equal("0/10", ui.ProgressUI.TMP_Exp.Text);
            game.Run(1.5f);
            Assert.Equal("12/25", ui.ProgressUI.TMP_Exp.Text);
        });

    [Fact]
    public void A_new_ladder_a_missing_row_and_another_stage_all_stop_the_climb() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out UIManager ui, out InstanceSaveData first);
            InstanceSaveData second = Singletons.gameManager.GetInstanceData(1)!;
            InstanceSaveData beyond = Singletons.gameManager.GetInstanceData(2)!;
            beyond.stageStarLevel = 7;

            // Stage 1's second target, 20, is lower than its first, 30, which marks the start of a
            // new ladder. The climb stops before it, with the total held at 30 and the level at 0.
            StarLevelManager.AddExp(1, 50, levelUp: true, isRefreshUI: true, Vector3.Zero);
            Assert.Equal((0, 30), (second.stageStarLevel, second.stageStarExp));
            // No row exists for level 7 of this stage, so there is no target to hold the total to:
            // all 50 is kept and the level stays.
            StarLevelManager.AddExp(2, 50, levelUp: true, isRefreshUI: true, Vector3.Zero);
            Assert.Equal((7, 50), (beyond.stageStarLevel, beyond.stageStarExp));

            StarLevelManager.SetExp(0, 26, isRefreshUI: true, isAnimationDelayTime: false);
            // Setting a lower total does not take levels back: 26 reached level 2, and 5 is then
            // shown against that level's target of 45.
            StarLevelManager.SetExp(0, 5, isRefreshUI: true, isAnimationDelayTime: false);
            Assert.Equal((2, 5), (first.stageStarLevel, first.stageStarExp));
            Assert.Equal("5/45", ui.ProgressUI.TMP_Exp.Text);
        });

    [Fact]
    public void The_ladder_is_measured_per_stage() =>
        Isolated.Run(() =>
        {
            using TestWorld game = Start(out _, out _);
            // The maximum experience is the sum of the stage's targets, 10 + 25 + 45 = 80, and the
            // maximum level is its number of rows.
            Assert.Equal(
                (80, 3, 3),
                (
                    StarLevelHelper.GetMaxExp(0),
                    StarLevelHelper.GetMaxStarLevel(0),
                    StarLevelHelper.GetMaxStarLevelInGroup(0)
                )
            );
            // Both rows of stage 1 count towards its maximum level, but the drop from 30 to 20
            // leaves just one in the first group.
            Assert.Equal((2, 1), (StarLevelHelper.GetMaxStarLevel(1), StarLevelHelper.GetMaxStarLevelInGroup(1)));
            Assert.Equal(
                (4, 12, 0),
                (
                    StarLevelHelper.GetExp(EStarLevelFacilityType.Table, true),
                    StarLevelHelper.GetExp(EStarLevelFacilityType.Table, false),
                    StarLevelHelper.GetExp(EStarLevelFacilityType.Door, true)
                )
            );
        });

    /// <summary>
    /// Puts the small tables in place after the HUD has started and before the manager's Init and
    /// Set, so the levels and gauge begin from these rows. The caller owns the returned world and
    /// must dispose it.
    /// </summary>
    private static TestWorld Start(out UIManager ui, out InstanceSaveData record)
    {
        TestWorld game = HudFixture.Start(out ui);
        Assert.True(DataBase.Parse<StarLevelData>(Levels));
        Assert.True(DataBase.Parse<StarExpData>(Gains));
        record = Singletons.gameManager.CurInstanceData!;
        StarLevelManager.Init();
        StarLevelManager.Set(isStageChange: false);
        return game;
    }
}

public sealed class StageProgressTests
{
    /// <summary>
    /// The value is rounded before it is compared: 99.4 gives 99 and stays a number, while 99.6
    /// gives 100 and reads Max.
    /// </summary>
    [Theory]
    [InlineData(68f, "68 / 100")]
    [InlineData(99.4f, "99 / 100")]
    [InlineData(99.6f, "Max")]
    [InlineData(100f, "Max")]
    public void The_stage_gauge_reads_max_from_a_rounded_hundred(float value, string text) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            RectObject canvas = Content.Ui.Canvas("Stage gauge");
            var gauge = Content.Ui.Gauge(canvas);
            var back = Content.Ui.Gauge(canvas);
            StageProgressUI progress = canvas.Add(
                new StageProgressUI
                {
                    Slider = gauge.Slider,
                    SliderBackground = back.Slider,
                    SlideImage = gauge.Fill,
                    ProgressGroup = canvas.Add(new CanvasGroup()),
                    ProgressTransform = gauge.Rect,
                    CurrentImage = Content.Ui.Icon(canvas, null),
                    NextImage = Content.Ui.Icon(canvas, null),
                    ProgressText = gauge.Label,
                    SpriteStorage = new SpriteStorage(),
                }
            );
            canvas.SetActive(true);
            progress.Init();
            progress.SetProgress(value, isUseTween: false, 0f);
            Assert.Equal(text, gauge.Label.Text);

            progress.SetProgress(value, isUseTween: true, 0f);
            game.Run(1f);
            Assert.Equal((text, 1f), (gauge.Label.Text, progress.ProgressGroup.Alpha));
            // Stars earned meanwhile slide the star gauge, and only it: the stage gauge still fades away.
            ui.ProgressUI.Set(false, 0, 0, 5, 10, Vector3.Zero, isAnimationDelayTime: true);
            game.Run(11f);
            Assert.Equal(0f, progress.ProgressGroup.Alpha);
            Assert.Equal("5/10", ui.ProgressUI.TMP_Exp.Text);
        });
}
