namespace Hearthline;

/// <summary>The pay zone that builds the skin room, whose floor opens the skin shop.</summary>
public class SkinRoomArea : FacilityArea
{
    /// <summary>The room, hidden until it is built; its floor carries the <see cref="SkinRoom"/>.</summary>
    public SceneObject? skinRoom { get; set; }

    protected override SceneObject? Facility => skinRoom;

    /// <summary>The game finds the room through the stage's own field: nothing more to enter.</summary>
    protected override void Register() { }
}
