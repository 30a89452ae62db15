/*
 * Carries an object's position, rotation and local scale, or some of them, to a snapshot over
 * time. Both Change overloads go through StartChange, which checks the arguments, resolves the
 * keys and packs the result into a ChangeRun. ChooseChange turns the option into a set of parts to
 * move, and Co_Change does the moving for every set. The run travels with its routine, so several
 * moves can be under way at once without sharing state.
 */
using System.Globalization;

namespace Quorvel.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    /// <summary>
    /// Must cover each part in EOption, since ChooseChange tests for it first and Co_Change reads
    /// the parts back out of it.
    /// </summary>
    private const EOption All = EOption.Position | EOption.Rotation | EOption.Scale;

    /// <summary>Moves the target from where it is now to a snapshot.</summary>
    public Routine? Change(
        SceneObject? target,
        EOption option,
        float duration,
        string? endKey,
        string? curveKey,
        Action? doneCallback,
        bool isClamped
    ) => StartChange(target, option, duration, fromTarget: true, null, endKey, curveKey, doneCallback, isClamped);

    /// <summary>Moves the target from one snapshot to another.</summary>
    public Routine? Change(
        SceneObject? target,
        EOption option,
        float duration,
        string? beginKey,
        string? endKey,
        string? curveKey,
        Action? doneCallback,
        bool isClamped
    ) => StartChange(target, option, duration, fromTarget: false, beginKey, endKey, curveKey, doneCallback, isClamped);

    /// <summary>
    /// Like the six wrappers after it, this only creates the iterator. No pose is read or written
    /// until the routine is first stepped.
    /// </summary>
    private static IEnumerator<Wait> Co_ChangeAll(ChangeRun run) => Co_Change(run, All);

    private static IEnumerator<Wait> Co_ChangePositionAndRotation(ChangeRun run) =>
        Co_Change(run, EOption.Position | EOption.Rotation);

    private static IEnumerator<Wait> Co_ChangePositionAndScale(ChangeRun run) =>
        Co_Change(run, EOption.Position | EOption.Scale);

    private static IEnumerator<Wait> Co_ChangeRotationAndScale(ChangeRun run) =>
        Co_Change(run, EOption.Rotation | EOption.Scale);

    private static IEnumerator<Wait> Co_ChangePosition(ChangeRun run) => Co_Change(run, EOption.Position);

    private static IEnumerator<Wait> Co_ChangeRotation(ChangeRun run) => Co_Change(run, EOption.Rotation);

    private static IEnumerator<Wait> Co_ChangeScale(ChangeRun run) => Co_Change(run, EOption.Scale);

    /// <summary>The routine that moves the most of what was asked for; none when nothing was.</summary>
    private static IEnumerator<Wait>? ChooseChange(EOption option, ChangeRun run) =>
        option switch
        {
            _ when option.HasFlag(All) => Co_ChangeAll(run),
            _ when option.HasFlag(EOption.Position | EOption.Rotation) => Co_ChangePositionAndRotation(run),
            _ when option.HasFlag(EOption.Position | EOption.Scale) => Co_ChangePositionAndScale(run),
            _ when option.HasFlag(EOption.Rotation | EOption.Scale) => Co_ChangeRotationAndScale(run),
            _ when option.HasFlag(EOption.Position) => Co_ChangePosition(run),
            _ when option.HasFlag(EOption.Rotation) => Co_ChangeRotation(run),
            _ when option.HasFlag(EOption.Scale) => Co_ChangeScale(run),
            _ => null,
        };

    /// <summary>
    /// The one change routine behind the seven: the begin pose is taken once, the end pose at every step, so a moving
    /// end is followed. Unclamped, a curve that overshoots carries the target past the end and back.
    /// </summary>
    private static IEnumerator<Wait> Co_Change(ChangeRun run, EOption moved)
    {
        (SceneObject target, SceneObject end) = (run.Target, run.End);
        // The begin pose is copied below before anything moves, because run.Begin can be the
        // target itself. Reading it at each step would measure from a pose already moved, and the
        // curve would no longer describe the path.
        bool movesPosition = moved.HasFlag(EOption.Position);
        bool movesRotation = moved.HasFlag(EOption.Rotation);
        bool movesScale = moved.HasFlag(EOption.Scale);
        (Vector3 position, Quaternion rotation, Vector3 scale) = (
            run.Begin.Position,
            run.Begin.Rotation,
            run.Begin.LocalScale
        );

        // The time is added after the yield, so it is the length of the frame just entered. With a
        // duration of 1 and frames of 0.4, steps are drawn at 0, 0.4 and 0.8, and 1.2 ends the
        // loop. A duration of zero or less draws none and goes straight to the end pose.
        for (float timer = 0; timer < run.Duration; timer += Time.Delta)
        {
            float a = run.Curve.Evaluate(timer / run.Duration);
            // Moving from 0 to 10 with a curve value of 1.2 gives 12 unclamped and 10 clamped; a
            // value below 0 is likewise held at the begin pose.
            if (run.IsClamped)
                a = Math.Clamp(a, 0f, 1f);
            if (movesPosition)
                target.Position = Vector3.Lerp(position, end.Position, a);
            if (movesRotation)
                target.Rotation = Quaternion.Lerp(rotation, end.Rotation, a);
            // Local scale is copied as a number, so under parents of different scale the target
            // and the snapshot can still differ in size.
            if (movesScale)
                target.LocalScale = Vector3.Lerp(scale, end.LocalScale, a);
            yield return Wait.Frame;
        }

        // The last step drawn lies before the full duration, and a curve may end at a value other
        // than 1, so the parts that moved are set exactly. The others are left alone, free for
        // another move to drive.
        if (movesPosition)
            target.Position = end.Position;
        if (movesRotation)
            target.Rotation = end.Rotation;
        if (movesScale)
            target.LocalScale = end.LocalScale;
        // Reached only when the move runs to its end. A routine stopped early, as when the
        // component is disabled, never calls back.
        run.DoneCallback?.Invoke();
    }

    /// <summary>From the target's own pose, or from the snapshot of the begin key.</summary>
    private Routine? StartChange(
        SceneObject? target,
        EOption option,
        float duration,
        bool fromTarget,
        string? beginKey,
        string? endKey,
        string? curveKey,
        Action? doneCallback,
        bool isClamped
    )
    {
        // Builds the key maps if OnStart has not done so yet, so a change can be asked for before
        // then.
        InitSet();
        if (IsMissing(target))
            return Fail("[SimpleTransformer2.Change] 타겟을 찾을 수 없습니다.", doneCallback);
        // Only a move between snapshots needs a begin key; the overload that starts from the
        // target passes null.
        if (!fromTarget && string.IsNullOrEmpty(beginKey))
            return Fail("[SimpleTransformer2.Change] 시작 정보의 키가 없습니다.", doneCallback);
        if (string.IsNullOrEmpty(endKey))
            return Fail("[SimpleTransformer2.Change] 끝 정보의 키가 없습니다.", doneCallback);
        if (string.IsNullOrEmpty(curveKey))
            return Fail("[SimpleTransformer2.Change] 커브 정보의 키가 없습니다.", doneCallback);

        // GetTransform gives null for an unknown key and for a destroyed snapshot, so both end in
        // the same error.
        SceneObject? begin = fromTarget ? target : GetTransform(beginKey);
        if (begin is null)
            return Fail("[SimpleTransformer2.Change] 시작 정보를 찾을 수 없습니다. key: " + beginKey, doneCallback);
        if (GetTransform(endKey) is not { } end)
            return Fail("[SimpleTransformer2.Change] 끝 정보를 찾을 수 없습니다. key: " + endKey, doneCallback);
        if (GetCurve(curveKey) is not { } curve)
            return Fail("[SimpleTransformer2.Change] 커브 정보를 찾을 수 없습니다. key: " + curveKey, doneCallback);

        // Holds the end as an object rather than a copied pose, which is what lets Co_Change
        // follow it.
        var run = new ChangeRun(target, duration, begin, end, curve, doneCallback, isClamped);
        // ChooseChange tests the widest sets first, because HasFlag also accepts a larger option:
        // 7 would match Position alone and lose the rest. So 5 falls past All and Position with
        // Rotation to Position with Scale. Unknown bits are ignored beside known ones, so 9 moves
        // the position.
        IEnumerator<Wait>? routine = ChooseChange(option, run);
        if (routine is null)
        {
            // Reached when no known part is set, as with 0 or 8.
            return Fail(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "[SimpleTransformer2.Change] 해당 옵션을 실행할 수 없습니다. option: {0}",
                    (int)option
                ),
                doneCallback
            );
        }
        return StartRoutine(routine);
    }

    /// <summary>A caller that waits for the end goes on at once.</summary>
    private static Routine? Fail(string error, Action? doneCallback)
    {
        // The callback runs before the caller receives the null, so it must not rely on the
        // returned routine having been stored.
        Log.Error(error);
        doneCallback?.Invoke();
        return null;
    }

    /// <summary>What a change routine is given; it keeps nothing on the component.</summary>
    private readonly record struct ChangeRun(
        SceneObject Target,
        float Duration,
        SceneObject Begin,
        SceneObject End,
        Curve Curve,
        Action? DoneCallback,
        bool IsClamped
    );
}
