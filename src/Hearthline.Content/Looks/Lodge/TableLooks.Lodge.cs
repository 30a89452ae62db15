/*
 * Gives stages 6 and 1000 their table looks, each made by Laid from a name, four colours and a
 * cloth of one pattern in two colours.
 */
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

public static partial class TableLooks
{
    /// <summary>
    /// StageWardrobes declares the same two ids privately, so a changed id must be changed in both,
    /// or a stage's tables and outfits no longer go together.
    /// </summary>
    private const int MountainLodge = 6;
    private const int NightFair = 1000;

    private static IEnumerable<(int StageId, StationLook Look)> LodgeTables =>
        [
            // Pine-green booths on logs, and a buffalo check of plaid red.
            (
                MountainLodge,
                Laid(
                    "Cabin",
                    LodgePalette.Pine,
                    LodgePalette.Snow,
                    LightWood,
                    LodgePalette.Timber,
                    new(ClothPattern.Gingham, LodgePalette.Plaid, Charcoal)
                )
            ),
            // Lantern-gold stools on dusk violet, and a candy-striped cloth.
            (
                NightFair,
                Laid(
                    "Carnival",
                    FairPalette.Lantern,
                    FairPalette.Candy,
                    Cream,
                    FairPalette.DeepDusk,
                    new(ClothPattern.Stripes, FairPalette.Candy, White)
                )
            ),
        ];
}
