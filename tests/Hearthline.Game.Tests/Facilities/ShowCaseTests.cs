/*
 * Puts a stocked ShowCase, one waiting customer and the player into a small test world and checks
 * what changes hands in one second. Both tests keep the same order: the case gets its trigger box
 * and stock, the customer joins customerList, order balloon 0 shows the order, and only then does
 * the player stand on the case. The first test uses a Buyer, which keeps its own order and counts
 * Served calls; the second uses a CounterCustomer to check the balloon text, the carried items and
 * the animation.
 */
namespace Hearthline.Tests.Facilities;

/// <summary>The show case sells its stock to its first customer while the player stands at it.</summary>
public sealed class ShowCaseTests
{
    private sealed class Buyer(SceneObject anchor, ItemType kind, int count, int price) : IBuyer
    {
        private readonly Dictionary<ItemType, int> _order = new() { [kind] = count };

        public int ServedCount { get; private set; }

        public List<ItemType> OrderedTypes => [.. _order.Keys];

        public int Wants(ItemType wanted) => _order.GetValueOrDefault(wanted);

        public void Received(ItemType got)
        {
            // Counts the order down and drops the entry at zero, so HasAnyFoodOrder turns false
            // once everything has arrived. An item that was not ordered, or one too many, throws
            // on the missing key.
            if (--_order[got] <= 0)
                _order.Remove(got);
        }

        public bool HasAnyFoodOrder => _order.Count > 0;
        public int FoodPrice => price;
        public SceneObject ItemAnchor => anchor;
        public List<Item> getItems { get; } = [];

        public void Served() => ServedCount++;
    }

    /// <summary>
    /// With 3 ordered and 5 in stock, 2 stay and the price of 40 is paid. With 4 ordered and 2 in
    /// stock, both go but 2 are still owed, so nothing is paid and ServedCount stays 0.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 2, true)]
    [InlineData(4, 2, 0, false)]
    public void The_case_hands_over_what_is_ordered_and_is_paid_only_for_a_complete_order(
        int ordered,
        int stock,
        int stockLeft,
        bool paid
    ) =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            SceneObject root = floor.World.Spawn("ShowCase");
            root.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
            MoneyArea pile = floor.World.Spawn("Pile", new Vector3(3f, 0f, 0f)).Add(new MoneyArea());
            var showCase = root.Add(new ShowCase { ItemParent = root.AddChild("Stock"), moneyArea = pile });
            showCase.SetItemCount(stock);
            var buyer = new Buyer(floor.World.Spawn("Customer", new Vector3(0f, 0f, 2f)), ItemType.Pizza, ordered, 40);
            showCase.customerList.Add(buyer);
            floor.Balloons.SetOrderBalloon(
                OrderCustomerType.Total,
                new() { [ItemType.Pizza] = ordered },
                Vector3.Zero,
                0
            );
            floor.SpawnPlayer();

            floor.StandOn(root);
            floor.World.Run(1f);

            Assert.Equal(stockLeft, showCase.GetItems.Count);
            // Buyer never fills getItems itself, so this counts the items put there while the
            // world ran.
            Assert.Equal(stock - stockLeft, buyer.getItems.Count);
            Assert.Equal(paid ? 40 : 0, pile.MoneyCountForData);
            Assert.Equal(paid ? 1 : 0, buyer.ServedCount);
        });

    [Fact]
    public void An_item_that_lands_before_the_order_is_complete_shows_what_is_still_owed_and_is_carried() =>
        Isolated.Run(() =>
        {
            using var floor = new FacilityFloor();
            SceneObject root = floor.World.Spawn("ShowCase");
            root.Add(new BoxTrigger { Size = new Vector3(2f, 1f, 2f) });
            var showCase = root.Add(new ShowCase { ItemParent = root.AddChild("Stock") });
            showCase.SetItemCount(2);
            CounterCustomer customer = floor.Customer(new Vector3(0f, 0f, 2f));
            customer.AddFoodOrderCount(ItemType.Pizza, 3);
            showCase.customerList.Add(customer);
            floor.Balloons.SetOrderBalloon(OrderCustomerType.Total, new() { [ItemType.Pizza] = 3 }, Vector3.Zero, 0);
            floor.SpawnPlayer();

            floor.StandOn(root);
            floor.World.Run(1f);

            Assert.Equal(2, customer.getItems.Count);
            Assert.All(customer.getItems, item => Assert.Same(customer.ItemAnchor, item.Owner.Parent));
            // The stock covers 2 of the 3 pizzas, so the expected text is built for the 1 still
            // owed.
            string owed = floor.Balloons.SetBalloonText(new() { [ItemType.Pizza] = 1 }).ToString();
            Assert.Equal(owed, floor.Balloons._zoneCustomerOrderBalloon[0]!.orderText.Text);
            Assert.Equal(1f, customer.ThisAnimator!.GetFloat(Customer.ANIMATION_CARRY_KEY));
            Assert.True(floor.Balloons.IsActiveCustomerOrderBalloon(0));
        });
}
