namespace Hearthline;

/// <summary>The pay zone that builds a drink station.</summary>
public class SelfServiceArea : Area
{
    public SelfService? selfService { get; set; } // TODO(#7)
}
