/*
 * Plays the first restaurant twice to see what a restart keeps. The first run sets hires, levels
 * and part-paid prices, saves, and hands its stored state out as a string; the second starts from
 * that string and compares. Each run has its own Isolated.Run, so the second can only know what
 * was saved.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class StaffRestartTests
{
    [Fact]
    public void A_restart_keeps_the_hires_the_levels_and_the_half_paid_office_and_district_but_not_where_workers_were()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Stage stage = game.CurStage;
                    // Workers are hired in the office, so the tutorial has opened it, and shown the drive wing's zone.
                    SceneObject wing = stage.DistrictController!.districtAreas[1].Owner;
                    Progress[] tutorial = stage.StageFlows[0].Progresses;
                    // The index goes one past the step that creates the wing: if that is step 4,
                    // the flow stands at 5 and everything before it counts as done.
                    game.StageFlowIndex[0] = 1 + Array.FindIndex(tutorial, step => step.createObjects.Contains(wing));
                    game.ZoneWorkerCount[0] = 2;
                    game.ZoneWorkerMoveSpeedLevel[0] = 3;
                    game.ZoneWorkerMaxCountLevel[0] = 1;
                    game.PlayerMaxCountLevel = 2;
                    game.PlayerPriceUpLevel = 1;
                    for (int i = 0; i < 2; i++)
                    {
                        Worker worker = stage.ZoneWorkers[0].workers[i];
                        worker.Owner.SetActive(true);
                        // The workers are moved to a known spot, so that the second run can tell a
                        // fresh start at home from a kept position.
                        worker.Owner.Position = new Vector3(-2f, 0f, 8f + i);
                    }
                    game.ZoneHRUpgradeAreaOpenAreas[0][0].SetPrice(new() { [ItemType.Money] = 25 });
                    game.DistrictArea[1].SetPrice(new() { [ItemType.Money] = 100 });
                    game.SaveInstanceData();
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Stage stage = game.CurStage;
                    Assert.Equal(2, game.ZoneWorkerCount[0]);
                    Assert.Equal(3, game.ZoneWorkerMoveSpeedLevel[0]);
                    Assert.Equal(1, game.ZoneWorkerMaxCountLevel[0]);
                    Assert.Equal((2, 1), (game.PlayerMaxCountLevel, game.PlayerPriceUpLevel));

                    Assert.True(stage.DistrictController!.districtAreas[0].GO_Opened!.ActiveInHierarchy);
                    List<Worker> workers = stage.ZoneWorkers[0].workers;
                    // The homes come from the plan file and not from the live stage, so the
                    // expectation does not depend on what the restore did.
                    StaffPlan[] homes = PlanFile.Read<StagePlan>(StageBuilder.PlanPath(0)).Zones[0].Workers;
                    // Three workers exist and two were hired, so the first two in list order are
                    // shown.
                    Assert.Equal([true, true, false], workers.Select(worker => worker.Owner.ActiveInHierarchy));
                    // Hired workers start again from their homes, at their zone's speed.
                    for (int i = 0; i < 2; i++)
                    {
                        Assert.True(
                            Vector3.Distance(homes[i].At.Position, workers[i].Owner.Position) < 0.01f,
                            $"worker {i} at {workers[i].Owner.Position}, not at home {homes[i].At.Position}"
                        );
                        // This also shows that the restored speed level reaches the agent, not
                        // just the saved number.
                        Assert.Equal(stage.WorkerMoveSpeed(0), workers[i].thisAgent.Speed);
                    }
                    Assert.All(stage.Cleaner, robot => Assert.Equal(robot.GetMoveSpeed(), robot.thisAgent.Speed));

                    // Both prices are what was still owed when the game was saved.
                    Assert.Equal(25, game.ZoneHRUpgradeAreaOpenAreas[0][0].curCost[ItemType.Money]);
                    Assert.Equal(100, game.DistrictArea[1].curCost[ItemType.Money]);
                },
                from: saved
            )
        );
    }
}
