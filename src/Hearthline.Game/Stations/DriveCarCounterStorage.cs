/*
 * Tells the window when the player steps on or off this spot and, after the gate's wait, starts
 * the storing routine that the window itself owns.
 */
namespace Hearthline;

/// <summary>The window's storage spot: standing in it, the player stacks carried packages on the window.</summary>
public sealed class DriveCarCounterStorage : Component
{
    private const string EntryRoutine = "TriggerEnter";

    public required DriveCarCounter _criveCarCounter { get; init; }

    /// <summary>The player stands here.</summary>
    public bool isPlayerEnter { get; private set; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other) && FloorGate.PlayerOf(other) is { } player)
        {
            isPlayerEnter = true;
            // Set before the entry waits, so stepping off the window meanwhile does not end a
            // storing run already under way.
            _criveCarCounter.EnterStorageSpot();
            StartRoutine(EntryRoutine, Entry(player));
        }
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        isPlayerEnter = false;
        // An entry still waiting for the gate would otherwise start storing after the player left.
        StopRoutine(EntryRoutine);
        _criveCarCounter.StopStorage();
    }

    private IEnumerator<Wait> Entry(Player player)
    {
        yield return Wait.For(FloorGate.Arrive());
        // Tested after the wait, since the gate can shut again in its last frame.
        if (FloorGate.IsFree && _criveCarCounter.CarriesPackage(player))
            _criveCarCounter.StartStorage(player);
    }
}
