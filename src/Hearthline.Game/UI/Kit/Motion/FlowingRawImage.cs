/*
 * Each frame moves the corner of the image's UV rectangle by speed times frame time and keeps its
 * width and height; an image without one starts from the whole picture.
 */
namespace Quorvel.UI.Util;

/// <summary>Scrolls a repeating picture.</summary>
public sealed class FlowingRawImage : Component
{
    public required Image RawImage { get; init; }

    /// <summary>In pictures a second.</summary>
    public Vector2 FlowingSpeed { get; init; } = new(-0.1f, 0.1f);

    protected override void OnUpdate()
    {
        Rect shown = RawImage.UvRect ?? new Rect(0f, 0f, 1f, 1f);
        Vector2 corner = shown.Min + FlowingSpeed * Time.Delta;
        RawImage.UvRect = shown with { X = corner.X, Y = corner.Y };
    }
}
