/*
 * Turns the player's standing on the spot into a refill of one emptied drink slot. The base's
 * trigger starts Entry, which waits for a used slot and a station with no refill running, then
 * starts the timed refill routine. That routine and EndRefill share the station's flags: they are
 * raised together at the start and must be lowered together, whether the refill finishes or the
 * player walks off.
 */
namespace Hearthline;

/// <summary>The spot beside a drink slot where the player refills it once it is empty.</summary>
public class SelfServiceRefill : ServiceSpot
{
    /// <summary>Refilling takes this long a drink served.</summary>
    public const float SecondsPerDrink = 0.5f;

    /// <summary>The station; the station's prefab sets it.</summary>
    public SelfService? selfService { get; set; }

    /// <summary>The refill's gauge while it runs.</summary>
    public ObjectGauge? refillGauge => _gauge;

    private ObjectGauge? _gauge;

    protected override string ServiceRoutine => "RefillDrinkCoroutine";

    protected override string HapticRoutine => "RefillHaptic";

    /// <summary>Starts refilling, if the slot is empty and nothing else is being refilled.</summary>
    public void RefillDrink() => RefillDrink(FloorGate.Player);

    private void RefillDrink(Player? player)
    {
        if (player is not null)
            StartRoutine(ServiceRoutine, RefillDrinkCoroutine(player));
    }

    // Leaving before the end leaves the slot empty: the player starts again.
    protected override void OnLeftMidway() => EndRefill(StandingPlayer);

    protected override void OnDisable() => FacilitySlots.GiveGauge(ref _gauge, ObjectGaugeType.SelfService);

    protected override IEnumerator<Wait> Entry(Player player)
    {
        yield return Wait.Frame;
        if (!FloorGate.IsFree || selfService is not { } station)
            yield break;
        // The station's flag is shared by its refill spots, so a spot waits here while another is
        // being refilled.
        yield return Wait.Until(() => !station.playerCleanEnter && Slot(station, out int used) && used > 0);
        RefillDrink(player);
    }

    private IEnumerator<Wait> RefillDrinkCoroutine(Player player)
    {
        // Checked again here because RefillDrink is public and can start the routine without
        // Entry's wait.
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
        Working(player, true);
        // At least three drinks were served to get here, so 3 x 0.5 gives 1.5 seconds.
        float timer = used * SecondsPerDrink;
        FacilitySlots.RunGauge(ref _gauge, ObjectGaugeType.SelfService, GaugeAbove(player), timer);
        StartHaptics();
        while (timer > 0f && _gauge is { Owner.ActiveSelf: true } gauge)
        {
            yield return Wait.Frame;
            timer -= Time.Delta;
            gauge.Owner.Position = GaugeAbove(player);
        }
        StopHaptics();
        // Reset before the redraw, which reads the count: 3 - 0 shows three cups and hides the
        // sign.
        station.useCount[index] = 0;
        station.DrinkRefresh(index);
        FloorGate.Sound(SoundId.Refill);
        EndRefill(player);
    }

    /// <summary>
    /// Also called when the player leaves midway, since the stopped routine never reaches its own
    /// end; the use count is left alone.
    /// </summary>
    private void EndRefill(Player? player)
    {
        FacilitySlots.GiveGauge(ref _gauge, ObjectGaugeType.SelfService);
        Working(player, false);
        playerCleanEnter = false;
        if (selfService is not { } station)
            return;
        station.playerCleanEnter = false;
        if (index >= 0 && index < station.isRefill.Length)
            station.isRefill[index] = false;
    }

    /// <summary>
    /// False, with used at 0, when the index lies outside the station's slots, so callers can test
    /// before indexing its arrays.
    /// </summary>
    private bool Slot(SelfService station, out int used)
    {
        bool exists = index >= 0 && index < station.useCount.Length;
        used = exists ? station.useCount[index] : 0;
        return exists;
    }

    private static Vector3 GaugeAbove(Player player) => player.Owner.Position + Vector3.Up * FacilitySlots.GaugeHeight;
}
