namespace Hearthline.Playtest;

public static partial class RewardTakers
{
    private static IEnumerable<IRewardTaker> QuestsTakers => [new RollingQuestTaker()];
}

/// <summary>
/// Claims the rolling quests' goals: when the HUD button's red dot shows it opens the list, presses the claim of a
/// complete goal, and closes the list again. What it took is the number of times the rotation moved on, which only a
/// claim does.
/// </summary>
internal sealed class RollingQuestTaker : IRewardTaker
{
    private RollingQuestModel? _seenModel;
    private int _seenIndex;

    public string Kind => "rollingQuest";

    public int Taken { get; private set; }

    public Errand? Walk(GameState game) => null;

    public Button? Press(GameState game)
    {
        Notice();
        if (!RollingQuestManager.IsPlaying || RollingQuestManager.ButtonView is not { } hudButton)
            return null;
        if (!RollingQuestManager.IsOpenView)
            return hudButton is { IsRedDotShown: true, OpenButton.IsUsable: true } && IsFree()
                ? hudButton.OpenButton
                : null;
        if (RollingQuestManager.View is not { IsPlayingAnimation: false } list)
            return null;
        if (
            RollingQuestManager.Model?.Current is { State: EQuestState.Complete, View.ClaimButton: var claim }
            && claim is { IsUsable: true }
        )
            return claim;
        return list.CloseButton is { IsUsable: true } close ? close : null;
    }

    // A launch starts the rotation anew from the save: its place then is where counting starts, not a claim.
    private void Notice()
    {
        if (RollingQuestManager.Model is not { } model)
            return;
        int index = model.currentQuestListIndex.Value;
        if (!ReferenceEquals(model, _seenModel))
            (_seenModel, _seenIndex) = (model, index);
        else if (index != _seenIndex)
            (Taken, _seenIndex) = (Taken + 1, index);
    }

    // Another popup or screen over the HUD is left alone; a button that cannot take a press now is not pressed.
    private static bool IsFree() =>
        Singletons.uiManager is { adScreenGuard.ActiveSelf: false } hud && !hud.PopupView.IsActiveAnyone();
}
