using Hearthline.Content;

namespace Hearthline.Tests.Stations;

/// <summary>The kiosk's two lines as the player reads them.</summary>
public sealed class KioskLineTests
{
    [Fact]
    public void TheTwoLinesOrderBalloonsLeanApartFarEnoughNotToCoverEachOther()
    {
        using var world = new TestWorld();
        // As in the first restaurant: the lines meet at the screen from either side, their heads 1.4 apart.
        KioskArea area = StationPrefabs.Kiosk(
            new KioskPlan(
                "kiosk",
                new Place(-6.1f, 9.2f, 270f),
                new Place(-5f, 11.75f),
                [new(-7.35f, 6.1f), new(-7.35f, 8.5f)],
                [new(-7.35f, 12.3f), new(-7.35f, 9.9f)],
                ""
            )
        );
        Kiosk kiosk = area.kiosk!;
        Vector3 first = new(-7.35f, 0f, 8.5f);
        Vector3 second = new(-7.35f, 0f, 9.9f);

        Vector3 firstBalloon = kiosk.OrderBalloonSpot(0, first);
        Vector3 secondBalloon = kiosk.OrderBalloonSpot(1, second);

        // A balloon is 1.6 wide: the two stand further apart than that, each on its own line's side.
        Assert.True(Vector3.Distance(firstBalloon, secondBalloon) > 2.4f);
        Assert.True(firstBalloon.Z < first.Z);
        Assert.True(secondBalloon.Z > second.Z);
        Assert.Equal(first.X, firstBalloon.X, 3);
    }
}
