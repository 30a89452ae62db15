namespace Hearthline;

/// <summary>The spot in a hiring office that opens the zone's hiring panel.</summary>
public partial class HRUpgradeArea : Component
{
    public int Zone { get; set; } // TODO(#6)
}
