/*
 * Moves an object over time along a quadratic curve given by its own position and two snapshots.
 * The public methods end in ChangeRangePositionBezier, which resolves the keys and starts
 * Co_ChangePositionBezier as a routine of this component. That routine fixes its three points
 * through Scattered, then places the target with LerpBezier once a frame and calls back after the
 * last placement.
 */
namespace Quorvel.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    /// <summary>Moves the target along a curved path that bends toward the middle snapshot and ends on the last.</summary>
    public Routine? ChangePositionBezier(
        SceneObject? target,
        EUpdateOption updateOption,
        float duration,
        string? middleKey,
        string? endKey,
        string? curveKey,
        Action? doneCallback
    ) =>
        ChangeRangePositionBezier(
            target,
            updateOption,
            duration,
            middleKey,
            Vector3.Zero,
            endKey,
            Vector3.Zero,
            curveKey,
            doneCallback
        );

    /// <summary>As <see cref="ChangePositionBezier"/>, with the middle and end points scattered in boxes of the sizes given.</summary>
    public Routine? ChangeRangePositionBezier(
        SceneObject? target,
        EUpdateOption updateOption,
        float duration,
        string? middleKey,
        Vector3 middleRange,
        string? endKey,
        Vector3 endRange,
        string? curveKey,
        Action? doneCallback
    )
    {
        InitSet();
        // Each failed check from here on logs one error, calls doneCallback before returning, and
        // gives the caller null instead of a routine.
        if (IsMissing(target))
            return Fail("[SimpleTransformer2.ChangeBezier] 타겟을 찾을 수 없습니다.", doneCallback);
        if (string.IsNullOrEmpty(middleKey))
            return Fail("[SimpleTransformer2.ChangeBezier] 중간 정보의 키가 없습니다.", doneCallback);
        if (string.IsNullOrEmpty(endKey))
            return Fail("[SimpleTransformer2.ChangeBezier] 끝 정보의 키가 없습니다.", doneCallback);
        if (string.IsNullOrEmpty(curveKey))
            return Fail("[SimpleTransformer2.ChangeBezier] 커브 정보의 키가 없습니다.", doneCallback);
        if (GetTransform(middleKey) is not { } middle)
            return Fail(
                "[SimpleTransformer2.ChangeBezier] 중간 정보를 찾을 수 없습니다. key: " + middleKey,
                doneCallback
            );
        if (GetTransform(endKey) is not { } end)
            return Fail("[SimpleTransformer2.ChangeBezier] 끝 정보를 찾을 수 없습니다. key: " + endKey, doneCallback);
        if (GetCurve(curveKey) is not { } curve)
            return Fail(
                "[SimpleTransformer2.ChangeBezier] 커브 정보를 찾을 수 없습니다. key: " + curveKey,
                doneCallback
            );

        // The target is its own begin pose, with a zero box so that the path starts exactly where
        // it stands.
        return StartRoutine(
            Co_ChangePositionBezier(
                target,
                updateOption,
                duration,
                (target, Vector3.Zero),
                (middle, middleRange),
                (end, endRange),
                curve,
                doneCallback
            )
        );
    }

    /// <summary>The three points are fixed, scatter included, when the move begins.</summary>
    private static IEnumerator<Wait> Co_ChangePositionBezier(
        SceneObject target,
        EUpdateOption updateOption,
        float duration,
        (SceneObject Pose, Vector3 Range) begin,
        (SceneObject Pose, Vector3 Range) middle,
        (SceneObject Pose, Vector3 Range) end,
        Curve curve,
        Action? doneCallback
    )
    {
        // Copied before the loop because begin.Pose is the target itself, whose position the loop
        // overwrites.
        Vector3 start = Scattered(begin.Pose.Position, begin.Range);
        Vector3 bend = Scattered(middle.Pose.Position, middle.Range);
        Vector3 finish = Scattered(end.Pose.Position, end.Range);
        // Only picks which wait is yielded. Both come to Wait.Frame, since Yielders returns that
        // for the fixed step, so the two options advance alike.
        bool isFixedStep = updateOption == EUpdateOption.FixedUpdate;

        // A duration of zero or less skips the loop, which also keeps timer / duration from
        // dividing by zero; the target then goes straight to the finish.
        for (float timer = 0; timer < duration; )
        {
            // The middle point pulls on the path without lying on it: at a curve value of 0.5 the
            // weights are 0.25 start, 0.5 bend and 0.25 finish. The value is not clamped, so 1.2
            // gives 0.04, -0.48 and 1.44 and carries the target beyond the finish.
            target.Position = LerpBezier(start, bend, finish, curve.Evaluate(timer / duration));
            yield return isFixedStep ? WFFU : Wait.Frame;
            // The physics step comes once a frame, so its length is the frame's.
            timer += Time.Delta;
        }

        // The loop stops short of the full duration and the curve need not end at 1, so the end
        // point is set outright.
        target.Position = finish;
        doneCallback?.Invoke();
    }

    /// <summary>A point drawn evenly from the box of that size around the position, x first.</summary>
    private static Vector3 Scattered(Vector3 position, Vector3 range)
    {
        // A size of 4 gives an offset between -2 and 2. Each axis takes a draw even when its size
        // is zero, so one move uses nine draws from Rng.
        float x = Rng.Range(-range.X / 2, range.X / 2);
        float y = Rng.Range(-range.Y / 2, range.Y / 2);
        float z = Rng.Range(-range.Z / 2, range.Z / 2);
        return position + new Vector3(x, y, z);
    }
}
