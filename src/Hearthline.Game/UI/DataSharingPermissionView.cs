namespace Hearthline;

/// <summary>The permission popup shows its thank-you gift only until the gift has been paid.</summary>
public sealed class DataSharingPermissionView : Component
{
    public required SceneObject RewardBox { get; init; }

    protected override void OnEnable() =>
        RewardBox.SetActive(Singletons.gameManager is not { BrightDataAgreeFirst: true });
}
