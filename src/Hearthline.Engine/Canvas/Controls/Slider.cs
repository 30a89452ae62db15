namespace Hearthline.Engine;

/// <summary>
/// A bar that shows a value from left to right, or from right to left while the screens read from the right. With a
/// graphic that blocks the pointer it can be dragged.
/// </summary>
public sealed class Slider : Control, IReadsDirection
{
    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>The bar. It grows across its parent, and is hidden at 0.</summary>
    public required RectObject Fill { get; init; }

    /// <summary>The shortest that the bar is drawn, so that its round ends stay round.</summary>
    public float MinFillWidth { get; init; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(_value);
        }
    } = 1f;

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                Callback.Run(ValueChanged, _value);
        }
    }

    protected internal override bool TakesDrags => Interactable;

    public void SetWithoutNotify(float value)
    {
        _value = value > 0f ? Math.Min(value, MaxValue) : 0f;
        float fraction = Scalar.InverseLerp(0f, MaxValue, _value);
        bool fromRight = FillsFromRight;
        Fill.Pivot = fromRight ? Anchor.Right : Anchor.Left;
        Fill.AnchorMin = new Vector2(fromRight ? 1f - fraction : 0f, 0f);
        Fill.AnchorMax = new Vector2(fromRight ? 1f : fraction, 1f);
        Fill.SizeDelta = new Vector2(MinFillWidth * (1f - fraction), 0f);
        Fill.SetActive(fraction > 0f);
    }

    protected override void OnCreate() => SetWithoutNotify(_value);

    protected override void OnEnable()
    {
        base.OnEnable();
        SetWithoutNotify(_value);
    }

    void IReadsDirection.OnDirectionChanged() => SetWithoutNotify(_value);

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (IsUsable)
            OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        float along = Scalar.InverseLerp(Rect.LocalRect.X, Rect.LocalRect.Max.X, Rect.FromScreen(pointer.Position).X);
        Value = MaxValue * (FillsFromRight ? 1f - along : along);
    }

    private bool FillsFromRight => World.Current.Canvases.RightToLeft;
}
