namespace Hearthline;

// What the game controller asks of the HUD beyond the shared skeleton.
public sealed partial class UIManager
{
    /// <summary>Switches the order balloons' pictures to a stage's.</summary>
    public void ChangeOrderBalloon(int stageId)
    {
        // TODO(#8)
    }
}
