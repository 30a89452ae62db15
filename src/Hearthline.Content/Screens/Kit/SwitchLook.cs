namespace Hearthline.Content;

/// <summary>Slides a switch's knob, and colours its track, after its toggle.</summary>
public sealed class SwitchLook : Component
{
    private const float SlideSeconds = 0.12f;
    private const float HoverScale = 1.08f;

    private float _onness;

    public required Toggle Toggle { get; init; }
    public required Image Track { get; init; }
    public required RectObject Knob { get; init; }

    protected override void OnEnable() => Slide(1f);

    protected override void OnLateUpdate() => Slide(Time.UnscaledDelta / SlideSeconds);

    private void Slide(float step)
    {
        _onness = Scalar.MoveTowards(_onness, Toggle.IsOn ? 1f : 0f, step);
        Track.Color = Color.Lerp(Palette.Disabled, Palette.Money, _onness);
        // A switch is on towards the side its row ends at: the right, or the left where screens read from the right.
        float towardsOn = World.Current.Canvases.RightToLeft ? -1f : 1f;
        Knob.AnchoredPosition = new Vector2((Track.Rect.Width - Track.Rect.Height) * (_onness - 0.5f) * towardsOn, 0f);
        Knob.LocalScale = new Vector3(Toggle.IsHovered ? HoverScale : 1f);
    }
}
