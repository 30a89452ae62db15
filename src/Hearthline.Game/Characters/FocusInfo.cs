namespace Hearthline;

/// <summary>One queued look of the camera at a target.</summary>
public sealed record FocusInfo(
    SceneObject targetTransform,
    float size,
    float delay,
    float goTime,
    float focusTime,
    bool isBack,
    float backTime,
    float nextDelay,
    Vector3 targetOffset,
    Action? goAction,
    Action? focusAction,
    Action? backAction,
    Action? completeAction
);
