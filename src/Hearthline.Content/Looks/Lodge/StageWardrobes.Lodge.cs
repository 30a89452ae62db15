namespace Hearthline.Content;

public static partial class StageWardrobes
{
    private const int NightFair = 1000;

    private static IEnumerable<(int StageId, StageWardrobe Wardrobe)> LodgeWardrobes =>
        [(NightFair, new StageWardrobe(FairOutfits.Fairgoers, FairOutfits.Special))];
}
