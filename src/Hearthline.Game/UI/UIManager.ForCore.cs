namespace Hearthline;

// What the game controller asks of the HUD beyond the shared skeleton.
public sealed partial class UIManager
{
    /// <summary>Switches the order balloons' pictures to a stage's.</summary>
    public void ChangeOrderBalloon(int stageId)
    {
        // TODO(#8)
    }

    /// <summary>Offers to turn the tickets the player holds into jewels.</summary>
    public void OpenTicketExchangePopup()
    {
        // TODO(#7)
    }

    /// <summary>The one-time notice that stages now keep purses of their own.</summary>
    public void OpenCurrencyReformPopup()
    {
        // TODO(#7)
    }

    public void OpenStoreButtonUI()
    {
        // TODO(#10)
    }

    public void CloseStoreButtonUI()
    {
        // TODO(#10)
    }

    /// <summary>The skin shop's button.</summary>
    public SceneObject? skinButton { get; init; } // TODO(#7)
}
