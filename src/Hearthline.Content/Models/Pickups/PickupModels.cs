using System.Runtime.CompilerServices;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The signs of the rewarded floor pickups, each about 0.7 across so that it reads from the camera at a glance, and
/// the glowing ring each stands over. The money looks grow grander: a bill stack, a sack of coins, a pile of bars.
/// </summary>
public static class PickupModels
{
    public const float RingRadius = 0.56f;

    private static readonly Color Bill = Color.Hex(0x8EE06A);
    private static readonly Color BillPrint = Color.Hex(0x4FA83A);
    private static readonly Color Sack = Color.Hex(0xD9B07A);
    private static readonly Color Cord = Color.Hex(0x9C6A3E);
    private static readonly Color DeepGold = Color.Hex(0xE0A21E);
    private static readonly Color Data = Color.Hex(0x4FE3D6);

    /// <summary>The rings of the kinds, each in its own colour: money, speed, capacity, data sharing.</summary>
    public static readonly Model MoneyRing = Ring(Money);
    public static readonly Model SpeedRing = Ring(Ad);
    public static readonly Model CapacityRing = Ring(Orange);
    public static readonly Model DataRing = Ring(Teal);

    /// <summary>The three money looks, from the smallest sum to the largest.</summary>
    public static readonly IReadOnlyList<Model> MoneyLooks = [BillStack(), CoinSack(), GoldBars()];

    public static readonly Model Crate = new(s =>
    {
        const float side = 0.62f;
        s.Box(side, side * 0.82f, side, LightWood, bevel: 0.04f).On(0, 0, 0);
        // Slats and corner posts, darker, so the box reads as a crate and not a block.
        for (int slat = 0; slat < 3; slat++)
            s.Box(side + 0.02f, 0.07f, side + 0.02f, Wood, bevel: 0.015f).At(0, 0.08f + slat * 0.19f, 0);
        s.Box(0.07f, side * 0.82f, 0.07f, DarkWood, bevel: 0.015f).On(side / 2, 0, side / 2).MirrorX().MirrorZ();
        // Three parcels peeking out of the top: more to carry.
        s.RoundBox(0.2f, 0.18f, 0.2f, 0.04f, Red).On(-0.14f, side * 0.82f - 0.06f, -0.1f);
        s.RoundBox(0.18f, 0.22f, 0.18f, 0.04f, Yellow).On(0.12f, side * 0.82f - 0.06f, 0.06f);
        s.RoundBox(0.16f, 0.14f, 0.16f, 0.04f, Blue).On(-0.04f, side * 0.82f - 0.06f, 0.16f);
        // A rising arrow on the front.
        s.Extrude(Arrow(0.28f), 0.04f, Orange, bevel: 0.01f).At(0, 0.26f, side / 2 + 0.02f).Glow(0.3f);
    });

    public static readonly Model DataCube = new(s =>
    {
        s.RoundBox(0.42f, 0.42f, 0.42f, 0.08f, Data).At(0, 0.21f, 0).Turn(35, 45, 0).Glow(0.55f);
        s.Sphere(0.1f, White, sides: 10).At(0, 0.21f, 0).Glow(0.9f);
        s.Torus(0.34f, 0.025f, Teal, sides: 16).Turn(70, 0, 20).At(0, 0.21f, 0).Glow(0.4f);
    });

    /// <summary>The ring on the floor under a sign, in the kind's colour.</summary>
    private static Model Ring(Color colour, [CallerMemberName] string name = "") =>
        new(
            s =>
            {
                s.Disc(RingRadius, colour.Lighter(0.55f), sides: 24).At(0, 0.012f, 0);
                s.Torus(RingRadius, 0.055f, colour, sides: 24).At(0, 0.03f, 0).Glow(0.45f);
                s.Torus(RingRadius * 0.62f, 0.03f, colour.Lighter(0.2f), sides: 20).At(0, 0.02f, 0).Glow(0.3f);
            },
            name
        );

    private static Model BillStack() =>
        new(
            s =>
            {
                for (int wad = 0; wad < 3; wad++)
                {
                    float lift = wad * 0.1f;
                    float turn = (wad - 1) * 9f;
                    s.Box(0.6f, 0.09f, 0.34f, Bill, bevel: 0.015f).Turn(0, turn, 0).On(0, lift, 0).FadeTo(BillPrint);
                    s.Box(0.1f, 0.095f, 0.35f, Gold, bevel: 0.01f).Turn(0, turn, 0).On(0, lift, 0);
                }
                s.Cylinder(0.07f, 0.012f, BillPrint, sides: 12).On(0.18f, 0.3f, 0);
            },
            nameof(BillStack)
        );

    private static Model CoinSack() =>
        new(
            s =>
            {
                s.Lathe(
                        [(0.02f, 0), (0.26f, 0.05f), (0.33f, 0.22f), (0.26f, 0.44f), (0.1f, 0.54f), (0.14f, 0.66f)],
                        Sack,
                        sides: 14
                    )
                    .FadeTo(Sack.Darker(0.15f));
                s.Torus(0.11f, 0.03f, Cord, sides: 12).At(0, 0.54f, 0);
                // The coin badge on its front.
                s.Cylinder(0.13f, 0.03f, Gold, bevel: 0.01f, sides: 16).Turn(90, 0, 0).At(0, 0.26f, 0.31f).Glow(0.3f);
                s.Cylinder(0.09f, 0.035f, DeepGold, sides: 16).Turn(90, 0, 0).At(0, 0.26f, 0.32f);
                // Coins spilt at its foot.
                s.Cylinder(0.09f, 0.03f, Gold, bevel: 0.01f, sides: 14).On(0.3f, 0, 0.18f);
                s.Cylinder(0.09f, 0.03f, Gold, bevel: 0.01f, sides: 14).Turn(0, 0, 12).On(-0.28f, 0.01f, 0.2f);
            },
            nameof(CoinSack)
        );

    private static Model GoldBars() =>
        new(
            s =>
            {
                const float length = 0.36f;
                const float height = 0.13f;
                const float depth = 0.18f;
                for (int bar = 0; bar < 3; bar++)
                {
                    float x = (bar - 1) * (depth + 0.02f);
                    s.Box(depth, height, length, Gold, bevel: 0.02f).Taper(0.75f, 0.85f).On(x, 0, 0).FadeTo(DeepGold);
                }
                for (int bar = 0; bar < 2; bar++)
                {
                    float x = (bar - 0.5f) * (depth + 0.02f);
                    s.Box(depth, height, length, Gold, bevel: 0.02f)
                        .Taper(0.75f, 0.85f)
                        .On(x, height, 0)
                        .FadeTo(DeepGold);
                }
                s.Box(depth, height, length, Gold, bevel: 0.02f).Taper(0.75f, 0.85f).On(0, height * 2, 0).Glow(0.25f);
            },
            nameof(GoldBars)
        );

    /// <summary>An upward arrow, its foot at the origin's height minus half its size.</summary>
    private static (float X, float Y)[] Arrow(float size)
    {
        float half = size / 2f;
        float shaft = size * 0.18f;
        return [(-shaft, -half), (shaft, -half), (shaft, 0f), (half, 0f), (0f, half), (-half, 0f), (-shaft, 0f)];
    }
}
