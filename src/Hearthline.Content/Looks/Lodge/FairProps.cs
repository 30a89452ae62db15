using static Hearthline.Content.FairPalette;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The fairground round the night fair's hall: the big wheel, striped tents, game stalls and a balloon cart.</summary>
public static class FairProps
{
    private const float WheelRadius = 7f;
    private const int Gondolas = 10;

    /// <summary>The big wheel on its A-frame, with lit bulbs round the rim and a gondola on each spoke.</summary>
    public static void BigWheel(Shape s, Color color)
    {
        float hub = WheelRadius + 1.2f;
        s.Box(0.35f, hub + 0.4f, 0.35f, Steel).Turn(0, 0, 14).At(-1.1f, 0, 1.1f).MirrorX().MirrorZ();
        s.Box(3.4f, 0.3f, 3.2f, DeepDusk).On(0, 0, 0);
        Shape wheel = s.Group().At(0, hub, 0);
        wheel.Cylinder(0.5f, 2.4f, Steel, sides: 10).Turn(90, 0, 0).At(0, 0, -1.2f);
        // The rim turns in the wheel's own plane, so its spokes and bulbs are copied round the axle.
        Shape rim = wheel.Group().Turn(90, 0, 0);
        foreach (float side in new[] { -0.9f, 0.9f })
        {
            rim.Torus(WheelRadius, 0.14f, color, sides: 28).At(0, side, 0);
            rim.Box(0.1f, 0.1f, WheelRadius, White, bevel: 0).At(0, side, WheelRadius / 2).Around(Gondolas);
            rim.Sphere(0.16f, Lantern, 4).At(0, side, WheelRadius + 0.2f).Glow().Around(20);
        }
        Color[] cabins = [Candy, Lantern, Sky, Mint, Orange];
        for (int i = 0; i < Gondolas; i++)
        {
            float angle = MathF.Tau * i / Gondolas;
            Shape cabin = wheel.Group().At(MathF.Sin(angle) * WheelRadius, MathF.Cos(angle) * WheelRadius - 0.9f, 0);
            cabin.RoundBox(1.1f, 0.9f, 1.3f, 0.2f, cabins[i % cabins.Length]).On(0, -0.2f, 0);
            cabin.Cone(0.75f, 0.35f, White, sides: 6).On(0, 0.7f, 0);
        }
    }

    /// <summary>A round tent of striped canvas with a pennant on its pole.</summary>
    public static void Tent(Shape s, Color color)
    {
        const float radius = 3.2f;
        s.Cylinder(radius, 2.4f, Cream, sides: 12).On(0, 0, 0);
        s.Box(0.18f, 2.3f, 0.05f, color, bevel: 0).On(0, 0, radius - 0.02f).Around(12);
        s.Cone(radius + 0.5f, 2.6f, color, sides: 12).On(0, 2.4f, 0);
        s.Cone(radius + 0.52f, 0.5f, White, topRadius: radius + 0.1f, sides: 12).On(0, 2.4f, 0);
        s.Cylinder(0.06f, 1.2f, Steel, sides: 6).On(0, 4.9f, 0);
        s.Flat([(0, 0), (0.8f, 0.2f), (0, 0.4f)], Lantern).Turn(90, 0, 0).At(0.03f, 5.8f, 0);
        s.Extrude(Joinery.Arch(0.8f, 1.0f), 0.1f, DeepDusk).At(0, 0, -radius - 0.02f);
        s.Sphere(0.12f, Lantern, 4).At(0, 2.5f, -radius - 0.4f).Glow().Around(8);
    }

    /// <summary>A game stall: a counter under a striped awning, with prizes on its shelf.</summary>
    public static void GameStall(Shape s, Color color)
    {
        s.Box(2.4f, 1.0f, 1.2f, color).On(0, 0, 0);
        s.Box(2.6f, 0.08f, 1.4f, Cream).On(0, 1.0f, 0);
        s.Box(0.1f, 1.4f, 0.1f, White, bevel: 0).On(1.15f, 1.08f, -0.55f).MirrorX();
        s.Box(2.4f, 0.6f, 0.08f, DeepDusk).On(0, 1.08f, 0.5f);
        Color[] prizes = [Candy, Lantern, Sky, Mint];
        for (int i = 0; i < 4; i++)
            s.Sphere(0.17f, prizes[i], 6).At(-0.75f + 0.5f * i, 1.3f, 0.3f);
        for (int i = 0; i < 6; i++)
            s.Box(0.44f, 0.08f, 0.7f, i % 2 == 0 ? White : color, bevel: 0)
                .Turn(-20, 0, 0)
                .On(-1.1f + 0.44f * i, 2.45f, -0.35f);
        s.Box(1.6f, 0.36f, 0.06f, Lantern, bevel: 0).At(0, 2.8f, -0.5f).Glow(0.6f);
    }

    /// <summary>A cart with a bunch of balloons tied to it.</summary>
    public static void BalloonCart(Shape s, Color color)
    {
        s.Box(1.3f, 0.7f, 0.8f, color).On(0, 0.3f, 0);
        s.Cylinder(0.28f, 0.1f, Charcoal, sides: 10).Turn(90, 0, 0).At(0.45f, 0.28f, -0.44f).MirrorX().MirrorZ();
        s.Box(0.06f, 0.06f, 0.7f, Steel, bevel: 0).At(-0.9f, 0.9f, 0).Turn(0, 0, 20);
        Color[] balloons = [Candy, Lantern, Sky, Mint, Orange, Purple];
        for (int i = 0; i < balloons.Length; i++)
        {
            float angle = MathF.Tau * i / balloons.Length;
            var top = (MathF.Sin(angle) * 0.5f, 2.3f + 0.25f * (i % 2), MathF.Cos(angle) * 0.4f);
            s.Tube([(0, 1.0f, 0), top], 0.012f, White, sides: 3);
            s.Sphere(0.28f, balloons[i], 8).Scale(1, 1.2f, 1).At(top.Item1, top.Item2 + 0.3f, top.Item3).Glow(0.2f);
        }
    }
}
