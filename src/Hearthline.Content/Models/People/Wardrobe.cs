namespace Hearthline.Content;

/// <summary>
/// Dresses a pooled person anew for each visit: in the next everyday outfit of the set it is given, unless the rules
/// show one of its outfit objects, which put on one of the set's special outfits. The set may change from visit to
/// visit, so that one pool of customers dresses for whichever restaurant is being played.
/// </summary>
public sealed class Wardrobe : Component
{
    /// <summary>Shared by all wardrobes, so that neighbours in a queue are never twins.</summary>
    private static int _visits;

    private readonly Person _person;
    private readonly Func<StageWardrobe> _dressCode;

    /// <summary>A wardrobe of fixed outfits; they are made now, while the game loads.</summary>
    public Wardrobe(Person person, IReadOnlyList<Outfit> everyday, IReadOnlyList<Outfit>? special = null)
    {
        var set = new StageWardrobe(everyday, special ?? []);
        foreach (Outfit outfit in set.Rotation.Concat(set.Special))
            outfit.Prepare();
        _person = person;
        _dressCode = () => set;
    }

    /// <summary>A wardrobe whose set is asked for at each visit; the sets' outfits must be made beforehand.</summary>
    public Wardrobe(Person person, Func<StageWardrobe> dressCode)
    {
        _person = person;
        _dressCode = dressCode;
    }

    /// <summary>A hidden object that puts the set's special outfit of that number on the person while it is shown.</summary>
    public SceneObject AddOutfitObject(int special)
    {
        SceneObject hanger = _person.AddChild(new SceneObject("Outfit"), active: false);
        hanger.Add(new Hanger(() => WearSpecial(special), WearEveryday));
        return hanger;
    }

    protected override void OnEnable()
    {
        _visits++;
        WearEveryday();
    }

    private void WearEveryday()
    {
        IReadOnlyList<Outfit> rotation = _dressCode().Rotation;
        _person.Wear(rotation[_visits % rotation.Count]);
    }

    private void WearSpecial(int special)
    {
        IReadOnlyList<Outfit> outfits = _dressCode().Special;
        if (outfits.Count == 0)
            WearEveryday();
        else
            _person.Wear(outfits[special % outfits.Count]);
    }

    private sealed class Hanger(Action putOn, Action takeOff) : Component
    {
        protected override void OnEnable() => putOn();

        protected override void OnDisable() => takeOff();
    }
}
