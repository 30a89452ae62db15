/*
 * Plays the map tutorial in a full game run, in both reading directions, and checks on 40
 * successive frames where its hand stands. The hand may not cover any active caption of the map
 * button, yet it must touch the button's rectangle once that is widened by Reach. Grown does the
 * widening.
 */
using Quorvel.Statics;

namespace Hearthline.Tests;

public sealed class MapTutorialHandTests
{
    /// <summary>How near the hand's edge comes to the button while it taps.</summary>
    private const float Reach = 12f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hand_points_at_the_map_button_and_leaves_its_caption_readable(bool rightToLeft) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, _) =>
                {
                    // Set before the tutorial starts, so that the hand is placed in the layout
                    // under test.
                    app.World.World.Canvases.RightToLeft = rightToLeft;
                    var button = (RectObject)Singletons.worldMapManager.worldMapButton!;
                    button.SetActive(true);
                    TutorialManager.Play(ETutorialType.Map, 0);
                    RectObject hand = Singletons.uiManager.TutorialView!.RTF_Hands;
                    app.World.Step(4);
                    // A whole tap, so that the hand is checked at every height of its bob.
                    for (int frame = 0; frame < 40; frame++)
                    {
                        app.World.Step();
                        Assert.True(hand.ActiveInHierarchy);
                        Rect handRect = hand.ScreenRect;
                        foreach (Label caption in button.GetAllInChildren<Label>(includeInactive: false))
                            Assert.False(
                                handRect.Overlaps(caption.Rect.ScreenRect),
                                $"frame {frame}: {caption.Text} {handRect} {caption.Rect.ScreenRect} {button.ScreenRect}"
                            );
                        // Reach is added on all four sides, so a button 100 wide counts as 124 and
                        // a gap of just under 12 still passes.
                        Rect near = Grown(button.ScreenRect, Reach);
                        Assert.True(handRect.Overlaps(near), $"frame {frame}: the hand is away from the button");
                    }
                }
            )
        );

    private static Rect Grown(Rect rect, float by) =>
        Rect.FromMinMax(rect.Min - new Vector2(by), rect.Max + new Vector2(by));
}
