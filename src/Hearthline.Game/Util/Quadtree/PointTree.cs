using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Util.Quadtree;

/// <summary>
/// Points on a plane, for finding the stored item nearest to a position. The tree is built to its full depth at once,
/// and a search looks only in the leaf under the position, so it is cheap and may miss a nearer item next door.
/// </summary>
public sealed class PointTree<T>(Vector2 center, Vector2 size, int depthLimit)
    where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, PointNode<T>.RootDepth, depthLimit);

    public void Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

    public void Remove(T t) => _rootNode.Remove(t);

    /// <summary>Drops every node below the root and every item.</summary>
    public void Clear() => _rootNode.Clear();

    public bool TryGetNearby(Vector2 pos, [MaybeNullWhen(false)] out T value) => _rootNode.TryGetNearby(pos, out value);
}
