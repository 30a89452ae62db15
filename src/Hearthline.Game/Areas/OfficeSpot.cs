namespace Hearthline;

/// <summary>
/// A spot in an office: while the player stands on it, its panel is open. A panel closed by its button opens again
/// only when the player steps onto the spot anew.
/// </summary>
public abstract class OfficeSpot : Component
{
    private const string EntryRoutine = "TriggerEnter";

    public SceneObject ThisTransform => Owner;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other))
            StartRoutine(EntryRoutine, Enter());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        StopRoutine(EntryRoutine);
        CloseUI();
    }

    /// <summary>Opens the panel once per stay, as soon as the floor gate lets it.</summary>
    private IEnumerator<Wait> Enter()
    {
        yield return FloorGate.UntilOpen;
        OpenUI();
    }

    public abstract void OpenUI();

    public abstract void CloseUI();
}
