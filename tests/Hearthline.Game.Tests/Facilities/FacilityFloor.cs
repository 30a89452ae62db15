using Hearthline.Content;
using Hearthline.Tests.People;

namespace Hearthline.Tests.Facilities;

/// <summary>
/// The people's bare restaurant with one facility built from its prefab and standing, a player and customers to use
/// it. Run it isolated.
/// </summary>
internal sealed class FacilityFloor : IDisposable
{
    /// <summary>The food price that a use is reckoned from.</summary>
    public const int FoodPrice = 10;

    private readonly Restaurant _restaurant = new();

    public FacilityFloor()
    {
        InterfaceAssets.Register(World.World.Assets);
        _restaurant.Stage.CustomerCoffeeOrder[0].itemPrice = FoodPrice;
    }

    /// <summary>What one use is reckoned from: the food's price and the player's rise.</summary>
    public int UnitPrice => FoodPrice + _restaurant.Stage.Player!.PriceUp;

    public TestWorld World => _restaurant.World;

    public OrderBalloonManager Balloons => _restaurant.Balloons;

    public GameManager Game => _restaurant.GameManager;

    /// <summary>The first restaurant's record, made if the bare controller has none.</summary>
    public InstanceSaveData Record
    {
        get
        {
            if (Game.InstanceData.Count == 0)
                Game.InstanceData.Add(new InstanceSaveData { stageId = 0 });
            return Game.InstanceData[0];
        }
    }

    public Player Player { get; private set; } = null!;

    /// <summary>A player standing far from everything.</summary>
    public Player SpawnPlayer() => Player = _restaurant.SpawnPlayer(new Vector3(25f, 0f, 25f));

    /// <summary>Builds a facility's tree, stands it and its station on the floor, and places a player far from it.</summary>
    public T Stand<T>(FacilityArea zone, Func<FacilityArea, T> station)
        where T : Component
    {
        zone.Owner.SetActive(true);
        T built = station(zone);
        built.Owner.SetActive(true);
        SpawnPlayer();
        World.Step();
        return built;
    }

    public CounterCustomer Customer(Vector3 at)
    {
        CounterCustomer customer = _restaurant.Customer();
        customer.navAgent.Warp(at);
        return customer;
    }

    /// <summary>Walks the player onto a spot and lets the trigger see it.</summary>
    public void StandOn(SceneObject spot)
    {
        Player.thisAgent.Warp(spot.Position);
        World.Step(2);
    }

    public void StepOff()
    {
        Player.thisAgent.Warp(new Vector3(25f, 0f, 25f));
        World.Step(2);
    }

    public void Carry(ItemType kind) => Player.GetItem(Restaurant.Food(kind), 0f);

    public ItemType[] Carried => [.. Player.getItems.Select(item => item.itemType)];

    public void Dispose() => _restaurant.Dispose();
}
