/*
 * Builds waits for routines from a clock, a number of seconds and an optional condition. The timed
 * members differ only in the arguments they hand to Timed, an iterator that yields a frame at a
 * time until its local IsOver ends it, and Wait.For makes a Wait of that iterator. Waits share
 * nothing here but the three clock delegates.
 */
using Hearthline;

namespace Quorvel.Util;

/// <summary>
/// Waits on the scaled, unscaled and real clocks, alone or with a condition. One that is already over costs no frame,
/// and a missing condition is left out. Each result can be yielded once.
/// </summary>
public static class CoroutineUtil
{
    /// <summary>
    /// Held as delegates so that Timed can read the clock afresh at each check; a plain number
    /// would freeze the time at the call.
    /// </summary>
    private static readonly Func<double> Scaled = () => Time.Elapsed;
    private static readonly Func<double> Unscaled = () => Time.Unscaled;
    private static readonly Func<double> Realtime = () => Time.Real;

    public static Wait WaitForEndOfFrame => Yielders.WaitForEndOfFrame;
    public static Wait WaitForFixedUpdate => Yielders.WaitForFixedUpdate;

    /// <summary>
    /// A missing predicate becomes one that is already satisfied, so the wait passes at once.
    /// WaitWhile needs the opposite constant for the same result.
    /// </summary>
    public static Wait WaitUntil(Func<bool>? predicate) => Wait.Until(predicate ?? (() => true));

    public static Wait WaitWhile(Func<bool>? predicate) => Wait.While(predicate ?? (() => false));

    public static Wait WaitForSeconds(double sec) => Wait.For(Timed(Scaled, sec));

    public static Wait WaitForSecondsOrUntil(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Scaled, sec, predicate, isOr: true, isUntil: true));

    public static Wait WaitForSecondsAndUntil(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Scaled, sec, predicate, isOr: false, isUntil: true));

    public static Wait WaitForSecondsOrWhile(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Scaled, sec, predicate, isOr: true, isUntil: false));

    /// <summary>
    /// Ends once the time is up and the predicate returns false, so a predicate that stays true
    /// holds the routine past sec.
    /// </summary>
    public static Wait WaitForSecondsAndWhile(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Scaled, sec, predicate, isOr: false, isUntil: false));

    public static Wait WaitForSecondsUnscaled(double sec) => Wait.For(Timed(Unscaled, sec));

    public static Wait WaitForSecondsUnscaledOrUntil(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Unscaled, sec, predicate, isOr: true, isUntil: true));

    public static Wait WaitForSecondsUnscaledAndUntil(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Unscaled, sec, predicate, isOr: false, isUntil: true));

    public static Wait WaitForSecondsUnscaledOrWhile(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Unscaled, sec, predicate, isOr: true, isUntil: false));

    public static Wait WaitForSecondsUnscaledAndWhile(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Unscaled, sec, predicate, isOr: false, isUntil: false));

    public static Wait WaitForSecondsRealtime(double sec) => Wait.For(Timed(Realtime, sec));

    public static Wait WaitForSecondsRealtimeOrUntil(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Realtime, sec, predicate, isOr: true, isUntil: true));

    public static Wait WaitForSecondsRealtimeAndUntil(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Realtime, sec, predicate, isOr: false, isUntil: true));

    public static Wait WaitForSecondsRealtimeOrWhile(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Realtime, sec, predicate, isOr: true, isUntil: false));

    public static Wait WaitForSecondsRealtimeAndWhile(double sec, Func<bool>? predicate) =>
        Wait.For(Timed(Realtime, sec, predicate, isOr: false, isUntil: false));

    private static IEnumerator<Wait> Timed(
        Func<double> clock,
        double sec,
        Func<bool>? predicate = null,
        bool isOr = false,
        bool isUntil = false
    )
    {
        // Runs at the iterator's first step, not when the wait is created, so the seconds count
        // from there.
        double deadline = clock() + sec;
        // With isOr, reaching the deadline is enough and the predicate can only end the wait
        // sooner; without it, the predicate is not asked before the deadline. In a 2 second
        // AndUntil, a predicate that is true at 1 second and false at 2 does not end the wait.
        while (!IsOver(clock() >= deadline))
            yield return Wait.Frame;

        // The condition may have side effects, so it is asked only when the time alone does not decide.
        bool IsOver(bool timeIsUp) => predicate is null || timeIsUp == isOr ? timeIsUp : predicate() == isUntil;
    }
}
