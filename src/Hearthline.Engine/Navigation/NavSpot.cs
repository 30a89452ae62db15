namespace Hearthline.Engine;

/// <summary>A standing place, and the stretch of floor that it is on.</summary>
internal readonly record struct NavSpot(NavSurface Surface, WalkIsland Island, Vector2 Point)
{
    public Vector3 Position => Point.OnFloor(Surface.Height);
}
