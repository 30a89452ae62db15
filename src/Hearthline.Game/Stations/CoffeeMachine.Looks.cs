namespace Hearthline;

/// <summary>
/// One way a machine can look: its model in each look of each grade, what shows while it makes, the pictures the
/// facility popup offers and the icon on its build plate. An oven bakes pizza, a fountain pours drinks, and each
/// restaurant's foods bring machines of their own.
/// </summary>
public sealed record MachineFace(
    SceneObject[] Models,
    SceneObject? Running,
    StageTypeThumbnails[] Thumbnails,
    Sprite? Icon
);

public partial class CoffeeMachine
{
    /// <summary>
    /// The face that makes a food. Faces are built when the machine learns its food, so a machine carries only the
    /// family it shows; foods of one family get the same face back.
    /// </summary>
    public Func<ItemType, MachineFace>? faceOf { get; init; }

    /// <summary>The face shown now; null until the machine learns its food.</summary>
    public MachineFace? face { get; private set; }

    /// <summary>Every face the machine has worn, so that a change of food hides the old one.</summary>
    private readonly List<MachineFace> _worn = [];

    /// <summary>The icon of the build plate, which shows what the slot builds.</summary>
    public Image? buildIcon { get; set; }

    /// <summary>Per grade, the pictures of the looks the facility popup offers.</summary>
    public StageTypeThumbnails[] gradeObjectThumbnails => face?.Thumbnails ?? [];

    /// <summary>Which of its zone's foods the machine makes, in slot order: 0 is the first.</summary>
    public int foodSlot { get; set; }

    /// <summary>
    /// Makes its food of the machine's zone, by slot order, and takes the face that makes it. A zone without that
    /// food leaves the machine making what it made.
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
        if (faceOf?.Invoke(ingredientType) is not { } shown)
            return;
        if (!_worn.Contains(shown))
            _worn.Add(shown);
        face = shown;
        foreach (MachineFace worn in _worn)
        {
            foreach (SceneObject model in worn.Models)
                model.SetActive(worn == shown);
            if (worn != shown)
                worn.Running?.SetActive(false);
        }
        if (buildIcon is not null && shown.Icon is { } icon)
            buildIcon.Sprite = icon;
    }
}
