namespace Hearthline.Engine;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(100f);

    /// <summary>At 0, as many as the width holds, or all in one row if it fits its width.</summary>
    public int Columns
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    protected override void Arrange(List<RectObject> members)
    {
        Vector2 step = CellSize + new Vector2(Spacing);
        int most = FitWidth ? members.Count : (int)((Room.X + Spacing) / step.X);
        int columns = Math.Max(1, Math.Min(members.Count, Columns > 0 ? Columns : most));
        int rows = (members.Count + columns - 1) / columns;
        Vector2 content = CellSize * new Vector2(columns, rows) + new Vector2(Gaps(columns), Gaps(rows));

        FitTo(content);
        for (int i = 0; i < members.Count; i++)
        {
            members[i].Size = CellSize;
            Put(members[i], Aligned(content) + step * new Vector2(i % columns, i / columns));
        }
    }
}
