namespace Hearthline;

/// <summary>A drive-through window: it sells packages to the car queue.</summary>
public class DriveCarCounter : Component
{
    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    /// <summary>The thumbnails of each look, by grade, for the facility popup.</summary>
    public StageTypeThumbnails[] gradeObjectThumbnails { get; set; } = [];

    public MoneyArea? moneyArea { get; set; }

    /// <summary>The package it sells: its zone's.</summary>
    public ItemType itemType { get; set; } = ItemType.Total;

    public List<Car> carList { get; } = [];

    /// <summary>The road from where cars appear to the window.</summary>
    public SceneObject[] driveInPath { get; set; } = [];

    /// <summary>The road from the window away.</summary>
    public SceneObject[] driveOutPath { get; set; } = [];

    /// <summary>The lane is full.</summary>
    public bool isCarMax { get; set; }

    public SceneObject thisTransform => Owner;

    /// <summary>Where stored packages stack.</summary>
    public SceneObject ItemParent { get; set; } = null!;

    public List<Item> GetItems { get; } = [];

    public int MaxItemValue => 0; // TODO(#7)

    /// <summary>The sign over the window.</summary>
    public SceneObject sellBoard { get; set; } = null!;

    /// <summary>Where a worker stands to sell.</summary>
    public SceneObject? workerObject { get; set; }

    public Worker? workerTarget { get; set; }
    public Worker? workerSellTarget { get; set; }
    public bool workerStorageEnter { get; set; }
    public bool workerSellEnter { get; set; }
    public bool isPlayerSellEnter { get; set; }
    public bool isPlayerStorageEnter { get; set; }

    public void InitItemType(ItemType itemType)
    {
        // TODO(#7)
    }

    public void SetData(DriveCarCounterData? data)
    {
        // TODO(#7)
    }

    public void SetItemCount(int count)
    {
        // TODO(#7)
    }

    public void ItemReposition(int index)
    {
        // TODO(#7)
    }

    /// <summary>Sells to the first car for a worker standing at the window.</summary>
    public Routine StartWorkerSellOnce(Worker worker) => Routine.Finished; // TODO(#7)

    public float GetWorkerSellTimerLevel() => 0f; // TODO(#7)

    public float GetWorkerSellTimerLevel(int level, int type) => 0f; // TODO(#7)

    public float GetSellPriceLevel() => 0f; // TODO(#7)

    public float GetSellPriceLevel(int level, int type) => 0f; // TODO(#7)
}
