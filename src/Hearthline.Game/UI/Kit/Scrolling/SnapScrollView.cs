namespace Quorvel.UI;

/// <summary>
/// A sideways list of equal cards that comes to rest with one card in the middle: a slow release glides to the
/// nearest card at once, a fling first runs out until it is slow enough. Call <see cref="Init"/>, then
/// <see cref="ResetItemNormals"/> once the cards are in, before the first drag.
/// </summary>
public sealed class SnapScrollView : ScrollView
{
    private const float MoveDuration = 0.25f;

    /// <summary>A view this close to a card's position already rests on it, so a change there is no fling.</summary>
    private const float OnItemTolerance = 1e-4f;

    private readonly List<float> _itemNormlas = [];
    private float _itemWidth;
    private float _spacing;
    private float _padding;
    private bool _isOnDrag;
    private Routine? _coSnap;
    private Routine? _coMove;

    /// <summary>The content's row; its spacing is read once, by <see cref="Init"/>.</summary>
    public RowLayout? HLG_Contents { get; init; }

    /// <summary>One of the cards, whose width all of them share; by default the content's first.</summary>
    public RectObject? RTF_Item { get; set; }

    /// <summary>The shape of every glide, from 0 at its start to 1 at its end.</summary>
    public Curve _curve { get; init; } = Curve.Smooth((0f, 0f), (1f, 1f));

    /// <summary>In canvas units a second: a fling that slows to this, either way, glides to a card.</summary>
    public float _snapLimitVelocity { get; init; } = 240f;

    /// <summary>Seconds that a glide to the nearest card takes.</summary>
    public float _snapLimitDuration { get; init; } = 0.3f;

    /// <summary>A release slower than this glides at once, with no fling.</summary>
    public float _snapThreshold { get; init; } = 10f;

    public bool IsInited { get; private set; }
    public int ItemIndex { get; private set; }

    /// <summary>While set, drags do not reach the list at all.</summary>
    public bool DragLock { get; set; }

    public int TotalItemCount => _itemNormlas.Count;

    /// <summary>The horizontal position, from 0 to 1, at which each card stands in the middle.</summary>
    public IReadOnlyList<float> ItemNormals => _itemNormlas;

    public event Action? OnBeginScrollEvent;
    public event Action? OnEndedScrollEvent;
    public event Action<int>? OnChangeItemIndexEvent;

    public void Init()
    {
        if (IsInited)
            return;
        IsInited = true;
        LayOutFromTop();
        _itemWidth = (RTF_Item ?? FirstCard())?.Width ?? 0f;
        _padding = (Viewport.Width - _itemWidth) * 0.5f;
        _spacing = HLG_Contents?.Spacing ?? 0f;
        ValueChanged += OnScrolled;
    }

    /// <summary>Finds the cards' positions again from the content as laid out now.</summary>
    public void ResetItemNormals()
    {
        LayOutFromTop();
        float contentWidth = Content.Width;
        float travel = contentWidth - Viewport.Width;
        float step = _itemWidth + _spacing;
        _itemNormlas.Clear();
        if (travel <= 0f)
        {
            // Everything is in view: there is one place to be.
            _itemNormlas.Add(0f);
            return;
        }

        // A card that starts before the right margin has a place, but none lies past the right end: there the
        // list would glide beyond its content and spring back.
        for (int k = 0; k * step < contentWidth - _padding; k++)
        {
            float normal = MathF.Min(k * step / travel, 1f);
            _itemNormlas.Add(normal);
            if (normal >= 1f)
                break;
        }
    }

    /// <summary>Brings a card to the middle; an index that is not a card's does nothing.</summary>
    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (itemIndex < 0 || itemIndex >= _itemNormlas.Count)
            return;
        if (immediate)
        {
            _isOnDrag = true;
            HorizontalPosition = _itemNormlas[itemIndex];
            _isOnDrag = false;
            SetItemIndex(itemIndex);
            return;
        }

        float begin = _itemNormlas[Math.Clamp(ItemIndex, 0, _itemNormlas.Count - 1)];
        _coMove?.Stop();
        _coMove = StartRoutine(nameof(Move), Move(begin, itemIndex));
    }

    public void SetItemIndex(int index)
    {
        if (index == ItemIndex)
            return;
        ItemIndex = index;
        Callback.Run(OnChangeItemIndexEvent, index);
    }

    protected override void OnBeginDrag(PointerEvent pointer)
    {
        if (DragLock)
            return;
        Callback.Run(OnBeginScrollEvent);
        _isOnDrag = true;
        StopSnap();
        base.OnBeginDrag(pointer);
    }

    protected override void OnEndDrag(PointerEvent pointer)
    {
        if (DragLock)
            return;
        _isOnDrag = false;
        base.OnEndDrag(pointer);
        float speed = Velocity.X;
        if (-_snapThreshold <= speed && speed < _snapThreshold)
            StartSnap();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Hiding ends the routines; a held drag ends with no release.
        (_coSnap, _coMove, _isOnDrag) = (null, null, false);
    }

    private void OnScrolled(Vector2 position)
    {
        float speed = Velocity.X;
        // A move by code places the view each frame as a drag does, and must not be taken for a fling.
        if (
            _coSnap is not null
            || _coMove is { IsRunning: true }
            || _isOnDrag
            || speed < -_snapLimitVelocity
            || speed > _snapLimitVelocity
        )
            return;
        int nearest = NearestItem(position.X);
        if (nearest >= 0 && MathF.Abs(_itemNormlas[nearest] - position.X) > OnItemTolerance)
            StartSnap();
    }

    private void StartSnap()
    {
        if (_itemNormlas.Count == 0)
            return;
        Routine snap = StartRoutine(nameof(Snap), Snap());
        // A glide of no length ends within the start, and has already forgotten itself.
        if (snap.IsRunning)
            _coSnap = snap;
    }

    private void StopSnap()
    {
        _coSnap?.Stop();
        _coSnap = null;
    }

    /// <summary>The card nearest to a position; of two as near, the first. None while there are no cards.</summary>
    private int NearestItem(float position)
    {
        int nearest = _itemNormlas.Count > 0 ? 0 : -1;
        for (int i = 1; i < _itemNormlas.Count; i++)
        {
            if (MathF.Abs(_itemNormlas[i] - position) < MathF.Abs(_itemNormlas[nearest] - position))
                nearest = i;
        }
        return nearest;
    }

    private IEnumerator<Wait> Snap()
    {
        float from = HorizontalPosition;
        int nearest = NearestItem(from);
        SetItemIndex(nearest);
        float target = _itemNormlas[nearest];
        for (float t = 0f; t < _snapLimitDuration; t += Time.UnscaledDelta)
        {
            HorizontalPosition = Blend(from, target, t / _snapLimitDuration);
            yield return Wait.Frame;
        }
        HorizontalPosition = target;
        _coSnap = null;
        Callback.Run(OnEndedScrollEvent);
    }

    private IEnumerator<Wait> Move(float begin, int itemIndex)
    {
        float target = _itemNormlas[itemIndex];
        for (float t = 0f; t < MoveDuration; t += Time.UnscaledDelta)
        {
            HorizontalPosition = Blend(begin, target, t / MoveDuration);
            yield return Wait.Frame;
        }
        HorizontalPosition = target;
        SetItemIndex(itemIndex);
    }

    private RectObject? FirstCard()
    {
        foreach (SceneObject child in Content.Children)
        {
            if (child is RectObject card)
                return card;
        }
        return null;
    }

    private float Blend(float from, float to, float progress) => _curve.Evaluate(progress) * (to - from) + from;

    /// <summary>The viewport's size comes from the rectangles above it, so layout starts from the top.</summary>
    private void LayOutFromTop()
    {
        SceneObject top = Viewport;
        while (top.Parent is RectObject above)
            top = above;
        ((RectObject)top).UpdateLayout();
        Content.UpdateLayout();
    }
}
