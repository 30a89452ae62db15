namespace Hearthline.Engine;

/// <summary>
/// Makes canvases that stand in the world: pay-zone plates, balloons, gauges and signs. They take the same images,
/// labels and layouts as the screen, but no masks. The canvas carries the scale, so move, scale and hide its holder.
/// </summary>
public static class WorldCanvas
{
    /// <summary>Canvas units to a world unit. A person is 150 tall, and a font size of 48 reads well.</summary>
    public const float UnitsPerWorldUnit = 100f;

    /// <summary>Clear of the floor's tiles, and under everyone's feet.</summary>
    private const float FloorLift = 0.03f;

    /// <summary>Lies flat with its top towards the holder's +Z, and is hidden by whatever stands on it.</summary>
    public static RectObject OnFloor(SceneObject holder, Vector2 size, int sortOrder = 0)
    {
        RectObject rect = Add(holder, size, new Canvas { InWorld = true, SortOrder = sortOrder });
        rect.LocalPosition = Vector3.Up * FloorLift;
        rect.LocalEuler = new Vector3(90f, 0f, 0f);
        return rect;
    }

    /// <summary>Stands like a sign on a wall, to be read by someone who looks along the holder's +Z.</summary>
    public static RectObject Upright(SceneObject holder, Vector2 size, int sortOrder = 0) =>
        Add(holder, size, new Canvas { InWorld = true, SortOrder = sortOrder });

    /// <summary>Faces the camera however the holder turns, and is drawn over every mesh.</summary>
    public static RectObject Floating(SceneObject holder, Vector2 size, int sortOrder = 0) =>
        Add(
            holder,
            size,
            new Canvas
            {
                InWorld = true,
                SortOrder = sortOrder,
                FacesCamera = true,
                OverEverything = true,
            }
        );

    private static RectObject Add(SceneObject holder, Vector2 size, Canvas canvas)
    {
        var rect = new RectObject("Canvas") { Size = size, LocalScale = new Vector3(1f / UnitsPerWorldUnit) };
        rect.Add(canvas);
        return holder.AddChild(rect);
    }
}
