namespace Hearthline;

/// <summary>The spot beside a drink slot where the player refills it once it is empty.</summary>
public class SelfServiceRefill : Component
{
    /// <summary>Refilling takes this long a drink served.</summary>
    public const float SecondsPerDrink = 0.5f;

    private const string WorkKey = "Work";

    /// <summary>The slot it refills.</summary>
    public int index { get; init; }

    /// <summary>The station; the station's prefab sets it.</summary>
    public SelfService? selfService { get; set; }

    public SceneObject ThisTransform => Owner;

    /// <summary>This spot's refill is under way.</summary>
    public bool playerCleanEnter { get; private set; }

    /// <summary>The refill's gauge while it runs.</summary>
    public ObjectGauge? refillGauge => _gauge;

    private ObjectGauge? _gauge;

    /// <summary>Who stands on the spot.</summary>
    private Player? _player;

    /// <summary>Starts refilling, if the slot is empty and nothing else is being refilled.</summary>
    public void RefillDrink() => RefillDrink(FloorGate.Player);

    private void RefillDrink(Player? player)
    {
        if (player is not null)
            StartRoutine("RefillDrinkCoroutine", RefillDrinkCoroutine(player));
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
        // Leaving before the end leaves the slot empty: the player starts again.
        if (playerCleanEnter)
            EndRefill(_player);
        StopRoutine("TriggerEnter");
        StopRoutine("RefillDrinkCoroutine");
        StopRoutine("RefillHaptic");
    }

    protected override void OnDisable() => FacilitySlots.GiveGauge(ref _gauge, ObjectGaugeType.SelfService);

    private IEnumerator<Wait> Entry(Player player)
    {
        yield return Wait.Frame;
        if (!FloorGate.IsFree || selfService is not { } station)
            yield break;
        yield return Wait.Until(() => !station.playerCleanEnter && Slot(station, out int used) && used > 0);
        RefillDrink(player);
    }

    private IEnumerator<Wait> RefillDrinkCoroutine(Player player)
    {
        if (
            selfService is not { } station
            || playerCleanEnter
            || station.playerCleanEnter
            || !Slot(station, out int used)
            || station.isDrinkUsed[index]
            || used < SelfService.MAX_USE_COUNT
        )
            yield break;
        station.playerCleanEnter = true;
        station.isRefill[index] = true;
        playerCleanEnter = true;
        player.ThisAnimator?.SetBool(WorkKey, true);
        float timer = used * SecondsPerDrink;
        FacilitySlots.RunGauge(ref _gauge, ObjectGaugeType.SelfService, GaugeAbove(player), timer);
        StartRoutine("RefillHaptic", RefillHaptic());
        while (timer > 0f && _gauge is { Owner.ActiveSelf: true } gauge)
        {
            yield return Wait.Frame;
            timer -= Time.Delta;
            gauge.Owner.Position = GaugeAbove(player);
        }
        StopRoutine("RefillHaptic");
        station.useCount[index] = 0;
        station.DrinkRefresh(index);
        FloorGate.Sound(SoundId.Upgrade);
        EndRefill(player);
    }

    /// <summary>A light tap every quarter second while the refill runs.</summary>
    private static IEnumerator<Wait> RefillHaptic()
    {
        const float TapSeconds = 0.25f;
        float sum = 0f;
        while (true)
        {
            yield return Wait.Frame;
            sum += Time.Delta;
            if (sum >= TapSeconds)
            {
                sum = 0f;
                Haptics.Tap();
            }
        }
    }

    private void EndRefill(Player? player)
    {
        FacilitySlots.GiveGauge(ref _gauge, ObjectGaugeType.SelfService);
        player?.ThisAnimator?.SetBool(WorkKey, false);
        playerCleanEnter = false;
        if (selfService is not { } station)
            return;
        station.playerCleanEnter = false;
        if (index >= 0 && index < station.isRefill.Length)
            station.isRefill[index] = false;
    }

    private bool Slot(SelfService station, out int used)
    {
        bool exists = index >= 0 && index < station.useCount.Length;
        used = exists ? station.useCount[index] : 0;
        return exists;
    }

    private static Vector3 GaugeAbove(Player player) => player.Owner.Position + Vector3.Up * FacilitySlots.GaugeHeight;
}
