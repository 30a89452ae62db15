namespace Hearthline;

/// <summary>The facility kinds whose upgrade asks for an appearance; <c>Total</c> is a count with no panel.</summary>
public enum EUpgradeObjectView
{
    MACHINE,
    COUNTER,
    DRIVETHUCOUNTER,
    PACKAGETABLE,
    TABLE,
    Total,
}
