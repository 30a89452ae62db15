namespace Hearthline;

/// <summary>A dining table: its chairs fill, the diners eat, and it is left with garbage to clear.</summary>
public partial class Table : Component
{
    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    public MoneyArea? moneyArea { get; set; }
    public int grade { get; set; } = -1;
    public int type { get; set; }
    public int prevType { get; set; }

    public List<Customer> customerList { get; } = [];
    public Dictionary<ItemType, List<Item>> getItems { get; } = [];
    public GarbageType garbage { get; set; } = GarbageType.Total;
    public int garbageCount { get; set; }
    public int cupCount { get; set; }
    public bool customerSleep { get; set; }

    /// <summary>The table's model of a grade, which flows may wait for; null when it has none.</summary>
    public SceneObject? GetGradeObject(int grade) => gradeObjects.ElementAtOrDefault(grade);

    public void SetType(int value)
    {
        // TODO(#5)
    }

    public void SetGrade(int value)
    {
        // TODO(#5)
    }

    /// <summary>Back to the unbuilt grade.</summary>
    public void GradeInit()
    {
        // TODO(#5)
    }

    public void SetGarbage(GarbageType kind)
    {
        // TODO(#5)
    }

    public void SetGarbageCount(int count)
    {
        // TODO(#5)
    }
}
