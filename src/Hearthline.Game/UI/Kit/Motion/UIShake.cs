namespace Hearthline;

/// <summary>Rocks from side to side, with rests between if it is given any.</summary>
public sealed class UIShake : Component
{
    private Vector3 _initEulerAngles;

    /// <summary>What rocks; the owner unless another is given.</summary>
    public SceneObject Tr
    {
        get => field ?? Owner;
        init;
    }

    /// <summary>The seconds of one swing to a side.</summary>
    public float ShakeTime { get; init; } = 1f;

    /// <summary>The degrees of a swing.</summary>
    public float LimitValue { get; init; } = 10f;

    /// <summary>The seconds of a rest.</summary>
    public float PauseTime { get; init; }

    /// <summary>The seconds of rocking between rests; at 0 it never rests.</summary>
    public float PauseTimeGap { get; init; }

    public void Play()
    {
        RestartRoutine(nameof(Play), Shake(once: false));
    }

    /// <summary>Rocks until the first rest, and stands straight again.</summary>
    public void PlayOnce() => StartRoutine(nameof(PlayOnce), Shake(once: true));

    /// <summary>Ends what <see cref="Play"/> began.</summary>
    public void Stop()
    {
        StopRoutine(nameof(Play));
        Tr.LocalEuler = _initEulerAngles;
    }

    protected override void OnCreate() => _initEulerAngles = Tr.LocalEuler;

    protected override void OnEnable() => Play();

    private IEnumerator<Wait> Shake(bool once)
    {
        float baseAngle = Tr.LocalEuler.Z;
        (float angle, float swing, float sinceRest) = (baseAngle, LimitValue, 0f);
        double swingStart = Time.Elapsed;
        while (true)
        {
            float progress = (float)(Time.Elapsed - swingStart) / ShakeTime;
            angle = Scalar.Lerp(angle, baseAngle + swing, Scalar.Clamp01(progress));
            Tr.LocalEuler = new Vector3(0f, 0f, angle);
            if (progress > 1f)
                (swingStart, swing) = (Time.Elapsed, -swing);

            sinceRest += Time.Delta;
            if (PauseTimeGap > 0f && sinceRest > PauseTimeGap)
            {
                if (once)
                    break;
                yield return Wait.Seconds(PauseTime);
                sinceRest = 0f;
            }
            yield return Wait.Frame;
        }
        Tr.LocalEuler = _initEulerAngles;
    }
}
