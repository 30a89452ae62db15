/*
 * Turns each lifecycle hook it overrides into an "owner.hook" line, all through Note, so that
 * tests can check the order in which objects sharing the list were called.
 */
namespace Hearthline.Tests;

/// <summary>Writes its hooks to a shared list, and can act inside one.</summary>
internal sealed class Recorder(List<string> calls) : Component
{
    public (string Hook, Action Act)? Reaction { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        // Recorded before the reaction runs, so hooks that the reaction sets off are listed after
        // this one.
        calls.Add($"{Owner.Name}.{hook}");
        if (Reaction?.Hook == hook)
            Reaction.Value.Act();
    }
}
