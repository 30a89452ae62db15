using Hearthline.Content;
using Hearthline.Tests.People;

namespace Hearthline.Tests.Facilities;

/// <summary>What a piece of goods costs: a base from the table's span, raised with the shown tables, twice for a VIP.</summary>
public sealed class GoodsTableTests
{
    private const int Base = 6;

    [Theory]
    // With 4 tables a step, 3 shown tables keep the factor at 1; 9 make it 9 / 4 x 1 + 1 = 3.
    [InlineData(3, false, 1)]
    [InlineData(9, false, 3)]
    [InlineData(9, true, 3)]
    public void AGoodsPriceGrowsWithTheShownTablesAndDoublesForAVip(int shownTables, bool vip, int factor) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            restaurant.Stage.orderCountPerTableCount = 4;
            restaurant.Stage.orderCountPerTable = 1;
            // Both zones' tables count, and one more table that is hidden does not.
            for (int i = 0; i <= shownTables; i++)
            {
                Table table = restaurant.World.Spawn($"Table{i}").Add(new Table());
                restaurant.GameManager.ZoneTables[i % 2].Add(table);
                table.Owner.SetActive(i < shownTables);
            }
            GoodsTable goods = restaurant
                .World.Spawn("Goods")
                .Add(new GoodsTable { goods = new StageGoods(GoodsType.Goods02, Base, Base + 1) });
            SceneObject buyer = vip
                ? PeoplePrefabs.CustomerVIP(CustomerVIPType.VIPCustomer)
                : PeoplePrefabs.Customer(CustomerType.Customer);
            buyer.SetActive(true);

            int price = goods.Price(buyer.Require<Customer>());

            int priceUp = restaurant.Stage.Player.PriceUp;
            Assert.Equal((priceUp + factor * Base) * (vip ? 2 : 1), price);
            Assert.Equal(shownTables, restaurant.GameManager.TotalActiveTableCount);
        });
}
