namespace Hearthline;

/// <summary>The pay zone that builds the skin room, whose floor opens the skin shop.</summary>
public class SkinRoomArea : FacilityArea
{
    /// <summary>The room, hidden until it is built; its floor carries the <see cref="SkinRoom"/>.</summary>
    public SceneObject? skinRoom { get; set; }

    protected override SceneObject? Facility => skinRoom;

    /// <summary>
    /// The wardrobe is bought once: a room that a stage step hides again keeps its plate gone rather than asking the
    /// player to pay for the outfits a second time.
    /// </summary>
    protected override bool OffersAgainWhileHidden => false;

    /// <summary>The game finds the room through the stage's own field: nothing more to enter.</summary>
    protected override void Register() { }

    /// <summary>In the first restaurant the new room introduces itself: its shop opens once the camera has shown it.</summary>
    protected override void AfterReveal()
    {
        if (FloorGate.StageId == 0)
            Singletons.uiManager?.SkinShopOpen(true);
    }
}
