using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The props of the timed boosts: the vehicles of the player's speed boost by kind, the carrier of its capacity boost,
/// the bought ride and carrier, and the workers' props of each level. Each stands on its own origin, the floor under
/// the wearer's feet, facing +Z; the riders are lifted onto them by their rules.
/// </summary>
public static class BoostPropModels
{
    /// <summary>The kinds of vehicle: 0 the speed skates, 1 the timed kick scooter.</summary>
    public const int VehicleKinds = 2;

    /// <summary>The levels of the workers' props, each grander than the last.</summary>
    public const int WorkerLevels = 3;

    // Between the shoulder blades of a person about 1.5 tall.
    private static readonly Vector3 BackPlace = new(0f, 0.6f, -0.16f);

    private const float SkateScale = 1.15f;

    private static readonly Color WheelGlow = Color.Hex(0x6FE6FF);
    private static readonly Color HotWheel = Color.Hex(0xFFB347);
    private static readonly Color Deck = Color.Hex(0x2FBF71);
    private static readonly Color Chrome = Color.Hex(0xE9EEF4);
    private static readonly Color RoyalBlue = Color.Hex(0x3557C9);

    // A pair of roller skates under the feet: a boot with a cuff and laces, and four glowing wheels out at the sides.
    private static Model SkatesOf(Color boot, Color wheels, string name) =>
        new(
            s =>
            {
                Shape pair = s.Group();
                pair.Box(0.16f, 0.035f, 0.3f, White, bevel: 0.012f).At(0, 0.085f, 0.02f);
                pair.RoundBox(0.15f, 0.09f, 0.28f, 0.04f, boot).At(0, 0.14f, 0.03f);
                pair.RoundBox(0.14f, 0.1f, 0.14f, 0.04f, boot).At(0, 0.21f, -0.04f);
                pair.Box(0.145f, 0.025f, 0.15f, White, bevel: 0.01f).At(0, 0.265f, -0.04f);
                pair.Box(0.06f, 0.012f, 0.012f, White, bevel: 0).At(0, 0.19f, 0.1f).Repeat(2, 0, 0.015f, -0.045f);
                pair.Sphere(0.03f, Tomato, sides: 6).At(0, 0.09f, 0.18f);
                Shape wheel = pair.Group();
                wheel.Cylinder(0.05f, 0.04f, wheels, sides: 8).Turn(0, 0, 90).Glow(0.9f);
                wheel.At(0.085f, 0.05f, 0.11f).MirrorX();
                wheel.Repeat(2, 0, 0, -0.2f);
                pair.At(0.12f, 0, 0).MirrorX();
                // A little larger than life, to read from the camera.
                s.Scale(SkateScale);
            },
            name
        );

    private static readonly Model Skates = SkatesOf(Pink, WheelGlow, nameof(Skates));
    private static readonly Model FireSkates = SkatesOf(Accent, HotWheel, nameof(FireSkates));

    // The ride of the timed speed boost: a deck, two wheels and a tall bar to hold. The deck meets the lifted feet.
    private static readonly Model Scooter = new(s =>
    {
        s.RoundBox(0.26f, 0.06f, 0.78f, 0.03f, Deck).At(0, 0.16f, 0);
        s.Box(0.22f, 0.015f, 0.6f, Rubber, bevel: 0).At(0, 0.195f, -0.02f);
        s.Cylinder(0.09f, 0.06f, Rubber, sides: 12).Turn(0, 0, 90).At(0, 0.09f, 0.42f);
        s.Cylinder(0.09f, 0.06f, Rubber, sides: 12).Turn(0, 0, 90).At(0, 0.09f, -0.42f);
        s.Cylinder(0.04f, 0.062f, WheelGlow, sides: 8).Turn(0, 0, 90).At(0, 0.09f, 0.42f).Glow(0.8f);
        s.Cylinder(0.04f, 0.062f, WheelGlow, sides: 8).Turn(0, 0, 90).At(0, 0.09f, -0.42f).Glow(0.8f);
        s.Tube([(0, 0.17f, 0.4f), (0, 1.06f, 0.34f)], 0.025f, Steel);
        s.Tube([(-0.24f, 1.06f, 0.34f), (0.24f, 1.06f, 0.34f)], 0.022f, Steel);
        s.Tube([(0.16f, 1.06f, 0.34f), (0.26f, 1.06f, 0.34f)], 0.034f, Rubber).MirrorX();
        s.Sphere(0.045f, Lamp, sides: 8).At(0, 0.94f, 0.37f).Glow(0.85f);
        s.Box(0.1f, 0.04f, 0.03f, Tomato, bevel: 0).At(0, 0.17f, -0.4f).Glow(0.6f);
    });

    // The bought ride: a gold standing platform between two big lit wheels, with a chrome column and a wide bar.
    private static readonly Model GrandRide = new(s =>
    {
        s.RoundBox(0.56f, 0.08f, 0.36f, 0.04f, Gold).At(0, 0.16f, 0);
        s.Box(0.46f, 0.015f, 0.26f, Rubber, bevel: 0).At(0, 0.205f, 0);
        Shape wheel = s.Group();
        wheel.Cylinder(0.2f, 0.1f, RoyalBlue, sides: 16).Turn(0, 0, 90).At(0, 0.2f, 0);
        wheel.Cylinder(0.12f, 0.104f, Chrome, sides: 12).Turn(0, 0, 90).At(0, 0.2f, 0);
        wheel.Torus(0.2f, 0.025f, WheelGlow).Turn(0, 0, 90).At(0, 0.2f, 0).Glow(0.9f);
        wheel.At(0.35f, 0, 0).MirrorX();
        s.Tube([(0, 0.2f, 0.14f), (0, 0.95f, 0.22f)], 0.035f, Chrome);
        s.RoundBox(0.5f, 0.06f, 0.08f, 0.03f, RoyalBlue).At(0, 0.97f, 0.22f);
        s.Sphere(0.05f, Lamp, sides: 8).At(0, 0.86f, 0.26f).Glow(0.9f);
        s.Box(0.3f, 0.03f, 0.02f, WheelGlow, bevel: 0).At(0, 0.16f, 0.185f).Glow(0.9f);
    });

    // A stand-up board that floats on a glow, for the workers' second speed level.
    private static readonly Model HoverBoard = new(s =>
    {
        s.RoundBox(0.4f, 0.05f, 0.7f, 0.025f, Purple).At(0, 0.125f, 0);
        s.Box(0.32f, 0.012f, 0.56f, Rubber, bevel: 0).At(0, 0.152f, 0);
        s.Disc(0.2f, WheelGlow, sides: 12).Scale(1f, 1f, 1.5f).At(0, 0.08f, 0).Glow(1f);
        s.Box(0.36f, 0.02f, 0.02f, WheelGlow, bevel: 0).At(0, 0.11f, 0.34f).Glow(0.9f);
    });

    // Backpacks worn between the shoulders: a rounded bag with a flap, a pocket and a stack of trays on top, larger
    // and with more trays at each level.
    private static Model PackOf(float scale, int trays, Color bag, Color trim, string name) =>
        new(
            s =>
            {
                Shape pack = s.Group();
                pack.RoundBox(0.36f, 0.4f, 0.2f, 0.08f, bag).At(0, 0, -0.02f);
                pack.RoundBox(0.37f, 0.12f, 0.22f, 0.05f, bag).FadeTo(trim).At(0, 0.16f, -0.02f);
                pack.RoundBox(0.24f, 0.14f, 0.06f, 0.04f, trim).At(0, -0.08f, -0.13f);
                pack.Sphere(0.025f, White, sides: 6).At(0, -0.02f, -0.165f);
                pack.Tube([(0.11f, 0.18f, 0.09f), (0.12f, -0.16f, 0.09f)], 0.022f, trim).MirrorX();
                pack.Box(0.34f, 0.03f, 0.3f, Wood, bevel: 0.012f).At(0, 0.23f, -0.04f).Repeat(trays, 0, 0.05f, 0);
                pack.Sphere(0.045f, Yellow, sides: 8).At(0, 0.25f + 0.05f * trays, -0.04f).Glow(0.6f);
                pack.Scale(scale);
            },
            name
        );

    private static readonly Model Rack = PackOf(1f, 2, Orange, Tomato, nameof(Rack));
    private static readonly Model TallRack = PackOf(1.1f, 3, Teal, Navy, nameof(TallRack));
    private static readonly Model GoldRack = PackOf(1.2f, 4, Gold, RoyalBlue, nameof(GoldRack));

    private static readonly Model[] Vehicles = [Skates, Scooter];
    private static readonly Model[] WorkerSpeedLooks = [Skates, FireSkates, HoverBoard];
    private static readonly Model[] WorkerCapacityLooks = [Rack, TallRack, GoldRack];

    /// <summary>The vehicle of a kind; past the last kind, the last.</summary>
    public static Model Vehicle(int kind) => Vehicles[Math.Clamp(kind, 0, Vehicles.Length - 1)];

    /// <summary>The player's speed prop: every vehicle kind, hidden, with the selector that shows one.</summary>
    public static SceneObject PlayerVehicles(out BoostObjectItem selector)
    {
        var root = new SceneObject("MoveSpeedBoost");
        var looks = new SceneObject?[Vehicles.Length];
        for (int kind = 0; kind < Vehicles.Length; kind++)
        {
            looks[kind] = root.AddModel(Vehicles[kind]);
            looks[kind]!.SetActive(false);
        }
        selector = root.Add(new BoostObjectItem { BoostObject = looks });
        root.SetActive(false);
        return root;
    }

    /// <summary>The player's capacity carrier, hidden; add it to the model so that it rises with a ride.</summary>
    public static SceneObject PlayerCarrier() => Hidden("CapacityBoost", Rack, BackPlace);

    /// <summary>The bought ride, hidden.</summary>
    public static SceneObject BoughtRide() => Hidden("MoveSpeedPurchase", GrandRide, Vector3.Zero);

    /// <summary>The bought carrier, hidden; add it to the model.</summary>
    public static SceneObject BoughtCarrier() => Hidden("CapacityPurchase", GoldRack, BackPlace);

    /// <summary>A worker's speed props, one per level, hidden; the holder stays shown.</summary>
    public static SceneObject WorkerSpeedProps(out BoostObject props) =>
        Levels("MoveSpeedBoost", WorkerSpeedLooks, Vector3.Zero, out props);

    /// <summary>A worker's capacity props, one per level, hidden; add it to the model.</summary>
    public static SceneObject WorkerCapacityProps(out BoostObject props) =>
        Levels("CapacityBoost", WorkerCapacityLooks, BackPlace, out props);

    private static SceneObject Hidden(string name, Model model, Vector3 at)
    {
        var root = new SceneObject(name) { LocalPosition = at };
        root.AddModel(model);
        root.SetActive(false);
        return root;
    }

    private static SceneObject Levels(string name, Model[] looks, Vector3 at, out BoostObject props)
    {
        var root = new SceneObject(name) { LocalPosition = at };
        var levels = new SceneObject?[looks.Length];
        for (int level = 0; level < looks.Length; level++)
        {
            levels[level] = root.AddModel(looks[level]);
            levels[level]!.SetActive(false);
        }
        props = root.Add(new BoostObject { boostObject = levels });
        return root;
    }
}
