using System.Globalization;

namespace Hearthline;

// The shows of the expansion zone: the first sight of it locked, its unlock, and the room opening once it is paid.
// The lock and unlock shows play once per stage and zone for good, as their flags are stored.
public partial class ExpandStageArea
{
    private const float LockBalloonSeconds = 3f;
    private const float UnlockGoSeconds = 0.3f;
    private const float UnlockFocusSeconds = 1.5f;
    private const float UnlockBackSeconds = 0.3f;
    private const float OpenedGoSeconds = 0.3f;
    private const float OpenedFocusSeconds = 0.7f;
    private const float OpenedBackSeconds = 0.3f;
    private const float SqueezeDelaySeconds = 0.3f;
    private const float SqueezeSeconds = 0.25f;
    private const string LockKeyFormat = "Direct_Lock_ExpandArea_{0}_{1}";
    private const string UnlockKeyFormat = "Direct_UnLock_ExpandArea_{0}_{1}";

    public bool IsDirectLockArea() => Prefs.Typed.GetBool(DirectKey(LockKeyFormat));

    public bool IsDirectUnLockArea() => Prefs.Typed.GetBool(DirectKey(UnlockKeyFormat));

    /// <summary>The paid expansion's show: the room pops in with confetti and the camera looks at it.</summary>
    private void ExpandStageCreate()
    {
        FollowCamera? camera = Singletons.followCamera;
        bool following = camera is { IsFollowingMode: true };
        if (following)
            camera!.following = false;
        FloorGate.Sound(SoundId.BuildComplete);
        Pop.In(createObject);
        disableObject?.SetActive(false);
        Singletons.gameManager?.StageProgressCheck(true);
        FloorGate.Effect(ParticleType.ConfettiRain, areaObject.Position);
        ReleaseClaim();
        areaObject.SetActive(false);
        if (following)
        {
            camera!.Focus(
                areaObject,
                goTime: OpenedGoSeconds,
                focusTime: OpenedFocusSeconds,
                backTime: OpenedBackSeconds
            );
        }
        else if (createCollider is not null)
        {
            createCollider.Enabled = false;
        }
    }

    private IEnumerator<Wait> LockCoroutine()
    {
        yield return Wait.Seconds(LockBalloonSeconds);
        Singletons.orderBalloonManager?.InActiveExpandConditionBalloon();
    }

    /// <summary>The unlock show: the camera looks at the zone, which squeezes shut and springs open with its price.</summary>
    private IEnumerator<Wait> UnLockCoroutine()
    {
        if (conditionText is not null)
            conditionText.Text = ExpandConditionManager.GetConditionText();
        yield return Wait.Until(() => Singletons.followCamera is not { IsEnableFocus: false });
        if (Singletons.followCamera is not { IsFollowingMode: true } camera)
            yield break;
        camera.Focus(
            areaObject,
            goTime: UnlockGoSeconds,
            focusTime: UnlockFocusSeconds,
            backTime: UnlockBackSeconds,
            focusAction: ConditionRefreshWithDirect
        );
    }

    /// <summary>Starts the squeeze that reveals the price.</summary>
    public void ConditionRefreshWithDirect() => StartRoutine("WaitConditionDirect", WaitConditionDirect());

    private IEnumerator<Wait> WaitConditionDirect()
    {
        yield return Wait.Seconds(SqueezeDelaySeconds);
        ConditionRefresh();
        Singletons.orderBalloonManager?.InActiveExpandConditionBalloon();
        SceneObject plate = areaObject;
        Tween.KillByTarget(plate);
        plate.LocalScale = Vector3.One;
        plate.TweenScale(new Vector3(0f, 1f, 0f), SqueezeSeconds);
        plate
            .TweenScale(Vector3.One, SqueezeSeconds)
            .Delay(SqueezeSeconds)
            .OnComplete(() => Balloon(isLock: false, plate));
    }

    private void Balloon(bool isLock, SceneObject target) =>
        Singletons.orderBalloonManager?.ActiveExpandConditionBalloon(isLock, target, StartZone);

    private string DirectKey(string format) =>
        string.Format(CultureInfo.InvariantCulture, format, FloorGate.StageId, StartZone);

    private void SetDirectFlag(string format) => Prefs.Typed.SetBool(DirectKey(format), true);
}
