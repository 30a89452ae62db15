namespace Hearthline.Engine;

/// <summary>A camera's picture, or else a sprite, or else a box; with none of them, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Camera? Camera { get; set; }

    /// <summary>Drawn multiplied by the colour.</summary>
    public Sprite? Sprite { get; set; }

    public BoxStyle? Box { get; set; }

    /// <summary>The sprite keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>The sprite's edges that keep their size while its middle stretches, in the sprite's own units.</summary>
    public Insets Slices { get; set; }

    /// <summary>The part of the sprite that fills the rectangle, 1 being all of it. Beyond that it repeats.</summary>
    public Rect? UvRect { get; set; }

    /// <summary>
    /// The sprite points the way a line is read, as an arrow to the next step does: while the screens read from the
    /// right it is drawn turned round.
    /// </summary>
    public bool PointsAlongReading { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>How much of it is shown, from 0 to 1, unless <see cref="Fill"/> is none.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    } = 1f;
}

/// <summary>The way a partly filled image grows. The radial ones begin at the top.</summary>
public enum FillMode
{
    None,
    LeftToRight,
    BottomToTop,
    Clockwise,
    CounterClockwise,
}
