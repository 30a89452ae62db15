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

    /// <summary>
    /// The looks' own luck. The pickups show on timers that the player's doings move, so drawing their looks from the
    /// game's own luck would change every customer and order after them.
    /// </summary>
    private static readonly RandomStream LookDraws = new(LookSeed);

    private const int LookSeed = 9;

    protected override int TurnedYaw => 135;

    /// <summary>One of the looks from 0 to <paramref name="count"/> - 1, each as likely.</summary>
    protected static int DrawLook(int count) => LookDraws.Range(0, count);

    protected override Vector3 TurnedOffset => ROTATION_135_OFFSET_POSITION;

    protected override void OpenOffer()
    {
        if (Singletons.uiManager is not { } hud)
            return;
        // Every kind holds its life and is the one selected; a pickup of no kind opens nothing.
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
            default:
                // No popup of its own will let its life run on.
                PlayTween();
                break;
        }
    }
}
