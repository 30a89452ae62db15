/*
 * Runs waits and delayed calls on a Host component in a simulated world and checks when, or
 * whether, they finish. The world's clock moves only as the tests step or run it, so end times can
 * be compared closely. The cases cover waits joined with a condition, paused time, a signalled
 * gate, and replacing work that is still pending.
 */
using Quorvel.Util;

namespace Hearthline.Tests.Util;

public sealed class WaitTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Host _host;

    public WaitTests() => _host = _world.Spawn().Add(new Host());

    /// <summary>
    /// Columns are the wait, the value the condition turns to, the second at which it turns (null
    /// for no condition), and the expected end. "Or" ends at the earlier of that moment and 2
    /// seconds, "And" at the later: turning at 1 gives 1 or 2.
    /// </summary>
    public static TheoryData<Func<double, Func<bool>?, Wait>, bool, double?, double> CombinedWaits =>
        new()
        {
            { CoroutineUtil.WaitForSecondsOrUntil, true, 0, 0 },
            { CoroutineUtil.WaitForSecondsOrUntil, true, 9, 2 },
            { CoroutineUtil.WaitForSecondsOrWhile, false, 1, 1 },
            { CoroutineUtil.WaitForSecondsAndUntil, true, 1, 2 },
            { CoroutineUtil.WaitForSecondsAndWhile, false, 3, 3 },
            { CoroutineUtil.WaitForSecondsAndWhile, false, null, 2 },
        };

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(CombinedWaits))]
    public void TwoSecondsCombineWithACondition(
        Func<double, Func<bool>?, Wait> wait,
        bool turnsTo,
        double? turnsAt,
        double endsAt
    )
    {
        // The comparison with turnsAt is evaluated first, then matched to turnsTo. With false and
        // 3, the condition holds until second 3 and fails from then on.
        Func<bool>? condition = turnsAt is null ? null : () => Time.Elapsed >= turnsAt == turnsTo;
        Routine routine = _host.Invoke(wait(2, condition), null);
        _world.RunUntil(() => !routine.IsRunning);
        Assert.Equal(endsAt, Time.Elapsed, 0.02);
    }

    [Fact]
    public void OnlyScaledWaitsStandStillInAPause()
    {
        Time.Scale = 0;
        Wait[] waits =
        [
            CoroutineUtil.WaitForSeconds(1),
            CoroutineUtil.WaitForSecondsUnscaled(1),
            CoroutineUtil.WaitForSecondsRealtime(1),
        ];
        Routine[] routines = Array.ConvertAll(waits, wait => _host.Invoke(wait, null));
        _world.Run(2);
        Assert.Equal([true, false, false], routines.Select(routine => routine.IsRunning));
    }

    [Fact]
    public void GateLetsOneRoutineThroughPerSignal()
    {
        var gate = new CoroutineWaiter();
        int passed = 0;
        _host.Invoke(gate.Wait(), () => passed++);
        _host.Invoke(gate.Wait(), () => passed++);

        // Both signals come before the world steps, and one routine passes, so signals sent
        // together do not add up.
        gate.Signal();
        gate.Signal();
        _world.Step(3);

        Assert.Equal(1, passed);
    }

    [Fact]
    public void SwappingAndReschedulingDropWhatWasPending()
    {
        List<string> done = [];
        Routine? slot = null;
        // The slot holds the routine to replace, so the second swap stops the first before its
        // half second is over.
        _host.SwapCoroutine(ref slot, Later("old routine"));
        _host.SwapCoroutine(ref slot, Later("new routine"));
        _host.CancelAndInvoke("a", 1, () => done.Add("old a"));
        _host.CancelAndInvoke("b", 1, () => done.Add("b"));
        // Calls are cancelled by key: the second "a" drops the first and leaves "b" alone. The
        // order of the list follows the delays: 0.5, 1 and 2 seconds.
        _host.CancelAndInvoke("a", 2, () => done.Add("new a"));

        _world.Run(3);

        Assert.Equal(["new routine", "b", "new a"], done);

        IEnumerator<Wait> Later(string name)
        {
            yield return Yielders.WaitForSeconds(0.5f);
            done.Add(name);
        }
    }

    private sealed class Host : Component;
}
