/*
 * Chooses the panel by stage kind at each call: the event panel on an event stage, the ordinary
 * one otherwise or without a game manager.
 */
namespace Hearthline;

/// <summary>The spot in the player's office, which opens the player's upgrade panel.</summary>
public partial class PlayerUpgradeArea : OfficeSpot
{
    public override void OpenUI()
    {
        // With no player on the floor, the event panel opens for zone 0.
        if (Singletons.gameManager is { } game && game.IsEventStage())
            Singletons.uiManager?.PlyerEventUpgradeUIOpen((int)(FloorGate.Player?._zone ?? default));
        else
            Singletons.uiManager?.PlayerUpgradeUIOpen();
    }

    public override void CloseUI()
    {
        if (Singletons.gameManager is { } game && game.IsEventStage())
            Singletons.uiManager?.PlayerTotalUpgradeUIClose();
        else
            Singletons.uiManager?.PlayerUpgradeUIClose();
    }
}
