using System.Globalization;
using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The event restaurant's popup: its name, description and greeting, the time left, one row per quest and the
/// button that enters it. Its rows are built once per set of quests and then only refreshed; every row change
/// recomputes the red dot of the HUD's event button.
/// </summary>
public sealed class EventPopupView : Component
{
    private const int RowCapacity = 5;

    /// <summary>Up to this many rows the list is as tall as they are; more, and it scrolls.</summary>
    public const int RowsBeforeScrolling = 5;

    private readonly Dictionary<int, QuestFormView> _questFormViewList = new(RowCapacity);
    private readonly List<int> _questFormIdList = new(RowCapacity);
    private bool _isInit;
    private int _stageId;
    private int _questCount;
    private bool _lockedButtons;

    /// <summary>The button that enters the event restaurant.</summary>
    public required Button BTN_StageEnter { get; init; }

    public required RectObject RTF_Content { get; init; }
    public required Label _titleText { get; init; }
    public required Label _descText { get; init; }
    public required Label _timeText { get; init; }
    public required Label _greetingText { get; init; }
    public required SceneObject GO_EnterCondition { get; init; }
    public required SceneObject GO_EnterButton { get; init; }
    public required SceneObject GO_EventGreeting { get; init; }

    /// <summary>The rows' scroll view, whose height follows the number of rows.</summary>
    public RectObject? RT_Viewport { get; init; }

    /// <summary>A row's height, the gap between two rows, and the list's padding above and below all of them.</summary>
    public float RowHeight { get; init; }

    public float RowGap { get; init; }

    public float ListPadding { get; init; }

    /// <summary>The list's height with more rows than fit: it shows a cut row, which tells that it scrolls.</summary>
    public float ScrollingHeight { get; init; }

    /// <summary>A row of the popup from the pool, by its kind.</summary>
    public required Func<UIPrefab, QuestFormView> TakeRow { get; init; }

    public Action<UIPrefab, QuestFormView>? GiveRow { get; init; }

    /// <summary>The rows in quest order.</summary>
    public int RowCount => _questFormIdList.Count;

    public QuestFormView? Row(int index) =>
        (uint)index < (uint)_questFormIdList.Count ? _questFormViewList[_questFormIdList[index]] : null;

    public int StageId => _stageId;

    protected override void OnCreate() => BTN_StageEnter.Clicked += () => OnButtonEvent(BTN_StageEnter);

    public void Open(int stageId)
    {
        Init(stageId);
        Owner.SetActive(true);
        SetButton();
        for (int i = 0; i < _questFormIdList.Count; i++)
            _questFormViewList[_questFormIdList[i]].CheckLocaleChange();
        _lockedButtons = false;
    }

    public void Close() => Owner.SetActive(false);

    public void RefreshTimer(string text) => _timeText.Text = text;

    /// <summary>Builds the rows of a new set of quests; a set already shown is left as it is.</summary>
    public void Refresh(IReadOnlyList<QuestInst> insts)
    {
        if (insts.Count == _questCount)
            return;
        ClearRows();
        foreach (QuestInst inst in insts)
        {
            UIPrefab kind = RowKind(inst);
            QuestFormView row = TakeRow(kind);
            row.Owner.SetParent(RTF_Content, keepWorldPose: false);
            row.Owner.LocalScale = Vector3.One;
            row.Owner.SetActive(true);
            if (
                inst.RewardTypeEnum == ERewardType.Skin15
                && Singletons.skinManager?.HasSkin(QuestManager.EventSkinId) == true
            )
                inst.PaidReward();
            _questFormViewList[inst.QuestId] = row;
            row.Init(inst);
            row.RefreshEvent += CheckAnyoneCompleteQuest;
            _questFormIdList.Add(inst.QuestId);
        }
        _questCount = insts.Count;
        LayoutForRowCount();
        CheckAnyoneCompleteQuest();
    }

    // A short list leaves no empty box above the enter button; a long one keeps the popup on the screen.
    private void LayoutForRowCount()
    {
        if (RT_Viewport is null)
            return;
        RT_Viewport.Height =
            _questCount > RowsBeforeScrolling
                ? ScrollingHeight
                : (_questCount * RowHeight) + (Math.Max(0, _questCount - 1) * RowGap) + ListPadding;
    }

    public void Refresh(QuestInst inst)
    {
        if (_questFormViewList.TryGetValue(inst.QuestId, out QuestFormView? row))
            row.Refresh();
    }

    /// <summary>Gives every row back: the quests they showed are gone.</summary>
    public void ClearRows()
    {
        foreach (int id in _questFormIdList)
        {
            QuestFormView row = _questFormViewList[id];
            if (GiveRow is { } give && row.Quest is { } quest)
                give(RowKind(quest), row);
            else
                row.Owner.SetActive(false);
        }
        _questFormViewList.Clear();
        _questFormIdList.Clear();
        _questCount = 0;
    }

    /// <summary>The HUD button's red dot: on while a quest is reached and not yet claimed.</summary>
    public void CheckAnyoneCompleteQuest()
    {
        bool any = false;
        foreach (int id in _questFormIdList)
        {
            if (_questFormViewList[id].GetQuestState() == EQuestState.Complete)
            {
                any = true;
                break;
            }
        }
        // An event stage's index follows from its id alone; asking the table would complain in a game without the fair.
        if (Singletons.gameManager is { } gm && Singletons.uiManager is { } hud)
            hud.RefreshReddot(
                (_stageId == 0 ? gm.CurrentEventStageId : _stageId) % StageManager.EVENT_STAGE_START_ID,
                any
            );
    }

    public void OnButtonEvent(Button button)
    {
        if (_lockedButtons || button != BTN_StageEnter)
            return;
        GameManager gm = Singletons.gameManager;
        if (!gm.FirstEventStageEnter)
        {
            AnalyticsSender.DesignEvent.SendEvent(
                gm.NewUser ? $"EventEnter_{App.AppFootTail}" : "EventEnter_Preview",
                string.Create(CultureInfo.InvariantCulture, $"Stage_{gm.StageId}"),
                string.Create(CultureInfo.InvariantCulture, $"progress_{MathF.Round(gm.StageProgress):0}")
            );
            gm.FirstEventStageEnter = true;
        }
        gm.StageChange(_stageId);
        _lockedButtons = true;
    }

    private void Init(int stageId)
    {
        if (_isInit)
            return;
        _stageId = stageId;
        _titleText.Localize(StringManager.ChangeKey(Key("Cafe_Name{0}", stageId)));
        _descText.Localize(StringManager.ChangeKey(Key("Cafe_Name{0}_DESC", stageId)));
        _greetingText.Localize(StringManager.ChangeKey(Key("Cafe_Name{0}_Greeting", stageId)));
        _isInit = true;
    }

    private static string Key(string format, int stageId) =>
        string.Format(CultureInfo.InvariantCulture, format, stageId);

    /// <summary>On the event restaurant the popup greets; elsewhere it offers the way in while the event is open.</summary>
    private void SetButton()
    {
        GameManager gm = Singletons.gameManager;
        bool onEvent = gm.IsEventStage();
        GO_EventGreeting.SetActive(onEvent);
        // Only while its week is open: a popup left open past the end of the week no longer lets the player in.
        bool canEnter = !onEvent && gm.StageManager.IsOpenEventStage(_stageId);
        GO_EnterButton.SetActive(canEnter);
        GO_EnterCondition.SetActive(!onEvent && !canEnter);
    }

    // One kind of row for every quest: a prize row dresses itself as one.
    private static UIPrefab RowKind(QuestInst inst) => UIPrefab.QuestFormView;
}
