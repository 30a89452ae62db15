/*
 * Builds wall stretches of a given length, as masonry, railing or hedge. Stretch is the entry: its
 * key is the finish, the length and whether the wall is tall, and it passes the shape to the
 * method for the kind. Lengths are divided into whole bricks, panels, bays or bushes, whose size
 * is adjusted so that they fill the stretch exactly. Masonry is layered from the foot up and then
 * closed by a post at both ends.
 */
namespace Hearthline.Content;

/// <summary>What a wall is made of. Only the first two can be tall.</summary>
public enum WallKind
{
    Brick,
    Panelled,
    Railing,
    Hedge,
}

/// <summary>A kind of wall and its colours: the foot, the plaster above it, the edges, and the decor hung on it.</summary>
public sealed record WallFinish(
    WallKind Kind,
    PlanColor Foot,
    PlanColor Plaster = default,
    PlanColor Trim = default,
    PlanColor Accent = default
);

/// <summary>Stretches of wall along X, centred on the origin.</summary>
internal static class WallModels
{
    public const float Thickness = 0.26f;

    private const float KneeHeight = 0.56f;
    private const float DadoHeight = 0.9f;
    private const float FullHeight = 3.1f;
    /// <summary>
    /// Just in front of the wall's -Z side, at -0.134. Bricks and panels are flat and drawn on this
    /// side only.
    /// </summary>
    private const float Face = -Thickness / 2f - 0.004f;

    public static readonly Func<(WallFinish Finish, float Length, bool IsTall), Model> Stretch = Model.Family<(
        WallFinish,
        float,
        bool
    )>(
        (s, stretch) =>
        {
            (WallFinish finish, float length, bool isTall) = stretch;
            // Neither railing nor hedge is given isTall, so for them both values draw the same.
            if (finish.Kind == WallKind.Railing)
                Railing(s, finish, length);
            else if (finish.Kind == WallKind.Hedge)
                Hedge(s, finish.Foot, length);
            else
                Masonry(s, finish, length, isTall);
        }
    );

    private static void Masonry(Shape s, WallFinish finish, float length, bool isTall)
    {
        Color foot = finish.Foot;
        Color plaster = finish.Plaster;
        // A tall wall has a foot of 0.9 with plaster up to 3.1. For a low one foot and height are
        // both 0.56, and no plaster is drawn.
        float footHeight = isTall ? DadoHeight : KneeHeight;
        float height = isTall ? FullHeight : KneeHeight;
        bool isBrick = finish.Kind == WallKind.Brick;
        // For brick this lighter box is the mortar that shows between the bricks laid over it.
        s.Box(length, footHeight + 0.06f, Thickness, isBrick ? foot.Lighter(0.5f) : foot, 0).On(0, -0.06f, 0);
        if (isBrick)
            Bricks(s, foot, length, footHeight);
        else
            Panels(s, foot.Lighter(0.16f), length, footHeight);

        // Covers the seam between foot and plaster on a tall wall and is the coping of a low one.
        s.Box(length, 0.1f, Thickness + 0.1f, finish.Trim).On(0, footHeight - 0.02f, 0);
        if (isTall)
        {
            s.Box(length, height - footHeight, Thickness, plaster, 0)
                .FadeTo(plaster.Darker(0.05f))
                .Glow(0.35f)
                .On(0, footHeight, 0);
            s.Box(length, 0.16f, Thickness + 0.14f, finish.Accent, 0.04f).On(0, height - 0.04f, 0);
        }

        // Where walls of two finishes share a post, the taller or stouter one hides the other.
        float stout = Thickness + (isTall ? 0.2f : 0.14f) + (isBrick ? 0.02f : 0f);
        // Posts must rise above the rails: on a tall panelled wall 3.24 against 3.22, on a low one
        // 0.70 against 0.64.
        float top = height + (isBrick ? 0.16f : 0.14f);
        // Centred on the end of the stretch, so half of it reaches past the length and the posts
        // of two adjoining stretches fall on the same spot.
        s.Box(stout, top + 0.06f, stout, finish.Trim, 0.04f).On(length / 2f, -0.06f, 0).MirrorX();
    }

    private static void Bricks(Shape s, Color color, float length, float height)
    {
        const float course = 0.18f;
        const float mortar = 0.025f;
        // Rounds down, so bricks are at least 0.5 wide: 3.2 gives 6 bricks of 0.533. A stretch
        // under 0.5 still gets one.
        int count = Math.Max(1, (int)(length / 0.5f));
        float width = length / count;
        // Shades come from a stream made from the brick count, not from a shared one, so they do
        // not depend on what was drawn before.
        var random = new RandomStream(count);
        // Low walls get 3 courses and tall ones 5. The fifth ends exactly at 0.9, and the mortar
        // allowance keeps rounding from dropping it.
        for (int row = 0; (row + 1) * course <= height + mortar; row++)
        {
            // Odd rows start half a brick in and stop before overrunning the end: with a count of
            // 4 they hold 3 bricks, and the bare half at either end shows the mortar box.
            for (float along = row % 2 / 2f; along + 1 <= count; along++)
            {
                s.Panel(width - mortar, course - mortar, color.Lighter(random.Range(0f, 0.16f)))
                    .At((along + 0.5f) * width - length / 2f, (row + 0.5f) * course, Face);
            }
        }
    }

    private static void Panels(Shape s, Color color, float length, float height)
    {
        int count = Math.Max(1, (int)(length / 0.7f));
        float width = length / count;
        // A length of 3 gives 4 panels 0.75 apart and 0.59 wide, the first centred at -1.125. The
        // margin of 0.16 is the gap between two panels.
        s.Panel(width - 0.16f, height - 0.28f, color)
            .At((width - length) / 2f, height / 2f - 0.02f, Face)
            .Repeat(count, width, 0, 0);
    }

    private static void Railing(Shape s, WallFinish finish, float length)
    {
        int bays = Math.Max(1, (int)MathF.Round(length / 1.8f));
        int bars = bays * 5;
        // One post more than bays, so both ends have one: length 5 gives 3 bays, 4 posts and 15
        // bars.
        s.Box(0.18f, 0.85f, 0.18f, finish.Foot).On(-length / 2f, -0.05f, 0).Repeat(bays + 1, length / bays, 0, 0);
        s.Box(length, 0.08f, 0.14f, finish.Foot, 0.02f).At(0, 0.64f, 0);
        s.Box(length, 0.06f, 0.08f, finish.Trim, 0).At(0, 0.14f, 0);
        // Bars start at the first post and stop one step before the last. With five to a bay,
        // every fifth one falls inside a post and is hidden.
        s.Box(0.07f, 0.48f, 0.05f, finish.Trim, 0).On(-length / 2f, 0.14f, 0).Repeat(bars, length / bars, 0, 0);
    }

    private static void Hedge(Shape s, Color color, float length)
    {
        int count = Math.Max(1, (int)MathF.Round(length / 1.6f));
        float width = length / count;
        // The extra 0.06 makes neighbouring bushes overlap, so their rounded edges leave no gap at
        // the joints.
        s.Box(width + 0.06f, 0.7f, 0.62f, color, 0.16f)
            .FadeTo(color.Darker(0.2f))
            .On((width - length) / 2f, -0.12f, 0)
            .Repeat(count, width, 0, 0);
    }
}
