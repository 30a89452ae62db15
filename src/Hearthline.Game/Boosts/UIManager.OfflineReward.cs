namespace Hearthline;

// The popup that offers what the current restaurant earned while the player was away.
public sealed partial class UIManager
{
    /// <summary>The popup; active while it is shown.</summary>
    public SceneObject? offlineRewardUI { get; init; }

    public bool IsOfflineRewardShown => offlineRewardUI is { ActiveSelf: true };

    /// <summary>Shows the offline-reward popup.</summary>
    public void OfflineRewardUIOpen(int reward)
    {
        // TODO(#8)
    }
}
