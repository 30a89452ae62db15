namespace Hearthline;

/// <summary>A drive-through window: it sells packages to the car queue.</summary>
public class DriveCarCounter : Component
{
    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    public MoneyArea? moneyArea { get; set; }

    /// <summary>The package it sells: its zone's.</summary>
    public ItemType itemType { get; set; } = ItemType.Total;

    public List<Car> carList { get; } = [];
    public List<Item> getItems { get; } = [];

    public void SetData(DriveCarCounterData? data)
    {
        // TODO(#7)
    }

    public void SetItemCount(int count)
    {
        // TODO(#7)
    }
}
