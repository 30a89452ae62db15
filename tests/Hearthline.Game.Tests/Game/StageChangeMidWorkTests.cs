namespace Hearthline.Tests;

/// <summary>
/// Leaving the first restaurant while its work is under way, and coming back: what was half done is neither lost nor
/// doubled, and the work goes on as if nobody had left.
/// </summary>
public sealed class StageChangeMidWorkTests
{
    /// <summary>Food of a packaging table wherever packing has put it: its stacks, its tray and its pile.</summary>
    private static int FoodIn(PackageTable table) =>
        table.StorageIngredients.Values.Sum(stack => stack.Count)
        + table.TempItem.Count(item => item is not null)
        + table.StorageItems.Count * table.maxCountInPackage;

    public enum PackingMoment
    {
        FoodOnTheTray,
        PackageInTheAir,
    }

    [Theory]
    [InlineData(PackingMoment.FoodOnTheTray)]
    [InlineData(PackingMoment.PackageInTheAir)]
    public void A_switch_in_the_middle_of_packing_loses_no_food_and_the_next_packages_are_whole(PackingMoment moment) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GameRun.Switch(app, game, 0);
                    PackageTable table = game.ZonePackageTables[0].First(table => table.Owner.ActiveInHierarchy);
                    Player player = game.CurStage.Player;
                    const int Stocked = 6;
                    player.getItems.Clear();
                    table.SetIngredientCount(EFoodType.Type1, Stocked);
                    player.thisAgent.Warp(table.sellBoard.Position);
                    Func<bool> reached = moment switch
                    {
                        PackingMoment.FoodOnTheTray => () => table.TempItem[0] is not null,
                        _ => () => table.StorageItems.Count == 0 && FoodIn(table) < Stocked,
                    };
                    app.World.RunUntil(reached, timeoutSeconds: 10f);

                    GameRun.Switch(app, game, 1);
                    GameRun.Switch(app, game, 0);

                    // What was packed or on its way is back: in the stacks, or on the pile as whole packages.
                    Assert.Equal(Stocked, FoodIn(table));
                    Assert.All(table.TempItem, Assert.Null);
                    player.getItems.Clear();
                    player.thisAgent.Warp(table.sellBoard.Position);
                    int packages = Stocked / table.maxCountInPackage;
                    app.World.RunUntil(() => table.StorageItems.Count >= packages, timeoutSeconds: 20f);
                    app.World.Run(1f);
                    Assert.Equal(packages, table.StorageItems.Count);
                    Assert.Equal(Stocked, FoodIn(table));
                    Assert.All(table.TempItem, Assert.Null);
                },
                from: GameRun.FinishedFirstRestaurant()
            )
        );

    /// <summary>Food of a slot into the player's hands, as if just picked up.</summary>
    private static void Carry(Player player, EFoodType slot, int count)
    {
        for (int i = 0; i < count; i++)
            player.GetItem(Singletons.objectPoolManager.PopFromPool(Helper.GetStageItemType(slot)).Require<Item>());
    }

    private static int PhoneCustomersShown(TestApp app) =>
        app.World.World.Graph.FindAll<PhoneOrderCustomer>().Count(customer => customer.Owner.ActiveInHierarchy);

    [Theory]
    [InlineData(OrderCustomerType.DeliveryCustomer)]
    // The streamer holds what it is given on its table rather than in its hands.
    [InlineData(OrderCustomerType.TableCustomer)]
    public void A_switch_in_the_middle_of_a_phone_order_hand_over_keeps_what_was_handed_over_and_what_is_owed(
        OrderCustomerType caller
    ) =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    GameRun.Switch(app, game, 0);
                    PhoneOrderManager phone = Singletons.phoneOrderManager;
                    Prefs.Typed.SetBool(PhoneOrderManager.PHONE_ORDER_DELIVERY_APPEAR_KEY, true);
                    Prefs.Typed.SetBool(PhoneOrderManager.PHONE_ORDER_STREAMER_APPEAR_KEY, true);
                    phone.MenuCount = 6;
                    Singletons.phoneOrderSpawner.Spawn(caller, isLoad: false);
                    app.World.RunUntil(
                        () => phone.IsExistPhoneOrderAtCurrentStage && phone.Customer is { GetOrderItems.Count: > 0 },
                        timeoutSeconds: 120f
                    );
                    PhoneOrderCustomer placed = phone.Customer!;
                    Assert.Equal(caller, placed.OrderCustomerType);
                    (EFoodType slot, int ordered) = placed.GetOrderItems.First();
                    const int HandedOver = 2;
                    Assert.True(ordered > HandedOver);
                    Player player = game.CurStage.Player;
                    player.getItems.Clear();
                    game.ItemCountInit();
                    Carry(player, slot, HandedOver);
                    player.thisAgent.Warp(placed.Owner.Position);
                    app.World.RunUntil(() => placed.GetHoldItemCount(slot) == HandedOver, timeoutSeconds: 10f);
                    Vector3 spot = placed.Owner.Position;
                    uint timer = phone.Timer;
                    int price = placed.FoodPrice;

                    // The player still stands by the caller when the switch comes.
                    GameRun.Switch(app, game, 1);
                    Assert.Equal(0, PhoneCustomersShown(app));
                    GameRun.Switch(app, game, 0);

                    Assert.True(phone.IsExistPhoneOrderAtCurrentStage);
                    PhoneOrderCustomer back = phone.Customer!;
                    Assert.Equal(1, PhoneCustomersShown(app));
                    Assert.Equal(spot, back.Owner.Position);
                    Assert.Equal(HandedOver, back.GetHoldItemCount(slot));
                    Assert.Equal(ordered - HandedOver, back.GetOrderItemCount(slot));
                    Assert.Equal(HandedOver, back.getItems.Count);
                    // The order's time ran on while the player was away, and only for as long as the switches took.
                    Assert.InRange(phone.Timer, timer - 10u, timer);

                    // The rest completes it, and it pays once.
                    long money = game.Money;
                    player.thisAgent.Warp(spot + new Vector3(8f, 0f, 0f));
                    app.World.Run(0.5f);
                    Carry(player, slot, ordered - HandedOver);
                    player.thisAgent.Warp(spot);
                    app.World.RunUntil(() => back.PhoneOrder.IsComplete, timeoutSeconds: 20f);
                    phone.TryGetReward(isAdReward: false);
                    Assert.Equal(money + (int)MathF.Ceiling(phone.RewardMultiple * price), game.Money);
                    Assert.False(phone.IsExistPhoneOrderAllStage);
                },
                from: GameRun.FinishedFirstRestaurant()
            )
        );
}
