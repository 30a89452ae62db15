using Quorvel.Localize;

namespace Hearthline;

/// <summary>
/// The guide of the first restaurant: its current step, which the stage's record keeps, and the arrow and the line
/// that present it. It never decides that a step is done: what the player deals with raises the game's guide events.
/// </summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    private const float FocusGoSeconds = 0.3f;
    private const float FocusStaySeconds = 0.7f;
    private const float FocusBackSeconds = 0.3f;

    private GuideArrow? _guideArrow;

    /// <summary>What the arrow stands over, while a step is shown.</summary>
    private SceneObject? _shownTarget;

    /// <summary>A target that the running game gave a step, as the toilet that filled; it holds for that step only.</summary>
    private SceneObject? _lateTarget;

    private int _lateTargetStep = -1;

    /// <summary>The current step could not show because the purse did not cover its zone; money may change that.</summary>
    private bool _waitingForMoney;

    /// <summary>The steps of each main stage, by stage id; stages beyond it, the event's too, have no guide.</summary>
    public required IReadOnlyList<StageGuide> StageGuides { get; init; }

    /// <summary>The arrow at the screen's edge that the world arrow borrows.</summary>
    public required GuideArrowUI GuideArrowUI { get; init; }

    /// <summary>The current step; the record's guide index.</summary>
    public int currentGuideIndex { get; set; }

    public int GuideIndex
    {
        get => currentGuideIndex;
        set => currentGuideIndex = value;
    }

    /// <summary>Allows the arrow at the screen's edge.</summary>
    public bool showGuideArrowUI { get; set; } = true;

    public bool isPlayingGuideTimer { get; private set; }

    public GuideArrow? Arrow => _guideArrow;

    protected override void OnCreate() => Singletons.guideManager = Instance!;

    public void Init()
    {
        GameManager gm = Singletons.gameManager;
        gm.GuideActiveEvent -= Active;
        gm.GuideInActiveEvent -= InActive;
        gm.GuideNextEvent -= NextGuide;
        gm.MoneyChange -= OnMoneyChange;
        gm.GuideActiveEvent += Active;
        gm.MoneyChange += OnMoneyChange;
        gm.GuideInActiveEvent += InActive;
        gm.GuideNextEvent += NextGuide;

        if (_guideArrow is null)
        {
            _guideArrow = Singletons.objectPoolManager.PopFromPoolGuideArrow(Vector3.Zero).Require<GuideArrow>();
            _guideArrow.GuideArrowUI = GuideArrowUI;
            _guideArrow.Init();
        }
        _guideArrow.InActive();
        FontManager.Instance.UnregisteListener(FontRefresh);
        FontManager.Instance.RegisteListener(FontRefresh);
    }

    /// <summary>Presents the current step: its line, its arrow, what it shows and hides.</summary>
    public void Active(bool cameraMove)
    {
        showGuideArrowUI = true;
        isPlayingGuideTimer = true;
        GameManager gm = Singletons.gameManager;
        if (CurrentStep() is not { } step || gm.CurStage is not { } stage)
            return;
        SceneObject? target = TargetOf(step, stage);
        _waitingForMoney = IsPriceGated(step, stage);
        if (_waitingForMoney)
        {
            // The zone is still too dear: the step waits in silence, and collecting cash presents it.
            Singletons.uiManager.InActiveGuide();
            _guideArrow?.InActive();
            _shownTarget = null;
            return;
        }

        SceneObject?[] shown = [.. step.CreateObject?.Invoke(stage) ?? []];
        SceneObject?[] hidden = [.. step.DisableObject?.Invoke(stage) ?? []];
        if (target is { IsDestroyed: true } || shown.Concat(hidden).Any(thing => thing is { IsDestroyed: true }))
        {
            // A step that names a destroyed object cannot be shown; the guide starts over rather than stall.
            Log.Warning(
                $"[GuideManager.Active] step {currentGuideIndex} names a destroyed object; the guide starts over."
            );
            currentGuideIndex = 0;
            return;
        }

        if (target is not null)
        {
            Singletons.uiManager.ActiveGuide(LineOf(step, stage));
            _guideArrow?.Active(step.ModelOffsetPosition);
            _guideArrow?.Owner.Position = target.Position;
        }
        else
        {
            _guideArrow?.InActive();
        }
        _shownTarget = target;

        foreach (SceneObject? thing in shown)
        {
            if (thing is null)
                continue;
            thing.SetActive(true);
            StartRoutine(WaitFocus(thing));
        }
        foreach (SceneObject? thing in hidden)
            thing?.SetActive(false);
    }

    /// <summary>The current step waits on a pay zone, and the purse now covers what that zone still asks.</summary>
    public bool IsCurrentStepAffordable()
    {
        if (CurrentStep() is not { CheckArea: { } check } || Singletons.gameManager.CurStage is not { } stage)
            return false;
        return check(stage) is { } area && Singletons.gameManager.Money >= MoneyCostOf(area);
    }

    private static string LineOf(Guide step, Stage stage) => step.TextOf?.Invoke(stage) ?? step.TextID;

    private static bool IsPriceGated(Guide step, Stage stage) =>
        step.CheckArea?.Invoke(stage) is { } area && Singletons.gameManager.Money < MoneyCostOf(area);

    /// <summary>Hides the line, then the arrow.</summary>
    public void InActive()
    {
        _waitingForMoney = false;
        _shownTarget = null;
        Singletons.uiManager.InActiveGuide();
        _guideArrow?.InActive();
    }

    /// <summary>
    /// A shown step whose target depends on the stage moves on with it: the second table's zone, once it appears,
    /// takes the arrow from the counter's upgrade that brought it.
    /// </summary>
    protected override void OnUpdate()
    {
        if (_shownTarget is null || CurrentStep() is not { TextOf: not null, Target: { } target })
            return;
        if (Singletons.gameManager.CurStage is { } stage && target(stage) is { } now && now != _shownTarget)
            Active(true);
    }

    /// <summary>A step that waited for the purse shows as soon as the purse covers its zone, as after collecting cash.</summary>
    private void OnMoneyChange()
    {
        if (_waitingForMoney)
            Active(true);
    }

    /// <summary>
    /// Goes on to the next step and saves it with the stage's record. The new step shows when its caller presents it,
    /// at once or after the build or cut-scene that holds it back.
    /// </summary>
    public void NextGuide()
    {
        currentGuideIndex++;
        Singletons.gameManager.SaveInstanceData(false);
    }

    /// <summary>Points a step at an object that only the running game knows, as the toilet that filled.</summary>
    public void SetStepTarget(int step, SceneObject target)
    {
        _lateTargetStep = step;
        _lateTarget = target;
    }

    /// <summary>Where a step's arrow stands: the target the game gave it, else its own.</summary>
    private SceneObject? TargetOf(Guide step, Stage stage) =>
        _lateTargetStep == currentGuideIndex && _lateTarget is { IsDestroyed: false } late
            ? late
            : step.Target?.Invoke(stage);

    /// <summary>Hides the arrow only, as a stage switch does.</summary>
    public void InActiveArrow() => _guideArrow?.InActive();

    /// <summary>Hides again what the step before the current one hid, while the current one may not show yet.</summary>
    public void DisableGuide()
    {
        if (
            StepsOfCurrentStage() is not { } steps
            || currentGuideIndex - 1 is var previous && (previous < 0 || previous >= steps.Count)
        )
            return;
        if (Singletons.gameManager.CurStage is not { } stage)
            return;
        foreach (SceneObject? hidden in steps[previous].DisableObject?.Invoke(stage) ?? [])
            hidden?.SetActive(false);
    }

    /// <summary>After a language change the line is written again, a frame later, when the labels have their fonts.</summary>
    public void FontRefresh() => StartRoutine(nameof(FontRefresh), ShowTextAgain());

    public IEnumerator<Wait> WaitFocus(SceneObject target)
    {
        while (Singletons.gameManager.isLoading)
            yield return Wait.Frame;
        Singletons.followCamera?.Focus(
            target,
            Vector3.Zero,
            isBack: true,
            size: 0f,
            FocusGoSeconds,
            FocusStaySeconds,
            FocusBackSeconds
        );
    }

    protected override void OnDestroy()
    {
        _guideArrow?.UnInit();
        FontManager.Instance.UnregisteListener(FontRefresh);
        if (Singletons.gameManager is not { IsDestroyed: false } gm)
            return;
        gm.GuideActiveEvent -= Active;
        gm.GuideInActiveEvent -= InActive;
        gm.GuideNextEvent -= NextGuide;
        gm.MoneyChange -= OnMoneyChange;
    }

    private IEnumerator<Wait> ShowTextAgain()
    {
        yield return Wait.Frame;
        if (CurrentStep() is { } step && Singletons.uiManager.GuideText.Banner.ActiveSelf)
            Singletons.uiManager.ActiveGuide(LineOf(step, Singletons.gameManager.CurStage));
    }

    private IReadOnlyList<Guide>? StepsOfCurrentStage()
    {
        int stageId = Singletons.gameManager.StageId;
        return stageId >= 0 && stageId < StageGuides.Count ? StageGuides[stageId].guide : null;
    }

    private Guide? CurrentStep() =>
        StepsOfCurrentStage() is { } steps && currentGuideIndex >= 0 && currentGuideIndex < steps.Count
            ? steps[currentGuideIndex]
            : null;

    /// <summary>What a pay zone still asks in plain money; kinds that are not building or upgrade zones ask nothing.</summary>
    private static int MoneyCostOf(Area area)
    {
        if (area is not (CreateArea or UpgradeArea or TableArea or HRUpgradeAreaOpenArea or PlayerUpgradeAreaOpenArea))
            return 0;
        int units = area.curCost.GetValueOrDefault(ItemType.Money);
        return units * (Singletons.gameManager.CurStageData?.MoneyUnit ?? 1);
    }
}
