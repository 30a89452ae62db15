namespace Hearthline;

/// <summary>The pay zone that opens the skin room.</summary>
public class SkinRoomArea : FacilityArea
{
    public SceneObject? skinRoom { get; set; } // TODO(#10)

    protected override SceneObject? Facility => skinRoom;
}
