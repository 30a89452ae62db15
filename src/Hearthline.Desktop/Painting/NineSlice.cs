namespace Hearthline.Desktop;

/// <summary>A three by three grid, given by four points on its diagonal.</summary>
internal static class NineSlice
{
    public static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.FromMinMax(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
