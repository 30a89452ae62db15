using Quorvel.Core.AnalyticsV2;
using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline;

/// <summary>
/// The rolling quests' rules above the single goals: it builds the rotation, saves what changes, pays a claim and
/// moves on to the next goal, and keeps the list and the HUD button up to date.
/// </summary>
public sealed class RollingQuestController
{
    private const string AnalyticsCategory = "rollingQuest";

    private RollingQuestModel? _model;
    private RollingQuestView? _view;
    private RollingQuestButtonView? _buttonView;
    private RollingQuestService? _service;
    private GameManager? _gameManager;

    /// <summary>Where the rotation was read from.</summary>
    public RollingQuestService? Service => _service;

    private bool IsViewOpen => View is { IsOpen: true };

    // The views live on their own, outside any one scene; one that is gone is skipped like a missing one.
    private RollingQuestView? View => _view is { IsDestroyed: false } view ? view : null;

    private RollingQuestButtonView? ButtonView => _buttonView is { IsDestroyed: false } button ? button : null;

    public void Init(
        RollingQuestModel model,
        RollingQuestView? view,
        RollingQuestButtonView? buttonView,
        RollingQuestService service,
        GameManager? gameManager
    )
    {
        (_model, _view, _buttonView, _service, _gameManager) = (model, view, buttonView, service, gameManager);
        RollingQuestContext.LoadData += OnLoadData;
        RollingQuestContext.ChangeQuestValueEvent += OnChangeCurrentCount;
        RollingQuestContext.TryGetRewardEvent += OnTryGetReward;
        model.currentQuestListIndex.OnValueChanged.AddListener(SaveQuestId);
        model.currentQuestCount.OnValueChanged.AddListener(SaveQuestCount);
        model.currentQuestEndDate.OnValueChanged.AddListener(SaveQuestEndDate);
        if (buttonView is not null)
            buttonView.OpenEvent += OnOpen;
        if (view is not null)
            view.CloseEvent += OnClose;
        service.LoadData();
    }

    /// <summary>The current goal starts counting and the HUD button shows.</summary>
    public void Play()
    {
        _model?.Current?.Controller.StartQuest();
        ButtonView?.Open();
    }

    public void Stop() => ButtonView?.Close();

    /// <summary>The current goal's time left; it never ends a goal, which only a claim does.</summary>
    public TimeSpan GetTimeSpan() =>
        _model is { } model ? model.currentQuestEndDate.Value - Clock.Now : TimeSpan.MinValue;

    public bool IsEndCurrentInst() => GetTimeSpan() <= TimeSpan.Zero;

    public void OnLoadData(List<RollingQuestData.RollingQuest> rows)
    {
        if (_model is not { } model)
            return;
        var insts = new List<RollingQuestInst>(rows.Count);
        foreach (RollingQuestData.RollingQuest row in rows)
            insts.Add(new RollingQuestInst(row, View?.InstParent));
        model.Set(rows, insts);
        View?.SetList(model.sortInstList);
        ButtonView?.SetList(model.sortInstList);
        View?.Refresh(true);
        ButtonView?.Refresh(true, IsViewOpen);
    }

    public void OnChangeCurrentCount(RollingQuestInst inst)
    {
        if (_model is not { } model)
            return;
        model.currentQuestCount.Value = inst.CurrentCount;
        View?.RefreshCount(inst);
        ButtonView?.RefreshCount(inst, IsViewOpen);
        if (inst.CurrentCount >= inst.TargetCount)
            ButtonView?.RefreshRedDot(true);
    }

    public void OnTryGetReward(RollingQuestInst inst) => CheckCompleteQuest(inst);

    /// <summary>
    /// A claim: paid when the goal reached its target, then the next goal either way. Only the current goal can be
    /// claimed, so a late second press on a row that has already moved on neither pays nor skips a goal.
    /// </summary>
    public void CheckCompleteQuest(RollingQuestInst inst)
    {
        if (_model?.Current is not { } current || current != inst)
            return;
        string type = current.QuestType.ToString();
        if (inst.CurrentCount < inst.TargetCount)
        {
            AnalyticsSender.DesignEvent.SendEvent(AnalyticsCategory, type, "fail");
            NextQuest();
            return;
        }
        AnalyticsSender.DesignEvent.SendEvent(AnalyticsCategory, type, "success");
        GetReward(inst);
        NextQuest();
    }

    /// <summary>Coins go to the main purse and jewels to the jewels; other kinds pay nothing.</summary>
    public void GetReward(RollingQuestInst inst)
    {
        if (_gameManager is not { } gm || inst.IsRewarded)
            return;
        switch (inst.RewardType)
        {
            case ERewardType.Jewel:
                gm.Jewel += inst.RewardValue;
                break;
            case ERewardType.Coin:
                gm.AddMainMoneyWithSave(inst.RewardValue);
                break;
        }
        inst.Controller.SetRewarded(true);
        Singletons.soundManager?.PlayFX(SoundId.GetMoney);
        if (IsViewOpen)
            inst.View?.PlayEffect();
    }

    public void NextQuest()
    {
        if (_model is not { } model)
            return;
        model.Current?.Controller.StopQuest();
        model.NextInst(View is null ? 0f : RollingQuestView.MOVE_ANIMATION_TIME);
        model.Current?.Controller.StartQuest();
        View?.Refresh(true);
        ButtonView?.Refresh(false, IsViewOpen);
    }

    public void OnOpen() => View?.Open();

    public void OnClose()
    {
        View?.Close();
        ButtonView?.RefreshRedDot(false);
    }

    private static void SaveQuestId(int previous, int current) =>
        Prefs.Typed.SetInt(RollingQuestModel.KEY_CURRENT_QUEST_LIST_INDEX, current);

    private static void SaveQuestCount(int previous, int current) =>
        Prefs.Typed.SetInt(RollingQuestModel.KEY_CURRENT_QUEST_COUNT, current);

    private static void SaveQuestEndDate(DateTime previous, DateTime current) =>
        Prefs.Plain.SetString(RollingQuestModel.KEY_CURRENT_QUEST_END_DATE, current.DateTimeToString());
}
