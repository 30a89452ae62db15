/*
 * Builds the scooter as a root with a one-piece body and two separate wheels, which a Wheels
 * component turns and rocks from the root's own movement, so callers move the root and leave the
 * children's rotation to it.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>The delivery rider's motor scooter, about 1.6 long.</summary>
public static class ScooterModel
{
    /// <summary>
    /// Serves as wheel size, axle height and rolling radius, so the tyres touch y = 0 and turn at
    /// the right rate: a 0.05 step gives 0.05 / 0.2 = 0.25 radians, about 14 degrees.
    /// </summary>
    private const float WheelRadius = 0.2f;
    private const float AxleZ = 0.56f;

    private static readonly Model Body = new(s =>
    {
        s.Box(0.42f, 0.08f, 0.6f, Teal).At(0, 0.2f, 0.12f);
        s.RoundBox(0.5f, 0.36f, 0.78f, 0.17f, Teal).At(0, 0.36f, -0.38f);
        s.RoundBox(0.36f, 0.11f, 0.55f, 0.055f, Brown).At(0, 0.56f, -0.2f);
        s.RoundBox(0.48f, 0.62f, 0.12f, 0.06f, Teal).Taper(0.6f, 1).Turn(-10, 0, 0).At(0, 0.49f, 0.42f);
        s.Dome(0.24f, White, sides: 10).Scale(0.6f, 0.9f, 1.05f).At(0, 0.27f, AxleZ);
        s.Tube([(0, 0.7f, 0.39f), (0, 0.9f, 0.34f)], 0.04f, Steel);
        // Starts at the stem's top and ends where the rubber grip begins; move these shared points
        // together or the handlebar comes apart.
        s.Tube([(0, 0.9f, 0.34f), (0.18f, 0.91f, 0.32f)], 0.025f, Steel).MirrorX();
        s.Tube([(0.18f, 0.91f, 0.32f), (0.33f, 0.91f, 0.28f)], 0.036f, Rubber).MirrorX();
        s.Sphere(0.11f, Teal, sides: 8).At(0, 0.9f, 0.39f);
        s.Sphere(0.085f, Lamp, sides: 8).At(0, 0.9f, 0.44f).Glow(0.85f);
        s.Box(0.5f, 0.4f, 0.42f, Orange, bevel: 0.04f).On(0, 0.56f, -0.68f);
        // Larger than the box by 0.01 each way, so the band stands 0.005 proud of its sides.
        s.Box(0.51f, 0.06f, 0.43f, White, bevel: 0).At(0, 0.83f, -0.68f);
        s.Box(0.16f, 0.08f, 0.05f, Tomato, bevel: 0).At(0, 0.4f, -0.77f).Glow(0.6f);
    });

    /// <summary>A new, hidden scooter, to be added as a model child.</summary>
    public static SceneObject Build()
    {
        var scooter = new SceneObject("Scooter");
        scooter.Add(
            new Wheels
            {
                Body = scooter.AddModel(Body),
                Axles = [AddWheel(AxleZ), AddWheel(-AxleZ)],
                Radius = WheelRadius,
            }
        );
        return scooter;

        SceneObject AddWheel(float z) =>
            scooter.AddModel(Wheels.Wheel((WheelRadius, White)), new Vector3(0, WheelRadius, z));
    }
}
