using Hearthline.Content;
using Quorvel.Statics;

namespace Hearthline.Tests.People;

/// <summary>
/// A bare floor with the people's managers and a controller that is not loading, for stories of the player and the
/// customers. Run it isolated: it fills the game's registry of managers.
/// </summary>
internal sealed class Restaurant : IDisposable
{
    public Restaurant(string stageRow = FirstStageRow)
    {
        // The people's balloons carry labels, which follow the language as the game scene's do.
        InterfaceAssets.Register(World.World.Assets);
        SceneObject floor = World.Spawn("Floor");
        floor.Add(new NavSurface { Floors = [new NavFloor(Rect.FromMinMax(new Vector2(-30f), new Vector2(30f)))] });

        // The controller's own start-up is not under test: it is never shown, and its members are used as they are.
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
        Assert.True(DataBase.Parse<StageData>(stageRow));
        GameManager.StageManager.Init();
        Stage.Init(GameManager.CurStageData!, 0);
        GameManager.LoadStageObject(0);

        Camera = PeoplePrefabs.Camera();
        Camera.SetActive(true);
        People = PeoplePrefabs.Managers();
        People.SetActive(true);
        World.Step();
    }

    /// <summary>The first restaurant's row: one money unit is one coin, and the first zone sells pizza.</summary>
    public const string FirstStageRow =
        """[{"id":0,"key":""},{"id":1,"key":"Stage_0","stage_id":0,"money_unit":1,"food_type_1":1}]""";

    public TestWorld World { get; } = new();
    public GameManager GameManager { get; }
    public Stage Stage { get; }
    public SceneObject Camera { get; }
    public SceneObject People { get; }
    public FollowCamera FollowCamera => Camera.Require<FollowCamera>();
    public OrderBalloonManager Balloons => People.GetInChildren<OrderBalloonManager>()!;

    /// <summary>The pools a story lends its transient objects from.</summary>
    public ObjectPoolManager Pools(PoolSources sources) =>
        World.Spawn("Pools").Add(new ObjectPoolManager { Sources = sources });

    public Player SpawnPlayer(Vector3 at = default)
    {
        SceneObject player = PeoplePrefabs.Player();
        player.LocalPosition = at;
        player.SetActive(true);
        return player.Require<Player>();
    }

    public static Item Food(ItemType type = ItemType.Pizza, float height = 0.3f)
    {
        var food = new SceneObject(type.ToString());
        Item item = food.Add(new Item { itemType = type, itemSizeY = height });
        food.SetActive(true);
        return item;
    }

    /// <summary>A counter of the first zone whose queue runs along -Z to it, at the origin.</summary>
    public Counter Counter(params Vector3[] path)
    {
        SceneObject station = World.Spawn("Counter", path[^1]);
        Counter counter = station.Add(
            new Counter { customerPath = [.. path.Select((point, i) => World.Spawn($"Waypoint{i}", point))] }
        );
        GameManager.ZoneCounters[0].Add(counter);
        return counter;
    }

    public CounterCustomer Customer()
    {
        SceneObject customer = PeoplePrefabs.Customer(CustomerType.Customer);
        customer.SetActive(true);
        return customer.Require<CounterCustomer>();
    }

    /// <summary>
    /// A customer sent from the start of the counter's queue to its place in it at <paramref name="speed"/>, and the
    /// world run on for <paramref name="onItsWaySeconds"/>.
    /// </summary>
    public CounterCustomer Walker(Counter counter, float speed, float onItsWaySeconds)
    {
        CounterCustomer customer = Customer();
        customer.Owner.Position = counter.customerPath[0].Position;
        customer.Speed = speed;
        customer.Spawn(counter, zone: 0, isVip: false);
        customer.movement.WaveStart();
        World.Run(onItsWaySeconds);
        return customer;
    }

    public void Dispose() => World.Dispose();
}
