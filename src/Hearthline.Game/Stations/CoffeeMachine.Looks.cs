namespace Hearthline;

public partial class CoffeeMachine
{
    /// <summary>Per grade, the pictures of the looks the facility popup offers.</summary>
    public StageTypeThumbnails[] gradeObjectThumbnails { get; init; } = [];
}
