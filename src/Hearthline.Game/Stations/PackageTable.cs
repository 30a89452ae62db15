namespace Hearthline;

/// <summary>A packaging table: it packs its zone's foods into the stage's package.</summary>
public class PackageTable : Component, IChangeableAppearance
{
    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    /// <summary>The thumbnails of each look, by grade, for the facility popup.</summary>
    public StageTypeThumbnails[] gradeObjectThumbnails { get; set; } = [];

    /// <summary>The sign over the table.</summary>
    public SceneObject sellBoard { get; set; } = null!;

    /// <summary>Where a worker stands to pack.</summary>
    public SceneObject? workerObject { get; set; }

    public Worker? workerPackageTarget { get; set; }
    public bool packagingOnce { get; set; }
    public Worker?[] workerIngredientTargets { get; } = new Worker?[6];
    public bool workerPackagingEnter { get; set; }
    public Worker? workerItemTarget { get; set; }
    public bool workerItemPickupEnter { get; set; }

    /// <summary>The foods it packs, by slot.</summary>
    public ItemType[] IngredientTypes { get; } = new ItemType[6];

    /// <summary>The package it makes.</summary>
    public ItemType itemType { get; set; } = ItemType.Total;

    public Dictionary<EFoodType, List<Item>> StorageIngredients { get; } = [];
    public List<Item> StorageItems { get; } = [];

    /// <summary>The foods of the package being packed.</summary>
    public Item?[] TempItem { get; } = new Item?[4];

    public int MaxIngredientValue => 0; // TODO(#7)

    public bool IngrdedientsEmpty => true; // TODO(#7)

    public void InitItemType(Dictionary<EFoodType, ItemType> foodTypes, ItemType itemType)
    {
        // TODO(#7)
    }

    public void SetData(PackageTableData? data)
    {
        // TODO(#7)
    }

    public void SetIngredientCount(EFoodType slot, int count)
    {
        // TODO(#7)
    }

    public void SetItemCount(int count)
    {
        // TODO(#7)
    }

    public void ChangeAppearance(EFoodTypeFlag machineType, bool isMachineCreated)
    {
        // TODO(#7)
    }

    /// <summary>Packs one package for a worker standing at the table.</summary>
    public Routine StartWorkerPackagingOnce(Worker worker) => Routine.Finished; // TODO(#7)

    public SceneObject? FoodParent(EFoodType type) => null; // TODO(#7)

    public bool GetPlayerIngredientStorageEnter(EFoodType type) => false; // TODO(#7)

    public void SetPlayerIngredientStorageEnter(EFoodType type, bool enter)
    {
        // TODO(#7)
    }

    public bool GetWorkerIngredientStorageEnter(EFoodType type) => false; // TODO(#7)

    public void SetWorkerIngredientStorageEnter(EFoodType type, bool enter)
    {
        // TODO(#7)
    }

    public void IngredientReposition(EFoodType type, int index)
    {
        // TODO(#7)
    }

    public void ItemReposition(int index)
    {
        // TODO(#7)
    }

    public float GetDelayLevel() => 0f; // TODO(#7)

    public float GetDelayLevel(int level, int type) => 0f; // TODO(#7)

    public float GetMaxValueLevel() => 0f; // TODO(#7)

    public float GetMaxValueLevel(int level, int type) => 0f; // TODO(#7)
}
