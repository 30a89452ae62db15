namespace Hearthline;

/// <summary>Keeps the phone-order customer, in memory only, while the player is in another stage.</summary>
/// <remarks>There is one such customer at a time, so every stage with an entry answers with the latest state.</remarks>
public static class TempDataManager
{
    private static readonly HashSet<int> StashedStages = [];

    public static CustomerData customerData { get; private set; } = new();

    public static void Init()
    {
        customerData = new CustomerData();
        StashedStages.Clear();
    }

    public static void UnInit() => Init();

    /// <summary>Stashes the current stage's customer. A delivery customer has table and chair -1.</summary>
    public static void Save(
        OrderCustomerType type,
        IReadOnlyDictionary<EFoodType, int> orderItems,
        IReadOnlyDictionary<EFoodType, int> holdItems,
        Vector3 position,
        int tableIndex,
        int chairIndex,
        int foodPrice
    )
    {
        customerData.Type = type;
        customerData.OrderItems = new(orderItems);
        customerData.HoldItems = new(holdItems);
        customerData.Position = position;
        customerData.TableIndex = tableIndex;
        customerData.ChairIndex = chairIndex;
        customerData.FoodPrice = foodPrice;
        StashedStages.Add(Singletons.gameManager.StageId);
    }

    public static CustomerData? Load() => Load(Singletons.gameManager.StageId);

    public static CustomerData? Load(int stageId) => StashedStages.Contains(stageId) ? customerData : null;

    public static void Remove(int id) => StashedStages.Remove(id);

    /// <summary>All that is needed to put the customer back.</summary>
    public sealed class CustomerData
    {
        public OrderCustomerType Type { get; set; }
        public Dictionary<EFoodType, int> OrderItems { get; set; } = [];
        public Dictionary<EFoodType, int> HoldItems { get; set; } = [];
        public Vector3 Position { get; set; }
        public int TableIndex { get; set; }
        public int ChairIndex { get; set; }
        public int FoodPrice { get; set; }
    }
}
