namespace Hearthline.Content;

/// <summary>
/// Which clothes the customers of each restaurant wear, gathered from each restaurant's part; a restaurant with no
/// set of its own dresses its customers like the first one's.
/// </summary>
public static partial class StageWardrobes
{
    public static StageWardrobe For(int stageId) => new(CustomerOutfits.Everyday, []); // TODO(#8)
}
