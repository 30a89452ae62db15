namespace Hearthline;

/// <summary>A page indicator of the pager: a dot that is off, or on for the page in view.</summary>
public sealed record PagerDot(
    SceneObject GO_Self,
    RectObject RTF_Self,
    Button BTN_Self,
    SceneObject GO_Off,
    SceneObject GO_On
);

/// <summary>
/// A row of product pages that slides sideways one page at a time, with arrows at its sides and a dot per page.
/// </summary>
public sealed class SuperManagementProductView : Component
{
    /// <summary>The width of a page: the row moves by this much per page.</summary>
    public const float PageWidth = 560f;

    public const float MoveSeconds = 0.33f;

    private int _targetIndex;

    public required IReadOnlyList<PagerDot> LIST_CLS_ContentsBtn { get; init; }
    public required Button BTN_MoveLeft { get; init; }
    public required Button BTN_MoveRight { get; init; }

    /// <summary>The row of pages, which slides.</summary>
    public required RectObject ProductViews { get; init; }

    public required IReadOnlyList<SceneObject> _items { get; init; }

    /// <summary>The easing of a slide, from 0 at its start to 1 at its end.</summary>
    public required Curve _curve { get; init; }

    public int _visibleItemIndex { get; private set; }

    public bool IsMoving { get; private set; }

    protected override void OnCreate()
    {
        BTN_MoveLeft.Clicked += MoveLeft;
        BTN_MoveRight.Clicked += MoveRight;
        for (int i = 0; i < LIST_CLS_ContentsBtn.Count; i++)
        {
            int page = i;
            LIST_CLS_ContentsBtn[i].BTN_Self.Clicked += () => MoveTo(page);
        }
    }

    protected override void OnEnable() => UpdateButtons();

    /// <summary>Keeps the index on a page, shows the arrows that lead somewhere, and lights the page's dot.</summary>
    public void UpdateButtons()
    {
        int last = _items.Count - 1;
        _visibleItemIndex = Math.Clamp(_visibleItemIndex, 0, Math.Max(0, last));
        BTN_MoveLeft.Owner.SetActive(_visibleItemIndex > 0);
        BTN_MoveRight.Owner.SetActive(_visibleItemIndex < last);
        for (int i = 0; i < LIST_CLS_ContentsBtn.Count; i++)
        {
            PagerDot dot = LIST_CLS_ContentsBtn[i];
            dot.GO_Off.SetActive(i != _visibleItemIndex);
            dot.GO_On.SetActive(i == _visibleItemIndex);
        }
    }

    public void MoveLeft()
    {
        if (_visibleItemIndex > 0)
            MoveTo(_visibleItemIndex - 1);
    }

    public void MoveRight()
    {
        if (_visibleItemIndex < _items.Count - 1)
            MoveTo(_visibleItemIndex + 1);
    }

    private void MoveTo(int index)
    {
        if (index < 0 || index >= _items.Count || IsMoving)
            return;
        _targetIndex = index;
        StartRoutine(nameof(Move), Move());
    }

    private IEnumerator<Wait> Move()
    {
        IsMoving = true;
        Vector2 from = ProductViews.AnchoredPosition;
        var to = new Vector2(_targetIndex * -PageWidth, 0f);
        for (float elapsed = 0f; elapsed < MoveSeconds; elapsed += Time.Delta)
        {
            float share = Math.Clamp(_curve.Evaluate(elapsed / MoveSeconds), 0f, 1f);
            ProductViews.AnchoredPosition = Vector2.Lerp(from, to, share);
            yield return Wait.Frame;
        }
        ProductViews.AnchoredPosition = to;
        _visibleItemIndex = _targetIndex;
        IsMoving = false;
        UpdateButtons();
    }
}
