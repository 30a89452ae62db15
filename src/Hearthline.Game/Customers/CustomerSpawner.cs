namespace Hearthline;

/// <summary>Brings customers to the counters, the kiosk and the take-out table on their countdowns.</summary>
public class CustomerSpawner : Singleton<CustomerSpawner>
{
    protected override void OnCreate() => Singletons.customerSpawner = Instance!;

    public void SpawnStart()
    {
        // TODO(#5)
    }

    public void SpawnStop()
    {
        // TODO(#5)
    }
}
