/*
 * Plays the game and, for each staffed station among the first zone's nodes, moves the station
 * through two grades and compares both icons on its upgrade zone with the sprite pairs in its
 * data. The pair expected turns on EmployGrade: one grade below it the hiring sprites must show,
 * and at EmployGrade itself the raise sprites. The icons are read straight after SetGrade with no
 * frame between, so that call has to refresh the plate itself.
 */
namespace Hearthline.Tests.Areas;

/// <summary>The upgrade plate beside a staffed station shows both icons of what its next upgrade brings.</summary>
public sealed class UpgradePlateIconTests
{
    [Fact]
    public void Every_staffed_plate_of_the_first_restaurant_shows_the_hiring_pair_then_the_raise_pair() =>
        Isolated.Run(() =>
            GameRun.Play(
                (_, game) =>
                {
                    StaffedNode[] nodes = [.. game.ZoneNodes[0].OfType<StaffedNode>()];
                    // Guards the loop below, which would pass with nothing checked if the list
                    // came back empty.
                    Assert.Equal(3, nodes.Length);
                    foreach (StaffedNode node in nodes)
                    {
                        StaffedStationData data = node switch
                        {
                            CounterNode counter => counter.counterData,
                            PackageTableNode package => package.packageTableData,
                            DriveCarCounterNode window => window.driveCarCounterData,
                            _ => throw new InvalidOperationException(node.GetType().Name),
                        };
                        UpgradeArea zone = node.upgradeArea!;
                        Assert.NotNull(zone.icon2);
                        // The upgrade to the hiring grade brings the worker; every later one raises the station.
                        foreach (
                            (int grade, UpgradeSprite pair) in (ReadOnlySpan<(int, UpgradeSprite)>)
                                [(data.EmployGrade - 1, data.EmploySprites), (data.EmployGrade, data.UpgradeSprites)]
                        )
                        {
                            // With an EmployGrade of 1, grade 0 expects EmploySprites and grade 1
                            // expects UpgradeSprites.
                            node.SetGrade(grade);
                            Assert.Equal(
                                (node.GetType().Name, grade, pair.upgrade0, pair.upgrade1),
                                (node.GetType().Name, grade, zone.icon!.Sprite, zone.icon2!.Sprite)
                            );
                        }
                    }
                }
            )
        );
}
