namespace Hearthline.Engine;

/// <summary>A behaviour of a <see cref="SceneObject"/>. The engine calls its hooks while the object is active.</summary>
public abstract partial class Component
{
    private SceneObject? _owner;

    /// <summary>The object that this was added to.</summary>
    public SceneObject Owner
    {
        get => _owner ?? throw new InvalidOperationException($"{GetType().Name} was not added to an object.");
        internal set => _owner = _owner is null ? value : throw new InvalidOperationException($"{this} has an owner.");
    }

    /// <summary>A disabled component gets no updates. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                _owner?.NoteCanvasChange();
            field = value;
            if (_owner is not null)
                FollowOwner();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _owner is { IsDestroyed: true };

    private protected SceneObject? OwnerOrNull => _owner;

    public override string ToString() => $"{GetType().Name} on {_owner?.Path}";

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the frame after the first <see cref="OnEnable"/> and before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After this frame's updates, tweens, routines, agents and animators.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>A moving body entered a trigger volume of this object.</summary>
    protected virtual void OnTriggerEnter(SceneObject other) { }

    protected virtual void OnTriggerExit(SceneObject other) { }
}
