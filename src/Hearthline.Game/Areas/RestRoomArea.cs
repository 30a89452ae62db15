namespace Hearthline;

/// <summary>The pay zone that builds a rest room.</summary>
public class RestRoomArea : Area
{
    public RestRoom? restroom { get; set; } // TODO(#7)
}
