/*
 * Builds rectangles in clip space and draws them in one call with whatever shader is bound. For a
 * partial pass, ClearMarks must first size the grid to the viewport, then Mark flags cells, and
 * DrawCells turns runs of flagged or unflagged cells into quads. Both draw paths gather corners
 * and indices through Add, and Flush uploads, draws and empties them.
 */
using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>Runs the shader in use over the viewport, or over only those of its cells that matter.</summary>
internal sealed class ScreenQuads(RenderStats stats)
{
    private const int CellPixels = 16;

    private readonly MeshBuffers _buffers = new(instanced: false);
    private readonly List<Vertex> _corners = [];
    private readonly List<int> _indices = [];
    private bool[] _marked = [];
    private int _columns;
    private int _rows;
    private Vector2 _cellShare;

    public void ClearMarks(int width, int height)
    {
        (_columns, _rows) = ((width + CellPixels - 1) / CellPixels, (height + CellPixels - 1) / CellPixels);
        // The last cell may overhang the viewport: a width of 100 gives 7 columns of share 0.16,
        // ending at 1.12, which Add cuts to 1.
        _cellShare = new Vector2(CellPixels) / new Vector2(width, height);
        if (_marked.Length < _columns * _rows)
            _marked = new bool[_columns * _rows];
        Array.Clear(_marked);
    }

    /// <summary>Marks the cells under a box, which is given in shares of the viewport.</summary>
    public void Mark(in Bounds area)
    {
        var cells = new Vector2(_columns, _rows);
        Vector2 first = Vector2.Clamp(area.Min.XY / _cellShare, Vector2.Zero, cells);
        // The end is exclusive: with shares of 0.1, a maximum of 0.25 becomes 3.5 and truncates to
        // 3, so cell 2 is still marked.
        Vector2 end = Vector2.Clamp(area.Max.XY / _cellShare + Vector2.One, Vector2.Zero, cells);
        for (int row = (int)first.Y; row < (int)end.Y; row++)
            _marked.AsSpan(row * _columns, _columns)[(int)first.X..(int)end.X].Fill(true);
    }

    public void DrawAll()
    {
        Add(Vector2.Zero, Vector2.One);
        Flush();
    }

    public void DrawCells(bool marked)
    {
        for (int row = 0; row < _rows; row++)
        {
            ReadOnlySpan<bool> cells = _marked.AsSpan(row * _columns, _columns);
            // Splitting on the opposite value leaves the runs of wanted cells, one quad each;
            // adjacent separators yield empty runs.
            foreach (Range run in cells.Split(!marked))
            {
                if (!cells[run].IsEmpty)
                    Add(
                        new Vector2(run.Start.Value, row) * _cellShare,
                        new Vector2(run.End.Value, row + 1) * _cellShare
                    );
            }
        }
        Flush();
    }

    private void Add(Vector2 min, Vector2 max)
    {
        int first = _corners.Count;
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[min, new(min.X, max.Y), max, new(max.X, min.Y)])
            _corners.Add(
                new Vertex { Position = new Vector3(Vector2.Min(corner, Vector2.One) * 2f - Vector2.One, 0f) }
            );
    }

    private void Flush()
    {
        _buffers.Fill(CollectionsMarshal.AsSpan(_corners), CollectionsMarshal.AsSpan(_indices), Gl.StreamDraw);
        _buffers.Draw(times: 1, stats);
        _corners.Clear();
        _indices.Clear();
    }
}
