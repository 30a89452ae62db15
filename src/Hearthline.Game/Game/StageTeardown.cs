namespace Hearthline;

/// <summary>
/// Empties the live stage before a switch, so that every item, customer and car can go back to the pools and no
/// station of a stage that is kept (the first restaurant stays in the scene) still points at one afterwards. Cash
/// piles, machines, counters and the rest are emptied of what they hold; the restore fills them again from the
/// stage's record when it comes back.
/// </summary>
internal static class StageTeardown
{
    private const int ZoneCount = 2;

    public static void Run(GameManager game, Stage stage)
    {
        OrderBalloonManager? balloons = Singletons.orderBalloonManager;
        for (int zone = 0; zone < ZoneCount; zone++)
        {
            if (balloons is not null)
            {
                balloons.InActiveCustomerOrder(zone, false);
                balloons.InActiveCustomerOrder(zone, true);
                balloons.InActiveNoSeatBalloon(zone);
                balloons.InActiveCarOrder(zone);
            }
            EmptyZone(game, zone);
        }
        balloons?.InActiveKioskOrder();
        balloons?.InActiveTakeOutTableOrder();
        balloons?.InActiveExpandConditionBalloon();
        EmptyFacilities(game);

        foreach (StageWorker workers in stage.ZoneWorkers)
            ResetWorkers(workers.workers);
        ResetWorkers(stage.DecorationWorkers);
        ResetWorkers(stage.SkinWorkers);
        ResetWorkers(stage.ProductWorkers);

        stage.Player.getItems.Clear();
        stage.Player.isAreaEnter = false;
    }

    private static void EmptyZone(GameManager game, int zone)
    {
        foreach (MoneyArea pile in game.ZoneMoneyAreas[zone])
            pile.money.Clear();
        foreach (CoffeeMachine machine in game.ZoneCoffeeMachines[zone])
            machine.items.Clear();
        foreach (Table table in game.ZoneTables[zone])
        {
            foreach (Customer customer in table.customerList)
                customer.getItems.Clear();
            table.getItems.Clear();
            table.customerList.Clear();
            foreach (SceneObject chair in table.chairs)
                chair.SetActive(true);
            table.ClearGarbage();
            table.customerSleep = false;
        }
        foreach (PackageTable packing in game.ZonePackageTables[zone])
        {
            EmptyLists(packing.StorageIngredients);
            packing.StorageItems.Clear();
        }
        foreach (Counter counter in game.ZoneCounters[zone])
        {
            EmptyQueue(counter.customerList);
            EmptyLists(counter.getFoodList);
        }
        foreach (DriveCarCounter window in game.ZoneDriveCarCounters[zone])
        {
            foreach (Car car in window.carList)
                car.getItems.Clear();
            window.carList.Clear();
            window.GetItems.Clear();
        }
    }

    /// <summary>The queues, the car park and the rest rooms, which would otherwise keep customers and cars lent again.</summary>
    private static void EmptyFacilities(GameManager game)
    {
        if (game.Kiosk is { } kiosk)
        {
            foreach (List<Customer> line in kiosk.customerList)
                EmptyQueue(line);
            EmptyLists(kiosk.GetFoodList);
        }
        if (game.TakeOutTable is { } takeOut)
        {
            EmptyQueue(takeOut.customerList);
            EmptyLists(takeOut.StorageIngredients);
            takeOut.GetFoodList.Clear();
        }
        if (game.Parking is { } parking)
        {
            parking.waitCarList.Clear();
            parking.parkingCar.Clear();
            parking.waitCustomer.Clear();
            Array.Clear(parking.isParkingUsed);
        }
        foreach (RestRoom room in game.RestRoom)
        {
            room.waitCustomer.Clear();
            Array.Clear(room.isToiletUsed);
        }
    }

    private static void EmptyQueue(List<Customer> queue)
    {
        foreach (Customer customer in queue)
            customer.getItems.Clear();
        queue.Clear();
    }

    private static void EmptyLists<TKey>(Dictionary<TKey, List<Item>> lists)
        where TKey : notnull
    {
        foreach (List<Item> list in lists.Values)
            list.Clear();
    }

    private static void ResetWorkers(List<Worker> workers)
    {
        foreach (Worker worker in workers)
            worker.ResetForStage();
    }
}
