namespace Hearthline;

/// <summary>
/// The eight handlers of one kind of station in the facility popup, which its buttons are bound to: a look taken
/// for free, for an ad or for jewels its button has already taken, and closing, on the upgrade and the change-type panel.
/// </summary>
public sealed record FacilityHandlers(
    Action<int> Upgrade,
    Action<int> UpgradeAD,
    Action<int> UpgradePurchase,
    Action UpgradeClose,
    Action<int> ChangeType,
    Action<int> ChangeTypeAD,
    Action<int> ChangeTypePurchase,
    Action ChangeTypeClose
)
{
    /// <summary>The handler a look's button runs on the panel, for the way it is paid.</summary>
    public Action<int> Choice(bool isChangeType, EFacilityPayment payment) =>
        (isChangeType, payment) switch
        {
            (false, EFacilityPayment.Free) => Upgrade,
            (false, EFacilityPayment.Ad) => UpgradeAD,
            (false, _) => UpgradePurchase,
            (true, EFacilityPayment.Free) => ChangeType,
            (true, EFacilityPayment.Ad) => ChangeTypeAD,
            (true, _) => ChangeTypePurchase,
        };

    /// <summary>The close handler of the panel.</summary>
    public Action Close(bool isChangeType) => isChangeType ? ChangeTypeClose : UpgradeClose;
}
