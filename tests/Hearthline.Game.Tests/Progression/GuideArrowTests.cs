/*
 * Sets up one guide arrow per case, linked to the manager's edge image, and checks visibility,
 * model height and edge colour together after activation.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class GuideArrowTests
{
    /// <summary>
    /// Index 4 alone expects a hidden arrow, though its edge image still turns red. Indices 9 and
    /// -1 expect the look of index 0: visible, 1.3 high and pink.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1.3f, ArrowColor.Pink)]
    [InlineData(1, true, 1.7f, ArrowColor.Green)]
    [InlineData(3, true, 1.3f, ArrowColor.Orange)]
    [InlineData(4, false, 1.3f, ArrowColor.Red)]
    [InlineData(9, true, 1.3f, ArrowColor.Pink)]
    [InlineData(-1, true, 1.3f, ArrowColor.Pink)]
    public void The_arrows_look_follows_its_colour_and_a_clear_arrow_leaves_only_the_red_one_at_the_edge(
        int index,
        bool seen,
        float height,
        ArrowColor edge
    ) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out _);
            GuideArrow arrow = GuidePrefabs.GuideArrow().Require<GuideArrow>();
            GuideArrowUI ui = Singletons.guideManager.GuideArrowUI;
            arrow.GuideArrowUI = ui;
            arrow.SetArrow(index);
            arrow.Active(Vector3.Zero);
            Assert.Equal((seen, height), (arrow.Renderer.Enabled, arrow.Model.LocalPosition.Y));
            Assert.Equal(ui.ArrowColors[(int)edge], ui.Image.Color);
        });
}
