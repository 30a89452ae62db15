namespace Hearthline;

/// <summary>A packaging table: it packs its zone's foods into the stage's package.</summary>
public class PackageTable : Component, IChangeableAppearance
{
    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    public Dictionary<EFoodType, List<Item>> storageIngredients { get; } = [];
    public List<Item> storageItems { get; } = [];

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
}
