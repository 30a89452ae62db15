namespace Hearthline;

/// <summary>
/// The spot at the head of a car park bay where the player clears it: a second's stay sends the bay's car away, frees
/// the bay and pays the car park. A player who already stands there when the bay becomes due clears it too.
/// </summary>
public class ParkingEnforcement : Component
{
    private const string WorkKey = "Work";
    private const float CancelSeconds = 0.2f;
    private const float TapSeconds = 0.25f;

    /// <summary>The bay it clears.</summary>
    public int index { get; init; }

    /// <summary>The car park; its prefab sets it.</summary>
    public Parking? parking { get; set; }

    public SceneObject ThisTransform => Owner;

    /// <summary>This spot is clearing its bay.</summary>
    public bool playerCleanEnter { get; private set; }

    /// <summary>The gauge this spot is running.</summary>
    public ObjectGauge? enforcementGauge { get; private set; }

    /// <summary>Who stands on the spot.</summary>
    private Player? _player;

    /// <summary>Clears the bay, if it is due and no other bay is being cleared.</summary>
    public void EnforcementParking() => EnforcementParking(FloorGate.Player);

    private void EnforcementParking(Player? player)
    {
        if (player is not null)
            StartRoutine("EnforcementParkingCoroutine", EnforcementParkingCoroutine(player));
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.Admits(other) && FloorGate.PlayerOf(other) is { } player)
        {
            _player = player;
            StartRoutine("TriggerEnter", Entry(player));
        }
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        if (playerCleanEnter)
        {
            EndClearing(_player);
            CancelGauge();
        }
        StopRoutine("TriggerEnter");
        StopRoutine("EnforcementParkingCoroutine");
        StopRoutine("EnforcementHaptic");
    }

    protected override void OnDisable()
    {
        enforcementGauge?.TroubleGaugeOff();
        enforcementGauge = null;
    }

    /// <summary>While the player stands here, each time the bay becomes due it is cleared.</summary>
    private IEnumerator<Wait> Entry(Player player)
    {
        yield return Wait.Frame;
        if (!FloorGate.IsFree || parking is not { } park)
            yield break;
        while (true)
        {
            yield return Wait.Until(() => !park.playerCleanEnter && IsDue(park));
            EnforcementParking(player);
            yield return Wait.While(() => IsRoutineRunning("EnforcementParkingCoroutine"));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> EnforcementParkingCoroutine(Player player)
    {
        if (parking is not { } park || playerCleanEnter || park.playerCleanEnter || !IsDue(park))
            yield break;
        park.playerCleanEnter = true;
        playerCleanEnter = true;
        player.ThisAnimator?.SetBool(WorkKey, true);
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
        StartRoutine("EnforcementHaptic", EnforcementHaptic());
        yield return Wait.Seconds(seconds);

        StopRoutine("EnforcementHaptic");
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

    private IEnumerator<Wait> EnforcementHaptic()
    {
        float timer = 0f;
        while (true)
        {
            yield return Wait.Frame;
            timer += Time.Delta;
            if (timer >= TapSeconds)
            {
                timer = 0f;
                Haptics.Tap();
            }
        }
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
        player?.ThisAnimator?.SetBool(WorkKey, false);
        playerCleanEnter = false;
        if (parking is { } park)
            park.playerCleanEnter = false;
    }

    /// <summary>A clearing left half-way: its gauge empties and hides; the bay stays due.</summary>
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
