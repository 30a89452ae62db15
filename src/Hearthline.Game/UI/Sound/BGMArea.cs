namespace Hearthline;

/// <summary>
/// The floor of a zone: walking onto it makes it the player's zone and changes the music to the zone's track, which
/// plays once the zone has its counter. Where two zones' floors meet, the zone being left lets go first.
/// </summary>
public sealed class BGMArea : Component
{
    // How many floors of each zone the player stands on. A zone that holds the player on none of its floors has
    // nothing to let go of, as after a restart that put the player back outside every floor.
    private static readonly int[] FloorsHolding = new int[(int)Zone.Total];

    private bool _holdsPlayer;

    public required Zone zone { get; init; }

    public Zone Zone => zone;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        Hold(true);
        if (
            Singletons.gameManager is not { isLoading: false, CurInstanceData: not null }
            || FloorGate.Player is not { } player
            || player.Zone == zone
        )
            return;
        StartRoutine(nameof(ZoneChange), ZoneChange(player));
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        Hold(false);
        if (Singletons.gameManager is not { isLoading: false })
            return;
        StopRoutine(nameof(ZoneChange));
        // A zone laid over several floors keeps the player while any of them still holds it.
        if (FloorGate.Player is { } player && player.Zone == zone && !IsHeld(zone))
            player.Zone = Zone.Total;
    }

    // A hidden floor sends no exit: it lets go of the player as it goes.
    protected override void OnDisable() => Hold(false);

    private void Hold(bool holds)
    {
        if (holds == _holdsPlayer || zone >= Zone.Total)
            return;
        _holdsPlayer = holds;
        FloorsHolding[(int)zone] += holds ? 1 : -1;
    }

    private static bool IsHeld(Zone zone) => zone < Zone.Total && FloorsHolding[(int)zone] > 0;

    private IEnumerator<Wait> ZoneChange(Player player)
    {
        while (IsHeld(player.Zone))
            yield return Wait.Frame;
        player.Zone = zone;
        if (Singletons.gameManager is not { } game || Singletons.soundManager is not { } sound)
            yield break;
        Counter? first = game.ZoneCounters.ElementAtOrDefault((int)zone)?.FirstOrDefault();
        sound.ZoneEntered(zone, hasCounter: first is { Owner.ActiveInHierarchy: true });
    }
}
