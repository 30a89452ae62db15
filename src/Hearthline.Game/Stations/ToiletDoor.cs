namespace Hearthline;

/// <summary>A toilet's door: it swings open for whoever walks through, and stays shut while the toilet is in use.</summary>
public class ToiletDoor : Component
{
    public const string OpenKey = "Open";
    public const string OutOpenKey = "OutOpen";

    public Animator? doorAnimator { get; init; }

    /// <summary>Bodies inside the door's trigger.</summary>
    public int triggerEnterCount { get; private set; }

    public SceneObject thisTransform => Owner;

    /// <summary>Someone is inside: the door stays shut.</summary>
    public bool isLock
    {
        get;
        set
        {
            field = value;
            if (value)
                Close();
        }
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (isLock)
            return;
        doorAnimator?.SetBool(OpenKey, true);
        triggerEnterCount++;
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        triggerEnterCount--;
        if (triggerEnterCount <= 0 || isLock)
            Close();
        else
            doorAnimator?.SetBool(OpenKey, true);
    }

    private void Close()
    {
        triggerEnterCount = 0;
        doorAnimator?.SetBool(OpenKey, false);
        doorAnimator?.SetBool(OutOpenKey, false);
    }
}
