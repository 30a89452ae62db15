namespace Hearthline;

/// <summary>The HUD's controller: currencies, side buttons, guide text, the popup container and the ad guard.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public PopupView PopupView { get; init; } = null!;

    /// <summary>The full-screen guard shown while a rewarded ad is requested.</summary>
    public SceneObject adScreenGuard { get; init; } = null!;

    protected override void OnCreate() => Singletons.uiManager = Instance!;

    /// <summary>Shows the event money bar or the money bar, and the jewel bar.</summary>
    public void ActiveCurrency(bool isEventStage, bool isRefresh)
    {
        // TODO(#5)
    }

    /// <summary>The text of a build price label.</summary>
    public string GetCreateCostText(Dictionary<ItemType, int> cost) => ""; // TODO(#5)

    /// <summary>The text of an upgrade price label: money in the stage's money units.</summary>
    public string GetUpgradeCostText(Dictionary<ItemType, int> cost) => ""; // TODO(#5)

    public void OpenFocusGoalButton()
    {
        // TODO(#5)
    }

    public void CloseFocusGoalButton()
    {
        // TODO(#5)
    }

    /// <summary>Hides the guide text.</summary>
    public void InActiveGuide()
    {
        // TODO(#5)
    }

    /// <summary>Shows the offline-reward popup.</summary>
    public void OfflineRewardUIOpen(int reward)
    {
        // TODO(#8)
    }
}
