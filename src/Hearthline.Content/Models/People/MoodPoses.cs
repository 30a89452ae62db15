/*
 * Poses a Puppet for one moment of a clip, where t runs from 0 to 1 over the length that
 * PersonControllers gives the state. The methods keep no state: each pose is worked out from t
 * alone, by mixing waves, hops, bumps and ramps into joint turns and moves. Looping clips use
 * whole numbers of waves, so that the end meets the start. Celebrate and Cheer are put together
 * from Jump and Greet.
 */
using static Hearthline.Content.Puppet;
using static Hearthline.Engine.Motion;

namespace Hearthline.Content;

/// <summary>Feelings and celebrations, played broadly enough to be read from across the restaurant.</summary>
internal static class MoodPoses
{
    public static void Phone(Puppet p, float t)
    {
        p.Figure.Turn(0, 16 * Wave(t), 0);
        p.Torso.Turn(-2, 0, 3);
        p.Head.Turn(-4 + 4 * Wave(t, 6), 0, -7);
        // The phone prop hangs from the right hand, so this must be the arm held to the head.
        p.Arm(Right, -10, 140, reach: 1.15f);
        p.Arm(Left, 50 + 22 * Wave(t, 3), 32 + 12 * Wave(t, 2));
        p.Leg(Left, 10, 6, lift: 0.03f * Hop(t, 6));
    }

    public static void Angry(Puppet p, float t)
    {
        // The sign picks the foot: at 1 the left leg lifts by 0.11, at -1 the right one does, and
        // Max keeps the other down.
        float stamp = Wave(t, 2);
        p.Figure.Move(0, 0.04f * Hop(t, 4), 0);
        p.Torso.Turn(7, 0, 4 * stamp);
        p.Head.Turn(-6, 15 * Wave(t, 3), 0);
        p.Arm(Left, -25 + 20 * stamp, 128, reach: 1.2f);
        p.Arm(Right, -25 - 20 * stamp, 128, reach: 1.2f);
        p.Leg(Left, 0, 9, lift: 0.11f * MathF.Max(0, stamp));
        p.Leg(Right, 0, 9, lift: 0.11f * MathF.Max(0, -stamp));
    }

    /// <summary>Slumped backwards, so that the camera sees the shut eyes.</summary>
    public static void Sleep(Puppet p, float t)
    {
        float breath = Wave(t);
        p.Torso.Turn(-13, 0, 5);
        p.Torso.Stretch(0.98f + 0.03f * breath);
        p.Head.Turn(2 - 5 * breath, 0, 22);
        p.Arms(-14, 26 + 3 * breath);
    }

    public static void Startle(Puppet p, float t)
    {
        // The jolt is over at 0.7, and the head's shaking fades out with 1 - t, so the clip ends
        // calmly.
        float jolt = Bump(t, 0, 0.7f);
        p.Figure.Move(0, 0.25f * jolt, 0);
        p.Torso.Stretch(1 + 0.12f * jolt);
        p.Head.Turn(-6, 24 * Wave(t, 2) * (1 - t), 0);
        p.Arms(0, 45 + 85 * jolt);
    }

    public static void NeedToilet(Puppet p, float t)
    {
        float jig = Wave(t, 2);
        p.Figure.Move(0, 0.04f * Hop(t, 4), 0);
        p.Figure.Turn(0, 10 * Wave(t), 4 * jig);
        p.Torso.Turn(15, 0, -5 * jig);
        // Leans back against the torso's 15 degrees forward, which keeps the face up.
        p.Head.Turn(-17, 0, 3 * jig);
        p.Arms(52, 0, inward: 44, reach: 1.05f);
        p.Leg(Left, 8, -13, lift: 0.06f * MathF.Max(0, jig));
        p.Leg(Right, -4, -13, lift: 0.06f * MathF.Max(0, -jig));
    }

    /// <summary>
    /// Leaves the figure and legs alone, so it also serves as the streamer's sitting clip, with the
    /// legs posed by a seat overlay.
    /// </summary>
    public static void Greet(Puppet p, float t)
    {
        p.Torso.Turn(0, 0, 5 + 2 * Wave(t, 2));
        p.Head.Turn(-4, 0, 6);
        p.Arm(Left, 0, 20);
        p.Arm(Right, -12, 122 + 20 * Wave(t, 2), reach: 1.25f);
    }

    public static void Cheer(Puppet p, float t) => Jump(p, Hop(t, 2), height: 0.24f);

    /// <summary>Crouches, spins in the air while the clothes change, lands, and shows them off.</summary>
    public static void ChangeClothes(Puppet p, float t)
    {
        // In flight from 0.36 to 0.72, which is about 0.94 to 1.87 seconds of the 2.6 second show.
        float air = Hop(Scalar.InverseLerp(0.36f, 0.72f, t));
        // One dip before take-off and one on landing. They do not overlap, so their sum stays
        // within a single bump.
        float crouch = Bump(t, 0.18f, 0.4f) + Bump(t, 0.69f, 0.82f);
        float flourish = Ramp(t, 0.72f, 0.82f);
        p.Figure.Move(0, 0.7f * air, 0);
        // Two whole turns, so the figure ends up facing the way it began.
        p.Figure.Turn(0, 720 * Ramp(t, 0.34f, 0.74f), 0);
        p.Figure.Stretch(1 + 0.1f * air - 0.2f * crouch);
        p.Head.Turn(14 * Bump(t, 0, 0.3f) - 8 * flourish, 20 * Wave(t, 4) * Bump(t, 0, 0.3f), 8 * flourish);
        p.Arm(Left, 0, 25 + 60 * air + 40 * flourish);
        p.Arm(Right, 0, 25 + 60 * air + 105 * flourish, reach: 1 + 0.25f * flourish);
        p.Legs(0, 12 * flourish);
    }

    public static void Celebrate(Puppet p, float t)
    {
        // Each part is rescaled to its own 0 to 1: at t = 0.8 the greeting is at 0.2 / 0.4, or
        // halfway.
        if (t < 0.6f)
            Jump(p, Hop(t / 0.6f, 3), height: 0.32f);
        else
            Greet(p, (t - 0.6f) / 0.4f);
    }

    public static void Disco(Puppet p, float t)
    {
        // The ramp cuts the wave off at 0.7 either way, so the pose is held at each end. The right
        // arm goes from -18 degrees outward at 0 to 132 at 1.
        float point = Ramp(Wave(t, 2), -0.7f, 0.7f);
        p.Figure.Move(0.05f * Wave(t, 2), 0.04f * Hop(t, 4), 0);
        p.Torso.Turn(0, 14 - 28 * point, 18 * point - 9);
        p.Head.Turn(6 - 16 * point, 30 * point - 12, 0);
        p.Arm(Right, 55 - 60 * point, 150 * point - 18, reach: 1.25f);
        p.Arm(Left, -20, 40);
        p.Legs(0, 12);
    }

    public static void Twist(Puppet p, float t)
    {
        float twist = Wave(t, 3);
        p.Figure.Turn(0, 26 * twist, 0);
        p.Figure.Stretch(0.95f + 0.06f * Wave(t));
        // The torso turns with the figure, so 26 - 48 leaves the shoulders 22 degrees the other
        // way from the hips.
        p.Torso.Turn(6, -48 * twist, 7 * Wave(t));
        p.Head.Turn(-8, 20 * twist, 0);
        p.Arm(Left, 55 + 30 * twist, 42);
        p.Arm(Right, 55 - 30 * twist, 42);
        p.Legs(0, 10);
    }

    public static void Sway(Puppet p, float t)
    {
        float sway = Wave(t, 2);
        p.Figure.Move(-0.1f * sway, 0.09f * Hop(t, 4), 0);
        // A full turn in the last 0.3 of the loop; 360 degrees brings it back to the starting
        // direction.
        p.Figure.Turn(0, 360 * Ramp(t, 0.7f, 1), 9 * sway);
        p.Head.Turn(-5, 0, 8 * sway);
        p.Arm(Left, 0, 118 - 20 * sway, reach: 1.25f);
        p.Arm(Right, 0, 118 + 20 * sway, reach: 1.25f);
        p.Leg(Left, 0, 30 * MathF.Max(0, -sway));
        p.Leg(Right, 0, 30 * MathF.Max(0, sway));
    }

    /// <summary>
    /// Air is the height as a share, from 0 to 1, and must not be negative because of the square
    /// root. The root makes the body stretch early: 0.9 on the ground, 0.98 at a quarter of the
    /// height, 1.06 at the top.
    /// </summary>
    private static void Jump(Puppet p, float air, float height)
    {
        p.Figure.Move(0, height * air, 0);
        p.Figure.Stretch(0.9f + 0.16f * MathF.Sqrt(air));
        p.Head.Turn(-10 * air, 0, 0);
        p.Arms(-8, 60 + 72 * air, reach: 1 + 0.25f * air);
        p.Legs(-12 * air, 16 * air);
    }
}
