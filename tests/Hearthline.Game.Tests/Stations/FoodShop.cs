using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Tests.Stations;

/// <summary>
/// A first restaurant that sells pizza in its first zone and cola in its second, with a controller that is not
/// loading, for stories of the stations that stock the stage's foods. Run it isolated: it fills the game's registry.
/// </summary>
internal sealed class FoodShop : IDisposable
{
    private const string FirstStageRow =
        """[{"id":0,"key":""},{"id":1,"key":"Stage_0","stage_id":0,"money_unit":1,"food_type_1":1,"food_type_4":17}]""";

    public FoodShop()
    {
        // The signs over the stations draw text.
        InterfaceAssets.Register(World.World.Assets);
        SceneObject floor = World.Spawn("Floor");
        floor.Add(new NavSurface { Floors = [new NavFloor(Rect.FromMinMax(new Vector2(-30f), new Vector2(30f)))] });
        var stage = new SceneObject("Stage");
        Stage = stage.Add(
            new Stage { Player = stage.AddChild(PeoplePrefabs.Player(), active: false).Require<Player>() }
        );
        var holder = new SceneObject(nameof(GameManager));
        GameManager = holder.Add(
            new GameManager
            {
                isLoading = false,
                FirstStage = Stage,
                playerMaxObject = new SceneObject("MaxSign"),
                instanceSave = false,
            }
        );
        Singletons.gameManager = GameManager;
        Assert.True(DataBase.Parse<StageData>(FirstStageRow));
        GameManager.StageManager.Init();
        Stage.Init(GameManager.CurStageData!, 0);
        GameManager.LoadStageObject(0);
        World.Step();
    }

    public TestWorld World { get; } = new();
    public GameManager GameManager { get; }
    public Stage Stage { get; }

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

    public void Dispose() => World.Dispose();
}
