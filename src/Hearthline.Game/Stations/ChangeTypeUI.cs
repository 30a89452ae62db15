namespace Hearthline;

/// <summary>
/// The button of a change-type spot: it floats over the spot with a bobbing arrow, and a tap that starts and ends
/// on its own volume opens its spot's look panel.
/// </summary>
public sealed class ChangeTypeUI : Component
{
    private const float BobHeight = 0.07f;
    private const float BobSeconds = 0.5f;

    public ChangeType? ChangeType { get; set; }

    /// <summary>The arrow that bobs over the button.</summary>
    public SceneObject? ArrowUI { get; init; }

    /// <summary>The button's tap target.</summary>
    public TriggerVolume? hit { get; init; }

    private bool _isClicked;

    protected override void OnEnable()
    {
        _isClicked = false;
        if (ArrowUI is not { } arrow)
            return;
        Tween.KillByTarget(arrow);
        arrow.LocalPosition = Vector3.Zero;
        arrow.TweenLocalPosition(Axis.Y, BobHeight, BobSeconds).Ease(Ease.Linear).Yoyo();
    }

    protected override void OnDisable()
    {
        if (ArrowUI is not null)
            Tween.KillByTarget(ArrowUI);
    }

    protected override void OnUpdate()
    {
        if (hit is null || Camera.Main is not { } camera)
            return;
        if (Input.PointerPressed && Singletons.followCamera is not { IsEnableFocus: false })
            _isClicked = hit.IsUnderPointer(camera);
        else if (Input.PointerReleased && _isClicked)
        {
            _isClicked = false;
            if (hit.IsUnderPointer(camera))
                ChangeType?.OpenChangeTypePopup();
        }
    }
}
