namespace Hearthline;

/// <summary>A take-out table, where customers collect packed orders.</summary>
public class TakeOutTable : Component
{
    public MoneyArea? moneyArea { get; set; }

    public List<Customer> customerList { get; } = [];
    public SceneObject[] customerPath { get; set; } = [];

    /// <summary>Seconds a customer spends ordering.</summary>
    public float OrderTime => 0f; // TODO(#7)

    /// <summary>The package it sells.</summary>
    public ItemType ItemType { get; set; } = ItemType.Total;

    /// <summary>The foods it packs, by slot.</summary>
    public ItemType[] IngredientTypes { get; } = new ItemType[6];

    public Dictionary<EFoodType, List<Item>> StorageIngredients { get; } = [];
    public List<Item> GetFoodList { get; } = [];

    public int MaxIngredIentsValue => 0; // TODO(#7)

    public int MaxItemValue => 0; // TODO(#7)

    /// <summary>Seconds to pack one package.</summary>
    public float CreateDelay => 0f; // TODO(#7)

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

    public void IngredientReposition(EFoodType type)
    {
        // TODO(#7)
    }

    public void IngredientReposition(EFoodType type, int index)
    {
        // TODO(#7)
    }

    /// <summary>Restores a slot's stock, by the slot's place.</summary>
    public void SetIngredientCount(int index, int count)
    {
        // TODO(#7)
    }

    public void SetIngredientCount(EFoodType type, int count)
    {
        // TODO(#7)
    }

    public void SetItemCount(int count)
    {
        // TODO(#7)
    }

    public void SetItemCount(ItemType type, int count)
    {
        // TODO(#7)
    }
}
