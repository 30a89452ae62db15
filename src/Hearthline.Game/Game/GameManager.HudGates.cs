namespace Hearthline;

// Which HUD buttons the stage's progress has earned.
public sealed partial class GameManager
{
    /// <summary>The total-upgrade button belongs to the event stages, once their first flow is past its opening steps.</summary>
    public bool CheckPlayerTotalUpgradeButtonTime() => IsEventStage() && StageFlowIndex.ElementAtOrDefault(0) > 1;

    public bool CheckSkinButtonTime() => false; // TODO(#7)

    public bool CheckInviteButtonTime() => false; // TODO(#7)

    public bool CheckCleanerButton() => false; // TODO(#7)

    public bool CheckPriceDoubleCheckTime() => false; // TODO(#7)

    /// <summary>Phone orders never start on a timer of their own; the star level and the manager start them.</summary>
    public bool CheckPhoneOrderTime() => false;

    public void ActiveSkinButton()
    {
        // TODO(#7)
    }

    public void ActiveInviteButton()
    {
        // TODO(#7)
    }

    public void ActiveCleanerButton()
    {
        // TODO(#7)
    }

    public void ActivePhoneOrder()
    {
        // TODO(#7)
    }

    public void OfferCreateTable()
    {
        // TODO(#7)
    }
}
