namespace Hearthline.Content;

/// <summary>
/// Dresses a pooled person anew for each visit: in the next of some everyday outfits, unless the rules show one of its
/// outfit objects.
/// </summary>
public sealed class Wardrobe : Component
{
    /// <summary>Shared by all wardrobes, so that neighbours in a queue are never twins.</summary>
    private static int _visits;

    private readonly Person _person;
    private readonly IReadOnlyList<Outfit> _everyday;

    /// <summary>A wardrobe is made while the game loads; the outfits it hands out are made then too.</summary>
    public Wardrobe(Person person, IReadOnlyList<Outfit> everyday)
    {
        _person = person;
        _everyday = everyday;
        foreach (Outfit outfit in everyday)
            outfit.Prepare();
    }

    /// <summary>A hidden object that puts an outfit on the person for as long as it is shown.</summary>
    public SceneObject AddOutfitObject(Outfit outfit)
    {
        outfit.Prepare();
        SceneObject hanger = _person.AddChild(new SceneObject("Outfit"), active: false);
        hanger.Add(new Hanger(() => _person.Wear(outfit), WearEveryday));
        return hanger;
    }

    protected override void OnEnable()
    {
        _visits++;
        WearEveryday();
    }

    private void WearEveryday() => _person.Wear(_everyday[_visits % _everyday.Count]);

    private sealed class Hanger(Action putOn, Action takeOff) : Component
    {
        protected override void OnEnable() => putOn();

        protected override void OnDisable() => takeOff();
    }
}
