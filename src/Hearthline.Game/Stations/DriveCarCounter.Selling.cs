/*
 * Moves packages from the player's hands onto the window's single stack, and from there into the
 * first car of the queue. Storage fills the stack, each package joining it only on landing.
 * FoodSell, CashierSell and WorkerSellOnce all wait for a waiting car and sell through SellOne,
 * which takes the top package and lowers the order as the package leaves. The landing that
 * completes an order starts GetFoodPrice, which pays and lets the car go. The routines take turns
 * through shared flags polled frame by frame, so what held before a yield may not hold after it.
 */
namespace Hearthline;

// Storing packages, and the three sellers: the player, the own cashier and a hired worker serving one car.
public partial class DriveCarCounter
{
    /// <summary>
    /// Keys for starting, restarting and stopping routines by name; GetFoodPrice restarts the
    /// window's entry under this one.
    /// </summary>
    public const string EntryRoutine = "TriggerEnter";
    public const string StorageRoutine = "Storage";
    public const string SellRoutine = "FoodSell";
    public const string CashierRoutine = "WorkerSell";
    public const string WorkerOnceRoutine = "WorkerSellOnce";
    private const string PaymentRoutine = "GetFoodPrice";

    private const float StoredPause = 0.2f;
    private static readonly Vector3 IntoCar = new(0f, 1f, 0f);

    /// <summary>The first car exists, still orders, and its balloon shows.</summary>
    private bool CarWaiting =>
        carList is [var car, ..]
        && car.HasAnyFoodOrder
        && Singletons.orderBalloonManager?.IsActiveCarOrderBalloon(ZoneIndex) == true;

    /// <summary>
    /// What the cashier yields to, both before it turns to a car and between two packages.
    /// </summary>
    private bool OthersBusy => isPlayerSellEnter || isPlayerStorageEnter || workerStorageEnter;

    /// <summary>Carried packages onto the stack, only from the top of the player's stack, up to the cap.</summary>
    private IEnumerator<Wait> Storage(Player player)
    {
        // The player's flag goes up only after a storing worker is done, so the two do not claim
        // the stack together here.
        while (workerStorageEnter)
            yield return Wait.Frame;
        isPlayerStorageEnter = true;
        if (!CarriesPackage(player))
            yield break;
        FloorGate.GuideStep((int)GuideIndex.Put_It_Counter2, active: true);
        GameManager? game = Singletons.gameManager;
        // Counts packages sent as well as landed. GetItems grows only on landing, so its own count
        // would aim several flying packages at one level and let the stack pass the cap.
        _storageItemCount = GetItems.Count;
        int total = player.getItems.Count;
        int left = total;
        int packages = 0;
        foreach (Item carried in player.getItems)
        {
            // Only packages set the pace, while the sound's pitch runs over everything carried.
            if (carried.itemType == itemType)
                packages++;
        }
        var pace = HandOverPace.For(packages);
        while (player.getItems.Count > 0 && _storageItemCount < MaxItemValue)
        {
            if (workerStorageEnter)
            {
                while (workerStorageEnter)
                    yield return Wait.Frame;
                // The worker has changed the stack meanwhile, so level and cap are taken afresh.
                _storageItemCount = GetItems.Count;
            }
            Item item = player.getItems[^1];
            // Another item on top ends the hand-over even with packages beneath it. The cap is
            // tested again because the recount above may have reached it.
            if (item.itemType != itemType || _storageItemCount >= MaxItemValue)
                break;
            Flight.FromPlayer(
                player,
                player.getItems.Count - 1,
                ItemParent,
                _storageItemCount,
                new StackLanding(this, item).Land,
                Flight.Seconds,
                HandOverPace.Pitch(total, left)
            );
            _storageItemCount++;
            left--;
            yield return Wait.For(pace.Next());
        }
        player.CarryAnimation();
        isPlayerStorageEnter = false;
        yield return Wait.Seconds(StoredPause);
        // The last packages may still be in flight, and selling needs at least one landed.
        while (GetItems.Count == 0)
            yield return Wait.Frame;
        // FoodSell ends when the stack runs out, so a player still waiting at the board is set
        // selling again from here.
        if (!IsCashierShown && isPlayerSellWait)
        {
            SetBoard(true);
            StartSelling();
        }
    }

    /// <summary>A package landing on the stack.</summary>
    private sealed class StackLanding(DriveCarCounter window, Item package)
    {
        public void Land()
        {
            Flight.Settle(package, window.ItemParent);
            window.GetItems.Add(package);
            window.ItemReposition(window.GetItems.Count - 1);
        }
    }

    /// <summary>The player's selling: one car, package by package; the payment starts the next.</summary>
    private IEnumerator<Wait> FoodSell()
    {
        if (_player is { isAreaEnter: true })
            yield break;
        while (!CarWaiting)
            yield return Wait.Frame;
        SellGuide();
        // Safe to index, as CarWaiting has just matched a first car and nothing yields in between.
        // The car is kept for the whole run.
        Car car = carList[0];
        int total = car.GetAllFoodOrderCount();
        int left = total;
        var pace = HandOverPace.For(total);
        while (GetItems.Count > 0)
        {
            // A refusal means the top package is not wanted, usually because the order is
            // complete; the routine ends and the payment brings on the next car.
            if (!SellOne(car, sound: true, total, left))
                yield break;
            left--;
            yield return Wait.For(pace.Next());
        }
    }

    /// <summary>Guide step 25 moves on; it points on only once the kiosk or the take-out table stands.</summary>
    private static void SellGuide() =>
        FloorGate.GuideStep((int)GuideIndex.Sell_Package, active: FloorGate.SelfServeShown ? true : null);

    /// <summary>The top package into the car; false when the car does not want it (or there is none).</summary>
    private bool SellOne(Car car, bool sound, int total, int left)
    {
        if (GetItems.Count == 0)
            return false;
        Item package = GetItems[^1];
        if (car.GetFoodOrderCount(package.itemType) < 1)
            return false;
        if (sound)
        {
            FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(total, left));
            Haptics.Tap();
        }
        // The order drops at launch, not on landing, so the next call sees only what is still to
        // be sent. With two ordered, the first call leaves 1 and the second leaves 0, removes the
        // kind and, if no other kind is open, marks its package as the completing one.
        car.AddFoodOrderCount(package.itemType, -1);
        if (car.GetFoodOrderCount(package.itemType) <= 0)
            car.RemoveFoodOrder(package.itemType);
        bool complete = !car.HasAnyFoodOrder;
        Flight.Detach(package);
        Flight.FlyTo(package, car.ThisTransform.Position + IntoCar, new CarLanding(this, car, package, complete).Land);
        GetItems.RemoveAt(GetItems.Count - 1);
        if (GetItems.Count > 0)
            ItemReposition(GetItems.Count - 1);
        AnalyticsForStageData.AddSellPackageCount(1);
        return true;
    }

    /// <summary>A package reaching the car: the last honks and pays, the others refresh the car's balloon.</summary>
    private sealed class CarLanding(DriveCarCounter window, Car car, Item package, bool complete)
    {
        public void Land()
        {
            if (complete)
            {
                FloorGate.Sound(SoundId.CarHorns);
                // The payment runs as a routine of the window, so it starts only while the window
                // is active.
                if (window.Owner.ActiveInHierarchy)
                    window.StartRoutine(PaymentRoutine, window.GetFoodPrice(car));
            }
            else if (Singletons.orderBalloonManager is { } balloons && car.CopyFoodOrder() is { } rest)
            {
                // Read on landing, the order already leaves out packages still in flight.
                balloons.SetCarOrderText(balloons.SetBalloonText(rest, isPackage: true), window.ZoneIndex);
            }
            Flight.Pool.Give(package);
        }
    }

    /// <summary>The car pays ceil(boost x price), plus the grade's bonus without the boost, and drives off.</summary>
    private IEnumerator<Wait> GetFoodPrice(Car car)
    {
        Singletons.orderBalloonManager?.InActiveCarOrder(ZoneIndex);
        if (isPlayerSellEnter)
        {
            // The player is still at the board, so the entry runs anew for the next car without
            // stepping off and on.
            RestartRoutine(EntryRoutine, WindowEntry());
        }
        if (moneyArea is not null)
        {
            moneyArea.Owner.SetActive(true);
            float boost = Singletons.gameManager?.CurPlayerPriceUpBoost ?? 1f;
            int amount = MyMath.Math.CeilToInt(boost * car.foodPrice);
            // The bonus loses its fraction and is added after the boost: price 5 at boost 1.5
            // gives 8, and a bonus of 2.9 makes it 10.
            if (node is { grade: >= 1 } slot && _data is { SellPriceLevel.Length: > 0 })
                amount += (int)GetSellPriceLevel(slot.grade, slot.type);
            moneyArea.AddMoneyCount(amount);
        }
        yield return Wait.Seconds(PaymentPause);
        car.movement.outPathStart = true;
    }

    /// <summary>The window's own cashier: once hired, it serves each waiting car at its own pace.</summary>
    private IEnumerator<Wait> CashierSell()
    {
        while (true)
        {
            while (!IsCashierShown)
                yield return Wait.Frame;
            SetBoard(true);
            while (OthersBusy)
                yield return Wait.Frame;
            while (!CarWaiting)
                yield return Wait.Frame;
            if (GetItems.Count == 0)
            {
                // Without this frame's wait, an empty stack with a car waiting would spin the loop
                // without ever yielding.
                yield return Wait.Frame;
                continue;
            }
            Animator? animator = workerObject?.GetInChildren<Animator>();
            animator?.SetBool(WorkParameter, true);
            yield return Wait.Seconds(GetWorkerSellTimerLevel());
            SellGuide();
            // Matched again, since the queue may have changed during the serving time.
            if (carList is [var car, ..])
            {
                while (GetItems.Count > 0)
                {
                    ItemType sold = GetItems[^1].itemType;
                    // The zeros only feed the pitch, which a silent sale does not use.
                    if (!SellOne(car, sound: false, 0, 0))
                        break;
                    // The pause falls only between packages of one kind. After the last of a kind
                    // the loop goes straight on, and SellOne refuses if the car wants no more.
                    if (car.GetFoodOrderCount(sold) < 1)
                        continue;
                    yield return Wait.Seconds(Pace(car).Between);
                    while (OthersBusy)
                        yield return Wait.Frame;
                }
            }
            animator?.SetBool(WorkParameter, false);
            yield return Wait.Frame;
        }
    }

    private SellPace Pace(Car car) => SellPace.Of(GetWorkerSellTimerLevel(), car.isVIP);

    /// <summary>A hired worker at the window serves one car and ends; it ends at once while the cashier or the player sells.</summary>
    public Routine StartWorkerSellOnce(Worker worker) => StartRoutine(WorkerOnceRoutine, WorkerSellOnce(worker));

    private IEnumerator<Wait> WorkerSellOnce(Worker worker)
    {
        if (IsCashierShown || isPlayerSellEnter)
            yield break;
        sellBoardOn?.SetActive(true);
        StaffTurn.Begin(worker, sellBoard, Owner);
        // The finally block closes the worker's turn on each early exit below as well.
        try
        {
            while (isPlayerSellEnter || isPlayerStorageEnter || workerStorageEnter)
                yield return Wait.Frame;
            while (!CarWaiting)
            {
                if (isPlayerSellEnter || IsCashierShown)
                    yield break;
                yield return Wait.Frame;
            }
            // An empty stack ends the shift instead of holding the worker until stock arrives.
            if (GetItems.Count == 0 || carList is not [var car, ..])
                yield break;
            StaffTurn.Work(worker);
            yield return Wait.Seconds(GetWorkerSellTimerLevel());
            SellGuide();
            while (GetItems.Count > 0 && !isPlayerSellEnter && car.HasAnyFoodOrder)
            {
                sellBoardOn?.SetActive(true);
                ItemType sold = GetItems[^1].itemType;
                if (!SellOne(car, sound: false, 0, 0))
                    break;
                if (!isPlayerSellEnter && !IsCashierShown && car.GetFoodOrderCount(sold) > 0)
                    yield return Wait.Seconds(Pace(car).Between);
                // Back to the loop's test, which ends the shift if the player has begun to sell.
                if (isPlayerSellEnter || IsCashierShown)
                    continue;
                while (isPlayerStorageEnter || workerStorageEnter)
                    yield return Wait.Frame;
            }
        }
        finally
        {
            // A selling player keeps the board lit, so the worker leaves it alone then.
            if (!isPlayerSellEnter)
                SetBoard(false);
            StaffTurn.End(worker);
        }
    }
}
