/*
 * Checks which step of the stage flow opens each HUD feature in the first restaurant. The test
 * writes steps straight into the running game's flow list and asks each gate on both sides of its
 * threshold. It ends with the robot's button, which takes its gate's answer when
 * ActiveCleanerButton is called.
 */
namespace Hearthline.Tests;

public sealed class HudGateTests
{
    [Fact]
    public void The_first_restaurant_earns_each_button_when_its_flow_passes_its_step() =>
        Isolated.Run(() =>
            GameRun.Play(
                (_, game) =>
                {
                    List<int> flows = game.CurInstanceData!.stageFlowIndex;
                    // Flows up to index 5 are written below, so a shorter list is padded with
                    // zeros to avoid an index out of range.
                    while (flows.Count < 6)
                        flows.Add(0);
                    (int Flow, int Step, Func<bool> Gate)[] cases =
                    [
                        (5, 4, game.CheckSkinButtonTime),
                        (5, 4, game.CheckPriceDoubleCheckTime),
                        (3, 3, game.CheckInviteButtonTime),
                        (4, 1, game.CheckCleanerButton),
                        (3, 1, game.CheckVIPCustomerTime),
                    ];
                    // A gate opens only past its step, not on it: the invite gate is shut with
                    // flow 3 at step 3 and open at step 4.
                    foreach ((int flow, int step, Func<bool> gate) in cases)
                    {
                        int before = flows[flow];
                        flows[flow] = step;
                        Assert.False(gate(), $"flow {flow} at {step}");
                        flows[flow] = step + 1;
                        Assert.True(gate(), $"flow {flow} at {step + 1}");
                        // Put back because flows 3 and 5 serve two cases each, and a leftover step
                        // could open a gate checked later.
                        flows[flow] = before;
                    }
                    Assert.False(game.CheckPhoneOrderTime());

                    // The robot's button follows its gate.
                    UIManager ui = Singletons.uiManager;
                    flows[4] = 2;
                    game.ActiveCleanerButton();
                    Assert.True(ui.Cleaner!.GO_Cleaner.ActiveSelf);
                    flows[4] = 1;
                    game.ActiveCleanerButton();
                    Assert.False(ui.Cleaner!.GO_Cleaner.ActiveSelf);
                }
            )
        );
}
