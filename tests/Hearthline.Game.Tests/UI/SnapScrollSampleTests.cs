using Hearthline.Content;
using Quorvel.UI;

namespace Hearthline.Tests;

public sealed class SnapScrollSampleTests
{
    [Fact]
    public void A_cards_price_button_glides_that_card_into_the_middle() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            InterfaceAssets.Register(game.World.Assets);
            RectObject canvas = Ui.Canvas("Test");
            canvas.AddChild(SnapScrollSample.Sample.Build()).SetActive(true);
            canvas.SetActive(true);
            game.Run(0.2f);
            SnapScrollView list = canvas.GetInChildren<SnapScrollView>()!;
            Assert.Equal(0, list.ItemIndex);

            // The second card peeps in beside the first; a press on the part of its button in view brings it to the middle.
            var second = (RectObject)list.Content.Children[1];
            Button price = second.GetInChildren<Button>()!;
            Rect face = price.Rect.ScreenRect;
            game.World.Input.Click(new Vector2((face.Min.X + list.Viewport.ScreenRect.Max.X) / 2f, face.Center.Y));
            game.Run(0.5f);
            Assert.Equal(1, list.ItemIndex);
            Assert.Equal(list.Viewport.ScreenRect.Center.X, second.ScreenRect.Center.X, 1f);
        });
}
