/*
 * Builds the scene objects for carried items, table garbage and world gauges, each from a single
 * enum value. Every call makes a new root named after that value, so reuse is left to whoever
 * pools the result. Item and Gauge also attach a component that records the kind and holds what it
 * needs to work, such as stacking sizes or the ring to fill; Garbage returns a model alone. The
 * gauge's colour and icon come from two separate helpers, which have to be kept in step when a
 * kind is added.
 */
namespace Hearthline.Content;

/// <summary>The pooled pieces that move between stations: carried items, table garbage and the world-space gauges.</summary>
public static partial class StationPrefabs
{
    private const float GaugeSize = 90f;
    private const float GaugeRing = 8f;

    /// <summary>A pooled item of a kind: the root carries its <see cref="Item"/> (a <see cref="PackageItem"/> for packages).</summary>
    public static SceneObject Item(ItemType kind)
    {
        var root = new SceneObject(kind.ToString());
        switch (kind)
        {
            case ItemType.Money:
                // The bill takes the shape and colour of the purse being played.
                MeshRenderer bill = root.AddModel(MoneyModels.Bill).Require<MeshRenderer>();
                bill.Material = MoneyModels.Green;
                root.Add(new MoneyChangerForModel { _meshRenderer = bill });
                root.Add(
                    new Item
                    {
                        itemType = kind,
                        itemSizeX = MoneyModels.Length,
                        itemSizeY = MoneyModels.Height,
                        itemSizeZ = MoneyModels.Width,
                    }
                );
                break;
            case ItemType.EmptyCup:
                root.AddModel(RubbishModels.DirtyPlate);
                // Only the height is set here; the other two sizes keep the defaults of Item.
                root.Add(new Item { itemType = kind, itemSizeY = RubbishModels.PlateHeight });
                break;
            // Packages are recognised by the enum member's name, case-sensitively, so renaming a
            // member can switch it between PackageItem and plain Item. The cases above are tested
            // first.
            case var package when package.ToString().Contains("Package", StringComparison.Ordinal):
                PackageLook packageLook = FoodLooks.DrawnPackage(kind);
                root.AddModel(packageLook.Model);
                root.Add(
                    new PackageItem
                    {
                        itemType = kind,
                        itemSizeX = packageLook.Size.X,
                        itemSizeY = packageLook.Size.Y,
                        itemSizeZ = packageLook.Size.Z,
                    }
                );
                break;
            default:
                FoodLook look = FoodLooks.Drawn(kind);
                root.AddModel(look.Model);
                root.Add(
                    new Item
                    {
                        itemType = kind,
                        itemSizeX = look.Size.X,
                        itemSizeY = look.Size.Y,
                        itemSizeZ = look.Size.Z,
                    }
                );
                break;
        }
        return root;
    }

    /// <summary>Pooled garbage of a kind.</summary>
    public static SceneObject Garbage(GarbageType kind)
    {
        var root = new SceneObject(kind.ToString());
        // The remainder wraps the index, so kinds beyond the last model reuse earlier ones: with
        // three models, value 4 would take index 1.
        root.AddModel(RubbishModels.Messes[(int)kind % RubbishModels.Messes.Length]);
        return root;
    }

    /// <summary>A pooled world gauge: the root carries its <see cref="ObjectGauge"/>.</summary>
    public static SceneObject Gauge(ObjectGaugeType kind)
    {
        var root = new SceneObject(kind.ToString());
        // Only this child starts hidden. The root carrying ObjectGauge stays active, and the
        // component gets the child as gaugeObject.
        SceneObject shown = root.AddChild(new SceneObject("Gauge"), active: false);
        RectObject canvas = WorldCanvas.Floating(shown, new Vector2(GaugeSize, GaugeSize));
        canvas.Box(Color.Hex(0x3A3F4B), new BoxStyle { Radius = BoxStyle.Round });
        // The layers are added from back to front: dark backing, coloured ring, cream disc, icon.
        // The ring is a full disc with a margin of 8, and the cream disc's margin of 20 covers its
        // middle, leaving a band 12 wide that fills clockwise from empty.
        Image ring = canvas.Box(GaugeColour(kind), new BoxStyle { Radius = BoxStyle.Round });
        ring.Rect.Cover(GaugeRing);
        ring.Fill = FillMode.Clockwise;
        ring.FillAmount = 0f;
        canvas.Box(Color.Hex(0xFFF6E3), new BoxStyle { Radius = BoxStyle.Round }).Rect.Cover(GaugeRing * 2.5f);
        canvas.Icon(GaugeIcon(kind), GaugeSize * 0.5f);
        root.Add(
            new ObjectGauge
            {
                gaugeType = kind,
                gaugeObject = shown,
                gauge = ring,
            }
        );
        return root;
    }

    /// <summary>
    /// Red marks the two troubles and enforcement; any other kind, including one added later, is
    /// green.
    /// </summary>
    private static Color GaugeColour(ObjectGaugeType kind) =>
        kind is ObjectGaugeType.Trouble_Call or ObjectGaugeType.Trouble_Sleep or ObjectGaugeType.Enforcement
            ? Color.Hex(0xF2543D)
            : Color.Hex(0x5CC93B);

    /// <summary>
    /// Enforcement has no arm of its own and takes the fallback, as would any new kind.
    /// </summary>
    private static Sprite GaugeIcon(ObjectGaugeType kind) =>
        kind switch
        {
            ObjectGaugeType.Trouble_Call => Icons.Phone,
            ObjectGaugeType.Trouble_Sleep => Icons.EmoteSleep,
            ObjectGaugeType.Restroom => Icons.Toilet,
            ObjectGaugeType.SelfService => Icons.Cup,
            ObjectGaugeType.Parking => Icons.Parking,
            _ => Icons.NoParking,
        };
}
