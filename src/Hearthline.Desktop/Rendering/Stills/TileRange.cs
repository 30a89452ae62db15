/*
 * Turns boxes in turned space into inclusive ranges of whole tile numbers, which may be negative.
 */
namespace Hearthline.Desktop;

/// <summary>A block of tiles, both ends included.</summary>
internal readonly record struct TileRange(int Left, int Bottom, int Right, int Top)
{
    public static TileRange Under(in Bounds turned, float tileUnits)
    {
        return new TileRange(Tile(turned.Min.X), Tile(turned.Min.Y), Tile(turned.Max.X), Tile(turned.Max.Y));

        // Floor is needed because a bare cast would put -0.5 in tile 0 instead of -1.
        int Tile(float units) => (int)MathF.Floor(units / tileUnits);
    }

    public bool Contains(int x, int y) => x >= Left && x <= Right && y >= Bottom && y <= Top;

    public TileRange Grown(int tiles) => new(Left - tiles, Bottom - tiles, Right + tiles, Top + tiles);
}
