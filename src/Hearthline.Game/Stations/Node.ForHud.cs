namespace Hearthline;

// What the facility popup asks of a slot.
public partial class Node
{
    /// <summary>Shows the current grade's station in a look, without keeping it.</summary>
    public void Preview(int type)
    {
        // TODO(#6)
    }
}
