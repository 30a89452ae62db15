/*
 * Checks that a button payable by jewels or by an ad changes its colour and text as soon as the
 * jewel count changes, even while its object is inactive.
 */
namespace Hearthline.Tests;

public sealed class AdLookTests
{
    private static readonly Color Blue = Color.Hex(0x3159DE);
    private static readonly Color Pink = Color.Hex(0xFF4FA0);

    [Fact]
    public void Ad_faces_follow_the_jewels_even_while_hidden() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out _);
            GameManager gm = Singletons.gameManager;
            var holder = new SceneObject("Offer");
            var face = holder.AddChild("Face").Add(new Image());
            var icon = holder.AddChild("Icon").Add(new Image());
            var button = holder.Add(
                new ADButtonView
                {
                    useJewel = true,
                    _buttonImage = face,
                    _iconImage = icon,
                    AdLook = new ADLook(Blue, null),
                    JewelLook = new ADLook(Pink, null),
                    _text = holder.AddChild("Price").Add(new Label()),
                }
            );
            holder.SetActive(true);
            game.Step();

            gm.Jewel = 3;
            // No step runs between setting the count and reading the face, so the change itself
            // must update the button. Three jewels give the jewel look; two, set below while the
            // holder is hidden, give the ad look back.
            Assert.Equal((Pink, "3"), (face.Color, button._text!.Text));
            holder.SetActive(false);
            gm.Jewel = 2;
            Assert.Equal(Blue, face.Color);
        });
}
