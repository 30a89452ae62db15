namespace Hearthline.Engine;

/// <summary>An orthographic view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that is marked as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in World.Current.Rendering.Cameras)
            {
                if (camera.IsMain)
                    return camera;
            }
            return null;
        }
    }

    public bool IsMain { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 10f;

    public float Near { get; set; } = -50f;
    public float Far { get; set; } = 150f;
    public Color Background { get; set; } = Color.Hex(0x8FD16A);
    public RenderLayers Layers { get; set; } = RenderLayers.World;

    /// <summary>Higher orders draw later; those with a clear background leave the earlier picture behind them.</summary>
    public int Order { get; set; }

    /// <summary>Where it draws instead of the screen.</summary>
    public CameraSprite? Target { get; set; }

    /// <summary>Swaps the picture's left and right.</summary>
    public bool IsMirrored { get; set; }

    private float PixelsPerUnit => Screen.Height / (2f * Size);

    /// <summary>Screen pixels with Y up; Z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 view = Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);
        return new Vector3(Screen.Size / 2f + view.XY * PixelsPerUnit, view.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screenPoint)
    {
        var view = new Vector3((screenPoint.XY - Screen.Size / 2f) / PixelsPerUnit, screenPoint.Z);
        return Owner.Position + Owner.Rotation.Rotate(view);
    }

    public Ray PickRay(Vector2 screenPoint) => new(ScreenToWorld(new Vector3(screenPoint, Near)), Owner.Forward);

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(Bounds bounds)
    {
        Matrix4x4 toView =
            Matrix4x4.CreateTranslation(-Owner.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
        Bounds view = bounds.Transformed(toView);
        Vector2 half = Screen.Size / (2f * PixelsPerUnit);
        return view.Max.Z >= Near
            && view.Min.Z <= Far
            && Rect.FromMinMax(-half, half).Overlaps(Rect.FromMinMax(view.Min.XY, view.Max.XY));
    }

    protected override void OnEnable() => World.Current.Rendering.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Rendering.Cameras.Remove(this);
}
