namespace Hearthline;

/// <summary>The pay zone that builds a slot's station.</summary>
public class CreateArea : Area
{
    public Node node { get; set; } = null!;
}
