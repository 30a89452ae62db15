using static Hearthline.Content.BeachColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The beach round the ice cream stand: palms, deck chairs, surfboards, the lifeguard's tower, balls and castles.</summary>
internal static class BeachPropModels
{
    /// <summary>A palm whose ringed trunk leans a little, its fronds drooping round a bunch of coconuts.</summary>
    public static void Palm(Shape s, Color leaf)
    {
        const float height = 4.2f;
        s.Cone(0.2f, height, Wood, topRadius: 0.13f, sides: 8).Turn(0, 0, -6).On(0, 0, 0).FadeTo(DarkWood);
        s.Cylinder(0.2f, 0.06f, DarkWood, sides: 8).Turn(0, 0, -6).On(0.03f, 0.6f, 0).Repeat(6, 0.06f, 0.6f, 0);
        Shape crown = s.Group().At(0.44f, height, 0);
        crown.Box(1.5f, 0.05f, 0.34f, leaf, bevel: 0).Turn(0, 0, -24).At(0.7f, -0.22f, 0).Around(7);
        crown.Sphere(0.12f, DarkWood, 6).At(0.12f, -0.12f, 0).Around(3);
    }

    /// <summary>A folding deck chair with a striped canvas seat.</summary>
    public static void DeckChair(Shape s, Color canvas)
    {
        s.Box(0.06f, 0.06f, 1.3f, LightWood, bevel: 0).Turn(-25, 0, 0).At(0.3f, 0.35f, 0).MirrorX();
        s.Box(0.06f, 0.55f, 0.06f, LightWood, bevel: 0).On(0.3f, 0, 0.45f).MirrorX();
        s.Box(0.56f, 0.03f, 1.2f, canvas, bevel: 0).Turn(-25, 0, 0).At(0, 0.38f, 0.02f);
        s.Box(0.1f, 0.035f, 1.21f, White, bevel: 0).Turn(-25, 0, 0).At(-0.12f, 0.38f, 0.02f).Repeat(2, 0.24f, 0, 0);
    }

    /// <summary>A surfboard stood on its tail, a stripe down its length.</summary>
    public static void Surfboard(Shape s, Color paint)
    {
        s.Sphere(0.3f, paint, 10).Scale(1, 3.6f, 0.14f).At(0, 1.05f, 0).Turn(-8, 0, 0);
        s.Box(0.07f, 1.9f, 0.09f, White, bevel: 0).At(0, 1.05f, -0.005f).Turn(-8, 0, 0);
        s.Cone(0.04f, 0.14f, Ink, sides: 4).Turn(90, 0, 0).At(0, 0.3f, 0.06f);
    }

    /// <summary>The lifeguard's tower: a hut on stilts with a ramp, its flag flying from the roof.</summary>
    public static void LifeguardTower(Shape s, Color paint)
    {
        s.Box(0.14f, 1.9f, 0.14f, White, bevel: 0.02f).On(0.8f, 0, 0.8f).MirrorX().MirrorZ();
        s.Box(2.0f, 0.14f, 2.0f, LightWood, bevel: 0.02f).On(0, 1.9f, 0);
        s.Box(1.7f, 1.2f, 1.5f, paint, bevel: 0.04f).On(0, 2.04f, 0.15f);
        s.Front(0, 2.8f, -0.61f).Panel(1.2f, 0.45f, SkyBlue).Glow(0.1f);
        s.Box(2.1f, 0.12f, 2.0f, Red, bevel: 0.03f).On(0, 3.24f, 0.1f).Taper(0.7f, 0.7f);
        s.Box(1.0f, 0.08f, 2.4f, LightWood, bevel: 0).Turn(38, 0, 0).At(0, 1.0f, -1.7f);
        s.Cylinder(0.03f, 1.1f, White, sides: 5).On(0.8f, 3.36f, 0.8f);
        s.Box(0.5f, 0.32f, 0.02f, Red, bevel: 0).At(1.06f, 4.26f, 0.8f);
        s.Front(0, 2.35f, -0.61f).Letters("LIFEGUARD", 0.16f, 1.4f, White);
    }

    /// <summary>
    /// A beach ball of six gores from pole to pole, white between three colours, with white caps: slices of one round
    /// ball rather than bands laid over it, so that it reads as a ball and not as a ribboned parcel.
    /// </summary>
    public static void BeachBall(Shape s, Color paint)
    {
        const float radius = 0.26f;
        const int gores = 6;
        const int arcSteps = 8;
        const int sides = 24;
        (float Radius, float Y)[] pole = new (float, float)[arcSteps + 1];
        for (int step = 0; step <= arcSteps; step++)
        {
            float angle = MathF.PI * step / arcSteps;
            pole[step] = (radius * MathF.Sin(angle), -radius * MathF.Cos(angle));
        }
        Color[] colours = [paint, White, Lemon, White, SkyBlue, White];
        for (int gore = 0; gore < gores; gore++)
            s.Lathe(pole, colours[gore], sides, degrees: 360f / gores).At(0, radius, 0).Turn(0, 360f * gore / gores, 0);
        s.Dome(radius * 1.01f, White, sides, degrees: 24).At(0, radius, 0);
        s.Dome(radius * 1.01f, White, sides, degrees: 24).Turn(180, 0, 0).At(0, radius, 0);
    }

    /// <summary>A sand castle of three towers round a keep, a paper flag on top.</summary>
    public static void SandCastle(Shape s, Color flag)
    {
        Color sand = Color.Hex(0xE4C98F);
        s.Box(1.1f, 0.35f, 1.1f, sand, bevel: 0.06f).On(0, 0, 0);
        s.Cylinder(0.2f, 0.6f, sand, sides: 8).On(0.45f, 0, 0.45f).MirrorX().MirrorZ();
        s.Cone(0.22f, 0.2f, sand.Lighter(0.08f), sides: 8).On(0.45f, 0.6f, 0.45f).MirrorX().MirrorZ();
        s.Box(0.5f, 0.55f, 0.5f, sand.Lighter(0.05f), bevel: 0.04f).On(0, 0.35f, 0);
        s.Cylinder(0.015f, 0.4f, Wood, sides: 4).On(0, 0.9f, 0);
        s.Box(0.22f, 0.14f, 0.01f, flag, bevel: 0).At(0.11f, 1.22f, 0);
    }
}
