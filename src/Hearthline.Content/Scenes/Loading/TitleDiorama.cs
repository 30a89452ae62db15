/*
 * Sets up a small lit corner of a restaurant and a camera that renders it to a sprite for the
 * loading screen. AddTo places the set, then the kitchen, the guest, the chef and the camera, all
 * as children of one object, so their positions are relative to it and the set moves as a whole.
 * Room holds the fixed floor, walls and decor; the helpers below add furniture and people.
 */
namespace Hearthline.Content;

/// <summary>The corner of a pizzeria that stands under the title, with the chef waving.</summary>
internal static class TitleDiorama
{
    private const float Side = 5.6f;
    private const int Tiles = 7;
    private const float WallHeight = 2.65f;

    /// <summary>The game scene loads while this is on show, so it stands where the game's camera never looks.</summary>
    private static readonly Vector3 FarAway = new(2000f, 0f, -2000f);

    private static readonly Model Room = new(s =>
    {
        // Tile is 5.6 / 7 = 0.8 and Edge is 2.8, so the floor runs from -2.8 to 2.8 on both axes.
        const float Tile = Side / Tiles;
        const float Edge = Side / 2f;
        s.RoundBox(Side + 0.4f, 0.4f, Side + 0.4f, 0.1f, Palette.DarkWood).At(0, -0.21f, 0);
        // One index gives column i % 7 and row i / 7: tile 8 is column 1, row 1, centred at 1.5 *
        // 0.8 - 2.8 = -1.6 on both axes. The parity of i makes a chequerboard only because Tiles
        // is odd; an even count would give stripes.
        for (int i = 0; i < Tiles * Tiles; i++)
        {
            s.Quad(Tile, Tile, i % 2 == 0 ? Palette.Cream : Palette.DiningFloorAlt)
                .At((i % Tiles + 0.5f) * Tile - Edge, 0, (i / Tiles + 0.5f) * Tile - Edge);
        }

        foreach (float yaw in (float[])[0f, 90f])
        {
            Shape wall = s.Group();
            wall.Box(Side + 0.3f, WallHeight, 0.2f, Palette.Panel).On(0.05f, 0, Edge + 0.1f);
            wall.Box(Side + 0.32f, 0.8f, 0.26f, Palette.Teal).On(0.05f, 0, Edge + 0.09f);
            wall.Box(Side + 0.4f, 0.14f, 0.34f, Palette.Accent).On(0.05f, WallHeight, Edge + 0.1f);
            // The quarter turn carries the wall from the +Z side to the +X side. Mirroring it
            // first keeps its 0.05 offset pointing towards the shared corner, where an unmirrored
            // wall would shift away from it.
            wall.Scale(yaw == 0f ? 1f : -1f, 1f, 1f).Turn(0, yaw, 0);
        }

        Place(s, part => WallDecorModels.PizzaPicture(part, Palette.Accent)).At(-1.3f, 0, Edge);
        Place(s, part => WallDecorModels.Window(part, Palette.Accent)).Turn(0, 90, 0).At(Edge, 0, -1.1f);
        Place(s, part => PlantModels.PottedPlant(part, Palette.Accent)).At(-2.3f, 0, 2.2f);
    });

    /// <summary>Adds the diorama, and returns the camera that pictures it.</summary>
    public static Camera AddTo(SceneObject root)
    {
        SceneObject set = root.AddChild("Diorama", FarAway);
        set.AddModel(Room);
        AddKitchen(set);
        AddGuest(set);

        Person chef = AddPerson(set, new Person(Outfits.Chef), new Vector3(-1.7f, 0, -1.3f), yaw: 222f);
        chef.LocalScale = new Vector3(1.35f);
        chef.Animator.Play("Wave");

        SceneObject rig = set.AddChild("Camera", new Vector3(0, 1f, 0));
        rig.LocalEuler = new Vector3(30f, 45f, 0f);
        // The 900 by 800 target has the same 9:8 shape as the 720 by 640 slot that shows it;
        // change both together or the picture may be distorted. The clear background lets the glow
        // behind it show through.
        return rig.Add(
            new Camera
            {
                Size = 3.95f,
                Background = Color.Clear,
                Target = new CameraSprite("Title", 900, 800),
            }
        );
    }

    private static void AddKitchen(SceneObject set)
    {
        SceneObject oven = set.AddModel(MachineModels.Oven(StationLook.Diner), new Vector3(1.2f, 0, 1.4f));
        oven.AddModel(MachineModels.Flames, MachineModels.FlamesPlace, castsShadow: false);
        Stack(oven, FoodModels.Pizza, MachineModels.StockPlace, 3);

        Person waiter = AddPerson(set, new Person(Outfits.Cashier), new Vector3(-1.3f, 0, 1.3f), yaw: 190f);
        waiter.Animator.SetFloat("Carry", 1f);
        // The pizzas hang from the carry anchor and not from the set, so they follow the waiter's
        // pose.
        Stack(waiter.CarryAnchor, FoodModels.Pizza, Vector3.Zero, 2);
    }

    private static void AddGuest(SceneObject set)
    {
        // The same design shapes the table and gives the height for the pizza and the seat for the
        // guest. Both are children of the table, so those values are used in its own space.
        var design = new TableDesign(default, Chairs: 2);
        SceneObject table = set.AddModel(TableModels.Set((design, StationLook.Diner)), new Vector3(1.1f, 0, -1.7f));
        table.AddModel(FoodModels.Pizza, new Vector3(0, design.TopHeight, 0));

        var guest = new Person(CustomerOutfits.Everyday[1], PersonControllers.Customer);
        AddPerson(table, guest, design.Seat(1), yaw: 270f).Animator.SetBool("Sit", true);
    }

    private static Person AddPerson(SceneObject parent, Person person, Vector3 position, float yaw)
    {
        parent.AddChild(person).LocalPosition = position;
        person.LocalEuler = new Vector3(0, yaw, 0);
        return person;
    }

    /// <summary>
    /// Piles copies upwards from foot, in the parent's space. Each is one pizza higher and turned
    /// 40 degrees further, so a pile of three has yaws of 0, 40 and 80.
    /// </summary>
    private static void Stack(SceneObject parent, Model item, Vector3 foot, int count)
    {
        for (int i = 0; i < count; i++)
            parent.AddModel(item, foot + new Vector3(0, i * FoodModels.PizzaHeight, 0), yaw: i * 40f);
    }

    /// <summary>
    /// Draws into a group of its own and returns it, so that the caller can turn and move the
    /// finished piece as one.
    /// </summary>
    private static Shape Place(Shape room, Action<Shape> draw)
    {
        Shape part = room.Group();
        draw(part);
        return part;
    }
}
