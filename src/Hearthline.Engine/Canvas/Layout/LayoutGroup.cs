namespace Hearthline.Engine;

/// <summary>
/// Places the shown children of its rectangle. It works only after something has changed. While the screens read from
/// the right it places them as in a mirror, padding and alignment too, unless it <see cref="KeepsDirection"/>.
/// </summary>
public abstract class LayoutGroup : RectComponent, IReadsDirection
{
    private readonly List<RectObject> _members = [];

    public Insets Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Where the children stand when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Align
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Center;

    /// <summary>The rectangle takes the width of its content.</summary>
    public bool FitWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The rectangle takes the height of its content.</summary>
    public bool FitHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>
    /// Its children stay in their order from the left in every language: for a strip whose scrolling starts at the left.
    /// </summary>
    public bool KeepsDirection
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The room inside the padding.</summary>
    protected Vector2 Room => Rect.Size - Padding.Total;

    internal void Arrange()
    {
        if (!Enabled)
            return;
        _members.Clear();
        foreach (SceneObject child in Owner.Children)
        {
            if (child is not RectObject { ActiveSelf: true, IgnoresLayout: false } member)
                continue;
            Vector2 size = member.Size;
            member.AnchorMin = member.AnchorMax = Anchor.TopLeft;
            member.Size = size;
            _members.Add(member);
        }
        Arrange(_members);
    }

    protected abstract void Arrange(List<RectObject> members);

    protected override void OnEnable() => InvalidateLayout();

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    protected void FitTo(Vector2 content)
    {
        if (FitWidth)
            Rect.Width = content.X + Padding.Total.X;
        if (FitHeight)
            Rect.Height = content.Y + Padding.Total.Y;
    }

    /// <summary>Where something of this size begins when it is aligned, measured right and down.</summary>
    protected Vector2 Aligned(Vector2 size) => (Room - size) * new Vector2(Align.X, 1f - Align.Y);

    /// <summary>
    /// Puts a member's upper left corner at a place measured right and down from the padding; read from the right, its
    /// upper right corner at that place measured left and down.
    /// </summary>
    protected void Put(RectObject member, Vector2 corner)
    {
        float left = Padding.Left + corner.X;
        if (IsMirrored)
            left = Rect.Width - left - member.Width;
        member.AnchoredPosition = new Vector2(
            left + member.Width * member.Pivot.X,
            -(Padding.Top + corner.Y + member.Height * (1f - member.Pivot.Y))
        );
    }

    void IReadsDirection.OnDirectionChanged() => InvalidateLayout();

    private bool IsMirrored => !KeepsDirection && World.Current.Canvases.RightToLeft;
}
