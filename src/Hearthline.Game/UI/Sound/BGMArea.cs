namespace Hearthline;

/// <summary>
/// The floor of a zone: walking onto it makes it the player's zone and changes the music to the zone's track, which
/// plays once the zone has its counter. Where two zones' floors meet, the zone being left lets go first.
/// </summary>
public sealed class BGMArea : Component
{
    public required Zone zone { get; init; }

    public Zone Zone => zone;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (
            !FloorGate.IsPlayer(other)
            || Singletons.gameManager is not { isLoading: false, CurInstanceData: not null }
            || FloorGate.Player is not { } player
            || player.Zone == zone
        )
            return;
        StartRoutine(nameof(ZoneChange), ZoneChange(player));
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other) || Singletons.gameManager is not { isLoading: false })
            return;
        StopRoutine(nameof(ZoneChange));
        if (FloorGate.Player is { } player && player.Zone == zone)
            player.Zone = Zone.Total;
    }

    private IEnumerator<Wait> ZoneChange(Player player)
    {
        while (player.Zone != Zone.Total)
            yield return Wait.Frame;
        player.Zone = zone;
        if (Singletons.gameManager is not { } game || Singletons.soundManager is not { } sound)
            yield break;
        Counter? first = game.ZoneCounters.ElementAtOrDefault((int)zone)?.FirstOrDefault();
        sound.ZoneEntered(zone, hasCounter: first is { Owner.ActiveInHierarchy: true });
    }
}
