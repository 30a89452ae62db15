namespace Hearthline;

// The kiosk and take-out lines, and the phone order's stash across a stage switch.
public partial class Customer
{
    /// <summary>Which of the kiosk's lines it stands in.</summary>
    public int kioskIndex { get; set; }

    /// <summary>Goods picked up at a goods table on the way out; a stage switch empties it.</summary>
    public List<Goods> getGoods { get; } = new(1);

    public Kiosk? targetKiosk { get; set; }
    public TakeOutTable? targetTakeOutTable { get; set; }

    /// <summary>Joins a kiosk line and dresses.</summary>
    public virtual void SpawnKiosk(int kioskIndex, bool isVip)
    {
        if (Singletons.gameManager?.Kiosk is { } kiosk)
            SetTargetKiosk(kiosk, kioskIndex);
        SetSkin(isVip);
    }

    /// <summary>Joins the take-out table's line and dresses.</summary>
    public virtual void SpawnTakeOutTable(bool isVip)
    {
        if (Singletons.gameManager?.TakeOutTable is { } table)
            SetTargetTakeOutTable(table);
        SetSkin(isVip);
    }

    /// <summary>Leaves any line it stands in, and joins one of the kiosk's lines. The zone is kept.</summary>
    public void SetTargetKiosk(Kiosk kiosk, int kioskIndex)
    {
        foreach (List<Customer> line in kiosk.customerList)
            line.Remove(this);
        this.kioskIndex = kioskIndex;
        targetKiosk = kiosk;
        if (kiosk.customerList.ElementAtOrDefault(kioskIndex) is { } chosen)
        {
            if (!chosen.Contains(this))
                chosen.Add(this);
            customerIndex = chosen.IndexOf(this);
        }
        else
        {
            Log.Error($"[Customer.SetTargetKiosk] the kiosk has no line {kioskIndex}");
        }
        targetCounter?.customerList.Remove(this);
        targetCounter = null;
        OrderCustomerType = OrderCustomerType.Kiosk;
    }

    /// <summary>Leaves any line it stands in, and joins the take-out table's. The zone is kept.</summary>
    public void SetTargetTakeOutTable(TakeOutTable table)
    {
        table.customerList.Remove(this);
        targetTakeOutTable = table;
        table.customerList.Add(this);
        targetCounter?.customerList.Remove(this);
        targetCounter = null;
        customerIndex = table.customerList.IndexOf(this);
        OrderCustomerType = OrderCustomerType.TakeOutTable;
    }

    /// <summary>The line it stands in, whichever station's, with its path; an empty line when it stands in none.</summary>
    public (List<Customer>? List, SceneObject[] Path) Line()
    {
        if (IsKiosk)
        {
            Kiosk? kiosk = targetKiosk;
            return (
                kiosk?.customerList.ElementAtOrDefault(kioskIndex),
                kiosk?.customerPath.ElementAtOrDefault(kioskIndex).path ?? []
            );
        }
        if (IsTakeOutTable)
            return (targetTakeOutTable?.customerList, targetTakeOutTable?.customerPath ?? []);
        return (targetCounter?.customerList, targetCounter?.customerPath ?? []);
    }

    /// <summary>Leaves every line it stands in; its targets are cleared, its table is kept.</summary>
    protected void LeaveLines()
    {
        targetCounter?.customerList.Remove(this);
        if (targetKiosk?.customerList.ElementAtOrDefault(kioskIndex) is { } line)
            line.Remove(this);
        targetTakeOutTable?.customerList.Remove(this);
        targetCounter = null;
        targetKiosk = null;
        targetTakeOutTable = null;
    }

    /// <summary>Keeps a phone-order customer's state across a stage switch.</summary>
    public virtual void SaveTempData() { }

    public virtual void LoadTempData() { }
}
