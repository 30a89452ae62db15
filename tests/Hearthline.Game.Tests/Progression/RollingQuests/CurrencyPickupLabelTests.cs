/*
 * Follows the label that rises and counts up when currency is gained. The assets are registered
 * first, then the labels built and activated, after which GetCurrencyUIManager finds the coin
 * label by its type. The test steps the world by hand and reads the label between its phases:
 * counting, taken over by a second gain, standing at the total, and cleared.
 */
using Hearthline.Content;

namespace Hearthline.Tests;

public sealed class CurrencyPickupLabelTests
{
    [Fact]
    public void A_gain_rises_and_counts_up_and_a_second_one_takes_over_from_where_the_first_stopped() =>
        Isolated.Run(() =>
        {
            using var game = new TestWorld();
            InterfaceAssets.Register(game.World.Assets);
            SceneObject labels = CurrencyPickupLabels.Build();
            labels.SetActive(true);
            GetCurrencyUI coins = GetCurrencyUIManager.LabelOf(ECurrencyType.Coin)!;
            Label text = coins._text;
            Vector3 over = new(3f, 2f, 5f);

            GetCurrencyUIManager.ShowCurrencyUI(200, ECurrencyType.Coin, over);
            game.Run(0.25f + 0.25f);
            Assert.Equal(over, coins.Owner.Parent!.Position);
            Assert.True(coins.IsCounting);
            int halfway = coins.GetValue;
            // Strictly between start and total, so the count is caught on its way.
            Assert.InRange(halfway, 1, 199);
            Assert.StartsWith("+", text.Text);

            // The second gain waits its start while the first stands; then it counts on from the first's value.
            GetCurrencyUIManager.ShowCurrencyUI(500, ECurrencyType.Coin);
            game.Run(0.25f);
            Assert.InRange(coins.GetValue, halfway, 499);
            game.Run(0.6f);
            Assert.Equal("+500", text.Text);
            // The counter is back at 0 while the text still shows the total, so a gain arriving
            // now would not count on from 500.
            Assert.Equal(0, coins.GetValue);
            game.Run(0.6f);
            Assert.Equal("", text.Text);

            // Nothing shows for 0, and a currency without a label shows nothing at all.
            GetCurrencyUIManager.ShowCurrencyUI(0, ECurrencyType.Coin);
            GetCurrencyUIManager.ShowCurrencyUI(10, ECurrencyType.Token);
            // Looks after each step, as a text that flashed up briefly would be missed by one
            // check at the end.
            for (int frame = 0; frame < 150; frame++)
            {
                game.Step();
                Assert.Equal("", text.Text);
            }
        });
}
