namespace Hearthline.Playtest;

/// <summary>
/// The event's quests, claimed as a player claims them when a run takes rewards: the HUD's event button shows a red
/// dot while a quest waits to be claimed, its popup lists the quests, and a finished one's button takes the reward.
/// </summary>
public static class EventQuests
{
    /// <summary>The event button, while its red dot says that a quest waits; null when rewards are not taken.</summary>
    public static Button? Opener(bool rewards)
    {
        if (!rewards || Singletons.uiManager is not { } ui)
            return null;
        bool waits = ui.GO_EventStageButtonReddot.FirstOrDefault() is { ActiveInHierarchy: true };
        return waits && ui.GO_EventStageButton.FirstOrDefault() is { ActiveInHierarchy: true } tile
            ? tile.GetInChildren<Button>() is { IsUsable: true } button
                ? button
                : null
            : null;
    }

    /// <summary>
    /// In the shown event popup, presses the claim button of a finished quest, or, when the list hides it, turns the
    /// wheel over the list towards it. Returns whether it did either.
    /// </summary>
    public static bool Claim(bool rewards, InputState input)
    {
        if (!rewards || Journey.EventPopup() is not { } popup)
            return false;
        ScrollView? list = popup.Owner.GetAllInChildren<ScrollView>().FirstOrDefault();
        for (int row = 0; row < popup.RowCount; row++)
        {
            if (
                popup.Row(row) is not { } quest
                || quest.GetQuestState() != EQuestState.Complete
                || quest._button is not { IsUsable: true } claim
                || !claim.Owner.ActiveInHierarchy
            )
                continue;
            Vector2 spot = claim.Rect.ScreenRect.Center;
            if (list is null || list.Viewport.Contains(spot))
            {
                input.Click(spot);
                return true;
            }
            // A row below the list's window comes into view with a turn of the wheel one way, a row above it the other.
            input.MovePointer(list.Viewport.ScreenRect.Center);
            input.TurnWheel(spot.Y > list.Viewport.ScreenRect.Center.Y ? 1f : -1f);
            return true;
        }
        return false;
    }
}
