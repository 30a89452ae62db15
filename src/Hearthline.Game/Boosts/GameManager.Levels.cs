namespace Hearthline;

// The levels that the upgrade screens raise and the player, the workers and the cleaner read, with the fixed rates
// and the product multipliers.
public sealed partial class GameManager
{
    public const int MaxCleanerSpeedLevel = 5;
    public const float cleanerMoveSpeedFirst = 1f;
    public const float cleanerMoveSpeedPlus = 0.1f;
    public const int cleanerChargeTimeFirst = 180;
    public const int cleanerChargeTimePlus = 10;

    // The player's levels of the current stage, copied from and into its record.
    public int PlayerMaxCountLevel { get; set; } // TODO(#5)
    public int PlayerMoveSpeedLevel { get; set; } // TODO(#5): the walk animation's speed.
    public int PlayerPriceUpLevel { get; set; } // TODO(#5)

    // The stage-wide levels of the total upgrade panel; each event stage has its own.
    public int PlayerTotalMaxCountLevel { get; set; } // TODO(#8)
    public int PlayerTotalMoveSpeedLevel { get; set; } // TODO(#8)
    public int PlayerTotalPriceUpLevel { get; set; } // TODO(#8)

    // Per zone of the current stage: hired workers and their levels.
    public int[] ZoneWorkerCount { get; } = [0, 0];
    public int[] ZoneWorkerMaxCountLevel { get; } = [0, 0];
    public int[] ZoneWorkerMoveSpeedLevel { get; } = [0, 0];

    // Store products raise these; 1 otherwise.
    public int PriceDouble { get; set; } = 1;
    public int SubscritionPriceDouble { get; set; } = 1;
    public int OfflineRewardDouble { get; set; } = 1;
    public float SubscritionCapacityDouble { get; set; } = 1f;
    public float SubscritionMoveSpeedDouble { get; set; } = 1f;
    public float SegwayCapacityDouble { get; set; } = 1f;
    public float SegwayMoveSpeedDouble { get; set; } = 1f;

    /// <summary>Grants every rewarded-ad reward at once without an ad. Off as shipped.</summary>
    public bool NoRewardADS { get; init; }

    public int CleanerSpeedLevel { get; set; } // TODO(#6): store it.
    public int CleanerChargeTimeLevel { get; set; } // TODO(#6): store it.

    public float BoostTime => 180f;
    public float UIBoostTime => 300f;
    public float SegwayExperienceTime => 180f;
    public float VipPriceRate => 2f;
    public float VipFoodSellTimeRate => 0.5f;
    public float VipFoodEatTimeRate => 0.5f;
    public float TableCustomerFoodEatTimeRate => 0.2f;

    /// <summary>1 less the remote price debuff, for a player who bought no ads.</summary>
    public float IapItemPriceDebuff { get; set; } = 1f;

    // The current stage's boost multipliers: 1 while no boost runs.
    public float CurPlayerCapacityBoost => 1f; // TODO(#9)
    public float CurPlayerMoveSpeedBoost => 1f; // TODO(#9)
    public float CurPlayerPriceUpBoost => 1f; // TODO(#9)
    public float CurWorkerCapacityBoost => 1f; // TODO(#9)
    public float CurWorkerMoveSpeedBoost => 1f; // TODO(#9)
    public float CurFoodEatSpeedBoost => 1f; // TODO(#9)

    /// <summary>Seconds of robot charge left on the current stage.</summary>
    public float CurCleanerChargeTimer { get; set; } // TODO(#6)
}
