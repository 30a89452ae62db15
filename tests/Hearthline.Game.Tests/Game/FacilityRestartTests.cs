namespace Hearthline.Tests;

public sealed class FacilityRestartTests
{
    /// <summary>The facilities' flow: the packaging table, the kiosk, the expansion and the rest room are shown.</summary>
    private const int FacilityFlow = 6;

    private const int FacilitiesShown = 4;

    /// <summary>The tutorial's steps up to the one that waits for the first oven.</summary>
    private const int TutorialWithOven = 3;
    private const int KioskStock = 3;
    private const int RestRoomOwed = 100;
    private const int ExpansionOwed = 150;

    [Fact]
    public void A_restart_keeps_the_built_kiosk_and_its_stock_and_what_the_rest_room_and_expansion_still_ask()
    {
        string saved = Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    // The kiosk lays out a shelf for each food whose machine stands.
                    game.StageFlowIndex[0] = TutorialWithOven;
                    game.ZoneCoffeeMachines[0][0].Owner.SetActive(true);
                    game.StageFlowIndex[FacilityFlow] = FacilitiesShown;
                    KioskArea kioskZone = game.KioskArea!;
                    kioskZone.Owner.SetActive(true);
                    kioskZone.SetPrice(new() { [ItemType.Money] = 0 });
                    app.World.Step();
                    Kiosk kiosk = Assert.IsAssignableFrom<Kiosk>(game.Kiosk);
                    kiosk.SetItemCount(0, KioskStock);
                    game.RestRoomArea[0].SetPrice(new() { [ItemType.Money] = RestRoomOwed });
                    game.ZoneExpandStageArea[0][0].SetPrice(new() { [ItemType.Money] = ExpansionOwed });
                    game.SaveInstanceData();
                }
            )
        );
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Kiosk kiosk = Assert.IsAssignableFrom<Kiosk>(game.Kiosk);
                    Assert.True(kiosk.Owner.ActiveInHierarchy);
                    Assert.Equal(KioskStock, kiosk.Slots.Count(EFoodType.Type1));
                    Assert.Equal(RestRoomOwed, game.RestRoomArea[0].curCost[ItemType.Money]);
                    ExpandStageArea expansion = game.ZoneExpandStageArea[0][0];
                    Assert.Equal(ExpansionOwed, expansion.curCost[ItemType.Money]);
                    Assert.False(expansion.IsExpand);
                    // The snapshot writes whether each expansion is open, not only the open ones.
                    Assert.False(game.CurInstanceData!.stageZone.GetValueOrDefault(Zone.Zone_1, true));
                },
                from: saved
            )
        );
    }
}
