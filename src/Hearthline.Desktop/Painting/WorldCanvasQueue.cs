using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>The canvases in the world that a camera shows, in the order of painting.</summary>
internal sealed class WorldCanvasQueue
{
    private readonly List<Entry> _entries = [];

    /// <summary>Those that meshes can hide come first; then by sort order, and from far to near.</summary>
    public ReadOnlySpan<Entry> Gather(CanvasSystem canvases, Camera camera)
    {
        _entries.Clear();
        foreach (Canvas canvas in canvases.InWorld)
        {
            if ((canvas.Layer & camera.Layers) == 0)
                continue;
            float distance = Vector3.Dot(canvas.Owner.Position, camera.Owner.Forward);
            Matrix4x4 turn = canvas.FacesCamera ? TurnToFace(canvas.Owner, camera) : Matrix4x4.Identity;
            _entries.Add(new Entry(canvas, turn, (canvas.OverEverything, canvas.SortOrder, -distance, _entries.Count)));
        }
        Span<Entry> entries = CollectionsMarshal.AsSpan(_entries);
        entries.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return entries;
    }

    private static Matrix4x4 TurnToFace(SceneObject sign, Camera camera) =>
        Matrix4x4.CreateTranslation(-sign.Position)
        * Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation * Quaternion.Conjugate(sign.Rotation))
        * Matrix4x4.CreateTranslation(sign.Position);

    /// <param name="Turn">From where the canvas stands in the world to where it is drawn.</param>
    public readonly record struct Entry(Canvas Canvas, Matrix4x4 Turn, (bool, int, float, int) Order);
}
