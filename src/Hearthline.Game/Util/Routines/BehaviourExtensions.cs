using System.Runtime.CompilerServices;

namespace Quorvel.Util;

/// <summary>Replaces and stops the routines and delayed calls of a component.</summary>
public static class BehaviourExtensions
{
    private static readonly ConditionalWeakTable<Component, Dictionary<string, Routine>> DelayedCalls = [];

    /// <summary>Stops the routine in a slot, if there is one, and empties the slot.</summary>
    public static void ReleaseCoroutine(this Component src, ref Routine? target) => src.SwapCoroutine(ref target, null);

    /// <summary>Stops the routine in a slot, if there is one, and starts another in its place.</summary>
    public static void SwapCoroutine(this Component src, ref Routine? target, IEnumerator<Wait>? routine)
    {
        target?.Stop();
        target = routine is null ? null : src.StartRoutine(routine);
    }

    public static Routine StopAllAndStartCoroutine(this Component src, IEnumerator<Wait> routine)
    {
        src.StopAllRoutines();
        return src.StartRoutine(routine);
    }

    /// <summary>Calls back next frame, unless the owner is hidden first.</summary>
    public static Routine Invoke(this Component src, Action? callback) => src.Invoke(Wait.Frame, callback);

    /// <summary>Calls back after the steps, unless the owner is hidden first.</summary>
    public static Routine Invoke(this Component src, IEnumerator<Wait> enumerator, Action? callback) =>
        src.Invoke(Wait.For(enumerator), callback);

    /// <summary>Calls back after the wait, unless the owner is hidden first.</summary>
    public static Routine Invoke(this Component src, Wait instruction, Action? callback) =>
        src.StartRoutine(WaitThenCall(instruction, callback));

    /// <summary>Schedules a call in place of the one that was scheduled here under the same name.</summary>
    public static void CancelAndInvoke(this Component src, string methodName, float time, Action method)
    {
        var calls = DelayedCalls.GetOrCreateValue(src);
        calls.GetValueOrDefault(methodName)?.Stop();
        calls[methodName] = src.CallAfter(time, method);
    }

    /// <summary>Schedules a call in place of all that were scheduled here.</summary>
    public static void CancelAllAndInvoke(this Component src, string methodName, float time, Action method)
    {
        foreach (Routine call in DelayedCalls.GetOrCreateValue(src).Values)
            call.Stop();
        src.CancelAndInvoke(methodName, time, method);
    }

    private static IEnumerator<Wait> WaitThenCall(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
