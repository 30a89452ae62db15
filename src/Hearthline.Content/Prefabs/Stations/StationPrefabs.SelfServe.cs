namespace Hearthline.Content;

// The self-serve stations, each built by its facility zone: the kiosk and the take-out table.
public static partial class StationPrefabs
{
    /// <summary>Where the shelf's places stand along the worktop, for one, two and three kinds.</summary>
    private static readonly float[][] ShelfPlaces =
    [
        [0f],
        [-0.6f, 0.6f],
        [-0.9f, 0f, 0.9f],
    ];

    private const float ShelfZ = -0.12f;
    private const float ShelfFullHeight = 1.3f;
    private const float SelfServeSpotWidth = 2.4f;

    /// <summary>The take-out table's six package places, in two rows on its right-hand mat.</summary>
    private const int TakeOutPlaces = 6;

    private const float TakeOutPlaceStep = 0.42f;

    /// <summary>
    /// The kiosk, built by its zone: the root carries the <see cref="KioskArea"/>, whose plate lies at the kiosk's
    /// place until it is paid. Its screens face its +Z side, where the two lines end; it is stocked from its -Z side.
    /// </summary>
    public static KioskArea Kiosk(KioskPlan plan)
    {
        (SceneObject root, SceneObject station) = Shop(plan.Id, plan.At, "Kiosk", ShopModels.Kiosk, ShopModels.Width);
        StoreSpot(station);
        var kiosk = station.Add(
            new Kiosk
            {
                foodParent = Shelves(station, 0f),
                workerPoints = WorkerPoints(station),
                customerPath =
                [
                    new KioskPath(Path(root, "Line1", plan.Line1)),
                    new KioskPath(Path(root, "Line2", plan.Line2)),
                ],
            }
        );
        kiosk.moneyArea = Pile(root, plan.Id, plan.Pile);
        return AreaPrefabs.FacilityZone(
            root,
            new KioskArea { kiosk = kiosk, _upgradableObjectDataKey = plan.Data },
            plan.At,
            Icons.Kiosk,
            plan.AdFace
        );
    }

    /// <summary>
    /// The take-out table, built by its zone: ingredients are stocked on its left-hand mat from its -Z side, and its
    /// packages stand in two rows on the right, where its line ends on the +Z side.
    /// </summary>
    public static TakeOutTableArea TakeOutTable(TakeOutPlan plan)
    {
        (SceneObject root, SceneObject station) = Shop(
            plan.Id,
            plan.At,
            "TakeOutTable",
            ShopModels.TakeOutTable,
            ShopModels.Width
        );
        StoreSpot(station);
        SceneObject packages = station.AddChild("Packages", new Vector3(0.75f, ShopModels.Top, 0f));
        SceneObject[] places =
        [
            .. Enumerable
                .Range(0, TakeOutPlaces)
                .Select(i =>
                    packages.AddChild(
                        $"Place{i}",
                        new Vector3((i % 3 - 1) * TakeOutPlaceStep, 0f, i < 3 ? -0.2f : 0.2f)
                    )
                ),
        ];
        var table = station.Add(
            new TakeOutTable
            {
                foodParent = Shelves(station, -0.65f, narrow: true),
                workerPoints = WorkerPoints(station),
                itemParents = places,
                maxItemObject = StationSigns.Full(station, new Vector3(0.75f, FullSignHeight, 0f)),
                customerPath = Path(root, "Line", plan.Line),
            }
        );
        table.moneyArea = Pile(root, plan.Id, plan.Pile);
        return AreaPrefabs.FacilityZone(
            root,
            new TakeOutTableArea { takeOutTable = table, _upgradableObjectDataKey = plan.Data },
            plan.At,
            Icons.TakeOut
        );
    }

    /// <summary>
    /// The three display layouts of a shelf, hidden until a food machine starts: a place per kind, each with the mark
    /// of an empty place and a "MAX" badge.
    /// </summary>
    private static FoodLayout[] Shelves(SceneObject station, float centre, bool narrow = false)
    {
        float spread = narrow ? 0.5f : 1f;
        return
        [
            .. ShelfPlaces.Select(
                (xs, n) =>
                {
                    SceneObject layout = station.AddChild(new SceneObject($"Layout{n + 1}"), active: false);
                    SceneObject[] anchors = new SceneObject[xs.Length];
                    SceneObject[] empty = new SceneObject[xs.Length];
                    SceneObject[] full = new SceneObject[xs.Length];
                    for (int i = 0; i < xs.Length; i++)
                    {
                        var at = new Vector3(centre + xs[i] * spread, ShopModels.Top + 2 * Joinery.Film, ShelfZ);
                        anchors[i] = layout.AddChild($"Place{i}", at);
                        empty[i] = layout.AddChild(new SceneObject($"Empty{i}"), active: false);
                        empty[i].LocalPosition = at;
                        empty[i].AddModel(ShopModels.EmptyPlace, castsShadow: false);
                        full[i] = StationSigns.Full(layout, at + Vector3.Up * ShelfFullHeight);
                    }
                    return new FoodLayout(layout, anchors, empty, full);
                }
            ),
        ];
    }

    /// <summary>Where workers stand to stock each place, behind the station.</summary>
    private static SceneObject[] WorkerPoints(SceneObject station) =>
        [
            .. ShelfPlaces[^1]
                .Select((x, i) => station.AddChild($"WorkerPoint{i}", new Vector3(x, 0f, -CounterSideStep - 0.3f))),
        ];

    /// <summary>The spot behind a self-serve station where it is stocked: the station's own trigger, and its arrow.</summary>
    private static void StoreSpot(SceneObject station)
    {
        station.Add(Zone(new Vector3(SelfServeSpotWidth, 1f, StationZoneDepth), new Vector3(0f, 0.5f, -KitchenSide)));
        PaintMark(station.AddChild("StoreMark", new Vector3(0f, 0f, -KitchenSide)));
    }

    /// <summary>A facility's root at its place, and its station under it, hidden until built, with its model and body.</summary>
    private static (SceneObject Root, SceneObject Station) Shop(
        string id,
        Place at,
        string name,
        Model model,
        float width
    )
    {
        (SceneObject root, SceneObject station) = Slot(id, at, name);
        station.AddModel(model);
        station.Add(new NavObstacle { Size = new Vector3(width, 1f, ShopModels.Depth) });
        return (root, station);
    }
}
