namespace Hearthline.SNSFollow;

/// <summary>
/// Pays once per network for following us there. A network counts as followed only once its page was opened, and
/// a network without a page is never offered.
/// </summary>
public static class SNSFollowManager
{
    /// <summary>A network with a page the player has not followed yet.</summary>
    public static bool IsAnyLeftToFollow => false; // TODO(#10): the followed networks.

    /// <summary>The popup with every network; <paramref name="onHide"/> runs once it has gone.</summary>
    public static void ShowSNSPopup(Action? onHide) => onHide?.Invoke(); // TODO(#10): the popup.

    /// <summary>The popup of one network, the next of the round; <paramref name="onHide"/> runs once it has gone.</summary>
    public static void ShowSNSSinglePopup(Action? onHide) => onHide?.Invoke(); // TODO(#10): the popup.

    /// <summary>What following one network pays: the ladder's second step for the opened stages.</summary>
    public static int GetFollowCoinReward() => TimeRewardHelper.GetAmountByOpenedHighStage(2);
}
