namespace Quorvel.Util;

/// <summary>Shows other objects a frame after its own, and hides them with it.</summary>
public sealed class VisibleFollower : Component
{
    public required IReadOnlyList<SceneObject> Followers { get; init; }

    protected override void OnEnable() => this.Invoke(() => Show(true));

    protected override void OnDisable()
    {
        StopAllRoutines();
        Show(false);
    }

    private void Show(bool visible)
    {
        foreach (SceneObject follower in Followers)
            follower.SetActive(visible);
    }
}
