using Hearthline.Content;
using Quorvel.UI;

namespace Hearthline.Tests;

/// <summary>The HUD's money counter and the bills that fly into it wear the colour of the purse being played.</summary>
public sealed class PurseColourTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_counter_and_the_collected_cash_show_the_bill_of_the_stage_purse(int stage) =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            GameManager gm = Singletons.gameManager;
            gm.StageManager.Init();
            gm.StageMoneyIndex.AddRange([0, 1, 2]);
            // The fixture's three restaurants spend from purses 0, 1 and 2.
            Sprite expected = stage switch
            {
                0 => Icons.Money,
                1 => Icons.MoneyBlue,
                _ => Icons.MoneyPurple,
            };

            // Away and back, so that a picture left from the stage before cannot pass for the right one.
            gm.StageId = stage == 0 ? 2 : 0;
            ui.MoneySpriteChange();
            gm.StageId = stage;
            ui.MoneySpriteChange();
            ui.FlyMoneyFrom(Vector3.Zero, 5);
            game.Step();

            Assert.Same(expected, ui.moneyImage!.Image.Sprite);
            List<CurrencyParticle> flying =
            [
                .. ui.MoneyEffector.Owner.GetAllInChildren<CurrencyParticle>().Where(icon => icon.IsUsed),
            ];
            Assert.Equal(5, flying.Count);
            Assert.All(flying, icon => Assert.Same(expected, icon.Icon.Sprite));
        });
}
