namespace Hearthline;

/// <summary>
/// The spot in a hiring office: while the player stands on it, the zone's hiring panel is open. A panel closed by its
/// button opens again only when the player steps onto the spot anew.
/// </summary>
public partial class HRUpgradeArea : Component
{
    /// <summary>The floor zone whose workers the panel hires and trains.</summary>
    public int Zone { get; set; }

    public SceneObject ThisTransform => Owner;

    protected override void OnEnable()
    {
        if (Owner.GetInParents<HRUpgradeAreaOpenArea>() is not { } opener)
            return;
        if (Singletons.gameManager?.CurStage?.StageObjects is not { } zones)
            return;
        for (int z = 0; z < zones.Count; z++)
        {
            if (zones[z].hrUpgradeAreaOpenAreas.Contains(opener))
            {
                Zone = z;
                return;
            }
        }
    }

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

    public void OpenUI()
    {
        if (Singletons.gameManager is { } game && game.IsEventStage())
            Singletons.uiManager?.WorkerEventUpgradeUIOpen(Zone);
        else
            Singletons.uiManager?.HRUpgradeUIOpen(Zone);
    }

    public void CloseUI()
    {
        if (Singletons.gameManager is { } game && game.IsEventStage())
            Singletons.uiManager?.PlayerTotalUpgradeUIClose();
        else
            Singletons.uiManager?.HRUpgradeUIClose();
    }
}
