namespace Hearthline;

/// <summary>
/// The robot's charging spot: a battery bar over it drains with the robot's charge, and standing still on it opens
/// the robot's panel, where the player recharges it.
/// </summary>
public partial class CleanerArea : Area
{
    private const float EmptyHeight = 0.15f;
    private const float RefillSeconds = 0.5f;
    private const float BlinkSeconds = 0.5f;
    private const float NeedBelow = 0.35f;
    private const float LowBelow = 0.45f;
    private const float HighBelow = 0.55f;

    public static readonly Color FULL_CHARGE_COLOR = new(0.145098f, 1f, 0.3176471f, 1f);
    public static readonly Color HIGH_CHARGE_COLOR = new(0.867247f, 1f, 0.145098f, 1f);
    public static readonly Color LOW_CHARGE_COLOR = new(1f, 0.5705947f, 0.145f, 1f);
    public static readonly Color NEED_CHARGE_COLOR = new(1f, 0.2666667f, 0.2666667f, 1f);

    public const string TriggerRoutine = "TriggerEnter";
    public const string ChargeRoutine = "ChargeCoroutine";

    public Cleaner? cleaner { get; set; }

    /// <summary>The battery bar; its local Y scale is the charge, 1 full.</summary>
    public SceneObject? chargeBalloonGauge { get; init; }

    /// <summary>The bar's picture, whose colour shows the charge band.</summary>
    public Image? chargeBalloonGaugeRenderer { get; init; }

    /// <summary>Whether the player stands on the spot.</summary>
    public bool enterPlayer { get; private set; }

    /// <summary>The charge as a share of a full battery.</summary>
    public static float ChargeShare()
    {
        GameManager? game = Singletons.gameManager;
        if (game is null || game.CleanerChargeSeconds <= 0)
            return 0f;
        return Math.Clamp(game.CurCleanerChargeTimer / game.CleanerChargeSeconds, 0f, 1f);
    }

    /// <summary>Sets the bar from the charge left and lets it drain. The robot calls it when it starts.</summary>
    public void ChargeGaugeStart()
    {
        if (chargeBalloonGauge is null)
            return;
        StopBar();
        SetHeight(Math.Max(EmptyHeight, ChargeShare()));
        Tint(FULL_CHARGE_COLOR);
        ChargeGaugeTween();
    }

    /// <summary>The robot was recharged: the bar refills, then drains again.</summary>
    public void Charge()
    {
        if (Owner.ActiveInHierarchy)
            StartRoutine(ChargeRoutine, Refill());
    }

    /// <summary>The bar drains to its floor over the charge left; once empty, it blinks.</summary>
    public void ChargeGaugeTween()
    {
        if (chargeBalloonGauge is not { } bar)
            return;
        float seconds = Singletons.gameManager?.CurCleanerChargeTimer ?? 0f;
        if (seconds <= 0f)
        {
            SetHeight(EmptyHeight);
            Tint(NEED_CHARGE_COLOR);
            Blink();
            return;
        }
        bar.TweenScale(Axis.Y, EmptyHeight, seconds).OnUpdate(TintByHeight).OnComplete(Blink);
    }

    public void OpenUI() => Singletons.uiManager?.CleanerUIOpen();

    public void CloseUI() => Singletons.uiManager?.CleanerUIClose();

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        StartRoutine(TriggerRoutine, Stay());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        enterPlayer = false;
        StopRoutine(TriggerRoutine);
        CloseUI();
    }

    private IEnumerator<Wait> Stay()
    {
        yield return FloorGate.UntilOpen;
        enterPlayer = true;
        yield return Wait.Until(() => PlayerPayer.Instance.IsStill);
        if (FloorGate.IsFree)
            OpenUI();
    }

    private IEnumerator<Wait> Refill()
    {
        if (chargeBalloonGauge is not { } bar)
            yield break;
        StopBar();
        bar.TweenScale(Axis.Y, 1f, RefillSeconds);
        if (chargeBalloonGaugeRenderer is { } picture)
            picture.TweenColor(FULL_CHARGE_COLOR, RefillSeconds);
        yield return Wait.Seconds(RefillSeconds);
        ChargeGaugeTween();
    }

    private void TintByHeight()
    {
        float height = chargeBalloonGauge?.LocalScale.Y ?? 1f;
        if (height < NeedBelow)
            Tint(NEED_CHARGE_COLOR);
        else if (height < LowBelow)
            Tint(LOW_CHARGE_COLOR);
        else if (height < HighBelow)
            Tint(HIGH_CHARGE_COLOR);
    }

    private void Blink()
    {
        if (chargeBalloonGaugeRenderer is { } picture)
            picture.TweenAlpha(0f, BlinkSeconds).Yoyo();
    }

    private void StopBar()
    {
        if (chargeBalloonGauge is not null)
            Tween.KillByTarget(chargeBalloonGauge);
        if (chargeBalloonGaugeRenderer is { } picture)
        {
            Tween.KillByTarget(picture);
            picture.Color = picture.Color with { A = 1f };
        }
    }

    private void SetHeight(float height)
    {
        if (chargeBalloonGauge is { } bar)
            bar.LocalScale = bar.LocalScale with { Y = height };
    }

    private void Tint(Color colour)
    {
        if (chargeBalloonGaugeRenderer is { } picture)
            picture.Color = colour;
    }
}
