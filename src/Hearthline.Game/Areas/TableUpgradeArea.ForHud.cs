namespace Hearthline;

// What the facility popup asks of a table's upgrade zone.
public partial class TableUpgradeArea
{
    public TableArea tableArea => _tableArea;

    public bool IsUpgrade { get; set; } // TODO(#6)

    public bool enterPlayer { get; set; }

    public void TableUpgrade(int type, bool focus, bool enableSave)
    {
        // TODO(#6)
    }

    public void TableChangeType(int type)
    {
        // TODO(#6)
    }
}
