/*
 * Poses a Puppet for everyday actions as a function of the clip's progress, t, with no state kept
 * between calls. Waves, hops and bumps of t drive the angles, and whole numbers of cycles let a
 * loop close without a jump. Most methods are complete poses, but Carry and the clip from Seated
 * adjust what an earlier pose left behind, so they must run after it. Sit starts from Idle in the
 * same way and then places the arms again.
 */
using static Hearthline.Content.Puppet;
using static Hearthline.Engine.Motion;

namespace Hearthline.Content;

/// <summary>Standing, walking, working, sitting and riding.</summary>
internal static class EverydayPoses
{
    /// <summary>From the hip joint down to what a person sits on.</summary>
    private const float SeatOfTrousers = 0.085f;

    public static void Idle(Puppet p, float t)
    {
        // One breath drives both chest and arms, so they rise together, twice a loop.
        float breath = Wave(t, 2);
        p.Torso.Stretch(1 + 0.018f * breath);
        // The two bumps turn the head one way and then the other, with a rest facing ahead between
        // 0.45 and 0.55.
        p.Head.Turn(1.5f * Wave(t, 2, -0.15f), 14 * (Bump(t, 0.1f, 0.45f) - Bump(t, 0.55f, 0.9f)), 2 * Wave(t));
        p.Arms(2, 17 + 2.5f * breath);
    }

    /// <summary>
    /// Each arm swings against the leg on its side: at stride 1 the left leg is at 48 and the left
    /// arm at 8 - 52 = -44. The body bounces twice a loop, once for each step.
    /// </summary>
    public static void Run(Puppet p, float t)
    {
        (float stride, float bounce) = (Wave(t), Hop(t, 2));
        p.Figure.Move(0, 0.075f * bounce, 0);
        p.Figure.Stretch(0.975f + 0.05f * bounce);
        p.Torso.Turn(9, 8 * stride, 2.5f * stride);
        p.Head.Turn(-8 + 3 * Wave(t, 2, -0.1f), -7 * stride, -2 * stride);
        // The clamp lets a foot rise but never sink, and the half-cycle shift between the legs
        // makes them lift in turn.
        p.Leg(Left, 48 * stride, lift: 0.06f * MathF.Max(0, Wave(t, 1, 0.25f)));
        p.Leg(Right, -48 * stride, lift: 0.06f * MathF.Max(0, Wave(t, 1, 0.75f)));
        p.Arm(Left, 8 - 52 * stride, 22);
        p.Arm(Right, 8 + 52 * stride, 22);
    }

    /// <summary>Laid over any other pose. It leans back, which keeps the big head clear of the stack.</summary>
    public static void Carry(Puppet p, float t)
    {
        // Damps the bounce of the pose below so the load stays steady: a lift of 0.075 becomes
        // 0.045.
        p.Figure.Offset *= new Vector3(1, 0.6f, 1);
        p.Figure.Offset -= new Vector3(0, 0, 0.05f);
        p.Torso.Turn(-7, 0, 0);
        p.Head.Euler *= 0.4f;
        p.Arms(78, 0, inward: 4, reach: 1.3f);
    }

    /// <summary>Laid over any other pose, so that one can eat, sleep or wake on any seat.</summary>
    public static Clip Seated(float height, float legsForward, float legsApart, float recline = 0) =>
        (p, t) =>
        {
            // Puts the hip 0.085 above the seat, so that the trousers rather than the joint touch
            // it. It adds to the offset to keep any movement of the pose below.
            p.Figure.Offset += new Vector3(0, height + SeatOfTrousers - Person.HipHeight, 0);
            p.Torso.Euler -= new Vector3(recline, 0, 0);
            // Legs raised less than 80 degrees hang and swing in opposition, so 70 gives 79 and 61
            // at the peak; from 80 up they stay still.
            float dangle = legsForward < 80 ? 9 * Wave(t) : 0;
            p.Leg(Left, legsForward + dangle, legsApart);
            p.Leg(Right, legsForward - dangle, legsApart);
        };

    public static void Sit(Puppet p, float t)
    {
        Idle(p, t);
        p.Arms(62, 8, inward: 8);
    }

    /// <summary>
    /// Leaves the legs and figure alone, so Seated can supply them. Chewing fades in at 0.35,
    /// before the bite has ended at 0.6.
    /// </summary>
    public static void Eat(Puppet p, float t)
    {
        float bite = Bump(t, 0, 0.6f);
        float chew = Wave(t, 5) * Bump(t, 0.35f, 1);
        p.Torso.Turn(6 + 4 * bite, -8 * bite, 0);
        p.Head.Turn(-4 + 5 * chew, 8 * bite, 0);
        p.Head.Stretch(1 + 0.035f * chew);
        p.Arm(Left, 72, 6, inward: 8);
        p.Arm(Right, 72 + 36 * bite, 0, inward: 8 + 26 * bite, reach: 1.15f);
    }

    public static void Work(Puppet p, float t)
    {
        float beat = Wave(t, 2);
        p.Torso.Turn(7, 11 * Wave(t), 0);
        p.Torso.Stretch(1 + 0.02f * Wave(t, 4));
        p.Head.Turn(2 + 3 * Wave(t, 4), -5 * Wave(t), 0);
        p.Arm(Left, 88 + 22 * beat, 4, inward: 12, reach: 1.1f);
        p.Arm(Right, 88 - 22 * beat, 4, inward: 12, reach: 1.1f);
    }

    public static void Clean(Puppet p, float t)
    {
        p.Torso.Turn(16, 12 * Wave(t), 0);
        p.Head.Turn(-4, -8 * Wave(t), 0);
        p.Arm(Left, -15, 30);
        // The sweep runs from -14 to 38 inward, with the reach a quarter cycle apart, so the hand
        // circles rather than going to and fro.
        p.Arm(Right, 108, 0, inward: 12 - 26 * Wave(t), reach: 1.2f + 0.15f * Wave(t, 1, 0.25f));
    }

    public static void TapScreen(Puppet p, float t)
    {
        float tap = Hop(t, 3);
        p.Torso.Turn(3 + 2 * tap, -10, 0);
        p.Head.Turn(-4, 10, 6 * Wave(t));
        p.Arm(Left, 0, 18);
        p.Arm(Right, 104 + 8 * Wave(t), 6, reach: 1 + 0.3f * tap);
    }

    public static void Scoot(Puppet p, float t)
    {
        p.Figure.Turn(5, 0, 2 * Wave(t));
        p.Head.Turn(-7, 0, -2 * Wave(t));
        p.Arms(72, 0, inward: -4, reach: 1.15f);
        p.Legs(0, 5);
    }

    public static void RideAstride(Puppet p, float t)
    {
        p.Figure.Move(0, 0.1f + 0.03f * Hop(t, 2), 0);
        p.Torso.Turn(4, 0, 3 * Wave(t));
        p.Head.Turn(-5, 0, -4 * Wave(t));
        p.Arms(70, 0, inward: 4, reach: 1.1f);
        p.Legs(55, 32);
    }

    /// <summary>Seated on a scooter, leaning into the ride with both hands on the bars and the feet on the board.</summary>
    public static void RideScooter(Puppet p, float t)
    {
        float rock = Wave(t);
        // Lowers the figure as Seated does, with the scooter's seat as the height.
        p.Figure.Offset += new Vector3(0, Person.ScooterSeatHeight + SeatOfTrousers - Person.HipHeight, 0);
        p.Figure.Turn(0, 0, 1.5f * rock);
        p.Torso.Turn(14, 0, 0);
        p.Head.Turn(-12, 0, -1.5f * rock);
        p.Arms(68, 4, inward: 2, reach: 1.2f);
        p.Legs(58, 9);
    }
}
