namespace Hearthline.Engine;

/// <summary>A half line; its direction has length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the line meets the level plane at a height, or null if it runs alongside it.</summary>
    public Vector3? AtHeight(float y) => Direction.Y == 0f ? null : PointAt((y - Origin.Y) / Direction.Y);
}
