/*
 * Ties the names of the fair's and the lodge's scenery to the method that draws each piece and the
 * colour it is given, with two sizes added for some.
 */
using static Hearthline.Content.FairPalette;

namespace Hearthline.Content;

public static partial class SceneryCatalog
{
    /// <summary>
    /// A name written twice here would keep the later entry without an exception. LogPile's 1.7 and
    /// SkiRack's 1.8 match widths drawn in LodgeProps.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, SceneryKind>> LodgeKinds =>
        new Dictionary<string, SceneryKind>
        {
            ["BigWheel"] = new(FairProps.BigWheel, Candy),
            ["FairTent"] = new(FairProps.Tent, Dusk),
            ["GameStall"] = new(FairProps.GameStall, Candy),
            ["BalloonCart"] = new(FairProps.BalloonCart, Lantern, 1.3f, 0.8f),
            ["SnowyFir"] = new(LodgeProps.SnowyFir, LodgePalette.Pine),
            ["LogPile"] = new(LodgeProps.LogPile, LodgePalette.Timber, 1.7f, 0.6f),
            ["SkiRack"] = new(LodgeProps.SkiRack, LodgePalette.Plaid, 1.8f, 1.0f),
            ["Hearth"] = new(LodgeProps.Hearth, LodgePalette.Fieldstone),
            ["LanternPost"] = new(LodgeProps.LanternPost, Palette.Charcoal, 0.3f, 0.3f),
            ["ChairliftPole"] = new(LodgeProps.ChairliftPole, LodgePalette.Plaid),
            ["Chalet"] = new(LodgeProps.Chalet, LodgePalette.Plaid),
        };
}
