/*
 * Takes its zone from the stage list that holds the pay zone above it, on each enable, so that
 * opening the panel later passes the right index.
 */
namespace Hearthline;

/// <summary>The spot in a hiring office, which opens its zone's hiring panel.</summary>
public partial class HRUpgradeArea : OfficeSpot
{
    /// <summary>The floor zone whose workers the panel hires and trains.</summary>
    public int Zone { get; set; }

    protected override void OnEnable()
    {
        // Without an opener, a stage or a match, Zone keeps its last value, 0 at first.
        if (Owner.GetInParents<HRUpgradeAreaOpenArea>() is not { } opener)
            return;
        if (Singletons.gameManager?.CurStage?.StageObjects is not { } zones)
            return;
        for (int z = 0; z < zones.Count; z++)
        {
            // The first match wins: an opener listed in zones 1 and 3 gives 1.
            if (zones[z].hrUpgradeAreaOpenAreas.Contains(opener))
            {
                Zone = z;
                return;
            }
        }
    }

    public override void OpenUI()
    {
        // A missing game manager counts as an ordinary stage.
        if (Singletons.gameManager is { } game && game.IsEventStage())
            Singletons.uiManager?.WorkerEventUpgradeUIOpen(Zone);
        else
            Singletons.uiManager?.HRUpgradeUIOpen(Zone);
    }

    public override void CloseUI()
    {
        if (Singletons.gameManager is { } game && game.IsEventStage())
            Singletons.uiManager?.PlayerTotalUpgradeUIClose();
        else
            Singletons.uiManager?.HRUpgradeUIClose();
    }
}
