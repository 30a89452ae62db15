/*
 * Checks the arithmetic and menu choice behind an order through Order's static methods: the price
 * of one item, the extra items earned by tables, and the food kinds allowed by the machines
 * present.
 */
namespace Hearthline.Tests.People;

public sealed class OrderTests
{
    /// <summary>
    /// In the fourth row 10 + 2 + 1.7 = 13.7 is cut to 13; in the fifth, half of that, 6.85, is cut
    /// to 6. A price of 0 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, false, 1f, 1)]
    [InlineData(1, 0, 0f, false, 1f, 1)]
    [InlineData(2, 0, 0f, false, 1f, 2)]
    [InlineData(10, 2, 1.7f, false, 1f, 13)]
    [InlineData(10, 2, 1.7f, true, 0.5f, 6)]
    [InlineData(10, 2, 0f, true, 1f, 12)]
    public void AnItemCostsItsPriceAndBonusesButNeverLessThanOne(
        int itemPrice,
        int priceUp,
        float skin,
        bool noAds,
        float debuff,
        int unit
    ) => Assert.Equal(unit, Order.UnitPrice(itemPrice, priceUp, skin, noAds, debuff));

    /// <summary>
    /// Five tables in groups of two make two full groups, each adding 2, so the bonus is 4. A group
    /// size of 0 gives no bonus instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 0)]
    [InlineData(2, 1, 2, 1)]
    [InlineData(5, 2, 2, 4)]
    [InlineData(7, 1, 0, 0)]
    public void EveryFullGroupOfTablesAddsToAnOrder(int tables, int perTable, int perGroup, int bonus) =>
        Assert.Equal(bonus, Order.TableBonus(tables, perTable, perGroup));

    [Fact]
    public void TheKindsOfAnOrderFollowTheMachinesThatStand() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            const EFoodTypeFlag three = EFoodTypeFlag.Type1 | EFoodTypeFlag.Type2 | EFoodTypeFlag.Type3;
            var seen = new HashSet<string>();
            // The choice is random, so it is repeated until missing one of the three possible
            // results is practically ruled out.
            for (int i = 0; i < 400; i++)
            {
                // With 1 as the first argument the result is Type4 alone, whatever machines stand.
                Assert.Equal([EFoodType.Type4], Order.ChooseKinds(1, false, three));
                Assert.Equal([EFoodType.Type1], Order.ChooseKinds(0, false, EFoodTypeFlag.Type1));
                Assert.Equal(3, Order.ChooseKinds(0, isForceMultipleMenu: true, three).Length);
                EFoodType[] kinds = Order.ChooseKinds(0, false, EFoodTypeFlag.Type1 | EFoodTypeFlag.Type2);
                Assert.DoesNotContain(EFoodType.Type3, kinds);
                seen.Add(string.Join('+', kinds));
            }
            // Also fixes the order within a mixed menu: "Type2+Type1" would appear as an extra
            // entry and fail.
            Assert.Equal(["Type1", "Type1+Type2", "Type2"], seen.Order());
        });
}
