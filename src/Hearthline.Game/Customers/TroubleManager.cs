namespace Hearthline;

/// <summary>The per-zone troubles of customers: a wait at the counter, a sleep at a table.</summary>
public class TroubleManager : Singleton<TroubleManager>
{
    protected override void OnCreate() => Singletons.troubleManager = Instance!;

    public void WaitCounterTroubleInit(int zoneIndex, float offset)
    {
        // TODO(#7)
    }

    public void TableSleepTroubleInit(int zoneIndex, float offset)
    {
        // TODO(#7)
    }
}
