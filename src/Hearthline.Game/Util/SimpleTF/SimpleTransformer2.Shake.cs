namespace Quorvel.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    private const float FullTurnDegrees = 360f;

    /// <summary>
    /// Jerks the target about its place on the floor, a leg of duration / shakingCount each, then back to where it
    /// stood. The legs shrink from maxRange by rangeRatio (toSmall), or grow toward it.
    /// </summary>
    public void Shake(
        SceneObject? target,
        float duration,
        int shakingCount,
        float maxRange,
        float rangeRatio,
        bool toSmall
    )
    {
        InitSet();
        if (IsMissing(target) || shakingCount == 0)
            return;
        StartRoutine(Co_Shake(target, duration, shakingCount, maxRange, rangeRatio, toSmall));
    }

    private static IEnumerator<Wait> Co_Shake(
        SceneObject target,
        float duration,
        int shakingCount,
        float maxRange,
        float rangeRatio,
        bool toSmall
    )
    {
        float interval = duration / shakingCount;
        float range = toSmall ? maxRange : CalcShakeToLargeRange(maxRange, rangeRatio, shakingCount);
        Vector3 origin = target.Position;

        for (int i = 0; i <= shakingCount; i++)
        {
            Vector3 from = target.Position;
            Vector3 aim = i < shakingCount ? origin + HorizontalDirection() * range : origin;
            for (float timer = 0; timer < interval; timer += Time.Delta)
            {
                target.Position = Vector3.Lerp(from, aim, Math.Clamp(timer / interval, 0f, 1f));
                yield return Wait.Frame;
            }
            range = NextRange(range, rangeRatio, toSmall);
        }

        target.Position = origin;
    }

    /// <summary>The next leg's range. A growing shake of ratio 0 starts at 0 and stays there, rather than 0 / 0.</summary>
    private static float NextRange(float range, float rangeRatio, bool toSmall) =>
        toSmall ? range * rangeRatio
        : rangeRatio == 0f ? 0f
        : range / rangeRatio;

    private static Vector3 HorizontalDirection() =>
        Quaternion.FromEuler(0f, Rng.Range(0f, FullTurnDegrees), 0f).Rotate(Vector3.Right);
}
