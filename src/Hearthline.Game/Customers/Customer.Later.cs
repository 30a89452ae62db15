namespace Hearthline;

// The kiosk, take-out and phone-order channels and the troubles, which come with later stations.
public partial class Customer
{
    /// <summary>Which of the kiosk's two lines it stands in.</summary>
    public int kioskIndex { get; set; }

    public Kiosk? targetKiosk { get; set; }
    public TakeOutTable? targetTakeOutTable { get; set; }

    /// <summary>Joins one of the kiosk's lines.</summary>
    public void SetTargetKiosk(Kiosk kiosk, int kioskIndex)
    {
        // TODO(#7)
    }

    /// <summary>Joins the take-out table's line.</summary>
    public void SetTargetTakeOutTable(TakeOutTable table)
    {
        // TODO(#7)
    }

    /// <summary>Joins a kiosk line and dresses.</summary>
    public virtual void SpawnKiosk(int kioskIndex, bool isVip)
    {
        // TODO(#7)
    }

    /// <summary>Joins the take-out table's line and dresses.</summary>
    public virtual void SpawnTakeOutTable(bool isVip)
    {
        // TODO(#7)
    }

    /// <summary>Keeps a phone-order customer's state across a stage switch.</summary>
    public virtual void SaveTempData()
    {
        // TODO(#7)
    }

    public virtual void LoadTempData()
    {
        // TODO(#7)
    }

    /// <summary>Ends a wait at the counter that the player settled, paying its reward when asked.</summary>
    public void WaitCounterTroubleEnd(bool reward)
    {
        // TODO(#7)
    }

    /// <summary>Ends a sleep at a table that the player settled, paying its reward when asked.</summary>
    public void TableSleepTroubleEnd(bool reward)
    {
        // TODO(#7)
    }
}
