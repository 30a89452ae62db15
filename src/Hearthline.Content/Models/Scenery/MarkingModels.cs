namespace Hearthline.Content;

/// <summary>What can be drawn along a line of the ground.</summary>
public enum MarkingKind
{
    Kerb,
    Line,
    Dashes,

    /// <summary>A crossing, walked from one end to the other.</summary>
    Zebra,

    /// <summary>Arrows that point to the line's end.</summary>
    Arrows,
}

/// <summary>Kerbs and road paint, from the origin along +Z.</summary>
internal static class MarkingModels
{
    private static readonly Color RoadPaint = Color.Hex(0xF1EEE6);

    private static readonly (float, float)[] Arrow =
    [
        (0, 0.9f),
        (0.5f, 0.1f),
        (0.15f, 0.1f),
        (0.15f, -0.9f),
        (-0.15f, -0.9f),
        (-0.15f, 0.1f),
        (-0.5f, 0.1f),
    ];

    public static readonly Func<(MarkingKind Kind, float Length), Model> Along = Model.Family<(MarkingKind, float)>(
        (s, line) =>
        {
            (MarkingKind kind, float length) = line;
            (Shape piece, float spacing) = kind switch
            {
                MarkingKind.Kerb => (Kerb(s, length), length),
                MarkingKind.Line => (s.Quad(0.12f, length, RoadPaint), length),
                MarkingKind.Dashes => (s.Quad(0.16f, 1.3f, Palette.Yellow), 2.6f),
                MarkingKind.Zebra => (s.Quad(2.4f, 0.48f, RoadPaint), 0.9f),
                _ => (s.Flat(Arrow, RoadPaint), 8f),
            };
            int count = Math.Max(1, (int)MathF.Round(length / spacing));
            piece.At(0, 0, length / count / 2f).Repeat(count, 0, 0, length / count);
        }
    );

    private static Shape Kerb(Shape s, float length)
    {
        const float stoneLength = 1.5f;
        Shape kerb = s.Group();
        kerb.Box(0.28f, 0.2f, length, Color.Hex(0xF0ECE4), 0.04f);
        kerb.Quad(0.22f, 0.04f, Palette.Kerb)
            .At(0, 0.102f, 0.5f - length / 2f)
            .Repeat((int)(length / stoneLength), 0, 0, stoneLength);
        return kerb;
    }
}
