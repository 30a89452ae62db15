namespace Hearthline;

/// <summary>The per-zone troubles of customers: a wait at the counter, a sleep at a table.</summary>
public class TroubleManager : Singleton<TroubleManager>
{
    protected override void OnCreate() => Singletons.troubleManager = Instance!;

    /// <summary>Troubles are switched on for the current stage.</summary>
    public bool IsAppear { get; private set; }

    /// <summary>Switches troubles on; on a load the reward is being applied again.</summary>
    public void AppearTrouble(bool isLoadReward)
    {
        // TODO(#7)
    }

    public void DisAppearTrouble()
    {
        // TODO(#7)
    }

    /// <summary>At a meal's end, before the guests leave: may put one of the table's guests to sleep.</summary>
    public void TableSleepDraw(Table table, int zone)
    {
        // TODO(#7)
    }

    public void WaitCounterTroubleInit(int zoneIndex, float offset)
    {
        // TODO(#7)
    }

    public void TableSleepTroubleInit(int zoneIndex, float offset)
    {
        // TODO(#7)
    }
}
