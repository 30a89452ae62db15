/*
 * Checks SimpleStateMachine, which holds states by key, passes them their init and release, and
 * moves between them with finish and start hooks. The calls go in one order: Init with the state
 * map and an owner, then ChangeState and Update, then Release. Two Recorder states write each hook
 * into one shared list, so the order across both can be compared as a whole. Routines started by a
 * state run on a Host component and advance as the TestWorld is stepped, and refusals are read
 * from the world's errors.
 */
using Quorvel.Util.SimpleFSM;
using Machine = Quorvel.Util.SimpleFSM.SimpleStateMachine<string>;
using States = System.Collections.Generic.Dictionary<string, Quorvel.Util.SimpleFSM.SimpleState<string>?>;

namespace Hearthline.Tests.Util;

public sealed class SimpleStateMachineTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Host _owner;
    private readonly List<string> _hooks = [];
    private readonly Machine _machine = new();
    /// <summary>
    /// The machine works on this very dictionary, not on a copy, so Release leaves it empty here
    /// too.
    /// </summary>
    private readonly States _states;

    public SimpleStateMachineTests()
    {
        _owner = _world.Spawn().Add(new Host());
        // Idle is added first, and the expected hooks list it first whenever both states are
        // initialised or released.
        _states = new() { ["Idle"] = new Recorder("Idle", _hooks), ["Walk"] = new Recorder("Walk", _hooks) };
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void StatesRunTheirHooksAroundEachPeriodAndMayChangeStateThemselves()
    {
        Assert.Null(_machine.CurrentStateKey);
        // Init releases each state just before initialising it, even the first time, so a state's
        // release hook must cope with never having been initialised.
        _machine.Init(_states, _owner, "setup");
        _machine.ChangeState("Idle", 1);
        _machine.Update();
        ((Recorder)_states["Idle"]!).Request("Walk", 2);
        // The state's own request has already led to Walk, so this changes Walk to itself. That is
        // a full restart: finish and start both run again, with the new parameter.
        _machine.ChangeState("Walk", 3);
        Assert.Equal("Walk", _machine.CurrentStateKey);
        Assert.True(_machine.IsInited);

        // Release calls the release hook of both states but no finish hook, so the running Walk is
        // not told that it ends.
        _machine.Release();

        // The double space in "from  with 1" is a null previous key: Idle is the first state to
        // start.
        Assert.Equal(
            [
                "Idle release",
                "Idle init setup",
                "Walk release",
                "Walk init setup",
                "Idle start from  with 1",
                "Idle update",
                "Idle finish to Walk",
                "Walk start from Idle with 2",
                "Walk finish to Walk",
                "Walk start from Walk with 3",
                "Idle release",
                "Walk release",
            ],
            _hooks
        );
        Assert.False(_machine.IsInited);
        Assert.Null(_machine.CurrentState);
        Assert.Empty(_states);
    }

    /// <summary>
    /// Each row holds the exact error, the key that must still be current afterwards, and the
    /// request. The key is null where no state was ever started. The property is static and cannot
    /// reach the fixture's fields, so the requests are given machine, map and owner as arguments.
    /// </summary>
    public static TheoryData<string, string?, Action<Machine, States, Host>> Refusals =>
        new()
        {
            {
                "[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다.",
                null,
                (machine, _, _) => machine.ChangeState("Idle", null)
            },
            {
                "[SimpleFSM.SimpleStateMachine.Init] 사용할 상태가 하나도 없습니다.",
                null,
                (machine, _, owner) => machine.Init(null, owner, null)
            },
            {
                "[SimpleFSM.SimpleStateMachine.Init] coroutineOwner 가 없습니다. 상태 내부에서 코루틴을 사용하지 못할 수 있습니다.",
                null,
                (machine, states, _) => machine.Init(states, null, null)
            },
            {
                "[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: Run",
                "Idle",
                (machine, states, owner) =>
                {
                    machine.Init(states, owner, null);
                    machine.ChangeState("Idle", null);
                    // Idle is running by now, so an unknown key must leave it in place.
                    machine.ChangeState("Run", null);
                }
            },
            {
                "[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태가 정상이 아닙니다. 변경할 상태: Broken",
                "Idle",
                (machine, states, owner) =>
                {
                    // The null state is in the map before Init, which accepts it without an error;
                    // only the change to it is refused.
                    states["Broken"] = null;
                    machine.Init(states, owner, null);
                    machine.ChangeState("Idle", null);
                    machine.ChangeState("Broken", null);
                }
            },
            {
                // Initialising again releases first, and that empties the very map that is passed in.
                "[SimpleFSM.SimpleStateMachine.ChangeState] 변경할 상태를 찾을 수 없습니다. 변경할 상태: Walk",
                null,
                (machine, states, owner) =>
                {
                    machine.Init(states, owner, null);
                    machine.Init(states, owner, null);
                    machine.ChangeState("Walk", null);
                }
            },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedRequestIsLoggedAndLeavesTheCurrentStateRunning(
        string error,
        string? current,
        Action<Machine, States, Host> request
    )
    {
        request(_machine, _states, _owner);

        Assert.Equal([error], _world.TakeErrors().Select(entry => entry.Message));
        Assert.Equal(current, _machine.CurrentStateKey);
        // A finish hook would mean that the old state was ended before the new one was checked.
        Assert.DoesNotContain(_hooks, hook => hook.Contains("finish", StringComparison.Ordinal));
    }

    [Fact]
    public void StateRoutinesRunOnTheOwnerAndNeedOne()
    {
        List<string> steps = [];
        _machine.Init(_states, _owner, null);
        var idle = (Recorder)_states["Idle"]!;

        // A routine runs to its first wait as soon as it is started, so "first 1" is written
        // before the next swap stops it for good.
        idle.Swap(Count(steps, "first"));
        idle.Swap(Count(steps, "second"));
        // Started outside the swap slot, this one runs beside "second", and each step gives both
        // one more turn.
        Routine? kept = idle.Start(Count(steps, "kept"));
        _world.Step(2);
        // Releasing stops the routine and sets the variable to null through the ref. "second" goes
        // on alone with 4 and 5.
        idle.Release(ref kept);
        _world.Step(2);
        // Swapping in null only stops the routine in the slot, so the next two steps write
        // nothing.
        idle.Swap(null);
        _world.Step(2);
        Assert.Null(kept);

        // It writes its first entry at once and then gets no further turn, because the owner's
        // object is switched off.
        idle.Swap(Count(steps, "hidden"));
        _owner.Owner.SetActive(false);
        _world.Step(2);
        // Release takes the owner away from the states. Start then logs an error and answers null,
        // Swap logs its own, and neither runs the routine it was given.
        _machine.Release();
        Assert.Null(idle.Start(Count(steps, "unowned")));
        idle.Swap(Count(steps, "unowned"));
        _world.Step(2);

        Assert.Equal(
            [
                "first 1",
                "second 1",
                "kept 1",
                "second 2",
                "kept 2",
                "second 3",
                "kept 3",
                "second 4",
                "second 5",
                "hidden 1",
            ],
            steps
        );
        Assert.Equal(
            [
                "[SimpleFSM.SimpleState.StartCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.",
                "[SimpleFSM.SimpleState.SwapCoroutine] 코루틴을 사용할 수 있는 상태가 아닙니다.",
            ],
            _world.TakeErrors().Select(entry => entry.Message)
        );
    }

    private static IEnumerator<Wait> Count(List<string> hooks, string name)
    {
        // The loop has no end, so only stopping the routine or its owner silences it; a routine
        // left running shows up as extra entries.
        for (int i = 1; ; i++)
        {
            hooks.Add($"{name} {i}");
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// An empty component that routines can run on. It must be public because the public Refusals
    /// property names it in its type.
    /// </summary>
    public sealed class Host : Component;

    /// <summary>Writes down each hook it is given, and lends the tests its routine helpers.</summary>
    private sealed class Recorder(string key, List<string> hooks) : SimpleState<string>
    {
        /// <summary>
        /// SwapCoroutine receives this by reference, so it can stop the routine held here and store
        /// the next.
        /// </summary>
        private Routine? _slot;

        public override string StateKey => key;

        /// <summary>
        /// Changes state from inside the state itself, the way a state hands over to another.
        /// </summary>
        public void Request(string next, object? param) => ChangeState(next, param);

        public Routine? Start(IEnumerator<Wait> routine) => StartCoroutine(routine);

        public void Swap(IEnumerator<Wait>? routine) => SwapCoroutine(ref _slot, routine);

        public void Release(ref Routine? routine) => ReleaseCoroutine(ref routine);

        protected override void _Init(object? initParam) => hooks.Add($"{key} init {initParam}");

        protected override void _Release() => hooks.Add($"{key} release");

        protected override void _Start(string? preStateKey, object? startParam) =>
            hooks.Add($"{key} start from {preStateKey} with {startParam}");

        protected override void _Finish(string nextStateKey) => hooks.Add($"{key} finish to {nextStateKey}");

        protected override void _Update() => hooks.Add($"{key} update");
    }
}
