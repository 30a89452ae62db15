namespace Hearthline;

/// <summary>
/// Lets the world show through a tile of the HUD's side columns while a customer of a counter's line, or an order
/// balloon, stands behind it: a line that runs to the edge of the screen, as the first restaurant's does while the
/// player works at the right of the counter, would otherwise lose its rear and its orders under the buttons. The tile
/// fades rather than moves, so a button is always where the player last saw it, and it stays clickable.
/// </summary>
public sealed class SideTileSeeThrough : Component
{
    /// <summary>How much of a tile shows while something stands behind it.</summary>
    public const float SeeThroughAlpha = 0.4f;

    // The time a whole fade takes, either way, in seconds.
    private const float FadeSeconds = 0.2f;

    // The tiles' own groups, made here for the tiles that have none; a tile with a group of its own fades itself.
    private readonly Dictionary<RectObject, CanvasGroup> _groups = [];
    private readonly List<Rect> _behind = [];
    private readonly List<Customer> _customers = [];
    private readonly List<Vector3> _balloons = [];

    /// <summary>The HUD's columns of side buttons; each shown child is a tile, a group of tiles counting as a whole.</summary>
    public RectObject[] Columns { get; set; } = [];

    protected override void OnLateUpdate()
    {
        GatherBehind();
        float step = Time.UnscaledDelta / FadeSeconds;
        foreach (RectObject column in Columns)
        {
            if (!column.ActiveInHierarchy)
                continue;
            foreach (SceneObject child in column.Children)
            {
                if (child is not RectObject { ActiveInHierarchy: true } tile || GroupOf(tile) is not { } group)
                    continue;
                float wanted = Covers(tile.ScreenRect) ? SeeThroughAlpha : 1f;
                if (group.Alpha != wanted)
                    group.Alpha = Scalar.MoveTowards(group.Alpha, wanted, step);
            }
        }
    }

    /// <summary>The screen spans of the line customers and the shown balloons this frame.</summary>
    private void GatherBehind()
    {
        _behind.Clear();
        if (Camera.Main is not { } camera)
            return;
        LineFigures.InLines(_customers, frontOnly: false);
        foreach (Customer customer in _customers)
            _behind.Add(LineFigures.FigureSpan(camera, customer, 0f));
        LineFigures.Balloons(_balloons);
        foreach (Vector3 balloon in _balloons)
            _behind.Add(LineFigures.BalloonSpan(camera, balloon, 0f));
    }

    private bool Covers(Rect tile)
    {
        if (tile.Width <= 0f || tile.Height <= 0f)
            return false;
        foreach (Rect each in _behind)
        {
            if (tile.Overlaps(each))
                return true;
        }
        return false;
    }

    private CanvasGroup? GroupOf(RectObject tile)
    {
        if (_groups.TryGetValue(tile, out CanvasGroup? group))
            return group;
        if (tile.Get<CanvasGroup>() is not null)
            return null;
        group = tile.Add(new CanvasGroup());
        _groups[tile] = group;
        return group;
    }
}
