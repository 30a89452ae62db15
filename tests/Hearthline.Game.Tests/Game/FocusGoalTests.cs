namespace Hearthline.Tests;

public sealed class FocusGoalTests
{
    /// <summary>
    /// A paid zone stays in the scene with its plate hidden; the goal tour that every start plays must leave it out, or
    /// a built restaurant is toured round its old purchases at each start while the player waits.
    /// </summary>
    [Fact]
    public void A_zone_is_a_goal_until_it_is_paid() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    DistrictArea district = game.CurStage!.DistrictController!.TotalDistrictAreas[0];
                    district.Owner.SetActive(true);
                    app.World.Step(1);
                    Assert.Contains(district.Owner, game.GetFocusGoal());
                    district.Expand(isUnlock: true);
                    app.World.Step(1);
                    Assert.True(district.Owner.ActiveInHierarchy);
                    Assert.DoesNotContain(district.Owner, game.GetFocusGoal());

                    HRUpgradeAreaOpenArea office = game.ZoneHRUpgradeAreaOpenAreas[0][0];
                    office.Owner.SetActive(true);
                    app.World.Step(1);
                    Assert.Contains(office.Owner, game.GetFocusGoal());
                    // Paid, the office's spot stands and the zone hides its plate.
                    office.hrUpgradeArea!.Owner.SetActive(true);
                    app.World.Step(1);
                    Assert.True(office.Owner.ActiveInHierarchy);
                    Assert.DoesNotContain(office.Owner, game.GetFocusGoal());
                }
            )
        );
}
