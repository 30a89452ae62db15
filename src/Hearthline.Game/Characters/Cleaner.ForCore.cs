/*
 * Lets other code assign the robot's zone and area, which may be null.
 */
namespace Hearthline;

public partial class Cleaner
{
    public CleanerArea? cleanerArea { get; set; } // TODO(#6)

    public Zone Zone { get; set; } // TODO(#6)

    public float GetMoveSpeed() => 1f; // TODO(#6)
}
