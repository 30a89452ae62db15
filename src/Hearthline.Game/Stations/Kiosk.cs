namespace Hearthline;

/// <summary>A self-order kiosk, whose customers collect their food from it.</summary>
public class Kiosk : Component
{
    /// <summary>The two customer lines.</summary>
    public const int LineCount = 2;

    public MoneyArea? moneyArea { get; set; }

    public List<Customer>[] customerList { get; } =
    [
        [],
        [],
    ];
    public KioskPath[] customerPath { get; set; } = [new([]), new([])];
    public bool[] isKioskCustomerMax { get; } = new bool[LineCount];

    /// <summary>Seconds a customer spends ordering at the screen.</summary>
    public float OrderTime => 0f; // TODO(#7)

    /// <summary>The foods it holds, by slot.</summary>
    public ItemType[] ItemTypes { get; } = new ItemType[6];

    public Dictionary<EFoodType, List<Item>> GetFoodList { get; } = [];

    public int MaxItemValue => 0; // TODO(#7)

    public Worker?[] workerTargets { get; } = new Worker?[6];

    public void InitItemType(List<Dictionary<EFoodType, ItemType>> foodTypes)
    {
        // TODO(#7)
    }

    /// <summary>What it does when a food machine of the stage is enabled.</summary>
    public void FoodParentSet(ItemType itemType)
    {
        // TODO(#7)
    }

    public SceneObject? GetFoodTransform(EFoodType type) => null; // TODO(#7)

    public SceneObject? GetWorkerTransform(EFoodType type) => null; // TODO(#7)

    public bool GetPlayerStorageFoodEnter(EFoodType type) => false; // TODO(#7)

    public void SetPlayerStorageFoodEnter(EFoodType type, bool enter)
    {
        // TODO(#7)
    }

    public bool GetWorkerStorageFoodEnter(EFoodType type) => false; // TODO(#7)

    public void SetWorkerStorageFoodEnter(EFoodType type, bool enter)
    {
        // TODO(#7)
    }

    public void ItemReposition(EFoodType type, int index)
    {
        // TODO(#7)
    }

    /// <summary>Restores a slot's stock, by the slot's place.</summary>
    public void SetItemCount(int index, int count)
    {
        // TODO(#7)
    }

    public void SetItemCount(EFoodType type, int count)
    {
        // TODO(#7)
    }
}
