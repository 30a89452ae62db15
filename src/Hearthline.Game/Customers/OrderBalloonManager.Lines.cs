namespace Hearthline;

// The order balloons of the lines that are not a counter's: a car's at each zone's window, one per kiosk line, and
// the take-out table's.
public partial class OrderBalloonManager
{
    /// <summary>Shows a kiosk customer's order over it.</summary>
    public void SetKioskOrderBalloon(Dictionary<ItemType, int> foodOrderSet, Vector3 targetPosition, int kioskIndex)
    {
        // TODO(#7)
    }

    public void SetKioskCustomerOrderText(ReadOnlySpan<char> text, int kioskIndex)
    {
        // TODO(#7)
    }

    public void ActiveKioskOrder(int kioskIndex)
    {
        // TODO(#7)
    }

    public void InActiveKioskOrder(int kioskIndex)
    {
        // TODO(#7)
    }

    /// <summary>Hides both kiosk lines' balloons.</summary>
    public void InActiveKioskOrder()
    {
        // TODO(#7)
    }

    public bool IsActiveKioskOrderBalloon(int kioskIndex) => false; // TODO(#7)

    /// <summary>Shows a take-out customer's order over it.</summary>
    public void SetTakeOutTableOrderBalloon(Dictionary<ItemType, int> foodOrderSet, Vector3 targetPosition)
    {
        // TODO(#7)
    }

    public void SetTakeOutTableCustomerOrderText(ReadOnlySpan<char> text)
    {
        // TODO(#7)
    }

    public void ActiveTakeOutTableOrder()
    {
        // TODO(#7)
    }

    public void InActiveTakeOutTableOrder()
    {
        // TODO(#7)
    }

    public bool IsActiveTakeOutTableBalloon() => false; // TODO(#7)

    /// <summary>Shows the package order of the car at a zone's window over it.</summary>
    public void SetCarOrder(Vector3 position, ReadOnlySpan<char> text, int zone)
    {
        // TODO(#7)
    }

    public void SetCarOrderText(ReadOnlySpan<char> text, int zone)
    {
        // TODO(#7)
    }

    public void ActiveCarOrder(int zone)
    {
        // TODO(#7)
    }

    public void InActiveCarOrder(int zoneIndex)
    {
        // TODO(#7)
    }

    public bool IsActiveCarOrderBalloon(int zone) => false; // TODO(#7)
}
