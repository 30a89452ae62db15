/*
 * Ties each coast stage's id to a StageWardrobe made from its everyday list first and its special
 * list second.
 */
namespace Hearthline.Content;

public static partial class StageWardrobes
{
    /// <summary>
    /// These ids repeat those in TableLooks and must agree with them, or a stage would get
    /// another's guests.
    /// </summary>
    private const int DesertCantina = 3;
    private const int BeachStand = 4;
    private const int HarbourShop = 5;

    private static IEnumerable<(int StageId, StageWardrobe Wardrobe)> CoastWardrobes =>
        [
            (DesertCantina, new StageWardrobe(CoastOutfits.Cantina, CoastOutfits.CantinaSpecial)),
            (BeachStand, new StageWardrobe(BeachOutfits.Beach, BeachOutfits.BeachSpecial)),
            (HarbourShop, new StageWardrobe(HarbourOutfits.Harbour, HarbourOutfits.HarbourSpecial)),
        ];
}
