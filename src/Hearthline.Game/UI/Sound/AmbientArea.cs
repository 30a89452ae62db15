namespace Hearthline;

/// <summary>
/// A room whose murmur the player hears while inside, once the zone has a table in use. All rooms share one count,
/// so that walking from one room into the next keeps the ambience playing.
/// </summary>
public sealed class AmbientArea : Component
{
    /// <summary>The zone whose tables make the room lively.</summary>
    public required Zone zone { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other) || Singletons.gameManager is not { isLoading: false } game)
            return;
        if (game.ZoneTableAreas.ElementAtOrDefault((int)zone) is not { } tables || !tables.Any(IsBuilt))
            return;
        Singletons.soundManager?.AmbientAreaEntered();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (FloorGate.IsPlayer(other))
            Singletons.soundManager?.AmbientAreaLeft();
    }

    private static bool IsBuilt(TableArea area) => area.table is { Owner.ActiveInHierarchy: true };
}
