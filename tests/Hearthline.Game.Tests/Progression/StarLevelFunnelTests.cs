/*
 * Checks which star level gains reach the local analytics as tutorial steps. After a first
 * purchase the level is raised three times, from 0 to 3, each time by a different route or
 * prestige state. The events are read only at the end, so one sent by either of the first two
 * gains would show up beside the expected one.
 */
using Hearthline.Services;
using Hearthline.Tests.Areas;

namespace Hearthline.Tests;

/// <summary>The tutorial funnel of the first restaurant, played from its first scene.</summary>
public sealed class StarLevelFunnelTests
{
    [Fact]
    public void The_funnel_hears_of_the_first_cash_and_of_star_levels_gained_before_any_prestige() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    InstanceSaveData record = game.CurInstanceData!;
                    FirstPurchase.Stand(app, game.CurStage.Player, game.ZoneMoneyAreas[0][0].Owner);

                    // A level after a prestige, and a level set rather than earned, are not funnel steps.
                    record.stagePrestigeStarLevel = 1;
                    StarLevelManager.AddExp(0, StarLevelHelper.GetNeedExp(0, 0), true, false, Vector3.Zero);
                    record.stagePrestigeStarLevel = 0;
                    StarLevelManager.SetExp(0, StarLevelHelper.GetNeedExp(0, 1), Vector3.Zero, false, false);
                    Assert.Equal(2, record.stageStarLevel);
                    // Experience is a running total while AddExp takes a gain, so only the rest up
                    // to level 2's target is added.
                    int toNext = StarLevelHelper.GetNeedExp(0, 2) - record.stageStarExp;
                    StarLevelManager.AddExp(0, toNext, true, false, Vector3.Zero);

                    Assert.Single(app.Events(LocalPlayAnalytics.Name, "design id=Tutorial:Firstopen_S6"));
                    // Levels and stages are reported counted from one: level 3 of stage 0 is
                    // Stage_1_Level_4.
                    Assert.Equal(
                        ["design id=Tutorial:Stage_1_Level_4:Open"],
                        app.Events(LocalPlayAnalytics.Name, "design id=Tutorial:Stage_1_Level")
                    );
                }
            )
        );
}
