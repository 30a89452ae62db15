namespace Hearthline;

/// <summary>
/// A counter's sale: the player or its cashier hands the head of the queue its order, item by item, and the order
/// pays into the cash pile.
/// </summary>
public partial class Counter
{
    private const float PaymentPause = 0.1f;
    private const string WorkParameter = "Work";

    /// <summary>Starts selling again when the player waits at the board and food has just arrived.</summary>
    public void RestartSelling()
    {
        if (IsCashierShown || !isPlayerSellEnter)
            return;
        RestartRoutine(nameof(FoodSell), FoodSell());
    }

    private IEnumerator<Wait> SellEntry()
    {
        yield return Wait.For(FloorGate.Arrive());
        if (!FloorGate.IsFree || IsCashierShown)
            yield break;
        isPlayerSellEnter = true;
        RefreshBoard();
        RestartRoutine(nameof(FoodSell), FoodSell());
    }

    private IEnumerator<Wait> FoodSell()
    {
        // The order's kinds, copied as the hand-over changes the order; one list for the whole stay.
        List<ItemType> kinds = new(FoodSlots.SlotCount);
        while (isPlayerSellEnter)
        {
            if (_seller is { isAreaEnter: true })
                yield break;
            IBuyer? buyer = null;
            yield return Wait.Until(() =>
                !workerSellEnter && (buyer = Head()) is { HasAnyFoodOrder: true } && CanServe(buyer)
            );
            if (!isPlayerSellEnter || buyer is null)
                yield break;
            FloorGate.GuideStep((int)GuideIndex.Sell_Coffee, active: true);
            int total = buyer.WantedCount();
            var pace = HandOverPace.For(total);
            float height = Flight.Height(buyer.getItems);
            int left = total;
            kinds.Clear();
            kinds.AddRange(buyer.OrderedTypes);
            for (int t = kinds.Count - 1; t >= 0; t--)
            {
                ItemType kind = kinds[t];
                EFoodType slot = SlotOf(kind);
                if (slot == EFoodType.None || !getFoodList.TryGetValue(slot, out List<Item>? list))
                    continue;
                while (list.Count > 0 && buyer.Wants(kind) > 0)
                {
                    FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(total, left));
                    Haptics.Tap();
                    float step = list[^1].itemSizeY;
                    SellOne(list, slot, buyer, height);
                    height += step;
                    left--;
                    yield return Wait.For(pace.Next());
                }
            }
            // The order may still wait for food; the next pass serves the same head or the next one.
            yield return Wait.Frame;
        }
    }

    /// <summary>One item from a slot to the buyer; the last of an order pays it when it lands.</summary>
    public void SellOne(List<Item> list, EFoodType slot, IBuyer buyer, float height)
    {
        Item item = list[^1];
        list.RemoveAt(list.Count - 1);
        buyer.Received(item.itemType);
        bool complete = !buyer.HasAnyFoodOrder;
        Flight.Detach(item);
        Flight.FlyTo(
            item,
            buyer.ItemAnchor.Position + Vector3.Up * height,
            () =>
            {
                item.Owner.SetParent(buyer.ItemAnchor, keepWorldPose: false);
                item.Owner.LocalPosition = Vector3.Up * height;
                item.Owner.LocalScale = Vector3.One;
                buyer.getItems.Add(item);
                if (complete)
                    StartRoutine(nameof(GetFoodPrice), GetFoodPrice(buyer));
            }
        );
        if (list.Count > 0)
            ItemReposition(slot, list.Count - 1);
        AnalyticsForStageData.AddSellFoodCount(item.itemType, 1);
    }

    private IEnumerator<Wait> GetFoodPrice(IBuyer buyer)
    {
        if (moneyArea is not null)
        {
            float boost = Singletons.gameManager?.CurPlayerPriceUpBoost ?? 1f;
            moneyArea.AddMoneyCount(MyMath.Math.CeilToInt(boost * buyer.FoodPrice));
        }
        yield return Wait.Seconds(PaymentPause);
        buyer.Served();
    }

    /// <summary>The counter's own cashier: once hired, it serves the head of the queue at its own pace.</summary>
    private IEnumerator<Wait> WorkerSell()
    {
        // The order's kinds, copied as the hand-over changes the order; one list for the cashier's whole shift.
        List<ItemType> kinds = new(FoodSlots.SlotCount);
        while (true)
        {
            yield return Wait.Until(() => IsCashierShown);
            RefreshBoard();
            IBuyer? buyer = null;
            yield return Wait.Until(() =>
                !PlayerBusy() && (buyer = Head()) is { HasAnyFoodOrder: true } && CanServe(buyer)
            );
            if (buyer is null)
                continue;
            SellPace pace = Pace(buyer);
            Animator? animator = workerObject?.GetInChildren<Animator>();
            animator?.SetBool(WorkParameter, true);
            yield return Wait.Seconds(pace.First);
            float height = Flight.Height(buyer.getItems);
            kinds.Clear();
            kinds.AddRange(buyer.OrderedTypes);
            for (int k = kinds.Count - 1; k >= 0; k--)
            {
                ItemType kind = kinds[k];
                EFoodType slot = SlotOf(kind);
                if (slot == EFoodType.None || !getFoodList.TryGetValue(slot, out List<Item>? list))
                    continue;
                while (list.Count > 0 && buyer.Wants(kind) > 0)
                {
                    float step = list[^1].itemSizeY;
                    SellOne(list, slot, buyer, height);
                    height += step;
                    if (buyer.HasAnyFoodOrder)
                    {
                        yield return Wait.Seconds(pace.Between);
                        yield return Wait.Until(() => !PlayerBusy());
                    }
                }
            }
            animator?.SetBool(WorkParameter, false);
        }
    }

    /// <summary>The cashier waits while the player sells here or stores into one of the counter's slots.</summary>
    private bool PlayerBusy()
    {
        if (isPlayerSellEnter)
            return true;
        foreach (EFoodType slot in foodTypes.Keys)
        {
            if (GetPlayerStorageFoodEnter(slot))
                return true;
        }
        return false;
    }

    private IBuyer? Head() => customerList.Count > 0 ? customerList[0] as IBuyer : null;

    private bool CanServe(IBuyer buyer)
    {
        foreach (ItemType kind in buyer.OrderedTypes)
        {
            if (SlotOf(kind) is var slot and not EFoodType.None && GetItemCount(slot) > 0)
                return true;
        }
        return false;
    }
}
