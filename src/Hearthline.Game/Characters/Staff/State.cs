namespace Hearthline;

/// <summary>
/// One behaviour of a <see cref="StateMachine{T}"/>. A state has a single instance that all owners share, so
/// whatever belongs to one owner's run of it is kept in the owner.
/// </summary>
public abstract class State<T>
{
    public virtual void Enter(T owner) { }

    /// <summary>Runs once per step of the machine.</summary>
    public virtual void Excute(T owner) { }

    public virtual void Exit(T owner) { }
}
