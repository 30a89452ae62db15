namespace Hearthline.Content;

/// <summary>
/// Dresses a pooled person anew for each visit: in the next of some everyday outfits, unless the rules show one of its
/// outfit objects.
/// </summary>
public sealed class Wardrobe(Person person, IReadOnlyList<Outfit> everyday) : Component
{
    /// <summary>Shared by all wardrobes, so that neighbours in a queue are never twins.</summary>
    private static int _visits;

    /// <summary>A hidden object that puts an outfit on the person for as long as it is shown.</summary>
    public SceneObject AddOutfitObject(Outfit outfit)
    {
        SceneObject hanger = person.AddChild(new SceneObject("Outfit"), active: false);
        hanger.Add(new Hanger(() => person.Wear(outfit), WearEveryday));
        return hanger;
    }

    protected override void OnEnable()
    {
        _visits++;
        WearEveryday();
    }

    private void WearEveryday() => person.Wear(everyday[_visits % everyday.Count]);

    private sealed class Hanger(Action putOn, Action takeOff) : Component
    {
        protected override void OnEnable() => putOn();

        protected override void OnDisable() => takeOff();
    }
}
