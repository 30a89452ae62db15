namespace Hearthline.Tests;

public sealed class CurtainTests
{
    private const int MostFrames = 600;

    [Fact]
    public void A_stage_is_loaded_only_after_a_frame_with_the_curtain_fully_shut() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    TransitionManager curtain = Singletons.transitionManager;
                    Stage left = game.CurStage;
                    game.StageChange(1);
                    // The load holds the screen on the last frame drawn before it, so that frame must show no gap.
                    float drawn = float.NaN;
                    for (int frame = 0; frame < MostFrames && game.CurStage == left; frame++)
                    {
                        drawn = curtain.leftTransfom!.AnchoredPosition.X;
                        app.World.Step();
                    }
                    Assert.NotSame(left, game.CurStage);
                    Assert.Equal(0f, drawn);
                }
            )
        );
}
