/*
 * Builds each prop by adding simple solids to the Shape that the caller passes in, and keeps no
 * state between calls. SceneryCatalog stores these methods as delegates beside a colour, so all of
 * them must keep the same (Shape, Color) signature. The colour tints the prop's main part, while
 * details such as rope, lamps and glass have fixed colours. Heights are written out by hand, so
 * changing one part means moving those stacked on it.
 */
using static Hearthline.Content.HarbourColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The quay round the sandwich shop: bollards, buoys, nets, an anchor, moored boats, gulls and the lighthouse.</summary>
internal static class HarbourPropModels
{
    public static void Bollard(Shape s, Color iron)
    {
        s.Cylinder(0.2f, 0.55f, iron, sides: 10).On(0, 0, 0).FadeTo(iron.Darker(0.2f));
        s.Cylinder(0.27f, 0.1f, iron, sides: 10).On(0, 0.55f, 0);
        // The ring's inner edge is 0.23 - 0.04 = 0.19, just inside the 0.2 shaft, so the rope
        // shows no gap.
        s.Torus(0.23f, 0.04f, Rope, sides: 10, tubeSides: 4).At(0, 0.3f, 0);
    }

    public static void Buoy(Shape s, Color paint)
    {
        // Squashed to 0.8, the float reaches 0.32 either side of its centre at 0.25, from -0.07 to
        // 0.57. The cone starts at 0.5, inside it, and the white band's 0.41 radius stands 0.01
        // proud.
        s.Sphere(0.4f, paint, 10).Scale(1, 0.8f, 1).At(0, 0.25f, 0);
        s.Cylinder(0.41f, 0.12f, White, sides: 10).On(0, 0.2f, 0);
        s.Cone(0.2f, 0.5f, paint, topRadius: 0.05f, sides: 6).On(0, 0.5f, 0);
        s.Sphere(0.07f, Lamp, 6).At(0, 1.05f, 0).Glow();
    }

    /// <summary>A fishing net hung to dry on a frame of poles, floats along its top.</summary>
    public static void Net(Shape s, Color twine)
    {
        s.Box(0.08f, 1.8f, 0.08f, Weathered, bevel: 0.01f).On(0.9f, 0, 0).MirrorX();
        s.Box(1.9f, 0.07f, 0.07f, Weathered, bevel: 0).On(0, 1.75f, 0);
        // Nine strands 0.2 apart run from -0.8 to -0.8 + 8 × 0.2 = 0.8, so the net stays centred.
        // The count, the step and the start must change together; the eight rows below likewise
        // end at 0.3 + 7 × 0.2 = 1.7, level with the strands' tops.
        s.Box(0.015f, 1.5f, 0.02f, twine, bevel: 0).On(-0.8f, 0.2f, 0).Repeat(9, 0.2f, 0, 0);
        s.Box(1.62f, 0.015f, 0.02f, twine, bevel: 0).At(0, 0.3f, 0).Repeat(8, 0, 0.2f, 0);
        s.Sphere(0.06f, SignalRed, 6).At(-0.7f, 1.68f, -0.05f).Repeat(5, 0.35f, 0, 0);
    }

    public static void Anchor(Shape s, Color iron)
    {
        s.Box(0.12f, 1.4f, 0.12f, iron, bevel: 0.02f).On(0, 0.1f, 0);
        s.Box(0.8f, 0.1f, 0.12f, iron, bevel: 0.02f).At(0, 1.25f, 0);
        s.Torus(0.12f, 0.04f, iron, sides: 8, tubeSides: 4).Turn(90, 0, 0).At(0, 1.6f, 0);
        s.Torus(0.55f, 0.06f, iron, degrees: 180, sides: 12, tubeSides: 4).Turn(90, 0, 180).At(0, 0.62f, 0);
        // Placed at 0.55, the half ring's radius, so that the fluke and its mirror image cap the
        // two ends of the arc.
        s.Cone(0.1f, 0.22f, iron, sides: 4).Turn(0, 0, 60).At(0.55f, 0.65f, 0).MirrorX();
    }

    /// <summary>A small fishing boat moored bow to the east: a hull, a wheelhouse and a mast.</summary>
    public static void Boat(Shape s, Color hull)
    {
        s.RoundBox(1.8f, 0.7f, 4.6f, 0.3f, hull).On(0, -0.3f, 0).Taper(1.2f, 1.05f);
        s.Box(1.95f, 0.12f, 4.7f, White, bevel: 0.03f).On(0, 0.38f, 0);
        s.Box(1.2f, 0.9f, 1.2f, White, bevel: 0.05f).On(0, 0.5f, 0.6f);
        // The wheelhouse is 1.2 deep and centred on 0.6, so its front face lies at 0; the extra
        // -0.01 keeps the glass just clear of the wall.
        s.Front(0, 1.1f, -0.01f).Panel(0.9f, 0.35f, Glass).Glow(0.1f);
        s.Box(1.3f, 0.08f, 1.3f, SignalRed, bevel: 0.02f).On(0, 1.4f, 0.6f);
        s.Cylinder(0.05f, 2.2f, Weathered, sides: 6).On(0, 0.5f, -1.1f);
        s.Box(0.9f, 0.04f, 0.04f, Weathered, bevel: 0).At(0, 2.2f, -1.1f);
        s.Torus(0.22f, 0.05f, Oilskin, sides: 10, tubeSides: 4).Turn(90, 0, 0).At(0.96f, 0.2f, 0.6f);
    }

    /// <summary>The striped lighthouse on its rock, its lamp lit.</summary>
    public static void Lighthouse(Shape s, Color stripe)
    {
        // The rock crests at 2.0 × 0.4 = 0.8, so the tower's foot, at 0.5, is sunk into it.
        s.Sphere(2.0f, Stone, 8).Scale(1.3f, 0.4f, 1.2f).At(0, 0, 0);
        s.Cone(1.2f, 7.0f, White, topRadius: 0.8f, sides: 12).On(0, 0.5f, 0);
        s.Cone(1.1f, 1.2f, stripe, topRadius: 1.02f, sides: 12).On(0, 2.2f, 0);
        s.Cone(0.96f, 1.2f, stripe, topRadius: 0.88f, sides: 12).On(0, 4.6f, 0);
        // The gallery sits on the tower's top at 0.5 + 7.0 = 7.5; the lamp follows at 7.5 + 0.14 =
        // 7.64 and the roof at 7.64 + 0.9 = 8.54.
        s.Cylinder(1.0f, 0.14f, Charcoal, sides: 12).On(0, 7.5f, 0);
        s.Cylinder(0.6f, 0.9f, Lamp, sides: 10).On(0, 7.64f, 0).Glow();
        s.Cone(0.75f, 0.6f, stripe, sides: 10).On(0, 8.54f, 0);
    }

    /// <summary>A gull perched on a mooring post.</summary>
    public static void GullPost(Shape s, Color post)
    {
        s.Cylinder(0.16f, 1.4f, post, sides: 8).On(0, 0, 0).FadeTo(post.Darker(0.2f));
        // The group puts the gull's parts relative to its body, so this one height moves the whole
        // bird. The body's underside comes to 1.55 - 0.14 = 1.41, right at the top of the 1.4
        // post.
        Shape gull = s.Group().At(0, 1.55f, 0);
        gull.Sphere(0.14f, White, 8).Scale(1.5f, 1, 1).At(0, 0, 0);
        gull.Sphere(0.09f, White, 6).At(0.17f, 0.1f, 0);
        gull.Cone(0.03f, 0.1f, Oilskin, sides: 4).Turn(0, 0, -90).At(0.27f, 0.1f, 0);
        gull.Box(0.3f, 0.03f, 0.16f, Slate, bevel: 0).At(-0.05f, 0.04f, 0.12f).MirrorZ();
    }
}
