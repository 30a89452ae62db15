/*
 * Feeds remaining seconds to the order balloons and checks the countdown text: 299 seconds is 4 *
 * 60 + 59, and a fraction of a second is cut off, not rounded.
 */
namespace Hearthline.Tests.People;

public sealed class PhoneOrderBalloonTests
{
    [Fact]
    public void The_balloons_countdown_reads_as_the_huds_phone_order_button_does() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            SpecialOrderBalloonView balloon = restaurant.Balloons._zoneSpecialOrderBalloon[0]!;

            // A fresh order, and the last part of its last second.
            restaurant.Balloons.RefreshTimer(299f);
            Assert.Equal("04m 59s", balloon.Timer.Text);
            restaurant.Balloons.RefreshTimer(0.4f);
            Assert.Equal("00m 00s", balloon.Timer.Text);
        });
}
