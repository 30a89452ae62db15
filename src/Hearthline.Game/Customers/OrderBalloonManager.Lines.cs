namespace Hearthline;

// The order balloons of the lines that are not a counter's: a car's at each zone's window, one per kiosk line, and
// the take-out table's. Each is one balloon that moves over whoever orders at the front.
public partial class OrderBalloonManager
{
    public CustomerOrderBalloon?[] _zoneCarOrderBalloon { get; init; } = new CustomerOrderBalloon?[2];
    public CustomerOrderBalloon?[] _kioskOrderBalloon { get; init; } = new CustomerOrderBalloon?[2];
    public CustomerOrderBalloon? _takeOutTableOrderBalloon { get; init; }

    /// <summary>Shows a kiosk customer's order over it; an empty order hides the line's balloon.</summary>
    public void SetKioskOrderBalloon(Dictionary<ItemType, int> foodOrderSet, Vector3 targetPosition, int kioskIndex)
    {
        int kinds = KindCount(foodOrderSet);
        if (kinds == 0)
        {
            InActiveKioskOrder(kioskIndex);
            return;
        }
        Place(_kioskOrderBalloon.ElementAtOrDefault(kioskIndex), targetPosition, SetBalloonText(foodOrderSet), kinds);
        ActiveKioskOrder(kioskIndex);
    }

    public void SetKioskCustomerOrderText(ReadOnlySpan<char> text, int kioskIndex) =>
        _kioskOrderBalloon.ElementAtOrDefault(kioskIndex)?.orderText.SetText(text);

    public void ActiveKioskOrder(int kioskIndex) => Show(_kioskOrderBalloon.ElementAtOrDefault(kioskIndex), true);

    public void InActiveKioskOrder(int kioskIndex) => Show(_kioskOrderBalloon.ElementAtOrDefault(kioskIndex), false);

    /// <summary>Hides both kiosk lines' balloons.</summary>
    public void InActiveKioskOrder()
    {
        foreach (CustomerOrderBalloon? balloon in _kioskOrderBalloon)
            Show(balloon, false);
    }

    public bool IsActiveKioskOrderBalloon(int kioskIndex) => IsShown(_kioskOrderBalloon.ElementAtOrDefault(kioskIndex));

    /// <summary>Shows a take-out customer's order over it, on one line; an empty order hides the balloon.</summary>
    public void SetTakeOutTableOrderBalloon(Dictionary<ItemType, int> foodOrderSet, Vector3 targetPosition)
    {
        if (KindCount(foodOrderSet) == 0)
        {
            InActiveTakeOutTableOrder();
            return;
        }
        Place(_takeOutTableOrderBalloon, targetPosition, TakeOutBalloonText(foodOrderSet), lineCount: 1);
        ActiveTakeOutTableOrder();
    }

    public void SetTakeOutTableCustomerOrderText(ReadOnlySpan<char> text) =>
        _takeOutTableOrderBalloon?.orderText.SetText(text);

    public void ActiveTakeOutTableOrder() => Show(_takeOutTableOrderBalloon, true);

    public void InActiveTakeOutTableOrder() => Show(_takeOutTableOrderBalloon, false);

    public bool IsActiveTakeOutTableBalloon() => IsShown(_takeOutTableOrderBalloon);

    /// <summary>Places the zone's car balloon over the car at its window with the packages it still wants.</summary>
    public void SetCarOrder(Vector3 position, ReadOnlySpan<char> text, int zone) =>
        Place(_zoneCarOrderBalloon.ElementAtOrDefault(zone), position, text, lineCount: 1);

    public void SetCarOrderText(ReadOnlySpan<char> text, int zone) =>
        _zoneCarOrderBalloon.ElementAtOrDefault(zone)?.orderText.SetText(text);

    public void ActiveCarOrder(int zone) => Show(_zoneCarOrderBalloon.ElementAtOrDefault(zone), true);

    public void InActiveCarOrder(int zoneIndex) => Show(_zoneCarOrderBalloon.ElementAtOrDefault(zoneIndex), false);

    public bool IsActiveCarOrderBalloon(int zone) => IsShown(_zoneCarOrderBalloon.ElementAtOrDefault(zone));

    /// <summary>Every line balloon, for the first layout and for hiding them all.</summary>
    private IEnumerable<CustomerOrderBalloon?> LineBalloons() =>
        [.. _zoneCarOrderBalloon, .. _kioskOrderBalloon, _takeOutTableOrderBalloon];

    private static void Show(CustomerOrderBalloon? balloon, bool shown) => balloon?.orderTransform.SetActive(shown);

    private static bool IsShown(CustomerOrderBalloon? balloon) => balloon?.orderTransform.ActiveSelf ?? false;
}
