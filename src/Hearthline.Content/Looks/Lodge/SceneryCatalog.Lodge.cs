using static Hearthline.Content.FairPalette;

namespace Hearthline.Content;

public static partial class SceneryCatalog
{
    private static IEnumerable<KeyValuePair<string, SceneryKind>> LodgeKinds =>
        new Dictionary<string, SceneryKind>
        {
            ["BigWheel"] = new(FairProps.BigWheel, Candy),
            ["FairTent"] = new(FairProps.Tent, Dusk),
            ["GameStall"] = new(FairProps.GameStall, Candy),
            ["BalloonCart"] = new(FairProps.BalloonCart, Lantern, 1.3f, 0.8f),
        };
}
