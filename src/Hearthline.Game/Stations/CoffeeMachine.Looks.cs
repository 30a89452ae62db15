namespace Hearthline;

/// <summary>
/// One way a machine can look: its model in each look of each grade, what shows while it makes, the pictures the
/// facility popup offers and the icon on its build plate. An oven bakes food, a fountain pours drinks.
/// </summary>
public sealed record MachineFace(
    SceneObject[] Models,
    SceneObject? Running,
    StageTypeThumbnails[] Thumbnails,
    Sprite? Icon
);

public partial class CoffeeMachine
{
    /// <summary>How the machine looks while it makes food.</summary>
    public MachineFace? foodFace { get; init; }

    /// <summary>How the machine looks while it pours a drink; without one a drink machine keeps its food face.</summary>
    public MachineFace? drinkFace { get; init; }

    /// <summary>The icon of the build plate, which shows what the slot builds.</summary>
    public Image? buildIcon { get; set; }

    /// <summary>Per grade, the pictures of the looks the facility popup offers.</summary>
    public StageTypeThumbnails[] gradeObjectThumbnails => Face?.Thumbnails ?? [];

    private MachineFace? Face => ingredientType.IsDrink() && drinkFace is not null ? drinkFace : foodFace;

    /// <summary>Which of its zone's foods the machine makes, in slot order: 0 is the first.</summary>
    public int foodSlot { get; set; }

    /// <summary>
    /// Makes its food of the machine's zone, by slot order, and takes the face that makes it. A zone without that
    /// food leaves the machine as it was built.
    /// </summary>
    public void InitItemType(IReadOnlyDictionary<EFoodType, ItemType> zoneFoods)
    {
        int skip = foodSlot;
        for (EFoodType slot = EFoodType.Type1; slot <= EFoodType.Type6; slot++)
        {
            if (!zoneFoods.TryGetValue(slot, out ItemType food) || skip-- > 0)
                continue;
            machineType = slot;
            ingredientType = food;
            break;
        }
        ShowFace();
    }

    private void ShowFace()
    {
        MachineFace? shown = Face;
        foreach (MachineFace? face in (ReadOnlySpan<MachineFace?>)[foodFace, drinkFace])
        {
            if (face is null)
                continue;
            foreach (SceneObject model in face.Models)
                model.SetActive(face == shown);
            if (face != shown)
                face.Running?.SetActive(false);
        }
        if (buildIcon is not null && shown?.Icon is { } icon)
            buildIcon.Sprite = icon;
    }
}
