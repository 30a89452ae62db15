using Hearthline.Playtest;
using Hearthline.Services;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>The night fair as its player meets it: its own staff tab, its looks and its districts.</summary>
public sealed class FairFloorTests
{
    private const int Fair = StageManager.EVENT_STAGE_START_ID;

    /// <param name="ab">The remote A/B value: 0 the side-by-side form of the fair's panel, 1 the alternating one.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_staff_tab_hires_for_the_fair_purse_and_greys_out_while_it_is_short(int ab) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GameRun.Switch(app, game, Fair);
                    UIManager ui = Singletons.uiManager;
                    const int zone = 0;
                    ui.WorkerEventUpgradeUIOpen(zone);
                    app.World.Step(2);
                    PlayerTotalEventUpgradeUI panel =
                        ab == 0 ? ui.totalEventUpgradeSlotsAB! : ui.totalEventUpgradeSlots!;
                    Assert.True(panel.upgradeUI.ActiveSelf);
                    UpgradePanelUI page = panel.workerPage!;
                    UpgradeSlotView hireRow = page.Slots[UpgradePanelUI.ThirdSlot];
                    CurrencyButtonView hire = hireRow.MoneyButton;
                    int price = hire.CurrencyNeedValue;
                    int hired = game.ZoneWorkerCount[zone];
                    Assert.True(price > 0, $"The first hire shows the price {price}.");
                    // The tab reads its levels in words, as the player tab does, not in pips.
                    Assert.Equal($"Lv.{hired + 1}", hireRow.LevelText!.Text);
                    Assert.False(hireRow.Pips[0].Owner.ActiveInHierarchy);

                    // A rich main purse does not pay for the fair; a short fair purse greys the button and pays nothing.
                    game.MainMoney = price * 10;
                    game.Money = price - 1;
                    ui.WorkerEventUpgradeUIOpen(zone);
                    Assert.False(hire.IsEnable);
                    // The alternating form lays its grey twin over the buy button; the other greys the button itself.
                    Assert.Equal(ab != 0, hireRow.DisableButton!.ActiveSelf);
                    hire.OnButtonEvent();
                    Assert.Equal((hired, price - 1), (game.ZoneWorkerCount[zone], game.Money));

                    const int change = 7;
                    game.Money = price + change;
                    Assert.True(hire.IsEnable);
                    hire.OnButtonEvent();
                    app.World.Step(2);
                    Worker worker = game.CurStage!.ZoneWorkers[zone].workers[hired];
                    Assert.Equal(
                        (hired + 1, change, price * 10, true),
                        (game.ZoneWorkerCount[zone], game.Money, game.MainMoney, worker.Owner.ActiveSelf)
                    );
                    Assert.Equal($"Lv.{hired + 2}", hireRow.LevelText.Text);
                },
                from: FairSave(ab)
            )
        );

    [Theory]
    [InlineData(1)] // a level that money buys
    [InlineData(2)] // a level that only an ad buys
    public void On_the_alternating_sheet_a_purse_one_short_greys_the_price_and_the_ad_beside_it_takes_the_press(
        int level
    ) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    TestApp.SetRemote(RemoteConfig.AB_UPGRADE, "1");
                    game.RemoteConfigSet();
                    GameRun.Switch(app, game, Fair);
                    UIManager ui = Singletons.uiManager;
                    const int zone = 0;
                    game.ZoneWorkerMoveSpeedLevel[zone] = level;
                    game.PlayerTotalMoveSpeedLevel = level;
                    // A staff price row that names jewels still costs money on this sheet, in the fair's unit.
                    CostData[] prices = game.CurStage!.WorkerDatas[zone].WorkerUpgradeData.WorkerSpeedCostDatas;
                    CostItem item = prices[level].cost[0];
                    prices[level].cost[0] = item with { itemType = ItemType.Jewel };
                    int staffPrice = item.itemCount * game.CurStageData!.money_unit;
                    game.Jewel = 0;

                    game.Money = PlayerTotalUpgradeDatas.GetPlayerUpgradeSpeedCost(level) - 1;
                    ui.PlyerEventUpgradeUIOpen(zone);
                    app.World.Step(2);
                    TotalUpgradeSlotView player = ui.totalEventUpgradeSlots!.playerUpgradeSlot[
                        UpgradePanelUI.SpeedSlot
                    ];
                    Assert.True(player.MoneyDisableButton.ActiveSelf, "The player row's price is greyed.");
                    ui.PlayerTotalUpgradeUIClose();

                    game.Money = staffPrice - 1;
                    ui.WorkerEventUpgradeUIOpen(zone);
                    app.World.Step(2);
                    UpgradeSlotView staff = ui.totalEventUpgradeSlots.workerPage!.Slots[UpgradePanelUI.SpeedSlot];
                    Assert.True(staff.DisableButton!.ActiveSelf, "The staff row's price is greyed.");
                    if (level == 1)
                    {
                        Assert.Equal(
                            (ECurrencyType.Coin_Event, staffPrice),
                            (staff.MoneyButton.CurrencyType, staff.MoneyButton.CurrencyNeedValue)
                        );
                    }
                    else
                    {
                        // The greyed price stands beside the ad button, which a press still reaches.
                        Assert.False(ui.adScreenGuard!.ActiveSelf);
                        app.Click(staff.AdButton.Button);
                        Assert.True(ui.adScreenGuard.ActiveSelf, "The ad is asked for.");
                    }
                },
                from: FairSave()
            )
        );

    [Fact]
    public void A_player_who_closes_the_look_panel_still_reaches_the_level_that_opens_the_second_district() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GameRun.Switch(app, game, Fair);
                    DistrictArea district = game.CurStage!.DistrictController!.districtAreas[1];
                    InstanceSaveData record = game.CurInstanceData!;
                    // The upgrade's stars have come in quietly and complete the level before the district's.
                    record.stageStarLevel = district.Level - 1;
                    record.stageStarExp = StarLevelHelper.GetNeedExp(Fair, district.Level - 1);
                    UpgradeObjectView look = Singletons.uiManager.UpgradeObjectView!;
                    UpgradeArea zone = game.ZoneUpgradeAreas[0].First(area => area.node is CounterNode);
                    zone.IsUpgrade = true;
                    look.selectedUpgradeArea = zone;
                    look.Open(EUpgradeObjectView.COUNTER);
                    app.World.Run(1f);
                    Assert.True(UpgradeObjectView.IsActiveAnyone, "The counter's look panel opens.");

                    look.UpgradeClose(EUpgradeObjectView.COUNTER);
                    app.World.RunUntil(() => StarLevelManager.IsOpenView);
                    StarLevelManager.StarLevelUpManager.Close(false);
                    app.World.Step(2);

                    Assert.Equal(
                        (district.Level, EDistrictAreaState.UnLock),
                        (record.stageStarLevel, district.thisState)
                    );
                },
                from: FairSave()
            )
        );

    [Fact]
    public void Two_levels_reached_at_once_both_give_their_unlocks_also_to_a_hidden_district() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GameRun.Switch(app, game, Fair);
                    DistrictArea district = game.CurStage!.DistrictController!.districtAreas[1];
                    Assert.False(district.Owner.ActiveInHierarchy, "The second district is hidden at the start.");
                    InstanceSaveData record = game.CurInstanceData!;
                    // One level short of the district's, with the stars of the level after it.
                    record.stageStarLevel = district.Level - 1;
                    record.stageStarExp = StarLevelHelper.GetNeedExp(Fair, district.Level);
                    StarLevelHelper.AcquireExp(0, default);
                    StarLevelUpManager popups = StarLevelManager.StarLevelUpManager;
                    int shown = 0;
                    // The one popup, of the higher level, is closed as a player taps it away.
                    for (int frame = 0; frame < 600; frame++)
                    {
                        if (popups.IsOpenView)
                        {
                            popups.Close(false);
                            shown++;
                        }
                        app.World.Step();
                    }
                    // Shown later by its flow, the district offers its price at once, without a visit.
                    district.Owner.SetActive(true);
                    app.World.Step(2);
                    Assert.Equal(
                        (district.Level + 1, 1, EDistrictAreaState.UnLock, false, true),
                        (
                            record.stageStarLevel,
                            shown,
                            district.thisState,
                            district.GO_Lock!.ActiveInHierarchy,
                            district.GO_Unlock!.ActiveInHierarchy
                        )
                    );
                },
                from: FairSave()
            )
        );

    /// <summary>A data folder in which every main restaurant is finished and the fair can be entered.</summary>
    /// <param name="ab">The remote A/B value that picks the form of the upgrade panels.</param>
    private static string FairSave(int ab = 0)
    {
        string data = Directory.CreateTempSubdirectory("hearthline-fair-floor-").FullName;
        Assert.Null(StartSave.Write(new RunOptions(data), Fair));
        File.WriteAllText(Path.Combine(data, LocalServices.RemoteValuesFile), $$"""{ "AB_UPGRADE": {{ab}} }""");
        return data;
    }
}
