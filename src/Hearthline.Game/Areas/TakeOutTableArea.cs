namespace Hearthline;

/// <summary>The pay zone that builds the take-out table.</summary>
public class TakeOutTableArea : FacilityArea
{
    public TakeOutTable? takeOutTable { get; set; }

    protected override SceneObject? Facility => takeOutTable?.Owner;

    protected override void Register()
    {
        if (Singletons.gameManager is { } game)
            game.TakeOutTable = takeOutTable;
    }
}
