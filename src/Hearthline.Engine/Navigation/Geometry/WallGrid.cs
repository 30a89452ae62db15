using System.Runtime.InteropServices;

namespace Hearthline.Engine;

/// <summary>The walls of an island, sorted into square cells so that a question looks only at those nearby.</summary>
internal sealed class WallGrid
{
    /// <summary>Walkers and corners stay this far inside the walls, which keeps rounding out of every answer.</summary>
    public const float Margin = 0.002f;

    private const float SmallestCell = 1.5f;
    private const int MostCellsAcross = 96;

    private readonly List<Wall>?[] _cells;
    private readonly Vector2 _origin;
    private readonly float _cellSize;
    private readonly int _columns;
    private readonly int _rows;

    public WallGrid(Wall[] walls)
    {
        _origin = walls.Select(wall => wall.From).Aggregate(Vector2.Min);
        Vector2 size = walls.Select(wall => wall.From).Aggregate(Vector2.Max) - _origin;
        _cellSize = MathF.Max(SmallestCell, MathF.Max(size.X, size.Y) / MostCellsAcross);
        _columns = (int)(size.X / _cellSize) + 1;
        _rows = (int)(size.Y / _cellSize) + 1;
        _cells = new List<Wall>?[_columns * _rows];

        foreach (Wall wall in walls)
        {
            Vector2 min = Vector2.Min(wall.From, wall.To) - new Vector2(Margin);
            Vector2 max = Vector2.Max(wall.From, wall.To) + new Vector2(Margin);
            for (int row = Row(min.Y); row <= Row(max.Y); row++)
            {
                for (int column = Column(min.X); column <= Column(max.X); column++)
                {
                    (_cells[row * _columns + column] ??= []).Add(wall);
                }
            }
        }
    }

    /// <summary>The point is on the floor, and not so close to a wall that rounding could put it behind.</summary>
    public bool IsClear(Vector2 point)
    {
        foreach (ref readonly Wall wall in Cell(Column(point.X), Row(point.Y)))
        {
            if (Vector2.DistanceSquared(wall.Nearest(point), point) < Margin * Margin / 4)
            {
                return false;
            }
        }

        return Contains(point);
    }

    /// <summary>No wall crosses or touches the straight line between two points.</summary>
    public bool Sees(Vector2 from, Vector2 to)
    {
        int pieces = (int)(Vector2.Distance(from, to) / _cellSize) + 1;
        (int Column, int Row) last = (Column(from.X), Row(from.Y));
        if (IsBlockedIn(last.Column, last.Row))
        {
            return false;
        }

        for (int i = 1; i <= pieces; i++)
        {
            Vector2 point = Vector2.Lerp(from, to, (float)i / pieces);
            (int column, int row) = (Column(point.X), Row(point.Y));

            // A piece that ends in a diagonal neighbour has passed through one of the two cells beside it.
            bool isDiagonal = column != last.Column && row != last.Row;
            if (
                (isDiagonal && (IsBlockedIn(column, last.Row) || IsBlockedIn(last.Column, row)))
                || ((column, row) != last && IsBlockedIn(column, row))
            )
            {
                return false;
            }

            last = (column, row);
        }

        return true;

        bool IsBlockedIn(int column, int row)
        {
            foreach (ref readonly Wall wall in Cell(column, row))
            {
                if (wall.Blocks(from, to))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Counts the walls crossed on the way out along +X, each in the cell where the crossing lies.</summary>
    private bool Contains(Vector2 point)
    {
        bool inside = false;
        int row = Row(point.Y);
        for (int column = Column(point.X); column < _columns; column++)
        {
            foreach (ref readonly Wall wall in Cell(column, row))
            {
                if (wall.From.Y > point.Y != wall.To.Y > point.Y)
                {
                    float x = Scalar.Lerp(wall.From.X, wall.To.X, (point.Y - wall.From.Y) / (wall.To.Y - wall.From.Y));
                    inside ^= x > point.X && Column(x) == column;
                }
            }
        }

        return inside;
    }

    private ReadOnlySpan<Wall> Cell(int column, int row) => CollectionsMarshal.AsSpan(_cells[row * _columns + column]);

    private int Column(float x) => Math.Clamp((int)((x - _origin.X) / _cellSize), 0, _columns - 1);

    private int Row(float y) => Math.Clamp((int)((y - _origin.Y) / _cellSize), 0, _rows - 1);
}
