/*
 * Builds the scenery round the diner by adding primitives to a Shape that the caller supplies,
 * with the main colour and any sign text as parameters. The methods keep no state and do not call
 * one another, so they can be used in any order. Fronts face -Z, and a more negative z therefore
 * lies nearer the viewer. Posts and plinths start slightly below y = 0 so that no gap shows at the
 * ground. Lettering and panels are stepped forward in thin layers, since surfaces in the same
 * plane would flicker.
 */
using static Hearthline.Content.Palette;
using static Hearthline.Content.RoadsideColours;

namespace Hearthline.Content;

/// <summary>The highway's furniture round the diner: fuel pumps, the tall sign, a billboard, pickups and scrub.</summary>
internal static class RoadsidePropModels
{
    /// <summary>
    /// The parts stack by height: the plinth ends at 0.14, where the body starts, and the body ends
    /// at 0.14 + 1.35 = 1.49, where the chrome cap starts. Changing one height means moving all
    /// that stands above it.
    /// </summary>
    public static void GasPump(Shape s, Color paint)
    {
        s.Box(1.0f, 0.16f, 0.7f, Stone, bevel: 0.04f).On(0, -0.02f, 0);
        s.RoundBox(0.62f, 1.35f, 0.42f, 0.08f, paint).On(0, 0.14f, 0);
        s.Box(0.66f, 0.16f, 0.46f, BrightChrome, bevel: 0.03f).On(0, 1.49f, 0);
        s.Sphere(0.13f, Lamp, 8).Scale(1, 0.7f, 1).At(0, 1.72f, 0).Glow();
        // The body is 0.42 deep, so its front lies at -0.21 and this plane floats 0.005 before it.
        Shape face = s.Front(0, 0, -0.215f);
        face.Panel(Outlines.RoundedRectangle(0.42f, 0.26f, 0.05f), Charcoal).At(0, 1.15f, 0);
        face.Panel(Outlines.RoundedRectangle(0.34f, 0.1f, 0.03f), Lime).At(0, 1.19f, -Joinery.Film).Glow(0.7f);
        face.Panel(Outlines.RoundedRectangle(0.46f, 0.36f, 0.06f), White).At(0, 0.62f, 0);
        face.Dot(0.1f, paint, 10).At(0, 0.62f, -Joinery.Film);
        // The hose leaves the body's side at x = 0.31, half its width, sags to 0.3 and rises to
        // end at the nozzle below.
        s.Tube([(0.31f, 1.0f, 0), (0.42f, 0.6f, -0.05f), (0.4f, 0.3f, -0.2f), (0.33f, 0.7f, -0.26f)], 0.03f, Ink, 4);
        s.Box(0.08f, 0.22f, 0.1f, Charcoal, bevel: 0.02f).On(0.34f, 0.72f, -0.26f);
    }

    /// <summary>The diner's sign on a tall pole: an arrow of bulbs round the name, seen from far down the road.</summary>
    public static void RoadSign(Shape s, Color board, string text)
    {
        s.Cylinder(0.16f, 0.3f, Stone, sides: 8).On(0, -0.05f, 0);
        // The pole stops at 4.6, behind the board, whose lower edge is at 4.9 - 0.65 = 4.25.
        s.Cylinder(0.09f, 4.6f, DarkSteel, sides: 8).On(0, 0, 0.05f);
        Shape sign = s.Group().At(0, 4.9f, 0);
        sign.Extrude(Outlines.RoundedRectangle(3.2f, 1.3f, 0.3f), 0.22f, board, bevel: 0.04f);
        sign.Panel(Outlines.RoundedRectangle(2.9f, 1.0f, 0.22f), Cream).At(0, 0, -0.115f);
        sign.Letters(text, 0.62f, 2.6f, board).At(0, 0, -0.12f);
        // Nine bulbs have eight gaps, and 8 × 0.3625 = 2.9 carries the row from -1.45 to 1.45.
        sign.Sphere(0.07f, Lamp, 6).At(-1.45f, 0.58f, -0.12f).Glow().Repeat(9, 0.3625f, 0, 0).MirrorZ();
        sign.Sphere(0.07f, Lamp, 6).At(-1.45f, -0.58f, -0.12f).Glow().Repeat(9, 0.3625f, 0, 0);
        // The arrow under the name points the way in.
        Shape arrow = s.Group().At(0, 3.65f, 0);
        // The outline runs along the shaft to the head, whose tip at x = 1.3 points toward +X. Its
        // top, 3.65 + 0.55 = 4.2, clears the board by 0.05.
        arrow.Extrude(
            [(-1.2f, 0.3f), (0.7f, 0.3f), (0.7f, 0.55f), (1.3f, 0), (0.7f, -0.55f), (0.7f, -0.3f), (-1.2f, -0.3f)],
            0.16f,
            DinerMint,
            bevel: 0.03f
        );
        arrow.Sphere(0.06f, Lamp, 6).At(-0.9f, 0, -0.09f).Glow().Repeat(5, 0.42f, 0, 0);
        sign.Cone(0.08f, 0.5f, Cherry, sides: 6).On(0, 0.65f, 0);
        sign.Sphere(0.18f, Star, 8).At(0, 1.25f, 0).Glow(0.6f);
    }

    /// <summary>A billboard on two legs that sells the diner's burger.</summary>
    public static void Billboard(Shape s, Color board, string text)
    {
        s.Box(0.2f, 3.3f, 0.2f, DarkWood, bevel: 0.02f).On(1.8f, -0.05f, 0.1f).MirrorX();
        s.Box(4.2f, 0.1f, 0.5f, DarkSteel, bevel: 0).On(0, 2.95f, -0.2f);
        Shape panel = s.Group().At(0, 4.4f, 0);
        panel.Box(5.6f, 2.8f, 0.16f, White, bevel: 0.04f);
        panel.Panel(5.3f, 2.5f, board).At(0, 0, -0.085f);
        panel.Panel(Outlines.Circle(0.95f, 16), Sky).At(-1.6f, 0, -0.09f);
        // This is the same model the diner serves, so reshaping the burger changes the advert too.
        // At 3.6 times its size it is about 1.5 wide and fits the 1.9 wide disc behind it.
        panel.Include(RoadsideFoodModels.Burger).Turn(-70, 0, 0).Scale(3.6f).At(-1.6f, -0.3f, -0.1f);
        panel.Letters(text, 0.55f, 2.6f, White).At(1.1f, 0.35f, -0.09f);
        panel.Letters("NEXT EXIT", 0.32f, 2.4f, Mustard).At(1.1f, -0.5f, -0.09f);
        s.Cone(0.1f, 0.2f, DarkSteel, topRadius: 0.16f, sides: 6)
            .Turn(200, 0, 0)
            .At(-1.8f, 6.0f, -0.5f)
            .Repeat(3, 1.8f, 0, 0);
    }

    /// <summary>A neon sign on two posts, for a patio or a forecourt.</summary>
    public static void NeonSign(Shape s, Color tube, string text)
    {
        // The posts end at 1.6, just inside the board's lower edge at 1.59; a shorter post would
        // leave the sign floating.
        s.Cylinder(0.04f, 1.65f, DarkSteel, sides: 6).On(0.6f, -0.05f, 0).MirrorX();
        s.Box(1.5f, 0.12f, 0.3f, Stone, bevel: 0.03f).On(0, -0.02f, 0);
        Shape sign = s.Group().At(0, 1.9f, 0);
        sign.Extrude(Outlines.RoundedRectangle(1.5f, 0.62f, 0.16f), 0.06f, Ink, bevel: 0.02f).At(0, 0, -0.03f);
        sign.Letters(text, 0.34f, 1.2f, tube).At(0, 0, -0.065f).Glow();
        (float, float)[] frame = Outlines.RoundedRectangle(1.38f, 0.5f, 0.12f);
        (float X, float Y, float Z)[] loop = [.. frame.Append(frame[0]).Select(p => (p.Item1, p.Item2, -0.07f))];
        // The loop repeats the outline's first point at its end, without which the tube would stay
        // open between the last corner and the first.
        sign.Tube(loop, 0.02f, Cherry, 3).Glow();
    }

    /// <summary>A parked pickup truck, nose toward -Z.</summary>
    public static void Pickup(Shape s, Color paint)
    {
        s.RoundBox(1.9f, 0.7f, 4.6f, 0.18f, paint).On(0, 0.38f, 0);
        s.RoundBox(1.8f, 0.72f, 1.7f, 0.2f, paint).On(0, 1.02f, -0.35f);
        s.Box(1.72f, 0.5f, 1.5f, Glass, bevel: 0.06f).On(0, 1.12f, -0.38f).Taper(0.92f, 0.82f);
        s.Box(1.86f, 0.06f, 1.8f, paint.Darker(0.1f), bevel: 0.02f).On(0, 1.72f, -0.35f);
        // The open bed behind the cab, with a toolbox across it.
        s.Box(1.6f, 0.05f, 1.8f, Charcoal, bevel: 0).On(0, 1.06f, 1.35f);
        s.Box(1.5f, 0.3f, 0.4f, BrightChrome, bevel: 0.04f).On(0, 1.08f, 0.55f);
        s.Box(2.0f, 0.22f, 0.3f, BrightChrome, bevel: 0.06f).On(0, 0.3f, -2.3f).MirrorZ();
        s.Sphere(0.12f, Lamp, 8).At(0.68f, 0.78f, -2.3f).Glow().MirrorX();
        s.Box(0.22f, 0.14f, 0.06f, Cherry, bevel: 0.02f).At(0.72f, 0.8f, 2.3f).Glow(0.4f).MirrorX();
        // The mirror and the repeat turn each cylinder below into four, at x = ±0.86 and z =
        // ±1.45. The group's height equals the tyre's radius, 0.42, so the wheels just touch the
        // ground.
        Shape wheel = s.Group().At(0.86f, 0.42f, -1.45f).MirrorX().Repeat(2, 0, 0, 2.9f);
        wheel.Cylinder(0.42f, 0.34f, Rubber, sides: 12).Turn(0, 0, 90).At(0, 0, 0);
        // The hub is 0.02 wider than the tyre, so it shows on both sides.
        wheel.Cylinder(0.22f, 0.36f, Steel, sides: 8).Turn(0, 0, 90).At(0, 0, 0);
    }

    /// <summary>
    /// Overlapping spheres of uneven size and shade make the clump, all tinted from the one leaf
    /// colour. The three lower ones dip about 0.03 below the ground; the fourth sits on top.
    /// </summary>
    public static void Sagebrush(Shape s, Color leaf)
    {
        s.Sphere(0.42f, leaf, 7).Scale(1, 0.7f, 1).At(0, 0.26f, 0).FadeTo(leaf.Darker(0.15f));
        s.Sphere(0.3f, leaf.Lighter(0.08f), 6).Scale(1, 0.75f, 1).At(0.38f, 0.2f, 0.1f);
        s.Sphere(0.26f, leaf.Darker(0.05f), 6).Scale(1, 0.8f, 1).At(-0.32f, 0.18f, 0.22f);
        s.Sphere(0.22f, leaf.Lighter(0.12f), 6).At(0.05f, 0.44f, -0.12f);
    }

    /// <summary>The canopy over the fuel pumps, on four columns; the pumps stand under it at ±1.8 along X.</summary>
    public static void PumpCanopy(Shape s, Color band)
    {
        // One column mirrored over both axes gives all four. The pumps are not drawn here, so the
        // caller has to place them.
        s.Box(0.3f, 3.8f, 0.3f, BrightChrome, bevel: 0.04f).On(2.9f, -0.05f, 1.4f).MirrorX().MirrorZ();
        Shape roof = s.Group().At(0, 3.8f, 0);
        roof.Box(7.0f, 0.5f, 4.2f, White, bevel: 0.06f).On(0, 0, 0);
        // The band is 0.03 proud of the roof on each side; at equal size it would merge with the
        // white.
        roof.Box(7.06f, 0.22f, 4.26f, band, bevel: 0.03f).On(0, 0.12f, 0);
        // The glowing sheet is turned over to face the forecourt and hangs 0.005 under the roof to
        // stay visible.
        roof.Quad(6.6f, 3.8f, Lamp).Turn(180, 0, 0).At(0, -0.005f, 0).Glow(0.4f);
    }
}
