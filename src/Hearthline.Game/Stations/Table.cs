namespace Hearthline;

/// <summary>What a table needs of a guest when the meal is over.</summary>
public interface IGuest
{
    void LeaveTable(bool isHappy);
}

/// <summary>A dining table: its chairs fill, the diners eat, and it is left with garbage to clear.</summary>
public partial class Table : Component
{
    private const float TutorialEatRate = 0.4f;
    private const float ChairTurnSeconds = 0.3f;
    private const float ChairTurnDegrees = 80f;
    private const float MinTipFactor = 0.5f;

    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    public MoneyArea? moneyArea { get; set; }
    public TableArea? tablearea { get; set; }
    public int grade { get; set; } = -1;
    public int type { get; set; }
    public int prevType { get; set; }

    /// <summary>Where served food stands and garbage lies; cups start their flight here.</summary>
    public SceneObject? ItemParent { get; init; }

    /// <summary>The chairs, turned askew when the guests leave.</summary>
    public SceneObject[] chairs { get; init; } = [];

    /// <summary>Shown while food or garbage is on the table.</summary>
    public SceneObject? tray { get; init; }

    public List<Customer> customerList { get; } = [];
    public Dictionary<ItemType, List<Item>> getItems { get; } = [];

    /// <summary>The garbage lying on the table; Total when it is clean.</summary>
    public GarbageType garbage { get; set; } = GarbageType.Total;

    private SceneObject? _garbageObject;

    public int garbageCount { get; set; }
    public int cupCount { get; set; }
    public bool customerSleep { get; set; }
    public bool playerCleanEnter { get; set; }
    public bool workerCleanEnter { get; set; }

    /// <summary>Seconds per eaten item at this grade.</summary>
    public float foodEatTime { get; set; } = 1.3f;

    /// <summary>The fee of one eaten item, before the tip and the boost.</summary>
    public int tableFee { get; set; } = 1;

    public bool IsDirty => garbage != GarbageType.Total;

    /// <summary>The table's model of a grade, which flows may wait for; null when it has none.</summary>
    public SceneObject? GetGradeObject(int grade) => gradeObjects.ElementAtOrDefault(grade);

    public void SetType(int value)
    {
        type = value;
        foreach (GradeObjectSetting setting in Owner.GetAllInChildren<GradeObjectSetting>())
            setting.SetType(value);
    }

    public void SetGrade(int value)
    {
        grade = value < 0 && Owner.ActiveInHierarchy ? 0 : value;
        int shown = Math.Clamp(grade, 0, Math.Max(0, gradeObjects.Length - 1));
        for (int g = 0; g < gradeObjects.Length; g++)
            gradeObjects[g].SetActive(g == shown);
    }

    /// <summary>Back to the unbuilt grade.</summary>
    public void GradeInit()
    {
        grade = -1;
        type = 0;
        SetGrade(-1);
        tablearea?.areaObject.SetActive(true);
        tablearea?.tableUpgradeArea?.upgradeAreaObject.SetActive(false);
    }

    /// <summary>Restores the garbage of a dirty table.</summary>
    public void SetGarbage(GarbageType kind)
    {
        if (IsDirty || kind == GarbageType.Total)
            return;
        LayGarbage(kind);
        tray?.SetActive(true);
    }

    public void SetGarbageCount(int count)
    {
        cupCount = count;
        if (count > 0 && !IsDirty)
            LayGarbage((GarbageType)Rng.Range(0, (int)GarbageType.Total));
        else if (count == 0 && IsDirty)
            ClearGarbage();
    }

    /// <summary>The last guest sat down: the meal runs.</summary>
    public void EatFood(bool isHappy) => StartRoutine(nameof(Eat), Eat(isHappy));

    protected override void OnEnable()
    {
        tray?.SetActive(false);
        customerSleep = false;
    }

    protected override void OnDisable()
    {
        playerCleanEnter = false;
        workerCleanEnter = false;
        getItems.Clear();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.Admits(other))
            StartRoutine("TriggerEnter", CleanEntry());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        playerCleanEnter = false;
        // A cleaning already under way goes on to its end.
        StopRoutine("TriggerEnter");
    }

    private IEnumerator<Wait> Eat(bool isHappy)
    {
        cupCount = 0;
        foreach (List<Item> served in getItems.Values)
            cupCount += served.Count;
        for (int i = 0; i < Singletons.gameManager?.selectedTable.Length; i++)
        {
            if (Singletons.gameManager.selectedTable[i] == this)
                Singletons.gameManager.selectedTable[i] = null;
        }
        int fee = Math.Max(1, tableFee);
        for (int n = 0; n < cupCount; n++)
        {
            if (getItems.Values.FirstOrDefault(list => list.Count > 0) is not { } dish)
                continue;
            float rate =
                (Singletons.guideManager?.GuideIndex ?? int.MaxValue) <= (int)GuideIndex.Wait_Eat
                    ? TutorialEatRate
                    : 1f;
            yield return Wait.Seconds(foodEatTime * (Singletons.gameManager?.CurFoodEatSpeedBoost ?? 1f) * rate);
            Item eaten = dish[^1];
            dish.RemoveAt(dish.Count - 1);
            Flight.Pool.Give(eaten);
            if (moneyArea is not null)
            {
                float boost = Singletons.gameManager?.CurPlayerPriceUpBoost ?? 1f;
                float factor = Rng.Range(MinTipFactor, 1f);
                moneyArea.AddMoney(MyMath.Math.CeilToInt(boost * fee * factor));
            }
        }
        foreach (Customer guest in customerList.ToArray())
            (guest as IGuest)?.LeaveTable(isHappy);
        customerList.Clear();
        // A meal of one item leaves no garbage.
        if (!IsDirty && cupCount >= 2)
        {
            LayGarbage((GarbageType)Rng.Range(0, (int)GarbageType.Total));
            FloorGate.GuideStep((int)GuideIndex.Wait_Eat, active: true);
        }
    }

    private IEnumerator<Wait> CleanEntry()
    {
        yield return Wait.Frame;
        if (!FloorGate.IsFree)
            yield break;
        yield return Wait.Until(() => IsDirty && !customerSleep);
        // One cleaning at a time: stepping out and in again must not start a second one and double the cups.
        if (!IsRoutineRunning(nameof(CleaningTableCoroutine)))
            StartRoutine(nameof(CleaningTableCoroutine), CleaningTableCoroutine());
    }

    private IEnumerator<Wait> CleaningTableCoroutine()
    {
        if (workerCleanEnter || FloorGate.Player is not { } player)
            yield break;
        playerCleanEnter = true;
        if (player.getItems is [var bottom, ..] && bottom.itemType != ItemType.EmptyCup)
            yield break;
        FloorGate.GuideStep((int)GuideIndex.Clean_Table, active: true);
        int cups = cupCount;
        var pace = HandOverPace.For(cups);
        float height = Flight.Height(player.getItems);
        SceneObject from = ItemParent ?? Owner;
        for (int left = cups; left > 0; left--)
        {
            FloorGate.Sound(SoundId.GaugeFill, HandOverPace.Pitch(cups, left));
            Haptics.Tap();
            Item cup = Flight.Pool.Take(ItemType.EmptyCup);
            Flight.Detach(cup);
            cup.Owner.Position = from.Position;
            Flight.FlyTo(cup, player.ItemParent.Position + Vector3.Up * height, () => player.GetItem(cup, 0f));
            height += cup.itemSizeY;
            Singletons.gameManager?.ItemCountInit();
            yield return Wait.For(pace.Next());
        }
        ClearGarbage();
        playerCleanEnter = false;
    }

    private void LayGarbage(GarbageType kind)
    {
        garbage = kind;
        if (Singletons.objectPoolManager is { } pools)
            _garbageObject = pools.PopFromPool(kind, (ItemParent ?? Owner).Position);
        foreach (SceneObject chair in chairs)
        {
            Tween.KillByTarget(chair);
            float askew = Rng.Range(-ChairTurnDegrees, ChairTurnDegrees);
            chair.TweenLocalEuler(new Vector3(0f, chair.LocalEuler.Y + askew, 0f), ChairTurnSeconds);
        }
    }

    private void ClearGarbage()
    {
        if (_garbageObject is not null && Singletons.objectPoolManager is { } pools)
            pools.PushToPool(garbage, _garbageObject);
        _garbageObject = null;
        garbage = GarbageType.Total;
        tray?.SetActive(false);
    }
}
