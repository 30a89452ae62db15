/*
 * Once a frame, sets the thumb's vertical anchors to the visible share of the content, or hides it
 * when everything fits.
 */
namespace Hearthline.Content;

/// <summary>Shows how much of a list is in view, and which part.</summary>
public sealed class ScrollThumb : Component
{
    public required ScrollView View { get; init; }
    public required Image Thumb { get; init; }

    protected override void OnLateUpdate()
    {
        Thumb.Enabled = View.Content.Height > View.Viewport.Height;
        if (!Thumb.Enabled)
            return;
        float shown = View.Viewport.Height / View.Content.Height;
        // With a 300 viewport over 1200 of content, shown is 0.25, so position 1 spans 0.75 to 1.
        float below = Scalar.Clamp01(View.VerticalPosition) * (1f - shown);
        Thumb.Rect.AnchorMin = new Vector2(0f, below);
        Thumb.Rect.AnchorMax = new Vector2(1f, below + shown);
    }
}
