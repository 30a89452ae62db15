namespace Hearthline;

// Which HUD buttons the stage's progress has earned.
public sealed partial class GameManager
{
    /// <summary>The total-upgrade button belongs to the event stages, once their first flow is past its opening steps.</summary>
    public bool CheckPlayerTotalUpgradeButtonTime() => IsEventStage() && StageFlowIndex.ElementAtOrDefault(0) > 1;

    public void ActiveSkinButton()
    {
        // TODO(#7)
    }

    public void ActiveInviteButton()
    {
        // TODO(#7)
    }
}
