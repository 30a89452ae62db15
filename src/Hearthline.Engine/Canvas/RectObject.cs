namespace Hearthline.Engine;

/// <summary>A rectangle, placed by anchors on its parent's rectangle. Y is up, and (0, 0) is the lower left corner.</summary>
public sealed partial class RectObject(string name) : SceneObject(name), IHasRect
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private bool _isPlacing;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The upper right anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>The point that it is placed by, and turns and scales about, as a fraction of itself.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Middle;

    /// <summary>How far the pivot is from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span of its anchors; its whole size where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>Its size before any scale, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => LocalRect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => LocalRect.Width;
        set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => LocalRect.Height;
        set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect LocalRect { get; private set; }

    /// <summary>The upright rectangle round it, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Matrix3x2 toScreen = ScreenMatrix;
            Vector2 centre = Vector2.Transform(LocalRect.Center, toScreen);
            Vector2 across = Vector2.Abs(Vector2.TransformNormal(new Vector2(Width, 0f), toScreen));
            Vector2 up = Vector2.Abs(Vector2.TransformNormal(new Vector2(0f, Height), toScreen));
            return Rect.FromMinMax(centre - (across + up) / 2f, centre + (across + up) / 2f);
        }
    }

    /// <summary>From its own space to screen pixels, with Z and Z scale left out.</summary>
    public Matrix3x2 ScreenMatrix
    {
        get
        {
            ref readonly Matrix4x4 world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    RectObject IHasRect.Rect => this;

    private Rect ParentRect => (Parent as RectObject)?.LocalRect ?? default;
    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;
    private Vector2 AnchorPoint => ParentRect.Min + AnchorMin * ParentRect.Size + AnchorSpan * Pivot;

    /// <summary>Makes it follow its parent's edges, at a distance from each.</summary>
    public RectObject Fill(Insets insets = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -insets.Total;
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Total * Pivot;
        return this;
    }

    /// <summary>A screen point in its own space; nowhere (NaN) while it is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ScreenMatrix, out Matrix3x2 toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.NaN;

    public bool Contains(Vector2 screenPoint) => LocalRect.Contains(FromScreen(screenPoint));

    protected override void OnMoved()
    {
        if (!_isPlacing)
            _anchoredPosition = LocalPosition.XY - AnchorPoint;
    }

    protected override void OnParentChanged(bool keptWorldPose)
    {
        if (keptWorldPose)
            OnMoved();
        Place();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Place();
    }

    private void Place()
    {
        _isPlacing = true;
        LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, LocalPosition.Z);
        _isPlacing = false;

        Vector2 size = Vector2.Max(Vector2.Zero, AnchorSpan + _sizeDelta);
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == LocalRect)
            return;
        LocalRect = rect;
        InvalidateLayout();
        foreach (SceneObject child in Children)
            (child as RectObject)?.Place();
    }
}
