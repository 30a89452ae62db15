namespace Hearthline.Content;

/// <summary>
/// Which clothes the customers of each restaurant wear, gathered from each restaurant's part; a restaurant with no
/// set of its own dresses its customers like the first one's.
/// </summary>
public static partial class StageWardrobes
{
    /// <summary>How many of the first restaurant's townsfolk are its rarer outfits.</summary>
    private const int PizzeriaSpecialCount = 4;

    public static readonly StageWardrobe Pizzeria = new(
        [.. CustomerOutfits.Everyday.SkipLast(PizzeriaSpecialCount)],
        [.. CustomerOutfits.Everyday.TakeLast(PizzeriaSpecialCount)]
    );

    private static PartRegistry<int, StageWardrobe> Registry =>
        field ??= new(
            Part(nameof(Pizzeria), [(0, Pizzeria)]),
            Part(nameof(RoadsideWardrobes), RoadsideWardrobes),
            Part(nameof(CoastWardrobes), CoastWardrobes),
            Part(nameof(LodgeWardrobes), LodgeWardrobes)
        );

    public static StageWardrobe For(int stageId) => Registry.Entries.GetValueOrDefault(stageId) ?? Pizzeria;

    /// <summary>Every restaurant's own set, by stage id.</summary>
    public static IEnumerable<(int StageId, StageWardrobe Wardrobe)> All =>
        Registry.Entries.Select(entry => (entry.Key, entry.Value));

    /// <summary>Every restaurant that two parts dress.</summary>
    public static IReadOnlyList<string> Clashes => Registry.Clashes;

    /// <summary>Makes every outfit of every restaurant, once, while the game loads.</summary>
    public static void Prepare()
    {
        if (_isPrepared)
            return;
        _isPrepared = true;
        foreach ((_, StageWardrobe wardrobe) in All)
        {
            foreach (Outfit outfit in wardrobe.Rotation.Concat(wardrobe.Special))
                outfit.Prepare();
        }
    }

    private static bool _isPrepared;

    private static (string, IEnumerable<KeyValuePair<int, StageWardrobe>>) Part(
        string name,
        IEnumerable<(int StageId, StageWardrobe Wardrobe)> wardrobes
    ) => (name, wardrobes.Select(entry => KeyValuePair.Create(entry.StageId, entry.Wardrobe)));
}
