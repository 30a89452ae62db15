namespace Hearthline;

// Which HUD buttons the stage's progress has earned.
public sealed partial class GameManager
{
    public bool CheckPlayerTotalUpgradeButtonTime() => false; // TODO(#7)

    public void ActiveSkinButton()
    {
        // TODO(#7)
    }

    public void ActiveInviteButton()
    {
        // TODO(#7)
    }
}
