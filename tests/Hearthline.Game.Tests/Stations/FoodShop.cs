using Hearthline.Content;
using Hearthline.Tests.People;

namespace Hearthline.Tests.Stations;

/// <summary>
/// The people's bare restaurant selling pizza in its first zone and cola in its second, for stories of the stations
/// that stock the stage's foods. Run it isolated: it fills the game's registry.
/// </summary>
internal sealed class FoodShop : IDisposable
{
    private const string PizzaAndColaRow =
        """[{"id":0,"key":""},{"id":1,"key":"Stage_0","stage_id":0,"money_unit":1,"food_type_1":1,"food_type_4":17}]""";

    private readonly Restaurant _restaurant = new(PizzaAndColaRow);

    public FoodShop()
    {
        // The signs over the stations draw text.
        InterfaceAssets.Register(World.World.Assets);
    }

    public TestWorld World => _restaurant.World;
    public GameManager GameManager => _restaurant.GameManager;
    public Stage Stage => _restaurant.Stage;
    public OrderBalloonManager Balloons => _restaurant.Balloons;

    /// <summary>Both zones' food maps, as the stage hands them to a self-serve station.</summary>
    public static List<Dictionary<EFoodType, ItemType>> Foods =>
        [new() { [EFoodType.Type1] = ItemType.Pizza }, new() { [EFoodType.Type4] = ItemType.Coke1 }];

    /// <summary>The stage's player (whose stack the game counts), standing far off, carrying items from the bottom up.</summary>
    public Player SpawnPlayer(params ItemType[] carried)
    {
        Player player = Stage.Player;
        SceneObject body = player.Owner;
        body.SetParent(null, keepWorldPose: false);
        body.LocalPosition = new Vector3(20f, 0f, 0f);
        body.SetActive(true);
        foreach (ItemType kind in carried)
        {
            var food = new SceneObject(kind.ToString());
            food.SetActive(true);
            player.GetItem(food.Add(new Item { itemType = kind, itemSizeY = 0.3f }), 0f);
        }
        return player;
    }

    /// <summary>Walks the player onto a spot, and lets the entry's first frame pass.</summary>
    public void StepOn(Player player, Vector3 at)
    {
        player.Owner.Position = at;
        World.Step();
    }

    public static ItemType[] Kinds(Player player) => [.. player.getItems.Select(item => item.itemType)];

    public void Dispose() => _restaurant.Dispose();
}
