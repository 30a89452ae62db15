namespace Hearthline;

/// <summary>The cleaning robot's charging spot: it shows the charge and opens the recharge popup.</summary>
public partial class CleanerArea : Component
{
    /// <summary>Starts the gauge that shows the charge left.</summary>
    public void ChargeGaugeStart()
    {
        // TODO(#6)
    }

    /// <summary>Refills the gauge after a recharge.</summary>
    public void Charge()
    {
        // TODO(#6)
    }
}
