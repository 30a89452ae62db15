namespace Hearthline;

/// <summary>
/// The kiosk's and the take-out table's channels: each has a countdown of its own, and each turn brings one customer,
/// a VIP when its chance wins, to the line with room.
/// </summary>
public partial class CustomerSpawner
{
    private void KioskLines(GameManager gm, Stage stage)
    {
        isKioskCustomerMax = true;
        if (gm.Kiosk is { } kiosk)
        {
            for (int line = 0; line < kiosk.customerList.Length; line++)
            {
                kiosk.isKioskCustomerMax[line] = true;
                if (IsShown(kiosk) && kiosk.customerList[line].Count < stage.maxKioskCustomerCount)
                {
                    kiosk.isKioskCustomerMax[line] = false;
                    isKioskCustomerMax = false;
                }
            }
        }
        if (isKioskCustomerMax || !Turn(ref _kioskCountdownTimer, stage.kioskCustomerSpawnTime))
            return;
        float rate = kioskCustomerVIPRate;
        SpawnLine(gm, stage, ref rate, KioskEntrance(gm), SpawnAtKiosk);
        kioskCustomerVIPRate = rate;
    }

    private void TakeOutLine(GameManager gm, Stage stage)
    {
        isTakeOutTableCustomerMax = !(
            gm.TakeOutTable is { } table
            && IsShown(table)
            && table.customerList.Count < stage.maxTakeOutTableCustomerCount
        );
        if (isTakeOutTableCustomerMax || !Turn(ref _takeOutTableCountdownTimer, stage.takeOutTableCustomerSpawnTime))
            return;
        Vector3 entrance = gm.TakeOutTable?.customerPath is [{ } start, ..] ? start.Position : default;
        float rate = takeOutTableCustomerVIPRate;
        SpawnLine(gm, stage, ref rate, entrance, SpawnAtTakeOut);
        takeOutTableCustomerVIPRate = rate;
    }

    /// <summary>One customer of a kiosk or take-out line: a VIP when its chance wins, else a regular one.</summary>
    private static void SpawnLine(
        GameManager gm,
        Stage stage,
        ref float rate,
        Vector3 entrance,
        Func<SceneObject?, GameManager, bool, Customer?> place
    )
    {
        if (Draw(gm, stage, rate) is not var (kind, vipKind))
            return;
        ObjectPoolManager? pools = Singletons.objectPoolManager;
        if (vipKind is { } vip)
        {
            rate = 0f;
            if (place(pools?.PopFromPool(vip, entrance), gm, true) is { } guest)
                GuideVip(gm, guest);
            return;
        }
        place(pools?.PopFromPool(kind, entrance), gm, false);
        rate = Ramp(gm, stage, rate);
    }

    /// <summary>The kiosk line with room and the fewest customers; the first line when none has room.</summary>
    public static int ChooseKioskLine(Kiosk kiosk)
    {
        int best = 0;
        int bestCount = NoLine;
        for (int line = 0; line < kiosk.customerList.Length; line++)
        {
            if (kiosk.isKioskCustomerMax[line])
                continue;
            if (kiosk.customerList[line].Count < bestCount)
            {
                bestCount = kiosk.customerList[line].Count;
                best = line;
            }
        }
        return best;
    }

    private static Vector3 KioskEntrance(GameManager gm) =>
        gm.Kiosk is { } kiosk && kiosk.customerPath.ElementAtOrDefault(ChooseKioskLine(kiosk)).path is [{ } start, ..]
            ? start.Position
            : default;

    /// <summary>Sends a customer taken from its pool to the kiosk's chosen line; nothing when there is none to join.</summary>
    private static Customer? SpawnAtKiosk(SceneObject? taken, GameManager gm, bool isVip)
    {
        if (taken is null)
            return null;
        Customer customer = taken.Require<Customer>();
        if (
            gm.Kiosk is not { } kiosk
            || !IsShown(kiosk)
            || kiosk.customerPath.ElementAtOrDefault(ChooseKioskLine(kiosk)).path is not [_, ..]
        )
        {
            ReturnUnused(customer);
            return null;
        }
        customer.Owner.SetActive(true);
        customer.SpawnKiosk(ChooseKioskLine(kiosk), isVip);
        StartWalk(customer, NavAreas.Walkable | NavAreas.Area1);
        return customer;
    }

    private static Customer? SpawnAtTakeOut(SceneObject? taken, GameManager gm, bool isVip)
    {
        if (taken is null)
            return null;
        Customer customer = taken.Require<Customer>();
        if (gm.TakeOutTable is not { customerPath: [_, ..] } table || !IsShown(table))
        {
            ReturnUnused(customer);
            return null;
        }
        customer.Owner.SetActive(true);
        customer.SpawnTakeOutTable(isVip);
        StartWalk(customer, NavAreas.Walkable | NavAreas.Area1);
        return customer;
    }

    /// <summary>A customer taken for a line that turned out to be gone goes straight back.</summary>
    private static void ReturnUnused(Customer customer)
    {
        if (customer is CounterCustomer counterCustomer)
            counterCustomer.ReturnToPool();
    }

    /// <summary>The kiosk's lines open once the kiosk stands.</summary>
    private IEnumerator<Wait> KioskSpawnStartCoroutine() =>
        SpawnGate.UntilStands(gm => gm.Kiosk, () => kioskSpawnEnable = true);

    private IEnumerator<Wait> TakeOutTableSpawnStartCoroutine() =>
        SpawnGate.UntilStands(gm => gm.TakeOutTable, () => takeOutTableSpawnEnable = true);
}
