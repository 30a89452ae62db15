namespace Hearthline.Desktop;

/// <summary>How one picture is framed and lit.</summary>
/// <param name="ViewHeight">In world units. Unlike the view's box it does not round differently as the camera moves.</param>
/// <param name="Background">Without one, the picture is drawn over what the target holds.</param>
internal readonly record struct Shot(ViewBox View, float ViewHeight, Sunlight Sun, Color? Background)
{
    public static Shot Of(Camera camera, Lighting lighting, float aspect)
    {
        float height = camera.Size * 2f;
        bool isOverlay = camera.Background.A == 0f && camera.Target is null;
        return new Shot(
            ViewBox.Of(camera, aspect),
            height,
            Sunlight.For(lighting, camera.Owner.Rotation, height),
            isOverlay ? null : camera.Background
        );
    }
}
