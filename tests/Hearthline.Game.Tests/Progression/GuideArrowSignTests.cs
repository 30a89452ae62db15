/*
 * Runs a game with an oven and a counter built, switches the oven's sign on by hand, and reads its
 * opacity at two guide steps to check that it hides and then comes back.
 */
using Hearthline.Tests.Areas;

namespace Hearthline.Tests;

public sealed class GuideArrowSignTests
{
    [Fact]
    public void A_full_oven_s_max_sign_gives_way_to_the_arrow_that_points_at_its_tray_and_shows_again_after() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GuideManager guide = Singletons.guideManager;
                    Node[] built = FirstPurchase.BuildFree(app, game, ENodeType.Machine, ENodeType.Counter);
                    (Node oven, Node till) = (built[0], built[1]);
                    SceneObject sign = ((CoffeeMachine)oven.Station!).maxObject!;
                    sign.SetActive(true);
                    CanvasGroup face = sign.GetInChildren<CanvasGroup>()!;

                    (GuideIndex Step, float Alpha)[] cases =
                    [
                        (GuideIndex.PickUp_Coffee1, 0f),
                        // The next step points at the counter: the oven's sign shows again.
                        (GuideIndex.Put_It_Counter1, 1f),
                    ];
                    // The order matters: the first step takes the alpha to 0, so the 1 read at the
                    // second shows a sign restored, not one that was never hidden.
                    foreach ((GuideIndex step, float alpha) in cases)
                    {
                        guide.GuideIndex = (int)step;
                        game.StageGuideActive();
                        app.World.Step(2);
                        // The step stands on both sides only so that a failure names its case.
                        Assert.Equal((step, alpha), (step, face.Alpha));
                    }
                }
            )
        );
}
