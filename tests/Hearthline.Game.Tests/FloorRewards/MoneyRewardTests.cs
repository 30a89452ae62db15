namespace Hearthline.Tests.FloorRewards;

/// <summary>A money pickup offers the dearest step the player faces; when nothing open costs, the dearest in the tables.</summary>
public sealed class MoneyRewardTests
{
    // Dearer than anything in the first restaurant's tables, so that only the zone or district under test can give it.
    private const int Dear = 50_000_000;

    [Fact]
    public void Only_zones_standing_open_and_unlocked_districts_count_and_the_tables_count_everything() =>
        Isolated.Run(() =>
            GameRun.Play(
                (_, game) =>
                {
                    // Before the guide shows its first zone nothing stands open: the tables give the offer.
                    Assert.Equal(0, game.GetMoneyADObjectReward());
                    int tables = game.GetMoneyADObjectRewardMax();
                    Assert.True(tables >= Zones(game).Max(zone => zone.maxCreateCost) && tables > 0);

                    TableArea shown = game.ZoneTableAreas[0][0];
                    shown.Owner.SetActive(true);
                    int open = (int)shown.maxCreateCost;
                    Assert.True(open > 0);
                    Assert.Equal(open, game.GetMoneyADObjectReward());

                    // A zone not yet reached does not count, however dear.
                    Zones(game).First(zone => !zone.Owner.ActiveInHierarchy).maxCreateCost = Dear;
                    Assert.Equal(open, game.GetMoneyADObjectReward());

                    DistrictArea district = game.CurStage!.DistrictController!.TotalDistrictAreas.First(area =>
                        area.thisState == EDistrictAreaState.Lock
                    );
                    // The first entry of a price decides, whatever it asks for.
                    district.createCost =
                    [
                        new CostItem(ItemType.EmptyCup, Dear + 300),
                        new CostItem(ItemType.Money, 1),
                    ];
                    Assert.Equal(open, game.GetMoneyADObjectReward());
                    Assert.Equal(Dear + 300, game.GetMoneyADObjectRewardMax());

                    district.Unlock();
                    Assert.Equal(Dear + 300, game.GetMoneyADObjectReward());
                }
            )
        );

    private static IEnumerable<Area> Zones(GameManager game) =>
        game.ZoneCreateAreas[0]
            .Concat<Area>(game.ZoneUpgradeAreas[0])
            .Concat(game.ZoneTableAreas[0])
            .Concat(game.ZoneCreateAreas[1])
            .Concat(game.ZoneTableAreas[1]);
}
