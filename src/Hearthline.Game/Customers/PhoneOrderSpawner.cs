namespace Hearthline;

/// <summary>Brings the customers of phone orders, through the customer spawner.</summary>
public class PhoneOrderSpawner : Singleton<PhoneOrderSpawner>
{
    protected override void OnCreate() => Singletons.phoneOrderSpawner = Instance!;

    /// <summary>
    /// Asks for a phone customer of the kind: a rider comes on the spawner's next frame, a streamer with the counter
    /// line's next turn. On a load the saved customer is taken from its pool for the caller to restore.
    /// </summary>
    public void Spawn(OrderCustomerType type, bool isLoad)
    {
        if (isLoad)
        {
            CustomerSpawner.SpawnPhoneOrderCustomerForLoadTempData(type);
            return;
        }
        if (Singletons.customerSpawner is not { } spawner)
            return;
        if (type == OrderCustomerType.TableCustomer)
            spawner.IsSpawnTablePhoneOrder = true;
        else if (type == OrderCustomerType.DeliveryCustomer)
            spawner.IsSpawnDeliveryPhoneOrder = true;
    }
}
