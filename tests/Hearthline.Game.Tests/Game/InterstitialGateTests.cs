/*
 * Checks when the first restaurant allows interstitial ads: CheckInterstitialTime answers no while
 * the second flow stands at 1 and yes from 2, and enableInterstitialCoroutine then holds the gate
 * open.
 */
namespace Hearthline.Tests;

public sealed class InterstitialGateTests
{
    [Fact]
    public void The_first_restaurant_opens_the_gate_past_the_second_flow_s_first_step_and_keeps_it_open() =>
        Isolated.Run(() =>
            GameRun.Play(
                (_, game) =>
                {
                    // This is the list the game itself reads, so writing to it changes the
                    // progress the next check sees.
                    List<int> flows = game.CurInstanceData!.stageFlowIndex;
                    flows[1] = 1;
                    Assert.False(game.CheckInterstitialTime());
                    Assert.False(game.enableInterstitialCoroutine);

                    flows[1] = 2;
                    Assert.True(game.CheckInterstitialTime());

                    // Once open it stays open for the scene, whatever the flows say later.
                    flows[1] = 0;
                    Assert.True(game.CheckInterstitialTime());
                    Assert.True(game.enableInterstitialCoroutine);
                }
            )
        );
}
