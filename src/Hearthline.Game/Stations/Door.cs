namespace Hearthline;

/// <summary>A swinging door: it opens away from whoever walks through, and shuts once the last of them has passed.</summary>
public class Door : Component
{
    public Animator? doorAnimator { get; init; }

    /// <summary>Bodies inside the door's trigger.</summary>
    public int triggerEnterCount { get; private set; }

    public SceneObject thisTransform => Owner;

    protected override void OnTriggerEnter(SceneObject other)
    {
        Vector3 toWalker = (other.Position - Owner.Position).Normalized;
        // From behind it swings out; from the side it faces, in.
        doorAnimator?.SetBool(
            Vector3.Dot(toWalker, Owner.Forward) <= 0f ? ToiletDoor.OpenKey : ToiletDoor.OutOpenKey,
            true
        );
        triggerEnterCount++;
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        triggerEnterCount--;
        if (triggerEnterCount >= 1)
            return;
        triggerEnterCount = 0;
        doorAnimator?.SetBool(ToiletDoor.OpenKey, false);
        doorAnimator?.SetBool(ToiletDoor.OutOpenKey, false);
    }
}
