namespace Hearthline;

/// <summary>
/// Moves a side button down while the timed-deal button above it is shown, so the two never overlap. Without a
/// timed-deal button it stays where it was put.
/// </summary>
public sealed class ButtonPositionOffset : Component
{
    private const float TIME_DEAL_OFF_Y = 0f;
    private const float TIME_DEAL_ON_Y = -35f;

    private SceneObject? _transform;
    private float _prevPositionY;

    /// <summary>The timed-deal button whose presence moves this one.</summary>
    public SceneObject? GO_TimeDeal { get; init; }

    protected override void OnStart()
    {
        if (GO_TimeDeal is null)
            return;
        _transform = Owner;
        Place(TargetY(GO_TimeDeal));
    }

    protected override void OnUpdate()
    {
        if (GO_TimeDeal is null || _transform is null)
            return;
        float y = TargetY(GO_TimeDeal);
        // Writing only on a change leaves the layout alone on every quiet frame.
        if (y != _prevPositionY)
            Place(y);
    }

    private static float TargetY(SceneObject timeDeal) => timeDeal.ActiveSelf ? TIME_DEAL_ON_Y : TIME_DEAL_OFF_Y;

    private void Place(float y)
    {
        _transform!.LocalPosition = new Vector3(0f, y, 0f);
        _prevPositionY = y;
    }
}
