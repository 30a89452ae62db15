namespace Hearthline.Engine;

/// <summary>The calls without arguments that the engine makes on a <see cref="Component"/>.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
