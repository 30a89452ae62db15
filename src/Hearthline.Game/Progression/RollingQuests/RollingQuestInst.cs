/*
 * Builds one goal's model, row and controller and wires them together. A count change goes from
 * the controller to RollingQuestContext along with this goal; a press on the claim button goes
 * from the view through Controller.TryGetReward and takes the same way up. A goal whose row could
 * not be created still counts and reports, with nothing shown.
 */
using Quorvel.Statics;

namespace Hearthline;

/// <summary>One goal of the rotation: its model, its rules and its row in the list.</summary>
public sealed class RollingQuestInst
{
    public RollingQuestInst(RollingQuestData.RollingQuest row, RectObject? instParent)
    {
        Model = new RollingQuestInstModel(row);
        View = CreateView(instParent);
        // Comes after the view because the controller keeps the reference it is given here, even a
        // null one.
        Controller = new RollingQuestInstController(Model, View);
        Controller.ChangeCountEvent += () => RollingQuestContext.RaiseChangeQuestValue(this);
        Controller.TryGetEvent += () => RollingQuestContext.RaiseTryGetReward(this);
        if (View is { } view)
        {
            view.Init();
            view.ClaimEvent += Controller.TryGetReward;
            // The new model is still Waiting, so the row first appears locked, at once because the
            // delay is 0.
            view.Refresh(Model, 0f);
        }
    }

    public RollingQuestInstModel? Model { get; }
    public RollingQuestInstController Controller { get; }
    public RollingQuestInstView? View { get; }

    /// <summary>
    /// These read the model at each call, so they follow what the controller changes.
    /// </summary>
    public ERollingQuestType QuestType => Model?.QuestType ?? ERollingQuestType.None;
    public int CurrentCount => Model?.CurrentCount ?? 0;
    public int TargetCount => Model?.TargetCount ?? 0;
    public bool IsRewarded => Model?.IsRewarded ?? false;
    public ERewardType RewardType => Model?.RewardType ?? ERewardType.Unknown;
    public int RewardValue => Model?.RewardValue ?? 0;
    public int Time => Model?.Time ?? 0;
    public EQuestState State => Model?.CurrentQuestState ?? EQuestState.Unknown;

    private static RollingQuestInstView? CreateView(RectObject? parent)
    {
        // A prefab that does not load ends the whole chain in null, without spawning.
        RollingQuestInstView? view = World
            .Current.Assets.Load<Prefab>(RollingQuestManager.InstViewPath)
            ?.Spawn(parent)
            .Get<RollingQuestInstView>();
        if (view is null)
            Log.Error("[RollingQuestInst.CreateView] View 생성에 실패했습니다.");
        return view;
    }
}
