namespace Hearthline;

/// <summary>
/// Stock laid in columns over a patch of worktop: as many columns across and deep as the item's footprint lets the
/// patch hold, filled in turn, so a full stock stands as a low block rather than a tower off the screen. A patch of no
/// size, or an item of no footprint, keeps every item in one column.
/// </summary>
public readonly record struct StockGrid(int Across, int Deep, Item Item)
{
    /// <summary>The grid an item's footprint makes of a patch, across (local X) and deep (local Z).</summary>
    public static StockGrid Of(Vector2 patch, Item item) =>
        new(Fit(patch.X, item.itemSizeX), Fit(patch.Y, item.itemSizeZ), item);

    private int Columns => Across * Deep;

    /// <summary>Where item <paramref name="index"/> stands, about the patch's middle.</summary>
    public Vector3 Spot(int index)
    {
        int column = index % Columns;
        return new Vector3(
            (column % Across - (Across - 1) * 0.5f) * Item.itemSizeX,
            Level(index) * Item.itemSizeY,
            (column / Across - (Deep - 1) * 0.5f) * Item.itemSizeZ
        );
    }

    /// <summary>The level of its column at which item <paramref name="index"/> stands.</summary>
    public int Level(int index) => index / Columns;

    private static int Fit(float room, float size) => size > 0f ? Math.Max(1, (int)(room / size)) : 1;
}
