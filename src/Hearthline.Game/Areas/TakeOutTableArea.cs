namespace Hearthline;

/// <summary>The pay zone that builds the take-out table.</summary>
public class TakeOutTableArea : Area
{
    public TakeOutTable? takeOutTable { get; set; } // TODO(#7)
}
