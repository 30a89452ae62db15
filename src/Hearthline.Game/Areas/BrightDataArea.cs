namespace Hearthline;

/// <summary>
/// The data-sharing pickup: standing still on it records the offer and holds its life; leaving it closes the
/// data-sharing popups.
/// </summary>
public class BrightDataArea : FloorPickup
{
    public static readonly Vector3 ROTATION_180_OFFSET_POSITION = new(0f, 0.75f, -0.75f);

    protected override int TurnedYaw => 180;
    protected override Vector3 TurnedOffset => ROTATION_180_OFFSET_POSITION;

    protected override void OpenOffer()
    {
        PauseTween();
        Singletons.uiManager?.BrightDataPermissionPopupOpen(EOfferId.br_ticket, true);
    }

    protected override void CloseOffer()
    {
        if (Singletons.uiManager is not { } hud)
            return;
        hud.BrightDataPermissionPopupClose();
        hud.BrightDataPublicWebDataPopupClose();
    }
}
