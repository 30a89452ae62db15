/*
 * Drains curCost, the map of what is still owed, while the payer stays on the zone. Pay walks the
 * price's entries in order and lowers the map before it calls PayMoney or PayItem, because both
 * read Remaining to learn whether that step was the last. They charge the payer at once, while Fly
 * shows only some of the units travelling. Completion hangs on the landing of the unit that left
 * nothing owed, so the price can read zero before the target is built.
 */
namespace Hearthline;

/// <summary>The payment of a pay zone: units leave the payer one by one (or in bulk) and fly into the zone.</summary>
public abstract partial class PayArea
{
    /// <summary>Game time of the last unit that flew.</summary>
    private double _createMoneyTimer = double.NegativeInfinity;

    private IEnumerator<Wait> Pay()
    {
        OnVisitStart();
        IReadOnlyList<CostItem> cost = Cost;
        int total = Total();
        int owed = Remaining();
        int payable = Payable(cost);
        var pace = HandOverPace.For(Math.Min(payable, owed));
        bool paid = false;

        for (int e = 0; e < cost.Count && enterPlayer && IsOpen; e++)
        {
            ItemType kind = cost[e].itemType;
            bool isMoney = kind == ItemType.Money;
            // An entry the payer holds nothing of is skipped, so a later one can still be paid.
            if (isMoney ? payer.Money <= 0 : payer.CarriedCount(kind) < 1)
                continue;
            paid = true;
            int rate = 1;
            if (Rules.Bulk && owed > PayRules.BulkThreshold && payable > PayRules.BulkThreshold)
            {
                // Relies on payable being at least PRICE_DIVISION_RATE, since a rate of 0 would
                // make the divisions below throw. With payable 100, owed 300 and a rate of 5,
                // WholeSeconds is split over min(20, 60) + 1 = 21 steps.
                rate = payable / PayRules.PRICE_DIVISION_RATE;
                pace.Interval = MathF.Min(
                    HandOverPace.WholeSeconds / (Math.Min(payable / rate, owed / rate) + 1),
                    HandOverPace.SlowestSeconds
                );
            }
            int held = isMoney ? payer.MoneyCount : payer.CarriedCount(kind);
            for (int c = 0; c < held && enterPlayer && curCost.GetValueOrDefault(kind) != 0; c++)
            {
                if (isMoney)
                {
                    // A bulk step is capped by what is owed and by what the purse holds.
                    rate = Math.Min(rate, curCost[kind]);
                    rate = Math.Min(rate, payer.MoneyCount);
                    // The held count was read before the waits, so the purse may have run empty
                    // since; that ends the entry.
                    if (rate < 1)
                        break;
                    curCost[kind] -= rate;
                    // The loop counts units, not steps: a step of 5 at c = 0 leaves 4 here, and
                    // the loop's increment makes it 5.
                    c += rate - 1;
                    PayMoney(rate, owed, total);
                }
                else if (payer.TopItem is { } top)
                {
                    // A wrong item on top ends the entry: the payer cannot reach the items below it.
                    if (top.itemType != kind || curCost[kind] < 1)
                        break;
                    curCost[kind] -= 1;
                    PayItem(top, owed, total);
                }
                yield return Wait.For(pace.Next());
            }
        }

        RefreshLabel();
        if (priceText?.Text != "0" && Remaining() > 0)
        {
            Singletons.gameManager?.SaveInstanceData(false);
            // Only money counts towards this percentage; carried items still owed do not raise it.
            float rate = Rules.OfferRate is { } fixedRate
                ? curCost.GetValueOrDefault(ItemType.Money) < 1
                    ? 0f
                    : fixedRate
                : maxCreateCost > 0
                    ? curCost.GetValueOrDefault(ItemType.Money) / maxCreateCost * 100f
                    : 0f;
            Singletons.gameManager?.CheckCallMoneyADObject(paid, rate);
        }
        if (Rules.ReleaseClaim)
            ReleaseClaim();
    }

    /// <summary>
    /// Caps each entry by itself, so a surplus of one kind never covers another: owing 50 money and
    /// 2 items while holding 80 and 1 gives 50 + 1 = 51.
    /// </summary>
    private int Payable(IReadOnlyList<CostItem> cost)
    {
        int sum = 0;
        foreach (CostItem entry in cost)
        {
            int owed = Math.Max(0, curCost.GetValueOrDefault(entry.itemType));
            int held = entry.itemType == ItemType.Money ? payer.MoneyCount : payer.CarriedCount(entry.itemType);
            sum += Math.Min(held, owed);
        }
        return sum;
    }

    private void PayMoney(int units, int owedAtStart, int total)
    {
        int left = Remaining();
        if (left == 0)
            FloorGate.GrantStars(Rules.Star);
        if (Flies(left))
        {
            FloorGate.Sound(SoundId.GaugeMoneyFill, HandOverPace.Pitch(owedAtStart, left));
            Haptics.Tap();
            Item bill = Flight.Pool.Take(ItemType.Money);
            Tween.KillByTarget(bill.Owner);
            bill.Owner.SetParent(null, keepWorldPose: false);
            bill.Owner.Position = payer.Position + Vector3.Up;
            Fly(bill, left, total);
        }
        // Outside the flight check, so units that show no bill are charged too; one bill stands
        // for a whole bulk step.
        payer.PayMoneyUnits(units);
    }

    private void PayItem(Item item, int owedAtStart, int total)
    {
        int left = Remaining();
        if (left == 0)
            FloorGate.GrantStars(Rules.Star);
        // Read before either Detach call, so RemoveTop gets the parent the item had while carried.
        SceneObject? parent = item.Owner.Parent;
        if (Flies(left))
        {
            FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(owedAtStart, left));
            Haptics.Tap();
            Flight.Detach(item);
            Fly(item, left, total);
        }
        else
        {
            Flight.Detach(item);
            Flight.Pool.Give(item);
        }
        payer.RemoveTop(parent);
    }

    /// <summary>
    /// Limits flights by time, except once left is down to EveryUnitFliesAt. That limit must be 0
    /// or more for the last unit to be sure of flying, and only its landing leads to Complete. The
    /// timer's negative infinity lets the first unit through.
    /// </summary>
    private bool Flies(int left)
    {
        if (Time.Elapsed - _createMoneyTimer <= PayRules.createMoneyTime && left > Rules.EveryUnitFliesAt)
            return false;
        _createMoneyTimer = Time.Elapsed;
        return true;
    }

    /// <summary>A unit's flight into the zone; its landing draws the gauge for what was left at its own step.</summary>
    private void Fly(Item unit, int left, int total)
    {
        IsLastUnitInAir |= left == 0;
        Flight.FlyTo(
            unit,
            areaObject.Position + Vector3.Up,
            () =>
            {
                RefreshLabel();
                Flight.Pool.Give(unit);
                if (left == 0)
                {
                    IsLastUnitInAir = false;
                    OnLastLanding();
                    Singletons.gameManager?.SaveInstanceData(false);
                    if (CompletesAtLanding)
                    {
                        Complete();
                        // Skips the gauge tween, which would otherwise call Complete a second
                        // time.
                        return;
                    }
                }
                // With a total of 50 and 20 left, the gauge goes to 0.6; a total of 0 counts as
                // full.
                float share = total > 0 ? (float)(total - left) / total : 1f;
                TweenGauge(share, left == 0 ? Complete : null);
            }
        );
    }
}
