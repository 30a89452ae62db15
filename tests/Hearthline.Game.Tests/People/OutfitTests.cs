/*
 * Spawns a regular and a VIP customer again and again to check how outfit groups are handled when
 * one of them is empty. Both are built by hand in Dressable, so that their groups are exactly the
 * ones given.
 */
namespace Hearthline.Tests.People;

public sealed class OutfitTests
{
    [Fact]
    public void AnEmptyOutfitGroupShowsNoOutfitAndAVipAlwaysWearsOne() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Counter counter = restaurant.Counter(new Vector3(0, 0, -4), Vector3.Zero);
            SceneObject gown = restaurant.World.Spawn("Gown");
            gown.SetActive(false);
            // One empty group and one with the only gown: a VIP must end up in the gown even
            // though the empty group is there to be picked.
            CustomerSkin[] groups = [new CustomerSkin([]), new CustomerSkin([gown])];
            // Has nothing but an empty group, so spawning it only has to get through without an
            // exception.
            CounterCustomer regular = Dressable(restaurant, new CustomerSkin[] { new([]) });
            CounterCustomer vip = Dressable(restaurant, groups);

            // Many visits give a varying pick every chance to land on the empty group.
            for (int visit = 0; visit < 40; visit++)
            {
                regular.Spawn(counter, zone: 0, isVip: false);
                vip.Spawn(counter, zone: 0, isVip: true);
                Assert.True(gown.ActiveSelf);
            }
        });

    private static CounterCustomer Dressable(Restaurant restaurant, CustomerSkin[] groups)
    {
        var root = new SceneObject("Customer");
        root.Add(new CustomerMovement());
        var customer = root.Add(
            new CustomerNormal
            {
                movement = root.Get<CustomerMovement>()!,
                navAgent = root.Add(new NavAgent()),
                ItemParent = root.AddChild("ItemParent"),
                Order = root.Add(new Order()),
                CustomerSkin = groups,
            }
        );
        root.SetActive(true);
        restaurant.World.Step();
        return customer;
    }
}
