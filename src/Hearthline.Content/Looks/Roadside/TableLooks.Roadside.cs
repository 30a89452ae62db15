using static Hearthline.Content.Palette;
using static Hearthline.Content.RoadsideColours;

namespace Hearthline.Content;

public static partial class TableLooks
{
    private const int RoadsideDiner = 1;
    private const int DowntownChicken = 2;

    private static IEnumerable<(int StageId, StationLook Look)> RoadsideTables =>
        [
            // Mint vinyl booths on chrome, and a mustard-checked cloth: the diner's cherry is kept for its upgrades.
            (
                RoadsideDiner,
                Laid("Soda", DinerMint, BrightChrome, White, Chrome, new(ClothPattern.Gingham, Mustard, White))
            ),
            // Mustard seats on soot-grey iron, and a bone cloth hemmed in brick red.
            (
                DowntownChicken,
                Laid(
                    "Loft",
                    DowntownColours.Mustard,
                    DowntownColours.Bone,
                    Tan,
                    DowntownColours.Soot,
                    new(ClothPattern.Hemmed, DowntownColours.Bone, DowntownColours.BrickRed)
                )
            ),
        ];
}
