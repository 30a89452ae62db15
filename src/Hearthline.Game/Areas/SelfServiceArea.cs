namespace Hearthline;

/// <summary>The pay zone that builds a drink station.</summary>
public class SelfServiceArea : FacilityArea
{
    public SelfService? selfService { get; set; }

    protected override SceneObject? Facility => selfService?.Owner;

    protected override void Register()
    {
        if (Singletons.gameManager is { } game)
            AddOnce(game.SelfService, selfService);
    }
}
