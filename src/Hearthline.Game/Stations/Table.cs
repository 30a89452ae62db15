namespace Hearthline;

/// <summary>What a table needs of a guest when the meal is over.</summary>
public interface IGuest
{
    void LeaveTable(bool isHappy);
}

/// <summary>A dining table: its chairs fill, the diners eat, and it is left with garbage to clear.</summary>
public partial class Table : Component
{
    /// <summary>Seconds per eaten item by grade, a value per look.</summary>
    private static readonly float[][] DefaultEatSeconds =
    [
        [1.3f],
        [0.9f, 0.9f, 0.9f],
        [0.5f, 0.5f, 0.5f],
        [0.1f, 0.1f, 0.1f],
    ];

    /// <summary>The tip, in percent of the fee, by grade, a value per look.</summary>
    private static readonly float[][] DefaultTipPercent =
    [
        [0f],
        [0f, 0f, 5f],
        [5f, 5f, 10f],
        [10f, 10f, 20f],
    ];

    private const float EmptyTableEatSeconds = 5f;

    /// <summary>The station's model of each grade, by grade.</summary>
    public SceneObject[] gradeObjects { get; set; } = [];

    public MoneyArea? moneyArea { get; set; }
    public TableArea? tablearea { get; set; }
    public int grade { get; set; } = -1;
    public int type { get; set; }
    public int prevType { get; set; }

    /// <summary>The first serving spot, where garbage lies and cups start their flight.</summary>
    public SceneObject? itemParent { get; init; }

    public SceneObject? itemParent2 { get; init; }
    public SceneObject? itemParent3 { get; init; }

    /// <summary>The first serving spot; the second and third fall back to it.</summary>
    public SceneObject ItemParent => itemParent ?? Owner;

    public SceneObject ItemParent2 => itemParent2 ?? ItemParent;

    public SceneObject ItemParent3 => itemParent3 ?? ItemParent;

    // The seating style, from which a guest chooses its pose.
    public bool isBarTable { get; init; }
    public bool isSofaTable { get; init; }

    /// <summary>Guests sit on the floor; such a table never gets a sleeper.</summary>
    public bool isGround { get; init; }

    /// <summary>The table's served items, by kind.</summary>
    public Dictionary<ItemType, List<Item>> GetItems => getItems;

    /// <summary>Where the spots go for one, two and three kinds of food; zero leaves a spot where it stands.</summary>
    public Vector3 PARENT_POSITION_ONE_MENU { get; init; }

    public Vector3[] PARENT_POSITION_TWO_MENU { get; init; } = [];
    public Vector3[] PARENT_POSITION_THREE_MENU { get; init; } = [];

    /// <summary>The chairs on the floor, where guests sit facing the table; turned askew when they leave.</summary>
    public SceneObject[] chairs { get; init; } = [];

    /// <summary>Each chair's resting turn, to which it comes back once the table is clean.</summary>
    private Vector3[] _chairRest = [];
    private bool[] _chairClaimed = [];

    /// <summary>Each chair's model of each grade: [chair][grade].</summary>
    public SceneObject[][] chairObjects { get; init; } = [];

    /// <summary>Seconds per eaten item, by grade and look.</summary>
    public TypeValueFloat[] FoodEatTimerLevel { get; set; } = [];

    /// <summary>The tip in percent, by grade and look.</summary>
    public TypeValueFloat[] TipPriceIncreaseLevel { get; set; } = [];

    public string AreaStageObjectDataKey => tablearea?._upgradableObjectDataKey ?? "";

    /// <summary>Shown while food or garbage is on the table.</summary>
    public SceneObject? tray { get; init; }

    public List<Customer> customerList { get; } = [];
    public Dictionary<ItemType, List<Item>> getItems { get; } = [];

    /// <summary>The garbage lying on the table; Total when it is clean.</summary>
    public GarbageType garbage { get; set; } = GarbageType.Total;

    /// <summary>The kinds of garbage a meal here may leave; none leaves the table clean.</summary>
    public GarbageType[] garbageType { get; init; } =
    [.. Enumerable.Range(0, (int)GarbageType.Total).Select(kind => (GarbageType)kind)];

    private SceneObject? _garbageObject;

    public int garbageCount { get; set; }
    public int cupCount { get; set; }
    public bool customerSleep { get; set; }
    public bool playerCleanEnter { get; set; }
    public bool workerCleanEnter { get; set; }

    public bool IsDirty => garbage != GarbageType.Total;

    /// <summary>The table's model of a grade, which flows may wait for; null when it has none.</summary>
    public SceneObject? GetGradeObject(int grade) => gradeObjects.ElementAtOrDefault(grade);

    public void SetType(int value)
    {
        type = value;
        GradeObjectSetting.SetTypeUnder(Owner, value);
    }

    public void SetGrade(int value)
    {
        grade = value < 0 && Owner.ActiveInHierarchy ? 0 : value;
        int shown = Math.Clamp(grade, 0, Math.Max(0, gradeObjects.Length - 1));
        for (int g = 0; g < gradeObjects.Length; g++)
            gradeObjects[g].SetActive(g == shown);
        foreach (SceneObject[] chair in chairObjects)
        {
            for (int g = 0; g < chair.Length; g++)
                chair[g].SetActive(g == Math.Min(shown, chair.Length - 1));
        }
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

    public float GetFoodEatTimerLevel() => GetFoodEatTimerLevel(grade, type);

    public float GetFoodEatTimerLevel(int level, int look) =>
        StationLevels.Lookup(FoodEatTimerLevel, DefaultEatSeconds, level, look, EmptyTableEatSeconds);

    public float GetTipPriceIncreaseLevel() => GetTipPriceIncreaseLevel(grade, type);

    public float GetTipPriceIncreaseLevel(int level, int look) =>
        StationLevels.Lookup(TipPriceIncreaseLevel, DefaultTipPercent, level, look, 0f);

    /// <summary>Food is on the table.</summary>
    public void SetTray() => tray?.SetActive(true);

    /// <summary>Places the serving spots for the kinds brought: one in the middle, or two or three in a drawn order.</summary>
    public void SetFoodParent(Dictionary<ItemType, int> counts, Dictionary<ItemType, List<Item>> items)
    {
        int kinds =
            counts.Count(pair => pair.Value > 0)
            + items.Count(pair => pair.Value.Count > 0 && !counts.ContainsKey(pair.Key));
        SceneObject[] spots = [ItemParent, ItemParent2, ItemParent3];
        Vector3[]? places = kinds switch
        {
            2 => PARENT_POSITION_TWO_MENU,
            3 => PARENT_POSITION_THREE_MENU,
            _ => null,
        };
        if (places is { Length: > 0 } && places.Length >= kinds)
        {
            List<int> order = [.. Enumerable.Range(0, kinds)];
            for (int spot = 0; spot < kinds; spot++)
            {
                int pick = Rng.Range(0, order.Count);
                spots[spot].LocalPosition = places[order[pick]];
                order.RemoveAt(pick);
            }
        }
        else if (PARENT_POSITION_ONE_MENU != Vector3.Zero)
        {
            ItemParent.LocalPosition = PARENT_POSITION_ONE_MENU;
        }
    }

    /// <summary>Stacks the served items of each kind anew, dropping those that are gone.</summary>
    public void ItemReposition()
    {
        foreach (List<Item> served in getItems.Values)
        {
            served.RemoveAll(item => !item.Owner.ActiveSelf);
            float height = 0f;
            foreach (Item item in served)
            {
                if (Tween.IsTweening(item.Owner))
                {
                    if (item.Owner.LocalPosition.Y != height)
                        item.Owner.LocalPosition = item.Owner.LocalPosition with { Y = height };
                }
                else
                {
                    item.Owner.LocalPosition = Vector3.Up * height;
                    item.Owner.LocalRotation = Quaternion.Identity;
                }
                height += item.itemSizeY;
            }
        }
    }

    /// <summary>A guest has claimed the chair, from the moment it sets off for it until it leaves the table.</summary>
    public bool IsChairClaimed(int chair) => chair >= 0 && chair < _chairClaimed.Length && _chairClaimed[chair];

    public void SetChairClaimed(int chair, bool claimed)
    {
        if (_chairClaimed.Length != chairs.Length)
            Array.Resize(ref _chairClaimed, chairs.Length);
        if (chair >= 0 && chair < _chairClaimed.Length)
            _chairClaimed[chair] = claimed;
    }

    public bool HasFreeChair()
    {
        for (int i = 0; i < chairs.Length; i++)
        {
            if (!IsChairClaimed(i))
                return true;
        }
        return false;
    }

    /// <summary>Puts one pooled item of a kind on the first spot.</summary>
    public void AddItem(ItemType kind)
    {
        Item item = Flight.Pool.Take(kind);
        Tween.KillByTarget(item.Owner);
        item.Owner.SetParent(ItemParent, keepWorldPose: false);
        item.Owner.LocalScale = Vector3.One;
        if (!getItems.TryGetValue(kind, out List<Item>? list))
            getItems[kind] = list = new List<Item>(15);
        item.Owner.LocalPosition = Vector3.Up * Flight.Height(list);
        list.Add(item);
    }

    protected override void OnCreate()
    {
        _chairRest = [.. chairs.Select(chair => chair.LocalEuler)];
        // Only the eating time and the tip come from the row; without tables loaded the defaults stand.
        if (tablearea?.StageObjectData is { } row && Statics.DataBase.Initialized)
        {
            FoodEatTimerLevel = Levels(row, EAbilityType.Delay_Pixed, DefaultEatSeconds);
            TipPriceIncreaseLevel = Levels(row, EAbilityType.IncreaseSellPrice_Percent, DefaultTipPercent);
        }
    }

    private static TypeValueFloat[] Levels(
        Quorvel.Statics.StageObjectData row,
        EAbilityType ability,
        float[][] defaults
    )
    {
        var groups = row.AbilityDataList;
        var table = new TypeValueFloat[groups.Length];
        for (int g = 0; g < groups.Length; g++)
        {
            float[] values = [];
            Helper.InitDataForTryParseAbility(
                ref values,
                defaults[Math.Min(g, defaults.Length - 1)],
                groups[g],
                ability,
                ""
            );
            table[g] = new TypeValueFloat(values);
        }
        return table;
    }

    protected override void OnEnable()
    {
        tray?.SetActive(false);
        customerSleep = false;
    }

    protected override void OnDisable()
    {
        playerCleanEnter = false;
        workerCleanEnter = false;
        // A hidden table holds no staff claims: the worker or robot that reserved it must choose again.
        workerTarget = null;
        cleanerTarget = null;
        getItems.Clear();
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (FloorGate.IsPlayer(other) && FloorGate.PlayerOf(other) is { } player)
            StartRoutine("TriggerEnter", CleanEntry(player));
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!FloorGate.IsPlayer(other))
            return;
        // A cleaning already under way goes on to its end, and keeps the table claimed until then.
        if (!IsRoutineRunning(nameof(CleaningTableCoroutine)))
            playerCleanEnter = false;
        StopRoutine("TriggerEnter");
    }
}
