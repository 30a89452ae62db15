namespace Hearthline.Tests.Areas;

/// <summary>The first restaurant played from its first scene: the starter cash buys the door, a table, the oven and the counter, the first pizza is sold, the table cleared, and the takings pay into the counter's upgrade.</summary>
public sealed class FirstPurchaseTests
{
    [Fact]
    public void TheStarterCashBuildsTheShopAndThePizzaIsSold() =>
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    Player player = game.CurStage.Player;
                    MoneyArea starter = game.ZoneMoneyAreas[0][0];
                    int cash = starter.MoneyCountForData;

                    FirstPurchase.Stand(app, player, starter.Owner);
                    Assert.Equal(cash * FirstPurchase.StageUnit(game), game.Money);

                    DoorCreateArea door = game.ZoneDoorCreateAreas[0][0];
                    FirstPurchase.Stand(app, player, door.Owner);
                    Assert.True(door.door!.ActiveSelf);

                    TableArea table = game.ZoneTableAreas[0][0];
                    app.World.RunUntil(() => table.areaObject.ActiveInHierarchy, timeoutSeconds: 5f);
                    FirstPurchase.Stand(app, player, table.Owner);
                    Assert.True(table.table.Owner.ActiveSelf);

                    Node oven = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Machine);
                    app.World.RunUntil(() => oven.createArea.areaObject.ActiveInHierarchy, timeoutSeconds: 5f);
                    FirstPurchase.Stand(app, player, oven.createArea.Owner);
                    Assert.True(oven.isCreated);

                    Node counter = game.ZoneNodes[0].First(node => node.NodeType == ENodeType.Counter);
                    app.World.RunUntil(() => counter.createArea.areaObject.ActiveInHierarchy, timeoutSeconds: 5f);
                    FirstPurchase.Stand(app, player, counter.createArea.Owner);
                    Assert.True(counter.isCreated);

                    // The first sale: pizza from the oven, onto the counter, to the first customer.
                    var machine = (CoffeeMachine)oven.Station!;
                    var shop = (Counter)counter.Station!;
                    app.World.RunUntil(() => machine.Count > 0, timeoutSeconds: 10f);
                    // In front of the oven's stand, which faces the machine's -Z whichever way the plan turns it.
                    Vector3 stand = machine.Owner.ToWorld(new Vector3(0f, 0f, -1.5f)) - machine.Owner.Position;
                    FirstPurchase.Stand(app, player, machine.Owner, stand);
                    Assert.NotEmpty(player.getItems);
                    FirstPurchase.Stand(app, player, shop.Owner.Find("Storage")!, Vector3.Zero);
                    MoneyArea takings = shop.moneyArea!;
                    player.thisAgent.Warp(shop.Owner.Position + new Vector3(0.9f, 0f, -1.5f));
                    app.World.RunUntil(() => takings.MoneyCountForData > 0, timeoutSeconds: 40f);

                    // The guests eat at the table; the player clears it and throws the cups away.
                    Table dining = table.table;
                    app.World.RunUntil(() => dining.IsDirty, timeoutSeconds: 60f);
                    Assert.True(dining.moneyArea!.MoneyCountForData > 0);
                    int cups = dining.cupCount;
                    FirstPurchase.Stand(app, player, dining.Owner);
                    Assert.False(dining.IsDirty);
                    Assert.Equal(cups, player.getItems.Count(item => item.itemType == ItemType.EmptyCup));
                    TrashBox bin = game.ZoneTrashBox[0][0];
                    app.World.RunUntil(() => bin.Owner.ActiveInHierarchy, timeoutSeconds: 5f);
                    FirstPurchase.Stand(app, player, bin.Owner);
                    Assert.Empty(player.getItems);

                    // The takings go into the purse, and part of the counter's upgrade is paid with them.
                    int before = game.Money;
                    FirstPurchase.Stand(app, player, takings.Owner);
                    FirstPurchase.Stand(app, player, dining.moneyArea.Owner);
                    Assert.True(game.Money > before);
                    UpgradeArea upgrade = counter.upgradeArea!;
                    app.World.RunUntil(() => upgrade.upgradeAreaObject.ActiveInHierarchy, timeoutSeconds: 10f);
                    int owed = upgrade.Remaining();
                    FirstPurchase.Stand(app, player, upgrade.Owner);
                    Assert.True(upgrade.Remaining() < owed);
                }
            )
        );
}
