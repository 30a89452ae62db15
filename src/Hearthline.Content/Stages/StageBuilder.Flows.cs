/*
 * Turns the plan's flows into the stage's StageFlow objects, replacing each written id with the
 * scene object it names and each event name with an action. BuildFlow sends a step's id lists
 * through Resolve, which looks rooms up in the site and other ids in _things, then picks a part by
 * the components it finds. Both must be filled first, so the flows are built in the last step of
 * the build. A name that leads nowhere stops the build with an InvalidDataException.
 */
using System.Globalization;

namespace Hearthline.Content;

// The flows: each step names what it checks, builds and hides by the ids of planned things, with an optional part
// such as "build", "upgrade", "zone" or "grade1", or a site room as "room:NAME".
public sealed partial class StageBuilder
{
    private const char PartSeparator = '.';
    private const string RoomPrefix = "room:";
    private const string BuildPart = "build";
    private const string UpgradePart = "upgrade";
    private const string GradePart = "grade";
    private const string ZonePart = "zone";

    /// <summary>
    /// Both indexes count from 0 and serve only the fault messages: "flow 0 step 2" is the first
    /// flow's third step.
    /// </summary>
    private StageFlow BuildFlow(FlowPlan flow, int flowIndex) =>
        new()
        {
            Progresses =
            [
                .. flow.Steps.Select(
                    (step, stepIndex) =>
                        new Progress
                        {
                            starLevel = step.StarLevel,
                            checkObjects = Resolve(step.Check, flowIndex, stepIndex),
                            createObjects = Resolve(step.Create, flowIndex, stepIndex),
                            disableObjects = Resolve(step.Disable, flowIndex, stepIndex),
                            upgradeAreaObjects = Resolve(step.Upgrades, flowIndex, stepIndex),
                            noFocus = step.NoFocus,
                            progressEvent = EventOf(step.Event, flowIndex, stepIndex),
                        }
                ),
            ],
        };

    /// <summary>
    /// The array is filled at once, so a bad id fails while the stage is built and not when play
    /// reaches the step.
    /// </summary>
    private SceneObject?[] Resolve(string[] ids, int flowIndex, int stepIndex) =>
        [
            .. ids.Select(id =>
                Resolve(id) ?? throw Fault($"flow {flowIndex} step {stepIndex} names \"{id}\", which it lacks")
            ),
        ];

    /// <summary>The object that an id of a step names; null when the plan has no such thing or part.</summary>
    private SceneObject? Resolve(string id)
    {
        // Rooms are handled before the split at the dot, so a room's name may itself contain one.
        // An unknown room throws inside Room instead of giving null.
        if (id.StartsWith(RoomPrefix, StringComparison.Ordinal))
            return _site.Room(id[RoomPrefix.Length..]);

        // Only the first dot separates: "oven.grade1" gives "oven" and "grade1", while "oven"
        // alone leaves the part null.
        string[] parts = id.Split(PartSeparator, 2);
        if (!_things.TryGetValue(parts[0], out SceneObject? thing))
            return null;
        string? part = parts.ElementAtOrDefault(1);
        // The component found on the thing decides what its bare id and its parts mean, so a new
        // kind of thing needs a branch of its own before the final return.
        if (thing.Get<Node>() is { } node)
        {
            // The bare id means the station, "build" the pad that creates it. An unrecognised part
            // is tried as a grade, and if it is none, null makes the caller report the step.
            return part switch
            {
                null => node.Station?.Owner,
                BuildPart => node.createArea.Owner,
                UpgradePart => node.upgradeArea?.upgradeAreaObject,
                _ => GradeOf(part) is int grade ? node.GetGradeObject(grade) : null,
            };
        }
        if (thing.Get<TableArea>() is { } table)
        {
            // The thing itself is the table's pay zone here, so "build" gives that zone and the
            // bare id gives the table it creates.
            return part switch
            {
                null => table.table.Owner,
                BuildPart => table.Owner,
                UpgradePart => table.tableUpgradeArea?.upgradeAreaObject,
                _ => GradeOf(part) is int grade ? table.table.GetGradeObject(grade) : null,
            };
        }
        // An office is registered by its opening zone, with the upgrade pad somewhere beneath it,
        // hence the search through the children.
        if (thing.Get<HRUpgradeAreaOpenArea>() is not null)
            return OfficePart(thing.GetInChildren<HRUpgradeArea>()?.Owner);
        if (thing.Get<PlayerUpgradeAreaOpenArea>() is not null)
            return OfficePart(thing.GetInChildren<PlayerUpgradeArea>()?.Owner);
        if (thing.Get<DistrictArea>() is { } district)
        {
            // The bare id is what appears once the district is opened; "zone" is the area itself,
            // which BuildDistricts leaves hidden until a step shows it.
            return part switch
            {
                null => district.GO_Opened,
                ZonePart => district.Owner,
                _ => null,
            };
        }
        // PlaceFacility registers the top of the facility's tree, and the zone may sit lower down,
        // so the children are searched too.
        if (thing.GetInChildren<FacilityArea>() is { } facility)
        {
            return part switch
            {
                null => FacilityOf(facility),
                BuildPart => facility.Owner,
                _ => null,
            };
        }
        if (thing.Get<ExpandStageArea>() is { } expansion)
        {
            // As with a district, "zone" is the area that waits hidden and the bare id is what it
            // opens.
            return part switch
            {
                null => expansion.createObject,
                ZonePart => expansion.Owner,
                _ => null,
            };
        }
        if (thing.Get<DoorCreateArea>() is { } door)
        {
            return part switch
            {
                null => door.door,
                BuildPart => door.Owner,
                _ => null,
            };
        }
        // A thing with none of these components can be named only as a whole; adding any part to
        // its id gives null.
        return part is null ? thing : null;

        // Shared by both kinds of office: the bare id is the upgrade pad and "build" the opening
        // zone.
        SceneObject? OfficePart(SceneObject? pad) =>
            part switch
            {
                null => pad,
                BuildPart => thing,
                _ => null,
            };
    }

    /// <summary>What a facility's zone builds, which a step names by the facility's own id.</summary>
    private static SceneObject? FacilityOf(FacilityArea zone) =>
        zone switch
        {
            KioskArea kiosk => kiosk.kiosk?.Owner,
            TakeOutTableArea takeOut => takeOut.takeOutTable?.Owner,
            RestRoomArea room => room.restroom?.Owner,
            SelfServiceArea drinks => drinks.selfService?.Owner,
            ParkingArea parking => parking.parking?.Owner,
            GoodsTableCreateArea goods => goods.createGoodsTable?.Owner,
            SkinRoomArea skinRoom => skinRoom.skinRoom,
            _ => null,
        };

    /// <summary>The grade that a part such as "grade1" names.</summary>
    private static int? GradeOf(string part) =>
        part.StartsWith(GradePart, StringComparison.Ordinal)
        && int.TryParse(part.AsSpan(GradePart.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int grade)
            ? grade
            : null;

    /// <summary>
    /// A step without a name raises nothing, and an unknown name fails the build. The game
    /// manager's events are wrapped in lambdas so that the singleton is looked up when the event is
    /// raised, not while the stage is being built.
    /// </summary>
    private Action? EventOf(string? name, int flowIndex, int stepIndex) =>
        name switch
        {
            null => null,
            nameof(Stage.OpenOffice) => _stage.OpenOffice,
            nameof(GameManager.StartTicketGuide) => () => Singletons.gameManager.StartTicketGuide(),
            nameof(GameManager.OpenSegwayPopup) => () => Singletons.gameManager.OpenSegwayPopup(),
            nameof(GameManager.OfferCreateTable) => () => Singletons.gameManager.OfferCreateTable(),
            _ when FunnelEvents.TryGetValue(name, out Action? send) => send,
            _ => throw Fault($"flow {flowIndex} step {stepIndex} raises \"{name}\", which no stage has"),
        };

    /// <summary>The tutorial funnel's steps, which a flow step may send as it completes.</summary>
    private static readonly Dictionary<string, Action> FunnelEvents = new()
    {
        [nameof(AnalyticsHelper.CreateDoor)] = AnalyticsHelper.CreateDoor,
        [nameof(AnalyticsHelper.CreateTable)] = AnalyticsHelper.CreateTable,
        [nameof(AnalyticsHelper.CreateCoffeeMachine)] = AnalyticsHelper.CreateCoffeeMachine,
        [nameof(AnalyticsHelper.CreateCounter)] = AnalyticsHelper.CreateCounter,
        [nameof(AnalyticsHelper.TrashPickUp)] = AnalyticsHelper.TrashPickUp,
        [nameof(AnalyticsHelper.HireCounter)] = AnalyticsHelper.HireCounter,
        [nameof(AnalyticsHelper.CreateTable2)] = AnalyticsHelper.CreateTable2,
        [nameof(AnalyticsHelper.CreateHROffice)] = AnalyticsHelper.CreateHROffice,
        [nameof(AnalyticsHelper.CreatePlayerOffice)] = AnalyticsHelper.CreatePlayerOffice,
        [nameof(AnalyticsHelper.CreateDriveThru)] = AnalyticsHelper.CreateDriveThru,
        [nameof(AnalyticsHelper.CreatePackageTable)] = AnalyticsHelper.CreatePackageTable,
        [nameof(AnalyticsHelper.CreateTable3)] = AnalyticsHelper.CreateTable3,
        [nameof(AnalyticsHelper.CreateCokeMachine)] = AnalyticsHelper.CreateCokeMachine,
        [nameof(AnalyticsHelper.CreateTable4)] = AnalyticsHelper.CreateTable4,
        [nameof(AnalyticsHelper.CreateTable5)] = AnalyticsHelper.CreateTable5,
        [nameof(AnalyticsHelper.CreateTable7)] = AnalyticsHelper.CreateTable7,
        [nameof(AnalyticsHelper.CreatePotatoMachine)] = AnalyticsHelper.CreatePotatoMachine,
    };
}
