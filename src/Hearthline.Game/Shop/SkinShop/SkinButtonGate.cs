namespace Hearthline;

/// <summary>
/// Shows the HUD's skin button the moment the restaurant earns it, with its pop: when the flow passes the skins' step
/// or the skin room is built, and on every stage switch by that stage's own gate. It looks twice a second.
/// </summary>
public sealed class SkinButtonGate : Component
{
    private const float LookSeconds = 0.5f;

    private float _untilLook;

    /// <summary>Whether the playing restaurant has earned the skin button.</summary>
    public static bool IsEarned(GameManager game) =>
        game.CheckSkinButtonTime() || game.SkinRoomArea?.skinRoom is { ActiveSelf: true };

    protected override void OnUpdate()
    {
        _untilLook -= Time.UnscaledDelta;
        if (_untilLook > 0f)
            return;
        _untilLook = LookSeconds;
        if (Singletons.gameManager is not { isLoading: false } game || Singletons.uiManager is not { } hud)
            return;
        bool shown = hud.skinButton is { ActiveSelf: true };
        bool earned = IsEarned(game);
        if (earned && !shown)
            hud.OpenSkinButtonUI(true);
        else if (!earned && shown)
            hud.CloseSkinButton();
    }
}
