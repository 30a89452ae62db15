namespace Hearthline.Desktop;

/// <summary>
/// Finds room for rectangles in a square. It keeps the outline that those placed so far make along the bottom, and puts
/// each new one where its top stays lowest, the leftmost of equals. Glyphs of many sizes fill most of the square so,
/// where rows of one height each left most of it empty.
/// </summary>
internal sealed class SkylinePacker(int side)
{
    /// <summary>Level stretches of the outline, left to right, which together span the square.</summary>
    private readonly List<Stretch> _outline = [new(0, 0, side)];

    public int Side => side;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        int bestTop = int.MaxValue;
        int best = -1;
        for (int i = 0; i < _outline.Count; i++)
        {
            if (Floor(i, width) is not { } floor || floor + height > side || floor + height >= bestTop)
                continue;
            (best, bestTop, x, y) = (i, floor + height, _outline[i].X, floor);
        }
        if (best < 0)
            return false;
        Raise(best, width, bestTop);
        return true;
    }

    /// <summary>How high a rectangle that starts at a stretch would rest; null if it would stick out to the right.</summary>
    private int? Floor(int first, int width)
    {
        int end = _outline[first].X + width;
        if (end > side)
            return null;
        int floor = 0;
        for (int i = first; i < _outline.Count && _outline[i].X < end; i++)
            floor = Math.Max(floor, _outline[i].Y);
        return floor;
    }

    /// <summary>Lays a rectangle's top into the outline, over the stretches that it covers.</summary>
    private void Raise(int first, int width, int top)
    {
        int start = _outline[first].X;
        int end = start + width;
        int next = first;
        while (next < _outline.Count && _outline[next].End <= end)
            next++;
        if (next < _outline.Count && _outline[next].X < end)
            _outline[next] = new Stretch(end, _outline[next].Y, _outline[next].End - end);
        _outline.RemoveRange(first, next - first);
        _outline.Insert(first, new Stretch(start, top, width));

        // Neighbours at one height are one stretch, which keeps the outline short.
        for (int i = Math.Max(first, 1); i <= Math.Min(first + 1, _outline.Count - 1); i++)
        {
            if (_outline[i - 1].Y != _outline[i].Y)
                continue;
            _outline[i - 1] = _outline[i - 1] with { Width = _outline[i - 1].Width + _outline[i].Width };
            _outline.RemoveAt(i);
            i--;
        }
    }

    private readonly record struct Stretch(int X, int Y, int Width)
    {
        public int End => X + Width;
    }
}
