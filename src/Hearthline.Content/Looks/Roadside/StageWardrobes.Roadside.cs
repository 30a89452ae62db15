/*
 * Gives stages 1 and 2 their own customer outfits, which the registry in StageWardrobes gathers
 * with the other parts by stage id.
 */
namespace Hearthline.Content;

public static partial class StageWardrobes
{
    private const int RoadsideDiner = 1;
    private const int DowntownChicken = 2;

    private static IEnumerable<(int StageId, StageWardrobe Wardrobe)> RoadsideWardrobes =>
        [
            (RoadsideDiner, new StageWardrobe(RoadsideOutfits.Diner, RoadsideOutfits.DinerSpecial)),
            (DowntownChicken, new StageWardrobe(DowntownOutfits.City, DowntownOutfits.CitySpecial)),
        ];
}
