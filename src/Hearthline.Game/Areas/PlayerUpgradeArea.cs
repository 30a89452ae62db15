namespace Hearthline;

/// <summary>
/// The spot in the player's office: while the player stands on it, the player's upgrade panel is open. A panel
/// closed by its button opens again only when the player steps onto the spot anew.
/// </summary>
public partial class PlayerUpgradeArea : Component
{
    public SceneObject ThisTransform => Owner;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.Admits(other))
            OpenUI();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (FloorGate.IsPlayer(other))
            CloseUI();
    }

    public void OpenUI()
    {
        if (Singletons.gameManager is { } game && game.IsEventStage())
            Singletons.uiManager?.PlyerEventUpgradeUIOpen((int)(FloorGate.Player?._zone ?? default));
        else
            Singletons.uiManager?.PlayerUpgradeUIOpen();
    }

    public void CloseUI()
    {
        if (Singletons.gameManager is { } game && game.IsEventStage())
            Singletons.uiManager?.PlayerTotalUpgradeUIClose();
        else
            Singletons.uiManager?.PlayerUpgradeUIClose();
    }
}
