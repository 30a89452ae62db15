namespace Hearthline;

/// <summary>A food machine: it makes its zone's food on a timer and holds a stock for carriers to take.</summary>
public class CoffeeMachine : Component
{
    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    /// <summary>The food the machine makes.</summary>
    public ItemType ingredientType { get; set; } = ItemType.Total;

    /// <summary>The machine's place in its zone; saves key its grade by it, so it is unique in a zone.</summary>
    public int machineNumber { get; init; }

    /// <summary>The made items waiting to be taken; a stage switch empties it.</summary>
    public List<Item> items { get; } = [];

    /// <summary>Raised when the machine appears, with its food slot and whether it was just built.</summary>
    public event Action<EFoodTypeFlag, bool>? EnableMachineAppearEvent;

    /// <summary>Raised with the machine's food whenever it is enabled.</summary>
    public event Action<ItemType>? EnableMachineEvent;

    public int Count => items.Count;

    public void SetData(CoffeeMachineData? data)
    {
        // TODO(#5)
    }

    /// <summary>Sets the stock from a save.</summary>
    public void SetCount(int count)
    {
        // TODO(#5)
    }

    protected void RaiseAppear(EFoodTypeFlag machineType, bool isMachineCreated) =>
        EnableMachineAppearEvent?.Invoke(machineType, isMachineCreated);

    protected void RaiseEnable() => EnableMachineEvent?.Invoke(ingredientType);
}
