namespace Hearthline;

/// <summary>
/// A spot in an office: while the player stands on it, its panel is open. A panel closed by its button opens again
/// only when the player steps onto the spot anew.
/// </summary>
public abstract class OfficeSpot : Component
{
    public SceneObject ThisTransform => Owner;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.Admits(other))
            OpenUI();
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (FloorGate.IsPlayer(other))
            CloseUI();
    }

    public abstract void OpenUI();

    public abstract void CloseUI();
}
