/*
 * Drives a component's hooks from the state of its owner and its own Enabled flag. FollowOwner
 * compares the wanted state with IsRunning, runs create, enable or disable as needed, and has
 * UpdateSchedule enter the component in the scene graph's lists. The graph then calls Start and
 * Run from those lists. Exceptions thrown by a hook are logged here, so one failing component does
 * not stop the loop that called it.
 */
using System.Reflection;

namespace Hearthline.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> FrameHooksByType = [];

    private bool _created;
    private bool _started;

    /// <summary>
    /// Runs whichever hooks bring this in line with its owner. Hooks may show and hide objects themselves, so every
    /// step looks afresh, and a call that finds nothing to do is harmless.
    /// </summary>
    internal void FollowOwner()
    {
        if (!Owner.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!_created)
        {
            // Set before the hook runs, so that a nested call, made when OnCreate shows or hides
            // objects, cannot create twice.
            _created = true;
            Run(Hook.Create);
        }

        // Read again because OnCreate may have hidden the owner or disabled this; then neither
        // enable nor disable runs.
        bool shouldRun = Enabled && Owner.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        // State and lists change before the hook, so if OnEnable hides the owner, the nested call
        // sees IsRunning true and runs OnDisable.
        IsRunning = shouldRun;
        UpdateSchedule();
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        // Must precede UpdateSchedule, which then moves this from the pending starts to the update
        // lists.
        _started = true;
        UpdateSchedule();
        Run(Hook.Start);
    }

    internal void RunIfCreated(Hook hook)
    {
        if (_created)
            Run(hook);
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Error($"{hook} failed in {this}", exception);
        }
    }

    internal void RunTrigger(SceneObject other, bool entered)
    {
        try
        {
            if (entered)
                OnTriggerEnter(other);
            else
                OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            Log.Error($"A trigger hook failed in {this}", exception);
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Update:
                OnUpdate();
                break;
            case Hook.LateUpdate:
                OnLateUpdate();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.FocusGained or Hook.FocusLost:
                OnFocus(hook == Hook.FocusGained);
                break;
            case Hook.Paused or Hook.Resumed:
                OnPause(hook == Hook.Paused);
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }

    private void UpdateSchedule()
    {
        (bool update, bool lateUpdate) = FrameHooks(GetType());
        SceneGraph graph = World.Current.Graph;
        // A component disabled before its start leaves this list and returns when enabled again,
        // since _started is still false.
        graph.PendingStarts.Set(this, IsRunning && !_started);
        if (update)
            graph.Updates.Set(this, IsRunning && _started);
        if (lateUpdate)
            graph.LateUpdates.Set(this, IsRunning && _started);
    }

    /// <summary>Most components have no per-frame hook, and should cost a frame nothing.</summary>
    private static (bool Update, bool LateUpdate) FrameHooks(Type type)
    {
        if (!FrameHooksByType.TryGetValue(type, out (bool, bool) hooks))
            FrameHooksByType[type] = hooks = (Overrides(nameof(OnUpdate)), Overrides(nameof(OnLateUpdate)));
        return hooks;

        // Reflection finds the most derived version, so an override inherited from a base class
        // counts too; only Component's own empty body does not.
        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Component);
    }
}
