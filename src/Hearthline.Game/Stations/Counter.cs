namespace Hearthline;

/// <summary>A counter: carriers store food in it, and it sells to the queue, paying into its cash pile.</summary>
public partial class Counter : Component, IChangeableAppearance
{
    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    public MoneyArea? moneyArea { get; set; }

    /// <summary>The foods it stores and sells, by slot, in slot order.</summary>
    public Dictionary<EFoodType, ItemType> foodTypes { get; } = [];

    public List<Customer> customerList { get; } = [];
    public Dictionary<EFoodType, List<Item>> getFoodList { get; } = [];

    public void InitItemType(Dictionary<EFoodType, ItemType> foodTypes)
    {
        // TODO(#5)
    }

    public void SetData(CounterData? data)
    {
        // TODO(#5)
    }

    public int GetItemCount(EFoodType slot) => getFoodList.TryGetValue(slot, out List<Item>? stored) ? stored.Count : 0;

    /// <summary>Sets a slot's stock from a save.</summary>
    public void SetItemCount(EFoodType slot, int count)
    {
        // TODO(#5)
    }

    public void ChangeAppearance(EFoodTypeFlag machineType, bool isMachineCreated)
    {
        // TODO(#5)
    }
}
