namespace Hearthline;

/// <summary>A boost pickup: standing still on it opens the offer of its kind, more money, speed or capacity.</summary>
public class BoostArea : FloorPickup
{
    public static readonly Vector3 ROTATION_135_OFFSET_POSITION = new(0f, 0.75f, -0.75f);

    /// <summary>Which offer the pickup opens.</summary>
    public BoostAreaType boostAreaType { get; init; }

    /// <summary>The look shown this time: a money look or a vehicle.</summary>
    public int ItemKind { get; protected set; }

    /// <summary>The highest vehicle a move-speed pickup may offer.</summary>
    public int ItemKindRange { get; set; }

    protected override int TurnedYaw => 135;
    protected override Vector3 TurnedOffset => ROTATION_135_OFFSET_POSITION;

    protected override void OpenOffer()
    {
        if (Singletons.uiManager is not { } hud || boostAreaType == BoostAreaType.Total)
            return;
        PauseTween();
        hud.selectedBoostArea = this;
        switch (boostAreaType)
        {
            case BoostAreaType.MoneyBoost:
                hud.MoneyBoostUIOpen(ItemKind);
                break;
            case BoostAreaType.PlayerMoveSpeed:
                hud.PlayerMoveSpeedBoostUIOpen(ItemKind);
                break;
            case BoostAreaType.PlayerCapacity:
                hud.PlayerCapacityBoostUIOpen();
                break;
        }
    }

    protected override void CloseOffer()
    {
        if (Singletons.uiManager is not { } hud)
            return;
        switch (boostAreaType)
        {
            case BoostAreaType.MoneyBoost:
                hud.MoneyBoostUIClose();
                break;
            case BoostAreaType.PlayerMoveSpeed:
                hud.PlayerMoveSpeedBoostUIClose();
                break;
            case BoostAreaType.PlayerCapacity:
                hud.PlayerCapacityBoostUIClose();
                break;
        }
    }
}
