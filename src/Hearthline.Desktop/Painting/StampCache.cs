using SkiaSharp;

namespace Hearthline.Desktop;

/// <summary>Pictures of one kind, made on demand and remembered until the atlas is emptied.</summary>
internal abstract class StampCache<TKey>
    where TKey : struct
{
    private readonly Dictionary<TKey, Stamp?> _stamps = [];
    private readonly Atlas _atlas;

    protected StampCache(Atlas atlas)
    {
        _atlas = atlas;
        atlas.Emptying += _stamps.Clear;
    }

    /// <summary>Null if there is nothing to draw. Draw with it before asking any cache for another.</summary>
    public Stamp? this[TKey key]
    {
        get
        {
            if (!_stamps.TryGetValue(key, out Stamp? stamp))
                _stamps[key] = stamp = Make(key);
            return stamp;
        }
    }

    protected abstract Stamp? Make(TKey key);

    /// <summary>Makes a stamp, in pixels, of a bitmap whose lower left corner belongs at a point.</summary>
    protected Stamp Store(SKBitmap bitmap, Vector2 lowerLeft) =>
        new(
            new Rect(lowerLeft.X + 0.5f, lowerLeft.Y + 0.5f, bitmap.Width - 1f, bitmap.Height - 1f),
            _atlas.Add(bitmap)
        );
}
