namespace Hearthline;

/// <summary>
/// A pickup on the floor: a bobbing sign with a label, shown by a floor cycle for a while. Standing still on it opens
/// its offer, which holds its life until the offer closes; leaving it closes the offer. Only the cycles show it, and it
/// hides itself when its life runs out.
/// </summary>
public abstract class FloorPickup : Area
{
    public const string TriggerRoutine = "TriggerEnter";

    /// <summary>How far above its rest the sign starts each bob, and how long one way takes.</summary>
    public const float BobLift = 1.4f;
    public const float BobSeconds = 1f;

    public static readonly Vector3 ROTATION_45_OFFSET_POSITION = new(-0.5f, 0.75f, -0.5f);

    /// <summary>How long the pickup stays after each showing, in seconds.</summary>
    public float remainTime { get; init; } = 60f;

    /// <summary>The reward label over the sign, which the floor cycles fill.</summary>
    public Label? boostInfoText { get; init; }

    /// <summary>What carries the label, which is turned and placed by the camera's yaw.</summary>
    public SceneObject? TR_BoostInfoText { get; init; }

    /// <summary>The bobbing sign.</summary>
    public SceneObject? ADObjectTransform { get; init; }

    /// <summary>A sparkle over the sign while it shows; none on a pickup without one.</summary>
    public ParticleBalloon? particleBalloon { get; init; }

    /// <summary>Whether the pickup's life is running; false while its offer holds it, and once it ran out.</summary>
    public bool IsCountingDown => _life.IsPlaying;

    /// <summary>The camera yaw from which the sign would hide the label, so that it stands in front, upright.</summary>
    protected abstract int TurnedYaw { get; }

    /// <summary>Where the label stands when the camera looks from <see cref="TurnedYaw"/>.</summary>
    protected abstract Vector3 TurnedOffset { get; }

    private Tween _life;
    private float _signRestY;

    /// <summary>Holds the pickup's life while its offer is open.</summary>
    public void PauseTween() => _life.Pause();

    /// <summary>Lets the pickup's life run on after its offer closed.</summary>
    public void PlayTween()
    {
        if (_life.IsAlive && Owner.ActiveSelf)
            _life.Play();
    }

    /// <summary>Turns the label with the camera and puts it where the sign does not hide it.</summary>
    public void SetCameraAngle()
    {
        if (TR_BoostInfoText is not { } label || Singletons.followCamera is not { } camera)
            return;
        Vector3 turn = camera.GetLocalRotation();
        if (camera.GetRotationY() == TurnedYaw)
        {
            label.LocalEuler = turn with { Y = 0f };
            label.LocalPosition = TurnedOffset;
        }
        else
        {
            label.LocalEuler = turn;
            label.LocalPosition = ROTATION_45_OFFSET_POSITION;
        }
    }

    /// <summary>Opens the offer; the player stands still on the pickup and the gate is open.</summary>
    protected abstract void OpenOffer();

    /// <summary>Closes the offer; the player left, whether it was open or not.</summary>
    protected abstract void CloseOffer();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ADObjectTransform is { } sign)
            _signRestY = sign.LocalPosition.Y;
    }

    protected override void OnEnable()
    {
        particleBalloon?.Play();
        if (ADObjectTransform is { } sign)
        {
            sign.KillTweens();
            sign.LocalPosition = sign.LocalPosition with { Y = _signRestY + BobLift };
            sign.TweenLocalPosition(Axis.Y, _signRestY, BobSeconds).Linear().Yoyo();
        }
        // A stage switch kills the running tweens that the next stage has no use for, this life among them when the
        // pickup was showing, and a killed tween cannot be restarted: such a showing starts a life of its own.
        if (_life.IsAlive)
            _life.Restart();
        else
            _life = Tween.Timer(remainTime).Keep().OnComplete(() => Owner.SetActive(false));
        SetCameraAngle();
    }

    protected override void OnDisable()
    {
        particleBalloon?.Stop();
        // Hidden with its stage, it stays hidden when the stage shows again: only the cycles show it.
        if (Owner.ActiveSelf)
            Owner.SetActive(false);
    }

    protected override void OnDestroy() => _life.Kill();

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other))
            StartRoutine(TriggerRoutine, Stay());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        StopRoutine(TriggerRoutine);
        try
        {
            CloseOffer();
        }
        catch (Exception failure)
        {
            // The player is walking away whatever the popup does; the next showing starts it afresh.
            Log.Warning($"[{GetType().Name}] closing its offer failed: {failure.Message}");
        }
    }

    private IEnumerator<Wait> Stay()
    {
        yield return FloorGate.UntilOpen;
        yield return Wait.Until(() => PlayerPayer.Instance.IsStill);
        if (FloorGate.IsFree)
            OpenOffer();
    }
}
