namespace Quorvel.Util;

// Presets for a rectangle's anchors and pivot. Its anchored position and size delta keep their numbers.
public static partial class TransformExtensions
{
    public enum AnchorType
    {
        LeftTop,
        LeftMiddle,
        LeftBottom,
        CenterTop,
        CenterMiddle,
        CenterBottom,
        RightTop,
        RightMiddle,
        RightBottom,
        LeftStretch,
        CenterStretch,
        RightStretch,
        TopStretch,
        MiddleStretch,
        BottomStretch,
        FullStretch,
    }

    public enum PivotType
    {
        LeftTop,
        LeftMiddle,
        LeftBottom,
        CenterTop,
        CenterMiddle,
        CenterBottom,
        RightTop,
        RightMiddle,
        RightBottom,
    }

    /// <summary>Makes it cover its parent exactly.</summary>
    public static void SetFullStretch(this RectObject src) => src.Fill();

    public static void SetAnchor(this RectObject src, AnchorType type) =>
        (src.AnchorMin, src.AnchorMax) = type switch
        {
            AnchorType.LeftStretch => (Anchor.BottomLeft, Anchor.TopLeft),
            AnchorType.CenterStretch => (Anchor.Bottom, Anchor.Top),
            AnchorType.RightStretch => (Anchor.BottomRight, Anchor.TopRight),
            AnchorType.TopStretch => (Anchor.TopLeft, Anchor.TopRight),
            AnchorType.MiddleStretch => (Anchor.Left, Anchor.Right),
            AnchorType.BottomStretch => (Anchor.BottomLeft, Anchor.BottomRight),
            AnchorType.FullStretch => (Anchor.BottomLeft, Anchor.TopRight),
            _ => (PointOf((PivotType)type), PointOf((PivotType)type)),
        };

    /// <summary>Anchors it to a part of its parent, given in fractions.</summary>
    public static void SetAnchor(this RectObject src, Rect rect) =>
        (src.AnchorMin, src.AnchorMax) = (rect.Min, rect.Max);

    public static void SetPivot(this RectObject src, PivotType type) => src.Pivot = PointOf(type);

    private static Vector2 PointOf(PivotType type) =>
        type switch
        {
            PivotType.LeftTop => Anchor.TopLeft,
            PivotType.LeftMiddle => Anchor.Left,
            PivotType.LeftBottom => Anchor.BottomLeft,
            PivotType.CenterTop => Anchor.Top,
            PivotType.CenterMiddle => Anchor.Center,
            PivotType.CenterBottom => Anchor.Bottom,
            PivotType.RightTop => Anchor.TopRight,
            PivotType.RightMiddle => Anchor.Right,
            PivotType.RightBottom => Anchor.BottomRight,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
