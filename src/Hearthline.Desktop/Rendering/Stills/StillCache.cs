using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>
/// The colour and depth of all that stands still, kept in tiles. An orthographic camera that slides sees the same
/// picture shifted, so each tile is drawn once, finely, and again only when something on it changes. The tiles wrap
/// round the edges of one texture. A tile that only lacks something which has just come to rest keeps its picture
/// until its turn comes, one a frame, as long as that thing is drawn over it meanwhile.
/// </summary>
internal sealed unsafe class StillCache(MeshDrawer drawer, ScreenQuads quads, RenderStats stats)
{
    private const int TilePixels = 128;

    /// <summary>With more than this missing from the view, a frame is cheaper to draw without the cache.</summary>
    private const int MostTilesAtOnce = 16;

    private const int CatchUpTiles = 3;

    /// <summary>How far the camera may slide along its own axis before the stored depths run out.</summary>
    private const float DepthSlack = 100f;

    private readonly LitPass _pass = new(drawer, shadowMapSize: 512, shadowTaps: 8, "KEEP_SUN_SHARE");
    private readonly RenderTarget _doubled = RenderTarget.Textured(TilePixels * 2, TilePixels * 2);
    private readonly ShaderProgram _store = new("store_tile", "SCREEN_PASS");
    private RenderTarget? _tiles;
    private (int X, int Y)?[,] _slots = new (int, int)?[0, 0];
    private bool[,] _stale = new bool[0, 0];
    private readonly List<Bounds> _staleInView = [];
    private Outlook _outlook;
    private (float Near, float Far) _depths;

    private float TileUnits => _outlook.PixelUnits * TilePixels;

    /// <summary>Forgets the tiles that show something or its shadow.</summary>
    public void Spoil(in Bounds bounds) => MarkUnder(bounds, forget: true);

    /// <summary>Marks the tiles under something that has come to rest, or under its shadow, to be drawn again.</summary>
    public void Outdate(in Bounds bounds) => MarkUnder(bounds, forget: false);

    /// <summary>Whether no tile that is kept shows the place of something, or its shadow, as it was before.</summary>
    public bool IsCurrent(in Bounds bounds)
    {
        if (_tiles is null)
            return true;
        TileRange range = Under(bounds);
        for (int y = range.Bottom; y <= range.Top; y++)
        {
            for (int x = range.Left; x <= range.Right; x++)
            {
                if (IsStale(x, y))
                    return false;
            }
        }
        return true;
    }

    /// <summary>The stale tiles that a view sees, as boxes in the turned world.</summary>
    public ReadOnlySpan<Bounds> StaleIn(in ViewBox view)
    {
        _staleInView.Clear();
        TileRange range = TileRange.Under(view.Box, TileUnits);
        for (int y = range.Bottom; y <= range.Top; y++)
        {
            for (int x = range.Left; x <= range.Right; x++)
            {
                if (!IsStale(x, y))
                    continue;
                var corner = new Vector2(x, y) * TileUnits;
                _staleInView.Add(
                    new Bounds(
                        new Vector3(corner, view.Box.Min.Z),
                        new Vector3(corner + new Vector2(TileUnits), view.Box.Max.Z)
                    )
                );
            }
        }
        return CollectionsMarshal.AsSpan(_staleInView);
    }

    /// <summary>Draws this frame's share of tiles, and says whether the cache now covers the view.</summary>
    public bool Prepare(List<MeshItem> stills, in Shot shot, RenderTarget frame)
    {
        Bounds box = shot.View.Box;
        var outlook = new Outlook(
            shot.View.Turn,
            shot.ViewHeight / frame.Height,
            shot.Sun,
            shot.Background,
            frame.Width
        );
        if (!outlook.Matches(_outlook) || box.Min.Z < _depths.Near || box.Max.Z > _depths.Far)
        {
            // Nothing is drawn yet: in a zoom or a turn it would be useless by the next frame.
            Reset(outlook, box, frame);
            return false;
        }

        TileRange seen = TileRange.Under(box, TileUnits);
        int missing = Fill(stills, seen, budget: 0);
        if (missing == 0 && !Refresh(stills, seen.Grown(1)))
            Fill(stills, seen.Grown(1), budget: 1);
        else if (missing > 0)
            Fill(stills, seen, missing <= MostTilesAtOnce ? missing : CatchUpTiles);
        return missing <= MostTilesAtOnce;
    }

    /// <summary>Lets the shader in use read the cache as the view sees it, to the nearest pixel.</summary>
    public void Feed(ShaderProgram shader, in ViewBox view)
    {
        var size = new Vector2(_tiles!.Width, _tiles.Height);
        Vector2 corner = Vector2.Round(view.Box.Min.XY / _outlook.PixelUnits);
        corner -= new Vector2(MathF.Floor(corner.X / size.X), MathF.Floor(corner.Y / size.Y)) * size;
        shader.SetTexture("colors", 2, _tiles.ColorTexture);
        shader.SetTexture("depths", 3, _tiles.DepthTexture);
        shader.Set("window", new Vector4(corner, size.X, size.Y));
        shader.Set(
            "toFrameDepth",
            new Vector4(_depths.Far - _depths.Near, _depths.Near - view.Box.Min.Z, 0f, 0f) / view.Box.Size.Z
        );
    }

    /// <summary>
    /// Room for the view wherever it lies on the grid, and a ring of tiles round it, in whole tiles. A side rounded up
    /// to a power of two would hold twice the megabytes in a tall window.
    /// </summary>
    private static int SideFor(int pixels) => (pixels + 4 * TilePixels - 1) / TilePixels * TilePixels;

    /// <summary>The slot of a tile on a line of slots that wraps round.</summary>
    private static int SlotOf(int tile, int slots) => (tile % slots + slots) % slots;

    private void Reset(in Outlook outlook, in Bounds box, RenderTarget frame)
    {
        (_outlook, _depths) = (outlook, (box.Min.Z - DepthSlack, box.Max.Z + DepthSlack));
        (int width, int height) = (SideFor(frame.Width), SideFor(frame.Height));
        if (_tiles?.Width != width || _tiles.Height != height)
        {
            _tiles?.Dispose();
            _tiles = RenderTarget.Textured(width, height);
            _slots = new (int, int)?[width / TilePixels, height / TilePixels];
            _stale = new bool[width / TilePixels, height / TilePixels];
        }
        Array.Clear(_slots);
        Array.Clear(_stale);
    }

    private TileRange Under(in Bounds bounds) =>
        TileRange.Under(_outlook.Sun.WithShadow(bounds).Transformed(_outlook.Turn), TileUnits);

    private void MarkUnder(in Bounds bounds, bool forget)
    {
        if (_tiles is null)
            return;
        TileRange range = Under(bounds);
        for (int column = 0; column < _slots.GetLength(0); column++)
        {
            for (int row = 0; row < _slots.GetLength(1); row++)
            {
                if (_slots[column, row] is not var (x, y) || !range.Contains(x, y))
                    continue;
                if (forget)
                    _slots[column, row] = null;
                else
                    _stale[column, row] = true;
            }
        }
    }

    /// <summary>Whether a tile is kept, but lacks something that has come to rest since it was drawn.</summary>
    private bool IsStale(int x, int y)
    {
        (int column, int row) = SlotAt(x, y);
        return _stale[column, row] && _slots[column, row] == (x, y);
    }

    private (int Column, int Row) SlotAt(int x, int y) =>
        (SlotOf(x, _slots.GetLength(0)), SlotOf(y, _slots.GetLength(1)));

    /// <summary>Draws the first stale tile in a range again, if there is one, and says whether there was.</summary>
    private bool Refresh(List<MeshItem> stills, TileRange range)
    {
        for (int y = range.Bottom; y <= range.Top; y++)
        {
            for (int x = range.Left; x <= range.Right; x++)
            {
                if (IsStale(x, y))
                {
                    Redraw(stills, x, y);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Draws missing tiles while the budget lasts, and returns how many were missing.</summary>
    private int Fill(List<MeshItem> stills, TileRange range, int budget)
    {
        int missing = 0;
        for (int y = range.Bottom; y <= range.Top; y++)
        {
            for (int x = range.Left; x <= range.Right; x++)
            {
                (int column, int row) = SlotAt(x, y);
                if (_slots[column, row] == (x, y) || ++missing > budget)
                    continue;
                Redraw(stills, x, y);
            }
        }
        return missing;
    }

    private void Redraw(List<MeshItem> stills, int x, int y)
    {
        (int column, int row) = SlotAt(x, y);
        DrawTile(stills, new Vector2(x, y) * TileUnits);
        Store(column * TilePixels, row * TilePixels);
        _slots[column, row] = (x, y);
        _stale[column, row] = false;
        stats.CountStillTile();
    }

    private void DrawTile(List<MeshItem> stills, Vector2 corner)
    {
        var box = new Bounds(
            new Vector3(corner, _depths.Near),
            new Vector3(corner + new Vector2(TileUnits), _depths.Far)
        );
        _pass.Draw(
            CollectionsMarshal.AsSpan(stills),
            new Shot(new ViewBox(_outlook.Turn, box), TileUnits, _outlook.Sun, _outlook.Background),
            _doubled
        );
    }

    private void Store(int x, int y)
    {
        _tiles!.Bind();
        Gl.Viewport(x, y, TilePixels, TilePixels);
        _store.Use();
        _store.SetTexture("colors", 2, _doubled.ColorTexture);
        _store.SetTexture("depths", 3, _doubled.DepthTexture);
        _store.Set("slot", new Vector4(x, y, TilePixels, 0f));
        Gl.DepthFunc(Gl.Always);
        quads.DrawAll();
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    /// <summary>All that the tiles depend on, but for the meshes.</summary>
    private readonly record struct Outlook(Matrix4x4 Turn, float PixelUnits, Sunlight Sun, Color? Background, int Width)
    {
        /// <summary>A camera that is aimed anew in each frame trembles in its last digits, which no pixel shows.</summary>
        public bool Matches(in Outlook other)
        {
            const float Tremble = 2e-5f;
            float turned = Vector4.Distance(Turn.X, other.Turn.X) + Vector4.Distance(Turn.Z, other.Turn.Z);
            return turned < Tremble
                && (PixelUnits, Background, Width) == (other.PixelUnits, other.Background, other.Width)
                && Sun.Lighting == other.Sun.Lighting;
        }
    }
}
