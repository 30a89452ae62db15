using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The skin room: a dressing corner on a round stage, with a tall mirror between two curtains at the back, a rail of
/// bright outfits on one side and a hat stand on the other. Its front (+Z) stays open so the player can step in.
/// </summary>
public static class SkinRoomModels
{
    public const float Width = 4.2f;
    public const float Depth = 3.4f;

    /// <summary>The round stage in the middle, where the player stands to change.</summary>
    public const float StageRadius = 1.15f;

    public const float BackZ = -Depth / 2;
    private const float WallHeight = 2.5f;
    private const float WallThickness = 0.16f;
    private const float RailX = 1.55f;
    private const float StandX = -1.6f;

    private static readonly Color[] Tops = [Accent, Sky, Star, Jewel, Mint, Purple, Orange];

    public static readonly Model Room = new(s =>
    {
        // A pink carpet with a gold edge, and the round stage on it.
        s.RoundBox(Width, 0.04f, Depth, 0.3f, Jewel).At(0, 0.02f, 0);
        s.RoundBox(Width - 0.2f, 0.05f, Depth - 0.2f, 0.25f, Pink).At(0, 0.03f, 0);
        s.Cylinder(StageRadius, 0.12f, Cream, bevel: 0.04f).At(0, 0.06f, 0.2f);
        s.Cylinder(StageRadius - 0.12f, 0.02f, Star).At(0, 0.125f, 0.2f);

        // The back wall: purple panels with a gold cornice, and a tall oval mirror in a gold frame.
        s.Box(Width, WallHeight, WallThickness, Purple).On(0, 0, BackZ);
        s.Box(Width + 0.1f, 0.14f, WallThickness + 0.12f, Gold).On(0, WallHeight, BackZ);
        Shape mirror = s.Group().At(0, 1.35f, BackZ + WallThickness / 2 + 0.02f).Turn(90, 0, 0);
        mirror.Cylinder(0.58f, 0.06f, Gold, bevel: 0.02f, sides: 24).Scale(1f, 1f, 1.6f);
        mirror.Cylinder(0.5f, 0.08f, Glass, sides: 24).Scale(1f, 1f, 1.6f).Glow(0.3f);

        // Curtains gathered either side of the mirror, on a brass rod.
        foreach (float side in (float[])[-1f, 1f])
        {
            Shape curtain = s.Group().At(side * 1.2f, 0, BackZ + 0.25f);
            for (int fold = 0; fold < 4; fold++)
                curtain.Cylinder(0.11f, 2.3f, fold % 2 == 0 ? Red : Maroon, sides: 8).On(fold * 0.16f * side, 0, 0);
            curtain.Box(0.6f, 0.08f, 0.08f, Gold).On(side * 0.24f, 2.3f, 0);
        }

        ClothesRail(s.Group().At(RailX, 0, -0.35f).Turn(0, 90, 0));
        HatStand(s.Group().At(StandX, 0, -0.5f));
    });

    /// <summary>A rail on two legs, with a row of bright tops on hangers.</summary>
    private static void ClothesRail(Shape s)
    {
        const float length = 1.8f;
        const float height = 1.65f;
        foreach (float end in (float[])[-length / 2, length / 2])
        {
            s.Cylinder(0.035f, height, Steel).On(end, 0, 0);
            s.Box(0.5f, 0.05f, 0.08f, DarkSteel).On(end, 0, 0).Turn(0, 90, 0);
        }
        s.Cylinder(0.03f, length, Steel).At(0, height, 0).Turn(0, 0, 90);
        for (int i = 0; i < Tops.Length; i++)
        {
            float x = -length / 2 + 0.2f + i * ((length - 0.4f) / (Tops.Length - 1));
            Shape top = s.Group().At(x, height - 0.08f, 0);
            top.Torus(0.06f, 0.012f, Steel).Turn(90, 0, 0).At(0, 0.05f, 0);
            top.RoundBox(0.08f, 0.62f, 0.44f, 0.04f, Tops[i]).At(0, -0.35f, 0);
            top.RoundBox(0.09f, 0.14f, 0.58f, 0.04f, Tops[i]).At(0, -0.1f, 0);
        }
    }

    /// <summary>A turned wooden stand with three hats on its pegs.</summary>
    private static void HatStand(Shape s)
    {
        s.Cylinder(0.32f, 0.06f, DarkWood, bevel: 0.02f);
        s.Cylinder(0.05f, 1.9f, Wood).On(0, 0.06f, 0);
        s.Sphere(0.09f, Gold).At(0, 1.98f, 0);
        // A top hat, a straw hat and a beret.
        s.Cylinder(0.16f, 0.02f, Ink).At(0.2f, 1.7f, 0);
        s.Cylinder(0.11f, 0.24f, Ink).On(0.2f, 1.71f, 0);
        s.Cylinder(0.24f, 0.02f, Sand).At(-0.22f, 1.45f, 0.05f);
        s.Dome(0.12f, Sand).At(-0.22f, 1.46f, 0.05f);
        s.Dome(0.15f, Red).Scale(1f, 0.45f, 1f).At(0.05f, 1.25f, 0.22f);
    }
}
