namespace Hearthline;

/// <summary>
/// The skin room's floor: walking in opens the skin shop, once a visit. Nothing opens while a stage loads or
/// switches, or while the camera is held away from the player.
/// </summary>
public sealed class SkinRoom : Component
{
    private const string PlayerName = "Player";

    private bool _enterSkinShop;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!other.Name.Contains(PlayerName, StringComparison.Ordinal))
            return;
        if (Singletons.gameManager is not { } game || game.isLoading || game.StageChangeWait)
            return;
        if (_enterSkinShop || IsCameraAway(other))
            return;
        _enterSkinShop = true;
        Singletons.uiManager?.SkinShopOpen(false);
    }

    /// <summary>The camera follows, but not the player now: a focus holds it, or it follows someone else.</summary>
    private static bool IsCameraAway(SceneObject player) =>
        Singletons.followCamera is { IsFollowingMode: true } camera
        && (!camera.following || camera.TargetTransform is { } target && target != player);

    protected override void OnTriggerExit(SceneObject other)
    {
        if (other.Name.Contains(PlayerName, StringComparison.Ordinal))
            _enterSkinShop = false;
    }
}
