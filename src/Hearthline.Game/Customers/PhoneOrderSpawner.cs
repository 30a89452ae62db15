namespace Hearthline;

/// <summary>Brings the customers of phone orders.</summary>
public class PhoneOrderSpawner : Singleton<PhoneOrderSpawner>
{
    protected override void OnCreate() => Singletons.phoneOrderSpawner = Instance!;

    /// <summary>Asks the customer spawner for a phone customer of the kind; on a load it comes back to its order.</summary>
    public void Spawn(OrderCustomerType type, bool isLoad)
    {
        // TODO(#7)
    }
}
