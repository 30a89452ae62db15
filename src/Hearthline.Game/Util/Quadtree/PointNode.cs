using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvel.Util.Quadtree;

/// <summary>One rectangle of a <see cref="PointTree{T}"/>: four children, or, at the last depth, the items in it.</summary>
public sealed class PointNode<T>
    where T : notnull
{
    public const int RootDepth = 1;
    public const int CHILD_NODE_SIZE = 4;

    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    private readonly List<PointNode<T>> _childNodes = [];

    // Keyed by the item itself, so an item can be taken out without knowing where it was put, and two items that
    // only share a hash code both stay.
    private readonly Dictionary<T, Data> _dataSet = [];

    public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
    {
        Center = center;
        Size = new Vector3(size, 0f);
        _depthSelf = depth;
        _depthLimit = depthLimit;
        _boundLeftBottom = center - size / 2;
        _boundRightTop = center + size / 2;
        if (_depthSelf < _depthLimit)
            CreateChildNodes(size);
    }

    public Vector2 Center { get; }

    /// <summary>Width and height; the third component is 0.</summary>
    public Vector3 Size { get; }

    public bool IsLastDepth => _depthSelf == _depthLimit;

    /// <summary>Edges count as inside.</summary>
    public bool InBound(Vector2 pos) =>
        pos.X >= _boundLeftBottom.X
        && pos.Y >= _boundLeftBottom.Y
        && pos.X <= _boundRightTop.X
        && pos.Y <= _boundRightTop.Y;

    public void Add(T t, Vector2 pos)
    {
        if (IsLastDepth)
        {
            _dataSet[t] = new Data(t, pos);
        }
        else if (ChildAt(pos) is { } child)
        {
            child.Add(t, pos);
        }
        else
        {
            Log.Error(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "[Quorvel.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {0}",
                    pos
                )
            );
        }
    }

    public void Remove(T t)
    {
        if (IsLastDepth)
        {
            _dataSet.Remove(t);
            return;
        }
        foreach (PointNode<T> child in _childNodes)
            child.Remove(t);
    }

    public void Clear()
    {
        foreach (PointNode<T> child in _childNodes)
            child.Clear();
        _childNodes.Clear();
        _dataSet.Clear();
    }

    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!IsLastDepth)
            return ChildAt(pos) is { } child && child.TryGetNearby(pos, out value);

        bool found = false;
        float bestDistance = float.MaxValue;
        foreach (Data data in _dataSet.Values)
        {
            float distance = Vector2.DistanceSquared(data.Pos, pos);
            if (distance < bestDistance)
            {
                (bestDistance, value, found) = (distance, data.Target, true);
            }
        }
        return found;
    }

    /// <summary>The first child that holds the point, so a point on a shared edge goes to the earlier child.</summary>
    private PointNode<T>? ChildAt(Vector2 pos) => _childNodes.Find(child => child.InBound(pos));

    /// <summary>Left-bottom, right-bottom, left-top, right-top.</summary>
    private void CreateChildNodes(Vector2 size)
    {
        Vector2 half = size / 2;
        Vector2 quarter = size / 4;
        for (int i = 0; i < CHILD_NODE_SIZE; i++)
        {
            var offset = new Vector2(i % 2 == 0 ? -quarter.X : quarter.X, i < 2 ? -quarter.Y : quarter.Y);
            _childNodes.Add(new PointNode<T>(Center + offset, half, _depthSelf + 1, _depthLimit));
        }
    }

    /// <summary>A stored item and where it was put.</summary>
    public readonly record struct Data(T Target, Vector2 Pos);
}
