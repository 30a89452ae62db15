namespace Hearthline;

/// <summary>The pay zone that builds a rest room.</summary>
public class RestRoomArea : FacilityArea
{
    public RestRoom? restroom { get; set; }

    protected override SceneObject? Facility => restroom?.Owner;

    protected override void Register()
    {
        if (Singletons.gameManager is { } game)
            AddOnce(game.RestRoom, restroom);
    }
}
