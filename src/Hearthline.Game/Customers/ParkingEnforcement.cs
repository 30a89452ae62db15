namespace Hearthline;

/// <summary>
/// The spot at the head of a car park bay where the player clears it: a second's stay sends the bay's car away, frees
/// the bay and pays the car park. A player who already stands there when the bay becomes due clears it too.
/// </summary>
public class ParkingEnforcement : ServiceSpot
{
    private const float CancelSeconds = 0.2f;

    /// <summary>The car park; its prefab sets it.</summary>
    public Parking? parking { get; set; }

    /// <summary>The gauge this spot is running.</summary>
    public ObjectGauge? enforcementGauge { get; private set; }

    protected override string ServiceRoutine => "EnforcementParkingCoroutine";

    protected override string HapticRoutine => "EnforcementHaptic";

    /// <summary>Clears the bay, if it is due and no other bay is being cleared.</summary>
    public void EnforcementParking() => EnforcementParking(FloorGate.Player);

    private void EnforcementParking(Player? player)
    {
        if (player is not null)
            StartRoutine(ServiceRoutine, EnforcementParkingCoroutine(player));
    }

    // A clearing left half-way: the bay stays due, and a later stay starts from an empty gauge.
    protected override void OnLeftMidway()
    {
        EndClearing(StandingPlayer);
        CancelGauge();
    }

    protected override void OnDisable()
    {
        enforcementGauge?.TroubleGaugeOff();
        enforcementGauge = null;
    }

    /// <summary>While the player stands here, each time the bay becomes due it is cleared.</summary>
    protected override IEnumerator<Wait> Entry(Player player)
    {
        yield return Wait.Frame;
        if (!FloorGate.IsFree || parking is not { } park)
            yield break;
        while (true)
        {
            yield return Wait.Until(() => !park.playerCleanEnter && IsDue(park));
            EnforcementParking(player);
            yield return Wait.While(() => IsRoutineRunning(ServiceRoutine));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> EnforcementParkingCoroutine(Player player)
    {
        if (parking is not { } park || playerCleanEnter || park.playerCleanEnter || !IsDue(park))
            yield break;
        park.playerCleanEnter = true;
        playerCleanEnter = true;
        Working(player, true);
        if (park.enforcementGauge[index] is null && Singletons.objectPoolManager is { } pools)
        {
            Vector3 above = park.enforcementSign[index].Position + Vector3.Up * FacilitySlots.GaugeHeight;
            SceneObject taken = pools.PopFromPool(ObjectGaugeType.Enforcement, above);
            taken.Position = above;
            taken.SetActive(true);
            park.enforcementGauge[index] = taken.Get<ObjectGauge>();
        }
        float seconds = park.useCount[index];
        enforcementGauge = park.enforcementGauge[index];
        enforcementGauge?.GaugeChange(seconds, 0f, fill: true, isRealTime: false, isAutoOff: false, doneCallback: null);
        StartHaptics();
        yield return Wait.Seconds(seconds);

        StopHaptics();
        park.useCount[index] = 0;
        park.ParkingRefresh(index);
        enforcementGauge = null;
        EndClearing(player);
        park.isParkingUsed[index] = false;
        park.isEnforcement[index] = false;
        park.enforcementSign[index].SetActive(false);
        if (park.parkingCar.Remove(index, out Car? car))
        {
            car.smokeObject?.SetActive(true);
            car.movement.outPathStart = true;
        }
        FloorGate.Sound(SoundId.GetMoney);
        park.GetParkingPrice();
    }

    /// <summary>Taken, its parking time over, and worn out.</summary>
    private bool IsDue(Parking park) =>
        index >= 0
        && index < park.useCount.Length
        && park.isParkingUsed[index]
        && park.isEnforcement[index]
        && park.useCount[index] >= Parking.MAX_USE_COUNT;

    private void EndClearing(Player? player)
    {
        Working(player, false);
        playerCleanEnter = false;
        if (parking is { } park)
            park.playerCleanEnter = false;
    }

    /// <summary>The gauge of a clearing cut short empties, then hides.</summary>
    private void CancelGauge()
    {
        if (enforcementGauge is not { } gauge)
            return;
        enforcementGauge = null;
        gauge.GaugeCancle(CancelSeconds, fill: true, isRealTime: false);
        Tween
            .Timer(CancelSeconds)
            .OnComplete(() =>
            {
                if (!playerCleanEnter)
                    gauge.TroubleGaugeOff();
            });
    }
}
