/*
 * Lets canvas objects be animated by pairing shared read and write delegates with the object a
 * method is called on. Each value travels as a Vector4, which lets one tween job blend numbers,
 * colors and positions alike. Tween.Start queues the job with only its end value; the start value
 * is read when the tween first shows, after any delay, unless From has set it.
 */
namespace Hearthline.Engine;

/// <summary>Tweens of what a canvas shows. Each is filed under the very thing that it is called on.</summary>
public static class CanvasTweens
{
    /// <summary>
    /// A single number fills all four lanes and is read back from X, so 0.5 travels as (0.5, 0.5,
    /// 0.5, 0.5).
    /// </summary>
    private static readonly TweenProperty<CanvasGroup> GroupAlpha = new(
        g => new Vector4(g.Alpha),
        (g, v) => g.Alpha = v.X
    );
    private static readonly TweenProperty<Graphic> Alpha = new(g => new Vector4(g.Alpha), (g, v) => g.Alpha = v.X);
    /// <summary>
    /// All four lanes are blended and written back, the fourth included.
    /// </summary>
    private static readonly TweenProperty<Graphic> Tint = new(
        g => g.Color.ToVector(),
        (g, v) => g.Color = Tween.ToColor(v)
    );
    private static readonly TweenProperty<Image> Fill = new(
        i => new Vector4(i.FillAmount),
        (i, v) => i.FillAmount = v.X
    );
    private static readonly TweenProperty<RectObject> Position = new(
        r => r.AnchoredPosition.AsVector4(),
        (r, v) => r.AnchoredPosition = v.AsVector2()
    );
    /// <summary>
    /// Must stay below Position, because static initializers run in textual order and this one
    /// calls a method on it.
    /// </summary>
    private static readonly TweenProperty<RectObject>[] PositionAxes = Position.Axes();

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.Start(GroupAlpha, group, new Vector4(to), seconds);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Start(Alpha, graphic, new Vector4(to), seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.Start(Tint, graphic, to.ToVector(), seconds);

    public static Tween TweenFillAmount(this Image image, float to, float seconds) =>
        Tween.Start(Fill, image, new Vector4(to), seconds);

    public static Tween TweenAnchoredPosition(this RectObject rect, Vector2 to, float seconds) =>
        Tween.Start(Position, rect, to.AsVector4(), seconds);

    /// <summary>
    /// The axis value is the array index, and filling every lane puts the target in whichever lane
    /// that axis uses.
    /// </summary>
    public static Tween TweenAnchoredPosition(this RectObject rect, Axis axis, float to, float seconds) =>
        Tween.Start(PositionAxes[(int)axis], rect, new Vector4(to), seconds);

    /// <summary>Wobbles the anchored position by an amount and ends where it began.</summary>
    public static Tween PunchAnchoredPosition(
        this RectObject rect,
        Vector2 amount,
        float seconds,
        int swings = 3,
        float elasticity = 1
    ) => Tween.Punch(Position, rect, amount.AsVector4(), seconds, swings, elasticity);
}
