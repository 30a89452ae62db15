namespace Hearthline;

/// <summary>The pay zone that opens the skin room.</summary>
public class SkinRoomArea : Area
{
    public SceneObject? skinRoom { get; set; } // TODO(#10)
}
