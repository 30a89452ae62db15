namespace Hearthline;

/// <summary>A visitor of a cut-scene: it walks in, and walks off once the player has answered.</summary>
public class DirectionCharacter : Component
{
    private const string AnimationRun = "Run";
    private const string AnimationCarry = "Carry";

    /// <summary>Its walker, which points back at it: set by the prefab once both exist.</summary>
    public DirectionCharacterMovement Movement { get; set; } = null!;

    public SceneObject ThisTransform => Owner;

    public Animator? ThisAnimator => Owner.GetInChildren<Animator>();

    /// <summary>Walks to a point, and runs the action on arrival.</summary>
    public void Move(Vector3 target, Action endAction, float within = 1f) => Movement.Move(target, endAction, within);

    internal void SetRunning(bool isRunning)
    {
        if (ThisAnimator is not { } animator)
            return;
        animator.SetBool(AnimationRun, isRunning);
        animator.SetFloat(AnimationCarry, 1f);
    }
}
