namespace Hearthline;

// The phone order's balloon, with its food lines and timer, and the slot of the expansion's condition balloon.
public partial class OrderBalloonManager
{
    /// <summary>The phone order's balloon, by zone.</summary>
    public SpecialOrderBalloonView?[] _zoneSpecialOrderBalloon { get; init; } = new SpecialOrderBalloonView?[2];

    /// <summary>Where the phone order's balloon stands over its caller, above the height of the other balloons.</summary>
    public Vector3 _specialLocalPosition { get; init; } = new(0f, 3.7f, 0f);

    /// <summary>The balloon over an expansion zone, built by the expansion's own prefab.</summary>
    public ExpandConditionBalloonView? expandConditionBalloon { get; init; }

    /// <summary>Opens the phone order's balloon over the caller.</summary>
    public void InitSpecialOrder(Vector3 position, int zone) =>
        Special(zone)?.Open(position + _specialLocalPosition, Singletons.phoneOrderManager?.Customer);

    /// <summary>Shows how many of a food slot the caller holds.</summary>
    public void RefreshSpecialOrder(EFoodType foodType, int holdCount, int zone)
    {
        if (Special(zone) is { } balloon && Singletons.phoneOrderManager?.Customer is { } customer)
            balloon.Refresh(foodType, holdCount, customer);
    }

    public void RefreshTimer(float time)
    {
        foreach (SpecialOrderBalloonView? balloon in _zoneSpecialOrderBalloon)
            balloon?.RefreshTimer(time);
    }

    /// <summary>Hides both zones' phone-order balloons.</summary>
    public void InActivePhoneOrder()
    {
        foreach (SpecialOrderBalloonView? balloon in _zoneSpecialOrderBalloon)
            balloon?.Close();
    }

    /// <summary>Shows over an expansion zone what it still needs, or that it is open.</summary>
    public void ActiveExpandConditionBalloon(bool isLock, SceneObject target, Zone zone) =>
        expandConditionBalloon?.Open(isLock, target, Singletons.gameManager?.StageId ?? 0, zone);

    public void InActiveExpandConditionBalloon() => expandConditionBalloon?.Close();

    private SpecialOrderBalloonView? Special(int zone) => _zoneSpecialOrderBalloon.ElementAtOrDefault(zone);
}
