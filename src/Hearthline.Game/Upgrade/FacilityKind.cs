using EPlacement = Quorvel.LaunchOps.Ads.AdsHelper.RewardedVideo.EPlacement;

namespace Hearthline;

/// <summary>
/// What the facility popup knows of one kind of station: how to find it from the selected zone, its pictures and
/// ability tables, and the zone operations that apply a chosen look.
/// </summary>
internal sealed record FacilityKind(
    EUpgradeObjectView View,
    EStarLevelFacilityType StarType,
    EPlacement Placement,
    string Word
)
{
    /// <summary>The selected station of this kind, or null when the selection holds none.</summary>
    public required Func<UpgradeObjectView, FacilityStation?> Find { get; init; }

    public static IReadOnlyList<FacilityKind> All { get; } =
    [
        new(EUpgradeObjectView.MACHINE, EStarLevelFacilityType.Machine, EPlacement.up_machine, "machine")
        {
            Find = view =>
                view.selectedUpgradeArea?.node is CoffeeMachineNode node
                    ? new FacilityStation(
                        node.grade,
                        node.type,
                        node.createObject,
                        node.coffeeMachine.gradeObjectThumbnails,
                        node.coffeeMachine.GetDelayLevel,
                        (level, type) => node.coffeeMachine.GetMaxValueLevel(level, type),
                        SecondKey: "UPGRADE_ABILITY_CAPACITY",
                        SecondPercent: false,
                        EmployGrade: null,
                        Preview: node.Preview,
                        Upgrade: type => view.selectedUpgradeArea!.CoffeeMachineUpgrade(type, false, true),
                        ChangeType: type => view.selectedUpgradeArea!.CoffeeMachineChangeType(type)
                    )
                    : null,
        },
        new(EUpgradeObjectView.COUNTER, EStarLevelFacilityType.Counter, EPlacement.up_counter, "counter")
        {
            Find = view =>
                view.selectedUpgradeArea?.node is CounterNode node
                    ? new FacilityStation(
                        node.grade,
                        node.type,
                        node.createObject,
                        node.counter.gradeObjectThumbnails,
                        node.counter.GetWorkerSellTimerLevel,
                        null,
                        SecondKey: null,
                        SecondPercent: false,
                        EmployGrade: node.counterData.EmployGrade,
                        Preview: node.Preview,
                        Upgrade: type => view.selectedUpgradeArea!.CounterUpgrade(type, false, true),
                        ChangeType: type => view.selectedUpgradeArea!.CounterChangeType(type)
                    )
                    : null,
        },
        new(EUpgradeObjectView.DRIVETHUCOUNTER, EStarLevelFacilityType.DriveThru, EPlacement.up_dthru, "drive")
        {
            // TODO(#7): the drive-through's looks and abilities.
            Find = _ => null,
        },
        new(EUpgradeObjectView.PACKAGETABLE, EStarLevelFacilityType.PackageTable, EPlacement.up_pktable, "package")
        {
            // TODO(#7): the packing station's looks and abilities.
            Find = _ => null,
        },
        new(EUpgradeObjectView.TABLE, EStarLevelFacilityType.Table, EPlacement.up_table, "table")
        {
            Find = view =>
                view.selectedTableUpgradeArea?.tableArea?.table is { } table
                    ? new FacilityStation(
                        table.grade,
                        table.type,
                        table.Owner,
                        table.gradeObjectThumbnails,
                        table.GetFoodEatTimerLevel,
                        table.GetTipPriceIncreaseLevel,
                        SecondKey: "UPGRADE_ABILITY_PRICE",
                        SecondPercent: true,
                        EmployGrade: null,
                        Preview: table.Preview,
                        Upgrade: type => view.selectedTableUpgradeArea!.TableUpgrade(type, false, true),
                        ChangeType: type => view.selectedTableUpgradeArea!.TableChangeType(type)
                    )
                    : null,
        },
    ];
}

/// <summary>A selected station as the popup reads it.</summary>
internal sealed record FacilityStation(
    int Grade,
    int Type,
    SceneObject? Object,
    StageTypeThumbnails[] Thumbnails,
    Func<int, int, float> Speed,
    Func<int, int, float>? Second,
    string? SecondKey,
    bool SecondPercent,
    int? EmployGrade,
    Action<int> Preview,
    Action<int> Upgrade,
    Action<int> ChangeType
);
