namespace Hearthline;

// What the facility popup asks of a table.
public partial class Table
{
    public StageTypeThumbnails[] gradeObjectThumbnails { get; init; } = []; // TODO(#6)

    /// <summary>Shows the current grade's table in a look, without keeping it.</summary>
    public void Preview(int type)
    {
        // TODO(#6)
    }
}
