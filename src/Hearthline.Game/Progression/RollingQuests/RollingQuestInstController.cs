namespace Hearthline;

/// <summary>
/// One goal's rules: it listens on the bus while it is current, counts its own type up to the target, and reports
/// count changes and claims upwards through its two events.
/// </summary>
public sealed class RollingQuestInstController
{
    private readonly Action<ERollingQuestType, int> _listener;
    private bool registeredEventTrigger;

    public RollingQuestInstController(RollingQuestInstModel model, RollingQuestInstView? view)
    {
        Model = model;
        View = view;
        _listener = OnEventOccurred;
    }

    public RollingQuestInstModel Model { get; }
    public RollingQuestInstView? View { get; }

    public event Action? ChangeCountEvent;
    public event Action? TryGetEvent;

    public void StartQuest()
    {
        if (registeredEventTrigger)
            return;
        RollingQuestEventTrigger.RegisterListener(Model.QuestType, _listener);
        registeredEventTrigger = true;
    }

    public void StopQuest()
    {
        if (!registeredEventTrigger)
            return;
        RollingQuestEventTrigger.UnregisterListener(Model.QuestType, _listener);
        registeredEventTrigger = false;
    }

    public void OnEventOccurred(ERollingQuestType type, int count)
    {
        if (type != Model.QuestType)
            return;
        if (Model.CurrentCount < Model.TargetCount)
        {
            Model.CurrentCount = Math.Min(Model.CurrentCount + count, Model.TargetCount);
            Model.CurrentQuestState =
                Model.CurrentCount >= Model.TargetCount ? EQuestState.Complete : EQuestState.Running;
            if (Model.CurrentQuestState == EQuestState.Complete)
                Singletons.soundManager?.PlayFX(SoundId.QuestComplete);
        }
        else
        {
            // Already at the target: it stays there, and the goal no longer listens.
            Model.CurrentCount = Model.TargetCount;
            Model.CurrentQuestState = EQuestState.Complete;
            StopQuest();
        }
        ChangeCountEvent?.Invoke();
        View?.Refresh(Model, 0f);
    }

    /// <summary>Makes the goal current with a count, capped at its target.</summary>
    public void Set(int count, float delay)
    {
        Model.CurrentCount = Math.Min(count, Model.TargetCount);
        Model.CurrentQuestState = Model.CurrentCount >= Model.TargetCount ? EQuestState.Complete : EQuestState.Running;
        View?.Refresh(Model, delay);
    }

    /// <summary>The goal waits its turn in the rotation.</summary>
    public void UnSet(float delay)
    {
        Model.CurrentQuestState = EQuestState.Waiting;
        Model.IsRewarded = false;
        View?.Refresh(Model, delay);
    }

    public void SetRewarded(bool flag)
    {
        Model.IsRewarded = flag;
        Model.CurrentQuestState = EQuestState.Rewarded;
        View?.Refresh(Model, 0f);
    }

    /// <summary>The row's claim button was pressed.</summary>
    public void TryGetReward() => TryGetEvent?.Invoke();
}
