using Hearthline.Services;
using Quorvel.Core;

namespace Hearthline.Tests;

/// <summary>With the A/B value set, the hiring office shows the panel where money buys one level and an ad the next.</summary>
public sealed class AlternatingHiringPanelTests
{
    [Fact]
    public void Money_hires_the_first_two_and_three_jewels_the_third_in_one_buttons_place() =>
        Isolated.Run(() =>
            TestApp.Run(app =>
            {
                Prefs.Files.Write(LocalServices.RemoteValuesFile, """{ "AB_UPGRADE": 1 }""");
                app.Start();
                GameManager game = app.Find<GameManager>()!;
                app.World.RunUntil(() => !game.isLoading);
                UIManager ui = Singletons.uiManager;
                game.MainMoney = 1_000_000;
                game.Jewel = 5;

                ui.HRUpgradeUIOpen(0);
                app.World.Step(30);
                UpgradePanelUI panel = ui.workerUpgrade2Slots!;
                Assert.True(panel.upgradeUI.ActiveSelf);
                Assert.False(ui.workerUpgradeSlots!.upgradeUI.ActiveSelf);
                // Nobody to train yet: speed's money level is greyed, hiring is not.
                Assert.True(panel.Slots[UpgradePanelUI.SpeedSlot].DisableButton!.ActiveSelf);
                UpgradeSlotView hire = panel.Slots[UpgradePanelUI.ThirdSlot];
                Assert.False(hire.DisableButton!.ActiveSelf);

                HudFixture.Click(app.World, hire.MoneyButton.Button);
                Assert.Equal(1, game.ZoneWorkerCount[0]);
                Assert.False(panel.Slots[UpgradePanelUI.SpeedSlot].DisableButton!.ActiveSelf);

                // Speed: money, money, then three jewels in the ad's place, then money again.
                UpgradeSlotView speed = panel.Slots[UpgradePanelUI.SpeedSlot];
                Assert.Equal(["buy Coin", "buy Coin", "ad Jewel", "buy Coin"], BuyAll(app, speed, 4));
                Assert.Equal(4, game.ZoneWorkerMoveSpeedLevel[0]);
                Assert.Equal(2, game.Jewel);

                // The second hire is money; the third is priced in jewels, which the ad level offers only as an ad.
                Assert.Equal(["buy Coin"], BuyAll(app, hire, 1));
                Assert.True(hire.AdButtonHolder!.ActiveSelf);
                Assert.Equal(ECurrencyType.AD, hire.AdButton.CurrencyType);

                ui.HRUpgradeUIClose();
                Assert.False(ui.IsHoldingPanelShown);
            })
        );

    // Presses whichever of the row's buttons is shown, and tells which it was and what it asked for.
    private static List<string> BuyAll(TestApp app, UpgradeSlotView row, int presses)
    {
        var faces = new List<string>();
        for (int i = 0; i < presses; i++)
        {
            bool isAd = row.AdButtonHolder!.ActiveSelf;
            Assert.NotEqual(isAd, row.MoneyButton.Owner.ActiveSelf);
            CurrencyButtonView shown = isAd ? row.AdButton : row.MoneyButton;
            faces.Add($"{(isAd ? "ad" : "buy")} {shown.CurrencyType}");
            HudFixture.Click(app.World, shown.Button);
            app.World.Step(30);
        }
        return faces;
    }
}
