/*
 * Drives a state machine owned by the test class itself through two recording states. Each hook
 * writes its name into the owner's call list, so the order of calls is checked as one list of
 * text.
 */
namespace Hearthline.Tests.Characters;

public sealed class StateMachineTests
{
    private readonly List<string> _calls = [];
    private readonly StateMachine<StateMachineTests> _machine;
    private readonly Noted _idle = new("idle");
    private readonly Noted _busy = new("busy");

    public StateMachineTests() => _machine = new(this);

    [Fact]
    public void EachStateIsCurrentDuringItsOwnHooks()
    {
        // With no state set yet, an update must call no hook; the expected list starts at "enter
        // idle".
        _machine.Update();
        _machine.ChangeState(_idle);
        Assert.Null(_machine.GetPrevState());

        _machine.ChangeState(_busy);
        _machine.Update();
        // Changing to the state that is already current still exits and enters it, and makes it
        // its own previous state.
        _machine.ChangeState(_busy);

        Assert.Equal(["enter idle", "exit idle", "enter busy", "step busy", "exit busy", "enter busy"], _calls);
        Assert.Same(_busy, _machine.GetPrevState());
    }

    [Fact]
    public void AResetLeavesNothing()
    {
        // Unlike ChangeState, this enters the new state without the old one's exit and records no
        // previous state.
        _machine.SetCurrentState(_busy);
        _machine.SetCurrentState(_idle);

        Assert.Equal(["enter busy", "enter idle"], _calls);
        Assert.Null(_machine.GetPrevState());
    }

    private sealed class Noted(string name) : State<StateMachineTests>
    {
        public override void Enter(StateMachineTests owner) => Note(owner, "enter");

        public override void Excute(StateMachineTests owner) => Note(owner, "step");

        public override void Exit(StateMachineTests owner) => Note(owner, "exit");

        private void Note(StateMachineTests owner, string hook)
        {
            // The machine must already point at the state on enter, and still on exit.
            Assert.Same(this, owner._machine.GetCurrentState());
            owner._calls.Add($"{hook} {name}");
        }
    }
}
