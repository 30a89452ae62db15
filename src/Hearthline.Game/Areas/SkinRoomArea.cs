namespace Hearthline;

/// <summary>The pay zone that opens the skin room. It is not placed yet: the room and its shop come later.</summary>
public class SkinRoomArea : FacilityArea
{
    public SceneObject? skinRoom { get; set; } // TODO(#10)

    protected override SceneObject? Facility => skinRoom;

    /// <summary>The skin room is found by nobody: nothing to enter.</summary>
    protected override void Register() { }
}
