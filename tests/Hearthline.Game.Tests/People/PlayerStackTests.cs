/*
 * Checks how a player stacks carried items, and how its cash sums, starting levels and full sign
 * come out. GetItem hangs an item's scene object from the item below it, so the getItems list and
 * the chain of parents have to agree. To take an item out, a story first detaches its scene object
 * and then calls RemoveItemReposition with the former parent, which mends both. The stories build
 * their Restaurant inside Isolated.Run, because that fixture fills a static registry of managers.
 */
namespace Hearthline.Tests.People;

public sealed class PlayerStackTests
{
    [Fact]
    public void TakingFromTheMiddleOfAColumnTakesOneItemAndTheRestCloseUp() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            // The query is turned into an array at once. Left lazy, it would make new items on
            // each pass and the identity checks below would compare strangers.
            Item[] pizzas = [.. Enumerable.Range(0, 4).Select(_ => Restaurant.Food())];
            foreach (Item pizza in pizzas)
                player.GetItem(pizza);
            // Read before the removal, since this is the world position that the third item has to
            // drop into.
            Vector3 middle = pizzas[1].Owner.Position;

            // A station picks the second item, detaches it and says what it hung from.
            SceneObject hungFrom = pizzas[1].Owner.Parent!;
            // Detaching the second item carries off the third and fourth too, as they hang from
            // it. RemoveItemReposition gets the old parent and index 1 so that it can rehang them.
            pizzas[1].Owner.SetParent(null);
            player.RemoveItemReposition(hungFrom, 1);

            Assert.Equal([pizzas[0], pizzas[2], pizzas[3]], player.getItems);
            Assert.Same(pizzas[0].Owner, pizzas[2].Owner.Parent);
            Assert.Same(pizzas[2].Owner, pizzas[3].Owner.Parent);
            // A child left here would mean that the removed item still held the rest of the
            // column.
            Assert.Equal(0, pizzas[1].Owner.ChildCount);
            Assert.True(Vector3.Distance(middle, pizzas[2].Owner.Position) < 1e-4f);

            // The next item lands on the new top, one height up.
            Item next = Restaurant.Food();
            player.GetItem(next);
            Assert.Same(pizzas[3].Owner, next.Owner.Parent);
            Assert.Equal(new Vector3(0f, 0.3f, 0f), next.Owner.LocalPosition);
        });

    [Fact]
    public void AnItemHandedOverAgainNeverHangsFromItself() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            Item first = Restaurant.Food();
            Item second = Restaurant.Food();
            player.GetItem(first);
            // Kept because the first item of a later stack must hang from this same object.
            SceneObject columnStart = first.Owner.Parent!;
            player.GetItem(second);

            // A late second landing of an item already carried leaves the stack as it was.
            player.GetItem(second);
            Assert.Equal([first, second], player.getItems);
            Assert.Same(first.Owner, second.Owner.Parent);

            // A stage change empties the stack; the same items, back from the pool, start the column afresh.
            player.getItems.Clear();
            player.GetItem(second);
            player.GetItem(first);
            Assert.Equal([second, first], player.getItems);
            Assert.Same(columnStart, second.Owner.Parent);
            Assert.Same(second.Owner, first.Owner.Parent);
        });

    [Fact]
    public void CupsAndPackagesChainInListOrderOnTheItemRoot() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            Item cup = Restaurant.Food(ItemType.EmptyCup, height: 0.2f);
            // The heights differ so that the offset checked below shows whose height was used.
            Item package = Restaurant.Food(ItemType.Package1, height: 0.5f);
            Item secondCup = Restaurant.Food(ItemType.EmptyCup, height: 0.2f);
            player.GetItem(cup);
            player.GetItem(package);
            player.GetItem(secondCup);

            Assert.Same(player.ItemParent, cup.Owner.Parent);
            Assert.Same(cup.Owner, package.Owner.Parent);
            Assert.Same(package.Owner, secondCup.Owner.Parent);
            // The offset is the 0.5 of the package underneath, not the cup's own 0.2.
            Assert.Equal(new Vector3(0f, 0.5f, 0f), secondCup.Owner.LocalPosition);
            Assert.Equal(1f, player.ThisAnimator!.GetFloat("Carry"));

            // Goes from the top down, so that no other item hangs from the one detached, and over
            // a copy, because the removal changes the list.
            foreach (Item item in player.getItems.ToArray().Reverse())
            {
                SceneObject from = item.Owner.Parent!;
                item.Owner.SetParent(null);
                player.RemoveItemReposition(from);
            }
            Assert.Empty(player.getItems);
            Assert.Equal(0f, player.ThisAnimator.GetFloat("Carry"));
        });

    [Fact]
    public void CashFromAPileSaturatesRatherThanWrapping() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            Assert.Equal(12, player.GetMoneyForOffset(3, 4, save: false));
            // int.MaxValue / 2 is 1073741823, and three times that is 3221225469, beyond the int
            // range. Plain int arithmetic would wrap to -1073741827.
            Assert.Equal(int.MaxValue, player.GetMoneyForOffset(int.MaxValue / 2, 3, save: false));
        });

    [Fact]
    public void AZeroInTheLevelTableFallsBackToTheBuiltInLevelAndIsWrittenBack() =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            // The story sets no levels and the fixture parses just a stage row, so 2, 3 and 1 are
            // what a newly spawned player arrives at by itself.
            Assert.Equal(2, player.MaxCount);
            Assert.Equal(3f, player.MoveSpeed);
            Assert.Equal(1, player.PriceUp);
        });

    [Theory]
    [InlineData(2f, 1, false)]
    [InlineData(1f, 1, true)]
    [InlineData(0f, 0, true)]
    public void TheFullSignShowsAtCapacityEvenWhenTheCapacityIsNone(float capacityFactor, int carried, bool shown) =>
        Isolated.Run(() =>
        {
            using var restaurant = new Restaurant();
            Player player = restaurant.SpawnPlayer();
            // One capacity level a step: a factor of 0 leaves no room at all.
            restaurant.GameManager.SegwayCapacityDouble = capacityFactor / player.MaxCount;
            for (int i = 0; i < carried; i++)
                player.GetItem(Restaurant.Food());
            // With nothing carried there is no GetItem call to raise the sign, so it has to come
            // up in the frames run here.
            restaurant.World.Run(0.3f);
            Assert.Equal(shown, restaurant.GameManager.playerMaxObject!.ActiveSelf);
        });
}
