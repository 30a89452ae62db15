using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The props of the timed boosts: the vehicles of the player's speed boost, by kind, and the carrier of its capacity
/// boost. Each stands on its own origin, the floor under the player's feet, facing +Z.
/// </summary>
public static class BoostPropModels
{
    /// <summary>The kinds of vehicle: 0 the speed skates, 1 the timed kick scooter.</summary>
    public const int VehicleKinds = 2;

    private static readonly Color WheelGlow = Color.Hex(0x6FE6FF);
    private static readonly Color Deck = Color.Hex(0x2FBF71);

    // A pair of skates under the feet, with wheels that glow.
    private static readonly Model Skates = new(s =>
    {
        Shape boot = s.Group();
        boot.RoundBox(0.16f, 0.12f, 0.3f, 0.05f, Pink).At(0, 0.1f, 0.02f);
        boot.Box(0.17f, 0.03f, 0.32f, White, bevel: 0.01f).At(0, 0.045f, 0.02f);
        boot.Cylinder(0.04f, 0.05f, WheelGlow, sides: 10).Turn(0, 0, 90).At(0, 0.035f, 0.12f).Glow(0.9f);
        boot.Cylinder(0.04f, 0.05f, WheelGlow, sides: 10).Turn(0, 0, 90).At(0, 0.035f, -0.08f).Glow(0.9f);
        boot.At(0.13f, 0, 0).MirrorX();
    });

    // The ride of the timed speed boost: a deck, two wheels and a tall bar to hold.
    private static readonly Model Scooter = new(s =>
    {
        s.RoundBox(0.26f, 0.06f, 0.78f, 0.03f, Deck).At(0, 0.11f, 0);
        s.Box(0.22f, 0.015f, 0.6f, Rubber, bevel: 0).At(0, 0.145f, -0.02f);
        s.Cylinder(0.08f, 0.06f, Rubber, sides: 12).Turn(0, 0, 90).At(0, 0.08f, 0.42f);
        s.Cylinder(0.08f, 0.06f, Rubber, sides: 12).Turn(0, 0, 90).At(0, 0.08f, -0.42f);
        s.Cylinder(0.035f, 0.062f, Steel, sides: 8).Turn(0, 0, 90).At(0, 0.08f, 0.42f);
        s.Cylinder(0.035f, 0.062f, Steel, sides: 8).Turn(0, 0, 90).At(0, 0.08f, -0.42f);
        s.Tube([(0, 0.12f, 0.4f), (0, 1.02f, 0.34f)], 0.025f, Steel);
        s.Tube([(-0.24f, 1.02f, 0.34f), (0.24f, 1.02f, 0.34f)], 0.022f, Steel);
        s.Tube([(0.16f, 1.02f, 0.34f), (0.26f, 1.02f, 0.34f)], 0.034f, Rubber).MirrorX();
        s.Sphere(0.045f, Lamp, sides: 8).At(0, 0.9f, 0.37f).Glow(0.85f);
        s.Box(0.1f, 0.04f, 0.03f, Tomato, bevel: 0).At(0, 0.12f, -0.4f).Glow(0.6f);
    });

    // A rack of trays worn on the back, for the carrying boost.
    private static readonly Model Rack = new(s =>
    {
        s.RoundBox(0.42f, 0.5f, 0.12f, 0.04f, Orange).At(0, 0, 0);
        s.Box(0.46f, 0.04f, 0.2f, Wood, bevel: 0.01f).At(0, 0.2f, -0.06f).Repeat(3, 0, -0.18f, 0);
        s.Tube([(-0.14f, 0.26f, 0.06f), (-0.14f, -0.2f, 0.06f)], 0.02f, Brown).MirrorX();
        s.Sphere(0.04f, Yellow, sides: 8).At(0, 0.3f, 0.02f).Glow(0.5f);
    });

    private static readonly Model[] Vehicles = [Skates, Scooter];

    /// <summary>The vehicle of a kind; past the last kind, the last.</summary>
    public static Model Vehicle(int kind) => Vehicles[Math.Clamp(kind, 0, Vehicles.Length - 1)];

    /// <summary>The capacity boost's carrier, worn on the back between the shoulders.</summary>
    public static Model CapacityProp() => Rack;
}
