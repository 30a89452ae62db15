namespace Hearthline;

/// <summary>Brings the customers of phone orders.</summary>
public class PhoneOrderSpawner : Singleton<PhoneOrderSpawner>
{
    protected override void OnCreate() => Singletons.phoneOrderSpawner = Instance!;

    // TODO(#7)
}
