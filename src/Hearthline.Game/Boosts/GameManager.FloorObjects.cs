using Quorvel.Util;

namespace Hearthline;

// The rewarded floor objects: the cycles that show them and the triggers that call one up at once. A cycle waits its
// interval, shows the nearest object of its kind in the open part of the current stage, waits while it stands, and
// starts itself afresh. Two layouts exist: separate speed and capacity cycles, or one that shows both together.
public sealed partial class GameManager
{
    /// <summary>The interval of each cycle between two showings, in seconds.</summary>
    public float adObjectCheckTimer => FloorCycleSeconds;

    public float adMoneyObjectCheckTimer => FloorCycleSeconds;
    public float adSpeedObjectCheckTimer => FloorCycleSeconds;
    public float adCapacityObjectCheckTimer => FloorCycleSeconds;

    /// <summary>The largest unpaid share of a zone, in percent, at which an empty purse calls up a money object.</summary>
    public const int MONEY_CALL_CONDITION = 20;

    /// <summary>How long the capacity trigger rests after it fired, in seconds.</summary>
    public const int CHECK_CPAPCITY_COOL_TIME = 10;

    /// <summary>Set the first time a cycle shows a floor object; only that first showing may turn the camera to it.</summary>
    public const string FloorADObjectGuideKey = "FloorADObjectGuide";

    /// <summary>The first restaurant's guide step after which the floor objects come.</summary>
    private const int FloorObjectGuideStep = 17;

    /// <summary>In the other restaurants, the step of the first flow after which they come.</summary>
    private const int FloorObjectFlowStep = 1;

    private const float FloorCycleSeconds = 60f;

    /// <summary>After an upgrade or level-up panel closes, a money object waits this long before it shows.</summary>
    private const float AfterPanelSeconds = 3f;

    /// <summary>Every object that an immediate showing met, to hide all but the one it chose.</summary>
    private readonly List<BoostArea> _tempBoostAres = [];

    /// <summary>Immediate showings under way, by kind, so that a cycle one of them stopped can be started again.</summary>
    private readonly int[] _immediateShows = new int[3];

    private bool _enableActiveCapcity = true;

    private Wait? _untilFloorCycleOpen;
    private Wait? _untilFloorOpen;
    private Wait? _whileFloorLoading;
    private Wait? _whileUpgradePanel;
    private Wait? _whileLevelUpPanel;

    private Wait UntilFloorCycleOpen => _untilFloorCycleOpen ??= Wait.Until(() => IsFloorCycleOpen);
    private Wait UntilFloorOpen => _untilFloorOpen ??= Wait.Until(() => IsFloorOpen);
    private Wait WhileFloorLoading => _whileFloorLoading ??= Wait.While(() => isLoading);
    private Wait WhileUpgradePanel => _whileUpgradePanel ??= Wait.While(() => UpgradeObjectView.IsActiveAnyone);
    private Wait WhileLevelUpPanel => _whileLevelUpPanel ??= Wait.While(() => StarLevelManager.IsOpenView);

    /// <summary>
    /// Whether the floor cycles may show anything in the current stage: the first restaurant once its guide is past
    /// the cash-register steps, another once its first flow is past its opening.
    /// </summary>
    public bool IsFloorCycleOpen =>
        IsFloorOpen && (StageId == 0 || CurInstanceData?.stageFlowIndex.ElementAtOrDefault(0) > FloorObjectFlowStep);

    /// <summary>
    /// Whether the floor rewards may show at all: any stage past the first, or the first once its guide is past the
    /// cash-register steps. The immediate showings and the upgrade zones' ad face need no flow step.
    /// </summary>
    public bool IsFloorOpen =>
        StageId > 0 || (StageId == 0 && Singletons.guideManager?.currentGuideIndex > FloorObjectGuideStep);

    /// <summary>The name of the cycle that shows a kind, under the current layout.</summary>
    public string FloorCycleName(ADObject kind) =>
        kind switch
        {
            ADObject.Money => nameof(MoneyADObjectCheck),
            ADObject.MoveSpeed when FloorADObject == ThreeSlotLayout => nameof(SpeedBoostADObjectCheck),
            ADObject.Capacity when FloorADObject == ThreeSlotLayout => nameof(CapacityBoostADObjectCheck),
            _ => nameof(SpeedCapacityBoostADObjectCheck),
        };

    /// <summary>Stops a kind's cycle and starts it again, so that its next showing comes one interval from now.</summary>
    public void RestartFloorCycle(ADObject kind)
    {
        string name = FloorCycleName(kind);
        RestartRoutine(name, FloorCycle(name));
    }

    public IEnumerator<Wait> MoneyADObjectCheck(float firstDelay)
    {
        yield return Wait.For(FloorInterval(firstDelay, adMoneyObjectCheckTimer));
        yield return Wait.For(AfterPanels());
        MoneyBoostArea? shown = CurStage is { } stage ? NearestMoney(stage, checkBase: false) : null;
        if (shown is not null)
        {
            ShowMoney(shown);
            FirstShowingGuide(shown);
            yield return WhileStanding(shown);
        }
        RestartFloorCycle(ADObject.Money);
    }

    public IEnumerator<Wait> SpeedBoostADObjectCheck(float firstDelay)
    {
        yield return Wait.For(FloorInterval(firstDelay, adSpeedObjectCheckTimer));
        BoostArea? shown = CurStage is { } stage ? NearestBoost(stage, ADObject.MoveSpeed, hide: true) : null;
        if (shown is not null)
        {
            ShowBoost(shown, boostADData.PlayerMoveSpeedBoost);
            FirstShowingGuide(shown);
            yield return WhileStanding(shown);
        }
        RestartNamed(nameof(SpeedBoostADObjectCheck));
    }

    /// <summary>Shows one capacity object at most, then ends; the two-cycle layout starts it on demand.</summary>
    public IEnumerator<Wait> CapacityBoostADObjectCheck(float firstDelay)
    {
        yield return Wait.For(FloorInterval(firstDelay, adCapacityObjectCheckTimer));
        BoostArea? shown = CurStage is { } stage ? NearestBoost(stage, ADObject.Capacity, hide: true) : null;
        if (shown is null)
            yield break;
        ShowBoost(shown, boostADData.PlayerCapacityBoost);
        FirstShowingGuide(shown);
        yield return WhileStanding(shown);
    }

    public IEnumerator<Wait> SpeedCapacityBoostADObjectCheck(float firstDelay)
    {
        yield return Wait.For(FloorInterval(firstDelay, adObjectCheckTimer));
        BoostArea? speed = null;
        BoostArea? capacity = null;
        if (CurStage is { } stage)
        {
            speed = NearestBoost(stage, ADObject.MoveSpeed, hide: true);
            if (speed is not null)
                ShowBoost(speed, boostADData.PlayerMoveSpeedBoost);
            capacity = NearestBoost(stage, ADObject.Capacity, hide: true);
            if (capacity is not null)
                ShowBoost(capacity, boostADData.PlayerCapacityBoost);
        }
        if ((speed ?? capacity) is { } guided)
        {
            FirstShowingGuide(guided);
            yield return Wait.While(() => IsStanding(speed) || IsStanding(capacity));
        }
        RestartNamed(nameof(SpeedCapacityBoostADObjectCheck));
    }

    /// <summary>
    /// Shows the nearest object of a kind now, keeping one that its cycle already shows, then starts that kind's
    /// cycle afresh. A speed object is not offered while a bought or trial ride already doubles the speed.
    /// </summary>
    public IEnumerator<Wait> ADObjectCheckADType(ADObject type)
    {
        _immediateShows[(int)type]++;
        yield return WhileFloorLoading;
        yield return UntilFloorOpen;
        StopRoutine(FloorCycleName(type));

        _tempBoostAres.Clear();
        BoostArea? chosen = null;
        bool rideIdle = SubscritionMoveSpeedDouble == 1f && SegwayMoveSpeedDouble == 1f;
        if (CurStage is { } stage && (type != ADObject.MoveSpeed || rideIdle))
            chosen = NearestBoost(stage, type, hide: false, met: _tempBoostAres);
        foreach (BoostArea area in _tempBoostAres)
        {
            if (area != chosen)
                area.Owner.SetActive(false);
        }
        _tempBoostAres.Clear();

        if (chosen is not null)
        {
            switch (type)
            {
                case ADObject.Money when chosen is MoneyBoostArea money:
                    yield return Wait.For(AfterPanels());
                    ShowMoney(money);
                    break;
                case ADObject.MoveSpeed:
                    ShowBoost(chosen, boostADData.PlayerMoveSpeedBoost);
                    break;
                case ADObject.Capacity:
                    ShowBoost(chosen, boostADData.PlayerCapacityBoost);
                    break;
            }
            yield return WhileStanding(chosen);
        }
        _immediateShows[(int)type] = Math.Max(0, _immediateShows[(int)type] - 1);
        RestartFloorCycle(type);
    }

    /// <summary>Shows the nearest money object now, whatever the stage's progress, then starts the money cycle afresh.</summary>
    public IEnumerator<Wait> ADObjectCheckMoneyADType()
    {
        yield return WhileFloorLoading;
        StopRoutine(nameof(MoneyADObjectCheck));
        yield return Wait.For(AfterPanels());
        MoneyBoostArea? shown = CurStage is { } stage ? NearestMoney(stage, checkBase: true) : null;
        if (shown is not null)
        {
            ShowMoney(shown);
            yield return WhileStanding(shown);
        }
        RestartFloorCycle(ADObject.Money);
    }

    /// <summary>After an unpaid visit: may offer a money floor object when the purse ran dry near the end.</summary>
    public void CheckCallMoneyADObject(bool isReduceCost, float remainRate)
    {
        if (remainRate > 0f && remainRate <= MONEY_CALL_CONDITION)
            CheckCallMoneyADObject(isReduceCost);
    }

    /// <summary>After an unpaid visit in which the player paid something: an empty purse calls up a money object.</summary>
    public void CheckCallMoneyADObject(bool isReduceCost)
    {
        if (!CheckInterstitialTime() || Money != 0 || !isReduceCost)
            return;
        RestartRoutine(nameof(ADObjectCheckMoneyADType), ADObjectCheckMoneyADType());
    }

    /// <summary>
    /// A full player stood at a stocked machine: calls up a capacity floor object, at most once in its rest. It takes
    /// the place of any immediate showing under way; the cycles those had stopped start again.
    /// </summary>
    public void CheckCallCapacityADObject()
    {
        if (!CheckInterstitialTime() || !_enableActiveCapcity)
            return;
        _enableActiveCapcity = false;
        StartRoutine(nameof(CheckCapacityCoolTime), CheckCapacityCoolTime());
        StopRoutine(nameof(ADObjectCheckADType));
        for (int kind = 0; kind < _immediateShows.Length; kind++)
        {
            bool interrupted = _immediateShows[kind] > 0;
            _immediateShows[kind] = 0;
            if (interrupted && (ADObject)kind != ADObject.Capacity)
                RestartFloorCycle((ADObject)kind);
        }
        StartRoutine(nameof(ADObjectCheckADType), ADObjectCheckADType(ADObject.Capacity));
    }

    /// <summary>Arms the capacity trigger again once its rest is over.</summary>
    public IEnumerator<Wait> CheckCapacityCoolTime()
    {
        yield return Wait.Seconds(CHECK_CPAPCITY_COOL_TIME);
        _enableActiveCapcity = true;
    }

    /// <summary>The cycle of a name, started from its interval.</summary>
    private IEnumerator<Wait> FloorCycle(string name) =>
        name switch
        {
            nameof(MoneyADObjectCheck) => MoneyADObjectCheck(0f),
            nameof(SpeedBoostADObjectCheck) => SpeedBoostADObjectCheck(0f),
            nameof(CapacityBoostADObjectCheck) => CapacityBoostADObjectCheck(0f),
            _ => SpeedCapacityBoostADObjectCheck(0f),
        };

    /// <summary>A cycle ends by starting itself afresh; stopping its name first keeps one of each running.</summary>
    private void RestartNamed(string name)
    {
        RestartRoutine(name, FloorCycle(name));
    }

    /// <summary>A cycle's wait before it looks: the stage's progress, its first delay, its interval, the progress again.</summary>
    private IEnumerator<Wait> FloorInterval(float firstDelay, float interval)
    {
        yield return WhileFloorLoading;
        yield return UntilFloorCycleOpen;
        if (firstDelay > 0f)
            yield return Wait.Seconds(firstDelay);
        yield return Wait.Seconds(interval);
        yield return UntilFloorCycleOpen;
    }

    /// <summary>Money waits for an upgrade or level-up panel, and a little after it, so as not to come up under it.</summary>
    private IEnumerator<Wait> AfterPanels()
    {
        if (UpgradeObjectView.IsActiveAnyone)
        {
            yield return WhileUpgradePanel;
            yield return Wait.Seconds(AfterPanelSeconds);
        }
        if (StarLevelManager.IsOpenView)
        {
            yield return WhileLevelUpPanel;
            yield return Wait.Seconds(AfterPanelSeconds);
        }
    }

    /// <summary>
    /// While an object stands. One hidden with its stage, or taken away with it, ends the wait: the stage that shows
    /// again has it hidden, and a cycle kept waiting on it would never show another.
    /// </summary>
    private static Wait WhileStanding(Area area) => Wait.While(() => IsStanding(area));

    private static bool IsStanding(Area? area) => area is { IsDestroyed: false, Owner.ActiveInHierarchy: true };
}
