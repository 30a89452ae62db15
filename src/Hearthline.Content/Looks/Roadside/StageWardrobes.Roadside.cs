namespace Hearthline.Content;

public static partial class StageWardrobes
{
    private static IEnumerable<(int StageId, StageWardrobe Wardrobe)> RoadsideWardrobes => [];
}
