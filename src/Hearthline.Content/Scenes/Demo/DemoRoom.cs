/*
 * Assembles the demo's scene under one root: street, floor and walls as plain models, then a
 * walkable surface, then furniture that blocks it, seated guests and outdoor scenery. The floor,
 * the walls and the walkable area share the same half sizes, so they grow together, while
 * furniture and street keep fixed coordinates and must be moved by hand. Walls have no obstacles;
 * walking ends at their inner faces because the walkable floor does.
 */
namespace Hearthline.Content;

/// <summary>A small pizzeria on a street corner, with a floor to walk on.</summary>
internal static class DemoRoom
{
    /// <summary>
    /// The middle of the oven's footprint, hence a point inside its obstacle and not one to walk
    /// to.
    /// </summary>
    public static readonly Vector3 OvenPosition = new(2.4f, 0, 3.5f);

    private const int HalfWidth = 4;
    private const int HalfDepth = 5;
    private const int KitchenStart = 1;

    private static readonly Model Floor = new(s =>
    {
        for (int x = -HalfWidth; x < HalfWidth; x++)
        {
            for (int z = -HalfDepth; z < HalfDepth; z++)
            {
                (Color even, Color odd) =
                    z >= KitchenStart
                        ? (Palette.KitchenFloor, Palette.KitchenFloorAlt)
                        : (Palette.DiningFloor, Palette.DiningFloorAlt);
                // A negative odd sum leaves -1, not 1, so the test compares with 0: tile (-4, -5)
                // gives -9 % 2 = -1 and counts as odd. The half offset centres each tile in its
                // cell.
                s.Quad(1, 1, (x + z) % 2 == 0 ? even : odd).At(x + 0.5f, 0, z + 0.5f);
            }
        }
    });

    private static readonly Model Walls = new(s =>
    {
        // Centres lie half a thickness (0.15) outside the floor, and the turns point the windows
        // inward. Lengths and shifts let one wall cover each corner: this one spans x from -4.3 to
        // 4.3, the next z from -5.3 to 5.
        FarWall(s.Group().At(0, 0, HalfDepth + 0.15f).Turn(0, 180, 0), HalfWidth * 2 + 0.6f, windows: 3);
        FarWall(s.Group().At(HalfWidth + 0.15f, 0, -0.15f).Turn(0, 270, 0), HalfDepth * 2 + 0.3f, windows: 4);
        NearWall(s.Group().At(-0.15f, 0, -HalfDepth - 0.15f), HalfWidth * 2 + 0.3f);
        NearWall(s.Group().At(-HalfWidth - 0.15f, 0, 0).Turn(0, 90, 0), HalfDepth * 2);
    });

    private static readonly Model Street = new(s =>
    {
        s.Quad(120, 120, Palette.Road).At(0, -0.2f, 0);
        // Its top is at -0.36 + 0.3 = -0.06; pavement at -0.05 and grass at -0.04 lie just above,
        // all below the room's floor at 0.
        s.Box(40, 0.3f, 40, Palette.Kerb, bevel: 0.05f).On(13.5f, -0.36f, 12.5f);
        s.Quad(1.16f, 1.16f, Palette.Pavement).Repeat(30, 1.2f, 0, 0).At(-5.7f, -0.05f, -6.7f);
        // Starts one 1.2 step past the corner tile, which the row before has already laid.
        s.Quad(1.16f, 1.16f, Palette.Pavement).Repeat(30, 0, 0, 1.2f).At(-5.7f, -0.05f, -5.5f);
        s.Quad(38, 38, Palette.Grass).At(14, -0.04f, 13);
        s.Quad(1.4f, 0.16f, Palette.White).At(-4, -0.19f, -10.2f).Repeat(12, 2.8f, 0, 0);
        s.Quad(0.16f, 1.4f, Palette.White).At(-9.2f, -0.19f, -1).Repeat(12, 0, 0, 2.8f);
        s.Quad(0.5f, 2f, Palette.White).At(-11.4f, -0.19f, -5).Repeat(5, 1f, 0, 0);
    });

    public static void Build(SceneObject root)
    {
        root.AddModel(Street, castsShadow: false);
        root.AddModel(Floor, castsShadow: false);
        root.AddModel(Walls);
        // The rectangle is given by its low corner and its size: from (-4, -5), 8 wide and 10
        // deep.
        root.Add(
            new NavSurface { Floors = [new NavFloor(new Rect(-HalfWidth, -HalfDepth, HalfWidth * 2, HalfDepth * 2))] }
        );

        AddObstacle(root, DemoProps.Oven, OvenPosition, yaw: 180);
        AddObstacle(root, DemoProps.Counter, new Vector3(-2f, 0, 1.2f), yaw: 180);
        AddObstacle(root, DemoProps.Plant, new Vector3(-3.4f, 0, 4.4f));
        AddObstacle(root, DemoProps.Plant, new Vector3(3.4f, 0, -4.4f));
        AddTable(
            root,
            new Vector3(2.2f, 0, -1.8f),
            new Outfit { Hair = (HairStyle.Pigtails, Palette.Orange), Top = (TopStyle.Dress, Palette.Purple) }
        );
        AddTable(
            root,
            new Vector3(-2.2f, 0, -3.1f),
            new Outfit
            {
                Skin = Palette.Tan,
                Hat = (HatStyle.Cap, Palette.Green),
                Top = (TopStyle.Hoodie, Palette.Yellow),
            }
        );

        // Trees and lamps get no obstacle, as they stand outside the walkable floor. The yaw
        // computed from the position varies their look yet stays the same on each run.
        foreach (
            (float x, float z) in new[]
            {
                (-2f, 7.5f),
                (2f, 8.5f),
                (6.5f, 7f),
                (7f, 2.5f),
                (6.5f, -2.5f),
                (10.5f, 6f),
                (6f, 12f),
                (11f, 11f),
            }
        )
            root.AddModel(DemoProps.Tree, new Vector3(x, 0, z), yaw: x * z * 10);
        root.AddModel(DemoProps.StreetLamp, new Vector3(-5.8f, -0.05f, 0));
        root.AddModel(DemoProps.StreetLamp, new Vector3(1f, -0.05f, -6.8f));
    }

    private static void AddObstacle(SceneObject root, Model model, Vector3 position, float yaw = 0)
    {
        // The bounds are in the model's own space, so the obstacle goes on the placed object to
        // follow its position and yaw. For a table they take in both chairs.
        Bounds bounds = model.Mesh.Bounds;
        root.AddModel(model, position, yaw).Add(new NavObstacle { Center = bounds.Center, Size = bounds.Size });
    }

    private static void AddTable(SceneObject root, Vector3 position, Outfit guest)
    {
        AddObstacle(root, DemoProps.Table, position);
        // The guest sits 0.9 along +Z, about where the chair stands (0.95), turned to face the
        // table, and within the table's obstacle.
        Person person = root.AddChild(new Person(guest, PersonControllers.Customer));
        (person.LocalPosition, person.LocalEuler) = (position + new Vector3(0, 0, 0.9f), new Vector3(0, 180, 0));
        person.Animator.SetBool("Sit", true);
    }

    private static void FarWall(Shape wall, float length, int windows)
    {
        const float Spacing = 2.4f;
        wall.Box(length, 2.4f, 0.3f, Palette.Cream).On(0, -0.05f, 0);
        wall.Box(length, 0.8f, 0.36f, Palette.Brick).On(0, -0.05f, 0);
        wall.Box(length + 0.06f, 0.16f, 0.44f, Palette.Accent).On(0, 2.3f, 0);
        // Centres the row: three windows start at -2.4 and four at -3.6.
        Shape window = wall.Box(1.4f, 1f, 0.1f, Palette.White)
            .At(-Spacing * (windows - 1) / 2, 1.5f, 0.16f)
            .Repeat(windows, Spacing, 0, 0);
        // One pane and its mirror image: each starts 0.31 - 0.28 = 0.03 from the middle, leaving a
        // white bar 0.06 wide.
        window
            .Decal(Outlines.Rectangle(0.56f, 0.8f), Palette.Sky)
            .At(0.31f, 0, 0.055f)
            .FadeTo(Palette.Glass)
            .Glow(0.6f)
            .MirrorX();
    }

    private static void NearWall(Shape wall, float length)
    {
        wall.Box(length, 0.45f, 0.3f, Palette.Brick).On(0, -0.05f, 0);
        wall.Box(length + 0.06f, 0.1f, 0.4f, Palette.Cream).On(0, 0.38f, 0);
    }
}
