using static Hearthline.Content.LodgePalette;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The mountain lodge's pepperoni pizza, the stone oven it bakes in, and the kraft box with a pine on its lid.
/// </summary>
public static class MountainLodgeLooks
{
    // Small and flat like a real pizza box: the drive-through window stacks its boxes straight up.
    public const float BoxWidth = 0.6f;
    public const float BoxHeight = 0.15f;

    private const float Deck = Joinery.WorktopHeight;
    private const float BodyDepth = 1.74f;
    private const float BodyZ = (MachineModels.Depth - BodyDepth) / 2;

    public static readonly Model PepperoniPizza = new(s =>
    {
        // A thick, charred rim, so that a stack shows a dark line between each two.
        s.Lathe([(0.28f, 0), (FoodModels.PizzaWidth / 2, 0.055f), (0.29f, 0.1f)], Crust, sides: 12).FadeTo(Charred);
        s.Disc(0.27f, Tomato, 10).At(0, 0.098f, 0);
        s.Disc(0.255f, Cheese, 10).At(0, 0.101f, 0).Glow(0.1f);
        s.Disc(0.065f, Pepperoni, 8).At(0, 0.105f, 0.16f).Around(5);
        s.Disc(0.06f, Pepperoni, 8).At(0, 0.105f, 0.05f).Around(2);
        s.Disc(0.02f, Pepperoni.Darker(0.25f), 4).At(0, 0.107f, 0.17f).Around(5);
    });

    public static readonly Model Box = new(s =>
    {
        s.Box(BoxWidth, BoxHeight, BoxWidth, Kraft, bevel: 0.01f).On(0, 0, 0).FadeTo(Kraft.Darker(0.1f));
        Shape lid = s.Group().At(0, BoxHeight + 0.002f, 0);
        lid.Disc(0.22f, Snow, 12);
        lid.Flat([(-0.14f, -0.1f), (0.14f, -0.1f), (0, 0.18f)], Pine).At(0, 0.002f, 0);
        lid.Flat([(-0.105f, -0.015f), (0.105f, -0.015f), (0, 0.21f)], Pine.Lighter(0.1f)).At(0, 0.004f, 0);
        lid.Quad(0.04f, 0.065f, Timber).At(0, 0.004f, -0.13f);
        s.Box(BoxWidth + 0.01f, 0.03f, 0.05f, Plaid, bevel: 0).On(0, BoxHeight - 0.07f, 0).Turn(0, 90, 0).Around(2);
    });

    /// <summary>A round oven of fieldstones under a cap of snow, its mouth glowing, with logs stacked at its side.</summary>
    public static readonly Func<StationLook, Model> StoneOven = Model.Family<StationLook>(
        (s, look) =>
        {
            s.Cabinet(look, MachineModels.Width, BodyDepth).At(0, 0, BodyZ);
            s.Stand(look, 1.6f, 0.84f, MachineModels.StockPlace.Y).At(MachineModels.StockPlace.WithY(0));
            const float radius = 0.8f;
            Shape oven = s.Group().At(0, Deck, BodyZ + 0.05f);
            Shape dome = oven.Group().Scale(1, 1.05f + 0.12f * look.Grade, 1);
            dome.Dome(radius, Fieldstone, 14).FadeTo(Fieldstone.Darker(0.2f));
            dome.Dome(radius * 0.62f, Snow, 12).At(0, radius * 0.7f, 0).Scale(1, 0.5f, 1);
            // Stones laid in two courses, and the grade's colour in the band at the foot.
            foreach ((float pitch, float yaw, int count) in new[] { (18f, 0f, 11), (40f, 16f, 8) })
            {
                Shape course = dome.Group().Turn(-pitch, 0, 0).Turn(0, yaw, 0).Around(count);
                course.Decal(Outlines.Circle(0.11f, 6), Fieldstone.Lighter(0.15f)).At(0, 0, radius + 0.004f);
            }
            oven.Cylinder(radius + 0.05f, 0.12f, look.Grade == 0 ? Timber : look.Main, sides: 14).On(0, 0, 0);
            Shape mouth = oven.Front(0, 0, -radius + 0.12f);
            mouth.Extrude(Joinery.Arch(0.42f, 0.12f), 0.3f, Stone, bevel: 0.03f).At(0, 0, -0.15f);
            mouth.Decal(Joinery.Arch(0.3f, 0.1f), Charred).At(0, 0, Joinery.Film).FadeTo(Fire).Glow();
            oven.Cylinder(0.12f, 0.9f, Fieldstone, sides: 8).On(0.35f, radius * 0.8f, 0.35f);
            oven.Cylinder(0.1f, 0.5f, Timber, sides: 8).Turn(0, 0, 90).At(-0.62f, 0.08f, -0.55f).Repeat(3, 0, 0.2f, 0);
            if (look.Grade > 0)
                oven.Ornament(look).Scale(look.IsSpecial ? 1.4f : 1.1f).At(0, 0.9f, -0.62f);
            if (look.Grade > 1)
                oven.Lantern(look, 0.6f).At(0.78f, 0, -0.5f).MirrorX();
        }
    );
}
