namespace Hearthline;

// The camera's tour of the player's next goals.
public sealed partial class GameManager
{
    /// <summary>The objects of the player's next goals: shown build and upgrade zones, open districts.</summary>
    public List<SceneObject> GetFocusGoal() => []; // TODO(#5)

    /// <summary>The HUD's goal button: the camera tours the goals.</summary>
    public void FocusGoalButton()
    {
        // TODO(#5)
    }
}
