using static Hearthline.Content.Palette;

namespace Hearthline.Content;

public static partial class TableLooks
{
    private const int DesertCantina = 3;
    private const int BeachStand = 4;
    private const int HarbourShop = 5;

    private static IEnumerable<(int StageId, StationLook Look)> CoastTables =>
        [
            // Terracotta chairs, and a striped blanket in turquoise and corn.
            (
                DesertCantina,
                Laid(
                    "Serape",
                    CoastColours.Terracotta,
                    CoastColours.Corn,
                    CoastColours.Adobe,
                    Wood,
                    new(ClothPattern.Stripes, CoastColours.Turquoise, CoastColours.Corn)
                )
            ),
            // Pastel pink stools on pale driftwood, and a sky-blue striped beach cloth.
            (
                BeachStand,
                Laid(
                    "Cabana",
                    BeachColours.PastelPink,
                    BeachColours.Vanilla,
                    BeachColours.Vanilla,
                    LightWood,
                    new(ClothPattern.Stripes, BeachColours.SkyBlue, White)
                )
            ),
            // Navy chairs on weathered wood, and navy checks like a sailor's kerchief.
            (
                HarbourShop,
                Laid(
                    "Galley",
                    HarbourColours.HarbourNavy,
                    HarbourColours.Rope,
                    HarbourColours.Rope,
                    HarbourColours.Weathered,
                    new(ClothPattern.Gingham, HarbourColours.HarbourNavy, White)
                )
            ),
        ];
}
