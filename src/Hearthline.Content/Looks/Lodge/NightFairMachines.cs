/*
 * Builds the fryer, the punch bowl and the press as families of models that vary with a
 * StationLook. Each builder calls Base for the cabinet and stock stand, then opens a group at
 * worktop height and builds its appliance there, so heights inside that group count from the
 * worktop. Grade 0 gives the fryer's hood and the press's lid a fixed colour; higher grades take
 * look.Main. Ornaments come in above grade 0, and a mirrored pair of lights above grade 1. The
 * bowl and the press include models from NightFairFoods, so a change to those foods shows here
 * too.
 */
using static Hearthline.Content.FairPalette;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The night fair's three stalls, each known by its outline: the fryer by its hood and hanging baskets, the punch
/// bowl by its glass bowl and ladle, the press by its hinged lid and long handle. Each grade adds to the stall.
/// </summary>
public static class NightFairMachines
{
    private const float Deck = Joinery.WorktopHeight;
    private const float BodyDepth = 1.74f;
    /// <summary>
    /// Half the depth that the body leaves free. Moving a centred body by this much puts its +Z
    /// face on the footprint's back edge and leaves the spare depth in front, on the player's side.
    /// </summary>
    private const float BodyZ = (MachineModels.Depth - BodyDepth) / 2;

    public static readonly Func<StationLook, Model> WingFryer = Model.Family<StationLook>(
        (s, look) =>
        {
            Base(s, look);
            Shape fryer = s.Group().At(0, Deck, BodyZ);
            fryer.RoundBox(1.5f, 0.36f, 1.0f, 0.08f, Steel).On(0, 0, 0).FadeTo(DarkSteel);
            // The oil lies 0.002 above the vat's top at 0.36, so the two faces don't share a plane
            // and flicker.
            fryer.Quad(1.3f, 0.8f, Lantern.Darker(0.1f)).At(0, 0.362f, 0).Glow(0.5f);
            // Two baskets hang over the oil on their hooks, their handles toward the player.
            Shape basket = fryer.Group().At(0.34f, 0.42f, -0.05f).MirrorX();
            basket.Box(0.46f, 0.16f, 0.5f, DarkSteel, bevel: 0.01f).On(0, 0, 0);
            // The handle runs from z = -0.6 to -0.2 and the basket ends at -0.25, so they overlap
            // by 0.05 and no gap shows.
            basket.Box(0.06f, 0.06f, 0.4f, Charcoal, bevel: 0).On(0, 0.12f, -0.4f);
            // The hood with a lit sign.
            Color hood = look.Grade == 0 ? Dusk : look.Main;
            fryer.Box(0.1f, 1.2f, 0.1f, look.Frame, bevel: 0).On(0.72f, 0, 0.42f).MirrorX();
            // The hood's foot is at 1.2, the posts' height, so change both together.
            fryer.Box(1.7f, 0.26f, 0.9f, hood).Taper(0.8f, 0.8f).On(0, 1.2f, 0.1f);
            fryer.Box(1.2f, 0.22f, 0.04f, Lantern, bevel: 0).At(0, 1.33f, -0.37f).Glow(0.7f);
            if (look.Grade > 0)
                fryer.Ornament(look).Scale(look.IsSpecial ? 1.4f : 1.1f).At(0, 1.6f, 0.1f);
            if (look.Grade > 1)
                fryer.Lantern(look, 0.5f).At(0.8f, 0, -0.45f).MirrorX();
        }
    );

    public static readonly Func<StationLook, Model> PunchBowl = Model.Family<StationLook>(
        (s, look) =>
        {
            Base(s, look);
            Shape bar = s.Group().At(0, Deck, BodyZ + 0.05f);
            // The bowl widens with the grade: 0.5, 0.56, then 0.62. The punch's disc follows it
            // and stays inside the glass; at grade 0 the wall is about 0.53 wide in radius at the
            // punch's level, against 0.48 for the disc.
            float radius = 0.5f + 0.06f * look.Grade;
            bar.Cylinder(0.16f, 0.18f, look.Frame, sides: 10).On(0, 0, 0);
            bar.Lathe([(0.12f, 0.18f), (radius, 0.34f), (radius + 0.04f, 0.72f)], Glass, sides: 14).FadeTo(Sky);
            bar.Disc(radius - 0.02f, Punch, 14).At(0, 0.62f, 0).Glow(0.35f);
            bar.Cylinder(0.08f, 0.03f, Orange, sides: 8).At(0.2f, 0.64f, 0.1f).Around(3);
            bar.Tube([(0.1f, 0.64f, -0.1f), (0.3f, 0.95f, -0.3f), (0.34f, 1.1f, -0.34f)], 0.03f, Copper);
            bar.Sphere(0.09f, Copper, 6).At(0.08f, 0.66f, -0.08f);
            if (look.Grade > 0)
            {
                bar.Include(NightFairFoods.Punch).Scale(1.1f).At(-0.72f, 0, -0.25f).MirrorX();
                bar.Ornament(look).At(0, 1.0f, 0.55f);
            }
            if (look.Grade > 1)
                bar.Capsule(0.13f, 0.8f, Candy, 8).On(0.78f, 0, 0.5f).Glow(0.5f).FadeTo(Lantern).MirrorX();
        }
    );

    public static readonly Func<StationLook, Model> QuesadillaPress = Model.Family<StationLook>(
        (s, look) =>
        {
            Base(s, look);
            Shape press = s.Group().At(0, Deck, BodyZ);
            Color lid = look.Grade == 0 ? DarkSteel : look.Main;
            press.RoundBox(1.4f, 0.14f, 1.1f, 0.05f, Charcoal).On(0, 0, 0);
            press.Quad(1.24f, 0.94f, Fire).At(0, 0.142f, 0).Glow(0.45f);
            press.Include(NightFairFoods.Quesadilla).Scale(1.3f).At(0, 0.14f, 0.05f);
            // The lid stands open on its hinge at the back, its long handle over the plate.
            Shape hinged = press.Group().At(0, 0.16f, 0.52f).Turn(-62, 0, 0);
            // Half the lid's depth, 0.53, is also its offset, so its back edge lies on the group's
            // origin and the lid swings about that edge. Change the depth and the offset together,
            // or the lid leaves its hinge.
            hinged.RoundBox(1.36f, 0.12f, 1.06f, 0.05f, lid).On(0, 0, -0.53f);
            hinged.Box(0.08f, 0.08f, 0.3f, Steel, bevel: 0).On(0.5f, 0.1f, -1.1f).MirrorX();
            hinged.Cylinder(0.05f, 1.1f, Red, sides: 8).Turn(0, 0, 90).At(0, 0.14f, -1.22f);
            press.Box(0.26f, 0.5f, 0.16f, look.Frame, bevel: 0).On(0, 0, 0.6f);
            if (look.Grade > 0)
                press.Ornament(look).At(0.62f, 0.14f, -0.36f).MirrorX();
            if (look.Grade > 1)
                press.Lantern(look, 0.6f).At(0.85f, 0, 0.4f).MirrorX();
        }
    );

    private static void Base(Shape s, StationLook look)
    {
        s.Cabinet(look, MachineModels.Width, BodyDepth).At(0, 0, BodyZ);
        // StockPlace.Y is passed as an argument while the position has its Y set to 0, so the
        // height isn't counted twice.
        s.Stand(look, 1.6f, 0.84f, MachineModels.StockPlace.Y).At(MachineModels.StockPlace.WithY(0));
    }
}
