/*
 * Pairs stages 6 and 1000 with their wardrobes, each made from a set of outfits and a special one.
 */
namespace Hearthline.Content;

public static partial class StageWardrobes
{
    private const int MountainLodge = 6;
    private const int NightFair = 1000;

    private static IEnumerable<(int StageId, StageWardrobe Wardrobe)> LodgeWardrobes =>
        [
            (MountainLodge, new StageWardrobe(LodgeOutfits.Skiers, LodgeOutfits.Special)),
            (NightFair, new StageWardrobe(FairOutfits.Fairgoers, FairOutfits.Special)),
        ];
}
