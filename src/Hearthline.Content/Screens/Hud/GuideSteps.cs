using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The guide of each main stage, step by step in the order of <see cref="GuideIndex"/>. Targets are looked up on the
/// stage when a step is shown; a step whose target the stage does not have yet shows nothing.
/// </summary>
internal static class GuideSteps
{
    private const int MainZone = 0;
    private const string WaitCustomer = "Wait_Customer";
    private const string WaitOrder = "Wait_Order";
    private const string WaitEat = "Wait_Eat";
    private const string WaitPackaging = "Wait_Packaging";
    private const string PutItDriveThru = "Put_It_DriveThru";
    private const string SellPackage = "Sell_Package";

    public static IReadOnlyList<StageGuide> All { get; } = [new(FirstRestaurant())];

    private static Guide[] FirstRestaurant() =>
        [
            new(LocaleKey.PickUp_Money, s => Zone(s)?.moneyAreas.FirstOrDefault()?.Owner),
            new(LocaleKey.Create_Door, s => Door(s)?.Owner, s => Door(s)),
            new(LocaleKey.Create_Table, s => Table(s, 0)?.Owner, s => Table(s, 0)),
            new(LocaleKey.Create_Coffee_Machine, s => Machine(s)?.createArea.Owner, s => Machine(s)?.createArea),
            new(LocaleKey.Create_Counter, s => Counter(s)?.createArea.Owner, s => Counter(s)?.createArea),
            new(WaitCustomer, s => Counter(s)?.Station?.Owner),
            new(WaitOrder, s => Counter(s)?.Station?.Owner),
            new(LocaleKey.PickUp_Coffee, MachineTray),
            new(LocaleKey.Put_It_Counter, CounterStorage),
            new(LocaleKey.Sell_Coffee, CounterSellSpot),
            new(WaitEat, s => Table(s, 0)?.table.Owner),
            new(LocaleKey.Clean_Table, s => Table(s, 0)?.table.Owner),
            new(LocaleKey.Throw_EmptyCup, s => Zone(s)?.trashBoxs.FirstOrDefault()?.Owner),
            new(LocaleKey.Hire_Cashier, s => Counter(s)?.upgradeArea?.upgradeAreaObject, s => Counter(s)?.upgradeArea),
            // The second table's zone appears with the counter's upgrade; until then the upgrade is the goal.
            new(
                LocaleKey.Create_Table,
                SecondTableOrUpgrade,
                s => IsShown(Table(s, 1)) ? Table(s, 1) : Counter(s)?.upgradeArea
            )
            {
                TextOf = s => IsShown(Table(s, 1)) ? LocaleKey.Create_Table : LocaleKey.Hire_Cashier,
            },
            new(LocaleKey.Open_DistrictArea, s => District(s)?.Owner, District),
            new(LocaleKey.Open_HROffice, s => HiringOpener(s)?.Owner, HiringOpener),
            new(LocaleKey.Open_UpgradeOffice, s => OfficeOpener(s)?.Owner, OfficeOpener),
            new(LocaleKey.Create_DriveThru, s => Window(s)?.createArea.Owner, s => Window(s)?.createArea),
            new(LocaleKey.Create_PackageTable, s => Packing(s)?.createArea.Owner, s => Packing(s)?.createArea),
            new(LocaleKey.PickUp_Coffee, MachineTray),
            new(
                LocaleKey.Put_It_PackageTable,
                s => PackingTable(s) is { } table ? table.FoodParent(EFoodType.Type1) ?? table.Owner : null
            ),
            new(WaitPackaging, s => PackingTable(s)?.Owner),
            new(
                LocaleKey.PickUp_CoffeePackage,
                s => PackingTable(s) is { } table ? table.sellBoard ?? table.Owner : null
            ),
            new(PutItDriveThru, s => WindowCounter(s) is { } window ? window.ItemParent ?? window.Owner : null),
            new(SellPackage, s => WindowCounter(s) is { } window ? window.sellBoard ?? window.Owner : null),
            new(LocaleKey.PickUp_Coffee, MachineTray),
            new(LocaleKey.Put_It_Kiosk, KioskTarget),
            // The rest room points this step at the toilet that fills; until then it shows nothing.
            new(LocaleKey.Clean_Toilet),
        ];

    // The arrows of the hand-overs stand where the player has to stop, not over the station's middle: the oven is
    // taken from at its tray, the counter is stocked from behind it and sells from its till's spot.
    private static SceneObject? MachineTray(Stage stage) =>
        Machine(stage)?.Station is CoffeeMachine { CoffeeTransform: { } tray } ? tray : Machine(stage)?.Station?.Owner;

    private static SceneObject? CounterStorage(Stage stage) =>
        Counter(stage)?.Station?.Owner is { } counter
            ? counter.GetInChildren<Hearthline.CounterStorage>()?.Owner ?? counter
            : null;

    private static SceneObject? CounterSellSpot(Stage stage) => (Counter(stage)?.Station as Counter)?.SellSpot;

    private static SceneObject? SecondTableOrUpgrade(Stage stage) =>
        IsShown(Table(stage, 1)) ? Table(stage, 1)!.Owner : Counter(stage)?.upgradeArea?.upgradeAreaObject;

    private static bool IsShown(Component? thing) => thing is { Owner.ActiveInHierarchy: true };

    private static StageObjects? Zone(Stage stage) => stage.StageObjects.ElementAtOrDefault(MainZone);

    private static DoorCreateArea? Door(Stage stage) => Zone(stage)?.doorCreateAreas.FirstOrDefault();

    // The first ordinary district is the office room, which the first star levels open.
    private static DistrictArea? District(Stage stage) => stage.DistrictController?.districtAreas.FirstOrDefault();

    private static HRUpgradeAreaOpenArea? HiringOpener(Stage stage) =>
        Zone(stage)?.hrUpgradeAreaOpenAreas.FirstOrDefault();

    private static PlayerUpgradeAreaOpenArea? OfficeOpener(Stage stage) =>
        stage.playerUpgradeAreaOpenAreas.FirstOrDefault();

    private static TableArea? Table(Stage stage, int index) => Zone(stage)?.tableAreas.ElementAtOrDefault(index);

    private static Node? Machine(Stage stage) =>
        Zone(stage)?.nodes.FirstOrDefault(node => node.NodeType == ENodeType.Machine);

    private static Node? Window(Stage stage) =>
        Zone(stage)?.nodes.FirstOrDefault(node => node.NodeType == ENodeType.DriveCarCounter);

    private static Node? Packing(Stage stage) =>
        Zone(stage)?.nodes.FirstOrDefault(node => node.NodeType == ENodeType.PackageTable);

    private static PackageTable? PackingTable(Stage stage) => Packing(stage)?.Station as PackageTable;

    private static DriveCarCounter? WindowCounter(Stage stage) => Window(stage)?.Station as DriveCarCounter;

    /// <summary>The kiosk's first food shelf, or the take-out table's, whichever stands.</summary>
    private static SceneObject? KioskTarget(Stage stage)
    {
        GameManager game = Singletons.gameManager;
        if (game.Kiosk is { Owner.ActiveInHierarchy: true } kiosk)
            return kiosk.GetFoodTransform(EFoodType.Type1) ?? kiosk.Owner;
        if (game.TakeOutTable is { Owner.ActiveInHierarchy: true } table)
            return table.GetFoodTransform(EFoodType.Type1) ?? table.Owner;
        return null;
    }

    private static Node? Counter(Stage stage) =>
        Zone(stage)?.nodes.FirstOrDefault(node => node.NodeType == ENodeType.Counter);
}
