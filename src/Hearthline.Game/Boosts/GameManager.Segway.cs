namespace Hearthline;

// The scooter trial: a free ride offered once per install, and a ride paid for by a rewarded video as often as the
// player likes. While a ride runs the player carries and walks twice as much as on foot. The ride is the player's, not
// a stage's: a switch keeps it, and its end applies to the stage played then. Nothing of it is saved.
public sealed partial class GameManager
{
    /// <summary>Present once the free ride has been offered; written before its popup opens.</summary>
    public const string SegwayFreeExperienceUIOpenKey = "SegwayFreeExperienceUIOpen";

    /// <summary>What a ride or the bought scooter multiplies the player's load and speed by.</summary>
    public const float SegwayDouble = 2f;

    private const float FreeRideOfferDelaySeconds = 30f;
    private const float PaidRideOfferDelaySeconds = 1f;
    private const float ModelLiftOnBoostProp = 0.15f;

    /// <summary>Set once the store's scooter has been bought: the scooter then stays whatever a trial does.</summary>
    public bool SegwayPurchased { get; set; }

    /// <summary>Whether a trial ride is under way.</summary>
    public bool IsSegwayTrialRunning { get; private set; }

    /// <summary>The free rides started in this run: one at most on an install.</summary>
    public int SegwayFreeRideCount { get; private set; }

    /// <summary>The paid rides started in this run.</summary>
    public int SegwayPaidRideCount { get; private set; }

    /// <summary>Whether the free ride has been offered on this install.</summary>
    public bool IsSegwayFreeRideOffered => Prefs.Typed.HasKey(SegwayFreeExperienceUIOpenKey);

    /// <summary>Offers the free ride, once per install; a flow step raises it.</summary>
    public void OpenSegwayPopup()
    {
        if (IsSegwayFreeRideOffered)
            return;
        Prefs.Typed.SetBool(SegwayFreeExperienceUIOpenKey, true);
        StartRoutine(nameof(WaitOpenSegwayPopup), WaitOpenSegwayPopup());
    }

    public IEnumerator<Wait> WaitOpenSegwayPopup()
    {
        yield return Wait.Frame;
        Singletons.uiManager?.SegwayFreeExperienceUIOpen();
    }

    /// <summary>
    /// Starts a ride, the free one or the paid one. A ride that was already under way is ended without its own end, so
    /// its timer cannot cut the new one short.
    /// </summary>
    public void StartSegwayTrial(bool free)
    {
        StopRoutine(nameof(SegwayFreeExperience));
        StopRoutine(nameof(SegwayADExperience));
        StopRoutine(nameof(SegwayFreeExperienceEnd));
        StopRoutine(nameof(SegwayADExperienceEnd));
        if (free)
            StartRoutine(nameof(SegwayFreeExperience), SegwayFreeExperience());
        else
            StartRoutine(nameof(SegwayADExperience), SegwayADExperience());
    }

    public IEnumerator<Wait> SegwayFreeExperience()
    {
        SegwayFreeRideCount++;
        BeginSegwayRide();
        yield return Yielders.WaitForSeconds(SegwayExperienceTime);
        StartRoutine(nameof(SegwayFreeExperienceEnd), SegwayFreeExperienceEnd());
    }

    public IEnumerator<Wait> SegwayADExperience()
    {
        SegwayPaidRideCount++;
        BeginSegwayRide();
        yield return Yielders.WaitForSeconds(BoostTime);
        StartRoutine(nameof(SegwayADExperienceEnd), SegwayADExperienceEnd());
    }

    public IEnumerator<Wait> SegwayFreeExperienceEnd()
    {
        EndSegwayRide();
        yield return Yielders.WaitForSeconds(FreeRideOfferDelaySeconds);
        OfferManager.OfferEndSegway();
    }

    public IEnumerator<Wait> SegwayADExperienceEnd()
    {
        EndSegwayRide();
        yield return Yielders.WaitForSeconds(PaidRideOfferDelaySeconds);
        OfferManager.OfferEndSegway();
    }

    /// <summary>The scooter is the player's for good: it carries and walks twice as much, ridden from now on.</summary>
    private void KeepScooter()
    {
        SegwayPurchased = true;
        SegwayCapacityDouble = SegwayDouble;
        SegwayMoveSpeedDouble = SegwayDouble;
        if (CurStage?.Player is { } player)
        {
            player.capacityPurchaseObject?.SetActive(true);
            player.moveSpeedPurchaseObject?.SetActive(true);
            player.RideASegway(isRide: true, isSegway: true);
            player.moveSpeedBoostObject?.SetActive(false);
            player.capacityBoostObject?.SetActive(false);
        }
        SetPlayerMoveSpeedAnimation();
    }

    /// <summary>
    /// The scooter and its rack replace the player's boost props, whose flags go for good: the boosts themselves run on
    /// under the ride.
    /// </summary>
    private void BeginSegwayRide()
    {
        IsSegwayTrialRunning = true;
        CapacityBoost[StageId] = false;
        MoveSpeedBoost[StageId] = false;
        SegwayCapacityDouble = SegwayDouble;
        SegwayMoveSpeedDouble = SegwayDouble;
        if (CurStage?.Player is { } player)
        {
            player.capacityPurchaseObject?.SetActive(true);
            if (player.moveSpeedPurchaseObject is { } scooter)
            {
                scooter.SetActive(true);
                player.RideASegway(isRide: true, isSegway: true);
            }
            player.moveSpeedBoostObject?.SetActive(false);
            player.capacityBoostObject?.SetActive(false);
            PuffAt(player);
        }
        SetPlayerMoveSpeedAnimation();
    }

    /// <summary>
    /// Back on foot, with the props of the boosts that still own them, unless the scooter was bought meanwhile: then
    /// the bought one stays, and with it its doubles. The move-speed floor object comes round again.
    /// </summary>
    private void EndSegwayRide()
    {
        IsSegwayTrialRunning = false;
        float left = SegwayPurchased ? SegwayDouble : 1f;
        SegwayCapacityDouble = left;
        SegwayMoveSpeedDouble = left;
        if (CurStage?.Player is { } player)
        {
            if (!SegwayPurchased)
            {
                player.capacityPurchaseObject?.SetActive(false);
                player.moveSpeedPurchaseObject?.SetActive(false);
                player.RideASegway(isRide: false, isSegway: true);
                player.ThisAnimator?.SetBool("Segway", false);
            }
            if (CapacityBoost.GetValueOrDefault(StageId))
                player.capacityBoostObject?.SetActive(true);
            if (MoveSpeedBoost.GetValueOrDefault(StageId))
            {
                player.moveSpeedBoostObject?.SetActive(true);
                player.moveSpeedBoostObjectClass?.SelectItem(CurSelectedPlayerMoveSpeedBoostItem);
                player.ModelTransform?.LocalPosition = Vector3.Up * ModelLiftOnBoostProp;
            }
            PuffAt(player);
        }
        SetPlayerMoveSpeedAnimation();
        StartRoutine(nameof(ADObjectCheckADType), ADObjectCheckADType(ADObject.MoveSpeed));
    }

    private static void PuffAt(Player player) =>
        Singletons.objectPoolManager?.PopFromPool(ParticleType.BuildEffect, player.Owner.Position);
}
