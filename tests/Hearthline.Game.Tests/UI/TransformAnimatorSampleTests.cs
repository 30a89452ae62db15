/*
 * Builds the animator sample on a bare canvas and works it by clicking its named buttons, checking
 * that the burger hops, pops and shakes and comes to rest exactly on its pose. The moves follow
 * one another on the same burger, so the shake is measured from Plate1, where the hop left it.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class TransformAnimatorSampleTests
{
    [Fact]
    public void TheSampleIsWorkedByClicksAndEachMoveEndsOnItsPose() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            InterfaceAssets.Register(game.World.Assets);
            RectObject canvas = Ui.Canvas("Test");
            canvas.Slot(656f, 720f).AddChild(TransformAnimatorSample.Sample.Build()).SetActive(true);
            canvas.SetActive(true);
            game.Run(0.2f);
            SceneObject burger = canvas.Find("Burger")!;
            Vector3 firstPlate = canvas.Find("Plate0")!.Position;
            Assert.Equal(firstPlate, burger.Position);

            Click(game, canvas, "Hop");
            // The second click comes one frame into the hop and must not carry the burger past
            // Plate1.
            Click(game, canvas, "Hop");
            float highest = burger.Position.Y;
            // Stepping in the loop header samples the height after each frame, which catches the
            // top of the arc.
            for (int frame = 0; frame < 60; frame++, game.Step())
                highest = Math.Max(highest, burger.Position.Y);
            Assert.Equal(canvas.Find("Plate1")!.Position, burger.Position);
            Assert.True(highest > firstPlate.Y + 100f, $"the hop rose only to {highest}");

            Click(game, canvas, "Pop");
            game.Run(0.3f);
            Assert.True(burger.LocalScale.X > 1.3f, $"the pop swelled only to {burger.LocalScale.X}");
            game.Run(0.5f);
            Assert.Equal(Vector3.One, burger.LocalScale);

            Click(game, canvas, "Shake");
            game.Run(0.2f);
            // Caught in mid-shake, since the end pose alone would also pass if nothing had moved.
            Assert.NotEqual(canvas.Find("Plate1")!.Position, burger.Position);
            game.Run(0.5f);
            Assert.Equal(canvas.Find("Plate1")!.Position, burger.Position);
        });

    private static void Click(TestWorld game, RectObject canvas, string button)
    {
        // Clicks the button's centre on the screen; the step afterwards lets the world handle the
        // click.
        game.World.Input.Click(((RectObject)canvas.Find(button)!).ScreenRect.Center);
        game.Step();
    }
}
