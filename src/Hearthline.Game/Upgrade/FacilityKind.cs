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
                view.selectedUpgradeArea is { node: CoffeeMachineNode node } zone
                    ? FacilityStation.Of(
                        node,
                        new(
                            node.coffeeMachine.GetDelayLevel,
                            (level, type) => node.coffeeMachine.GetMaxValueLevel(level, type),
                            "UPGRADE_ABILITY_CAPACITY"
                        ),
                        type => zone.CoffeeMachineUpgrade(type, false, true),
                        zone.CoffeeMachineChangeType
                    )
                    : null,
        },
        new(EUpgradeObjectView.COUNTER, EStarLevelFacilityType.Counter, EPlacement.up_counter, "counter")
        {
            Find = view =>
                view.selectedUpgradeArea is { node: CounterNode node } zone
                    ? FacilityStation.Of(
                        node,
                        new(node.counter.GetWorkerSellTimerLevel, EmployGrade: node.counterData.EmployGrade),
                        type => zone.CounterUpgrade(type, false, true),
                        zone.CounterChangeType
                    )
                    : null,
        },
        new(EUpgradeObjectView.DRIVETHUCOUNTER, EStarLevelFacilityType.DriveThru, EPlacement.up_dthru, "drive")
        {
            Find = view =>
                view.selectedUpgradeArea is { node: DriveCarCounterNode node } zone
                    ? FacilityStation.Of(
                        node,
                        new(
                            node.driveCarCounter.GetWorkerSellTimerLevel,
                            node.driveCarCounter.GetSellPriceLevel,
                            "UPGRADE_ABILITY_PRICE",
                            EmployGrade: node.driveCarCounterData.EmployGrade
                        ),
                        type => zone.DriveCarCounterUpgrade(type, false, true),
                        zone.DriveCarCounterChangeType
                    )
                    : null,
        },
        new(EUpgradeObjectView.PACKAGETABLE, EStarLevelFacilityType.PackageTable, EPlacement.up_pktable, "package")
        {
            Find = view =>
                view.selectedUpgradeArea is { node: PackageTableNode node } zone
                    ? FacilityStation.Of(
                        node,
                        new(
                            node.packageTable.GetDelayLevel,
                            node.packageTable.GetMaxValueLevel,
                            "UPGRADE_ABILITY_CAPACITY",
                            EmployGrade: node.packageTableData.EmployGrade
                        ),
                        type => zone.PackageTableUpgrade(type, false, true),
                        zone.PackageTableChangeType
                    )
                    : null,
        },
        new(EUpgradeObjectView.TABLE, EStarLevelFacilityType.Table, EPlacement.up_table, "table")
        {
            Find = view =>
                view.selectedTableUpgradeArea is { tableArea.table: { } table } zone
                    ? new FacilityStation(
                        table.grade,
                        table.type,
                        table.Owner,
                        table.gradeObjectThumbnails,
                        new(table.GetFoodEatTimerLevel, table.GetTipPriceIncreaseLevel, "UPGRADE_ABILITY_PRICE", true),
                        table.Preview,
                        type => zone.TableUpgrade(type, false, true),
                        zone.TableChangeType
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
    FacilityAbilities Abilities,
    Action<int> Preview,
    Action<int> Upgrade,
    Action<int> ChangeType
)
{
    /// <summary>A station that stands in a zone's node, which knows its grade, look, model and thumbnails.</summary>
    public static FacilityStation Of(
        Node node,
        FacilityAbilities abilities,
        Action<int> upgrade,
        Action<int> changeType
    ) => new(node.grade, node.type, node.createObject, node.Thumbnails, abilities, node.Preview, upgrade, changeType);
}

/// <summary>
/// The abilities a station's looks show: its speed at a grade and look, and an optional second line (a capacity, or a
/// tip raise in percent), and the grade from which it has a worker of its own.
/// </summary>
internal sealed record FacilityAbilities(
    Func<int, int, float> Speed,
    Func<int, int, float>? Second = null,
    string? SecondKey = null,
    bool SecondPercent = false,
    int? EmployGrade = null
);
