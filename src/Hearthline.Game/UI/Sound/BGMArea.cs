namespace Hearthline;

/// <summary>
/// The floor of a zone: walking onto it changes the music to the zone's track, which plays once the zone has its
/// counter.
/// </summary>
public sealed class BGMArea : Component
{
    public required Zone zone { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (
            !FloorGate.IsPlayer(other)
            || Singletons.gameManager is not { } game
            || Singletons.soundManager is not { } sound
        )
            return;
        Counter? first = game.ZoneCounters.ElementAtOrDefault((int)zone)?.FirstOrDefault();
        sound.ZoneEntered(zone, hasCounter: first is { Owner.ActiveInHierarchy: true });
    }
}
