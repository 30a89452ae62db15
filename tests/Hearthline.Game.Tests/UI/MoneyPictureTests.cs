/*
 * Asks for the picture id of each family, purse and variant and collects the ids without a stored
 * sprite, so that one failure lists them all.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

/// <summary>The pictures of the purses, which every money look asks for by family.</summary>
public sealed class MoneyPictureTests
{
    private static readonly int[] Purses = [0, 1, 2, 1000];
    private const int Variants = 3;

    [Fact]
    public void Every_family_shows_a_picture_for_every_purse_and_variant_it_names()
    {
        SpriteStorage storage = MoneySprites.Storage();
        List<string> blank = [];
        foreach (EMoneyType family in Enum.GetValues<EMoneyType>())
        {
            foreach (int purse in Purses)
            {
                for (int variant = 0; variant < Variants; variant++)
                {
                    // A null id means that the combination names no picture, so it is skipped
                    // rather than counted as blank.
                    if (Helper.GetMoneyId(family, variant, purse) is { } id && storage.Get(id) is null)
                        blank.Add(id.ToString());
                }
            }
        }
        Assert.Empty(blank);
    }
}
