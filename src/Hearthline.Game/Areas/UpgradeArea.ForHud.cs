namespace Hearthline;

// What the facility popup asks of an upgrade zone.
public partial class UpgradeArea
{
    public Node node => _node;

    public void CoffeeMachineUpgrade(int type, bool focus, bool enableSave)
    {
        // TODO(#6)
    }

    public void CounterUpgrade(int type, bool focus, bool enableSave)
    {
        // TODO(#6)
    }

    public void DriveCarCounterUpgrade(int type, bool focus, bool enableSave)
    {
        // TODO(#6)
    }

    public void PackageTableUpgrade(int type, bool focus, bool enableSave)
    {
        // TODO(#6)
    }

    public void CoffeeMachineChangeType(int type)
    {
        // TODO(#6)
    }

    public void CounterChangeType(int type)
    {
        // TODO(#6)
    }

    public void DriveCarCounterChangeType(int type)
    {
        // TODO(#6)
    }

    public void PackageTableChangeType(int type)
    {
        // TODO(#6)
    }
}
