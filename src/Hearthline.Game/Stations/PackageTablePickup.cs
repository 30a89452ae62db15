namespace Hearthline;

/// <summary>The packaging table's pickup: standing in it, the player takes packages from the pile while there is room.</summary>
public sealed class PackageTablePickup : Component
{
    private const string EntryRoutine = "TriggerEnter";

    public required PackageTable _packageTable { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other) && FloorGate.PlayerOf(other) is { } player)
        {
            _packageTable.PickupEnter(player);
            StartRoutine(EntryRoutine, Entry());
        }
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        StopRoutine(EntryRoutine);
        _packageTable.PickupExit();
    }

    private IEnumerator<Wait> Entry()
    {
        yield return Wait.For(FloorGate.Arrive());
        if (FloorGate.IsFree)
            _packageTable.PickupReady();
    }
}
