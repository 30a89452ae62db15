namespace Hearthline.Engine;

/// <summary>Kinds of floor. A patch is of one kind, and an agent may walk on any set of them.</summary>
[Flags]
public enum NavAreas
{
    /// <summary>As a patch: a hole that nobody may enter.</summary>
    None = 0,
    Walkable = 1,
    Area1 = 2,
    All = Walkable | Area1,
}

/// <summary>A patch of a <see cref="NavSurface"/>: an outline in X and Z of the surface's own space.</summary>
public sealed record NavFloor(Vector2[] Outline, NavAreas Area = NavAreas.Walkable)
{
    public NavFloor(Rect rect, NavAreas area = NavAreas.Walkable)
        : this([rect.Min, new(rect.Max.X, rect.Y), rect.Max, new(rect.X, rect.Max.Y)], area) { }
}
