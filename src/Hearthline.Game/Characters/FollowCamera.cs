namespace Hearthline;

/// <summary>The camera: it follows its target and plays queued focus requests one after another.</summary>
public class FollowCamera : Singleton<FollowCamera>
{
    /// <summary>Following its target.</summary>
    public bool following { get; set; } = true;

    /// <summary>Setting a target remembers the last one; setting none goes back to it.</summary>
    public SceneObject? TargetTransform { get; set; } // TODO(#5)

    /// <summary>While focus requests are queued, or the camera is not following.</summary>
    public bool IsFocusing => false; // TODO(#5)

    /// <summary>Whether a focus request may start now.</summary>
    public bool IsEnableFocus => true; // TODO(#5)

    public bool IsFollowingMode => following;

    public void Init() => Singletons.followCamera = Instance!;

    /// <summary>
    /// Queues a look at a target. A zero offset and a size of 0 take the camera's own. A completeAction may run twice
    /// or not at all; callers bear both.
    /// </summary>
    public void Focus(
        SceneObject targetTransform,
        Vector3 targetOffset,
        bool isBack,
        float size,
        float goTime,
        float focusTime,
        float backTime,
        float delay = 0f,
        float nextDelay = 0f,
        Action? goAction = null,
        Action? focusAction = null,
        Action? backAction = null,
        Action? completeAction = null
    )
    {
        focusAction?.Invoke(); // TODO(#5)
    }

    /// <summary>Queues one request per target, in order; none for an empty list.</summary>
    public void Focus(
        IReadOnlyList<SceneObject> targetTransforms,
        Vector3 targetOffset,
        bool isBack,
        float size,
        float goTime,
        float focusTime,
        float backTime,
        float delay = 0f,
        float nextDelay = 0f,
        Action? goAction = null,
        Action? focusAction = null,
        Action? backAction = null,
        Action? completeAction = null
    )
    {
        foreach (SceneObject target in targetTransforms)
        {
            Focus(
                target,
                targetOffset,
                isBack,
                size,
                goTime,
                focusTime,
                backTime,
                delay,
                nextDelay,
                goAction,
                focusAction,
                backAction,
                completeAction
            );
        }
    }

    /// <summary>Where the camera stands to frame its target.</summary>
    public Vector3 GetCamPosForTargetFocus() => Owner.Position; // TODO(#5)

    /// <summary>Initialises the camera at a yaw and moves it to the target.</summary>
    public void Set(int rotationY)
    {
        // TODO(#5)
    }

    public void ChangeOriginOffsetPosition()
    {
        // TODO(#5)
    }

    protected override void OnCreate() => Init();
}
