/*
 * Gives the popup's buttons a named method for each station kind, panel and way of paying, and
 * gathers those of one kind into a record of delegates bound to this view. A choice goes through
 * OnUpgrade or OnChangeType to the shared payment step, which applies the look at once or from an
 * ad's callback, then sends an analytics event. The close methods go straight to UpgradeClose or
 * ChangeTypeClose. The station is looked up from the view's selected zone only when a look is
 * applied, so that zone must still be set by then; closing a panel clears it.
 */
namespace Hearthline;

// Each kind of station's own handlers, which the popup's buttons are bound to; all pass their kind to the shared cores.
public sealed partial class UpgradeObjectView
{
    /// <summary>The handlers of one kind, for its panels' buttons.</summary>
    public FacilityHandlers HandlersOf(EUpgradeObjectView kind) =>
        kind switch
        {
            EUpgradeObjectView.MACHINE => new(
                MachineUpgrade,
                MachineUpgradeAD,
                MachineUpgradePurchase,
                MachineUpgradeClose,
                MachineChangeType,
                MachineChangeTypeAD,
                MachineChangeTypePurchase,
                MachineChangeTypeClose
            ),
            EUpgradeObjectView.COUNTER => new(
                CounterUpgrade,
                CounterUpgradeAD,
                CounterUpgradePurchase,
                CounterUpgradeClose,
                CounterChangeType,
                CounterChangeTypeAD,
                CounterChangeTypePurchase,
                CounterChangeTypeClose
            ),
            EUpgradeObjectView.DRIVETHUCOUNTER => new(
                DriveThuCounterUpgrade,
                DriveThuCounterUpgradeAD,
                DriveThuCounterUpgradePurchase,
                DriveThuCounterUpgradeClose,
                DriveThuCounterChangeType,
                DriveThuCounterChangeTypeAD,
                DriveThuCounterChangeTypePurchase,
                DriveThuCounterChangeTypeClose
            ),
            EUpgradeObjectView.PACKAGETABLE => new(
                PackageTableUpgrade,
                PackageTableUpgradeAD,
                PackageTableUpgradePurchase,
                PackageTableUpgradeClose,
                PackageTableChangeType,
                PackageTableChangeTypeAD,
                PackageTableChangeTypePurchase,
                PackageTableChangeTypeClose
            ),
            EUpgradeObjectView.TABLE => new(
                TableUpgrade,
                TableUpgradeAD,
                TableUpgradePurchase,
                TableUpgradeClose,
                TableChangeType,
                TableChangeTypeAD,
                TableChangeTypePurchase,
                TableChangeTypeClose
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "a kind of station has handlers"),
        };

    /// <summary>
    /// The look is applied at once and the panel closes. If the selected zone holds no coffee
    /// machine, no look is applied, yet the panel still closes.
    /// </summary>
    public void MachineUpgrade(int type) => OnUpgrade(EUpgradeObjectView.MACHINE, type, EFacilityPayment.Free);

    /// <summary>
    /// The upgrade is handed to the rewarded ad as its callback, so the look, its stars and the
    /// analytics event all wait for that callback.
    /// </summary>
    public void MachineUpgradeAD(int type) => OnUpgrade(EUpgradeObjectView.MACHINE, type, EFacilityPayment.Ad);

    /// <summary>
    /// Takes no jewels itself, so it may only be bound to a button that charges them before its
    /// press runs. From here on it differs from the free choice only in the payment word sent to
    /// analytics.
    /// </summary>
    public void MachineUpgradePurchase(int type) => OnUpgrade(EUpgradeObjectView.MACHINE, type, EFacilityPayment.Jewel);

    /// <summary>
    /// More than a hide: a level still pending in the zone is finished with look 0 before the panel
    /// goes.
    /// </summary>
    public void MachineUpgradeClose() => UpgradeClose(EUpgradeObjectView.MACHINE);

    /// <summary>
    /// Keeps the grade and swaps the look. Stars move by the special amount minus the basic one:
    /// going from look 0 to look 2 adds that difference, and going from 2 to 0 takes it away.
    /// </summary>
    public void MachineChangeType(int type) => OnChangeType(EUpgradeObjectView.MACHINE, type, EFacilityPayment.Free);

    public void MachineChangeTypeAD(int type) => OnChangeType(EUpgradeObjectView.MACHINE, type, EFacilityPayment.Ad);

    public void MachineChangeTypePurchase(int type) =>
        OnChangeType(EUpgradeObjectView.MACHINE, type, EFacilityPayment.Jewel);

    /// <summary>
    /// Applies no look; it only previews the worn one again, undoing whichever look was being tried
    /// on the station.
    /// </summary>
    public void MachineChangeTypeClose() => ChangeTypeClose(EUpgradeObjectView.MACHINE);

    /// <summary>
    /// The kind's number is also its index into FacilityKind.All and the panel lists, so the enum
    /// and those lists must keep the same order.
    /// </summary>
    public void CounterUpgrade(int type) => OnUpgrade(EUpgradeObjectView.COUNTER, type, EFacilityPayment.Free);

    public void CounterUpgradeAD(int type) => OnUpgrade(EUpgradeObjectView.COUNTER, type, EFacilityPayment.Ad);

    public void CounterUpgradePurchase(int type) => OnUpgrade(EUpgradeObjectView.COUNTER, type, EFacilityPayment.Jewel);

    /// <summary>
    /// For this kind the close also ends a counter tutorial still playing and unlocks the choice
    /// buttons it had locked.
    /// </summary>
    public void CounterUpgradeClose() => UpgradeClose(EUpgradeObjectView.COUNTER);

    public void CounterChangeType(int type) => OnChangeType(EUpgradeObjectView.COUNTER, type, EFacilityPayment.Free);

    /// <summary>
    /// The ad placement belongs to the kind, not the panel, so this shares up_counter with the
    /// upgrade panel's ad.
    /// </summary>
    public void CounterChangeTypeAD(int type) => OnChangeType(EUpgradeObjectView.COUNTER, type, EFacilityPayment.Ad);

    public void CounterChangeTypePurchase(int type) =>
        OnChangeType(EUpgradeObjectView.COUNTER, type, EFacilityPayment.Jewel);

    public void CounterChangeTypeClose() => ChangeTypeClose(EUpgradeObjectView.COUNTER);

    /// <summary>
    /// The look is applied only when the selected zone's node is a DriveCarCounterNode; analytics
    /// reports this kind as "drive".
    /// </summary>
    public void DriveThuCounterUpgrade(int type) =>
        OnUpgrade(EUpgradeObjectView.DRIVETHUCOUNTER, type, EFacilityPayment.Free);

    public void DriveThuCounterUpgradeAD(int type) =>
        OnUpgrade(EUpgradeObjectView.DRIVETHUCOUNTER, type, EFacilityPayment.Ad);

    public void DriveThuCounterUpgradePurchase(int type) =>
        OnUpgrade(EUpgradeObjectView.DRIVETHUCOUNTER, type, EFacilityPayment.Jewel);

    public void DriveThuCounterUpgradeClose() => UpgradeClose(EUpgradeObjectView.DRIVETHUCOUNTER);

    public void DriveThuCounterChangeType(int type) =>
        OnChangeType(EUpgradeObjectView.DRIVETHUCOUNTER, type, EFacilityPayment.Free);

    public void DriveThuCounterChangeTypeAD(int type) =>
        OnChangeType(EUpgradeObjectView.DRIVETHUCOUNTER, type, EFacilityPayment.Ad);

    public void DriveThuCounterChangeTypePurchase(int type) =>
        OnChangeType(EUpgradeObjectView.DRIVETHUCOUNTER, type, EFacilityPayment.Jewel);

    public void DriveThuCounterChangeTypeClose() => ChangeTypeClose(EUpgradeObjectView.DRIVETHUCOUNTER);

    /// <summary>
    /// Looks 0 and 1 add no extra stars, while look 2 and above add the special amount minus the
    /// basic one for a package table.
    /// </summary>
    public void PackageTableUpgrade(int type) =>
        OnUpgrade(EUpgradeObjectView.PACKAGETABLE, type, EFacilityPayment.Free);

    public void PackageTableUpgradeAD(int type) =>
        OnUpgrade(EUpgradeObjectView.PACKAGETABLE, type, EFacilityPayment.Ad);

    public void PackageTableUpgradePurchase(int type) =>
        OnUpgrade(EUpgradeObjectView.PACKAGETABLE, type, EFacilityPayment.Jewel);

    public void PackageTableUpgradeClose() => UpgradeClose(EUpgradeObjectView.PACKAGETABLE);

    public void PackageTableChangeType(int type) =>
        OnChangeType(EUpgradeObjectView.PACKAGETABLE, type, EFacilityPayment.Free);

    public void PackageTableChangeTypeAD(int type) =>
        OnChangeType(EUpgradeObjectView.PACKAGETABLE, type, EFacilityPayment.Ad);

    /// <summary>
    /// Sent to analytics under "facility_change_type", with look 3 written as "type_3" and the
    /// payment as "jewel".
    /// </summary>
    public void PackageTableChangeTypePurchase(int type) =>
        OnChangeType(EUpgradeObjectView.PACKAGETABLE, type, EFacilityPayment.Jewel);

    public void PackageTableChangeTypeClose() => ChangeTypeClose(EUpgradeObjectView.PACKAGETABLE);

    /// <summary>
    /// Tables are found through selectedTableUpgradeArea, not selectedUpgradeArea, so that is the
    /// property to set before opening the popup for one.
    /// </summary>
    public void TableUpgrade(int type) => OnUpgrade(EUpgradeObjectView.TABLE, type, EFacilityPayment.Free);

    public void TableUpgradeAD(int type) => OnUpgrade(EUpgradeObjectView.TABLE, type, EFacilityPayment.Ad);

    public void TableUpgradePurchase(int type) => OnUpgrade(EUpgradeObjectView.TABLE, type, EFacilityPayment.Jewel);

    /// <summary>
    /// Whether a level is pending is read from the table zone's own IsUpgrade.
    /// </summary>
    public void TableUpgradeClose() => UpgradeClose(EUpgradeObjectView.TABLE);

    public void TableChangeType(int type) => OnChangeType(EUpgradeObjectView.TABLE, type, EFacilityPayment.Free);

    public void TableChangeTypeAD(int type) => OnChangeType(EUpgradeObjectView.TABLE, type, EFacilityPayment.Ad);

    public void TableChangeTypePurchase(int type) =>
        OnChangeType(EUpgradeObjectView.TABLE, type, EFacilityPayment.Jewel);

    /// <summary>
    /// The preview is put back before the panel is hidden, because hiding clears the selected zone
    /// and the table could no longer be found.
    /// </summary>
    public void TableChangeTypeClose() => ChangeTypeClose(EUpgradeObjectView.TABLE);
}
