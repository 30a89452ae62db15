/*
 * Fills each shelf from left to right and stacks new shelves upwards; room is never given back. A
 * failed TryPlace changes nothing, so smaller rectangles may still fit afterwards.
 */
namespace Hearthline.Desktop;

/// <summary>Finds room for rectangles in a square, in rows of about their own height.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;
    private const float MostWaste = 1.5f;

    private readonly List<Shelf> _shelves = [];
    private int _usedHeight;

    public int Side => side;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, _usedHeight);
        int rowHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        for (int i = 0; i < _shelves.Count; i++)
        {
            Shelf shelf = _shelves[i];
            // A height of 13 rounds up to 16, so it may join shelves from 13 up to 24 high; a
            // taller one would waste too much.
            if (shelf.Height < height || shelf.Height > rowHeight * MostWaste || shelf.UsedWidth + width > side)
                continue;
            (x, y) = (shelf.UsedWidth, shelf.Y);
            _shelves[i] = shelf with { UsedWidth = x + width };
            return true;
        }
        if (width > side || _usedHeight + rowHeight > side)
            return false;
        _shelves.Add(new Shelf(y, rowHeight, width));
        _usedHeight += rowHeight;
        return true;
    }

    private readonly record struct Shelf(int Y, int Height, int UsedWidth);
}
