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
    private const int MinGarbageItems = 2;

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
        if (count > 0 && !IsDirty && garbageType.Length > 0)
            LayGarbage(AnyGarbage());
        else if (count == 0 && IsDirty)
            ClearGarbage();
    }

    /// <summary>The last guest sat down: the meal runs.</summary>
    public void EatFood(bool isHappy) => StartRoutine(nameof(Eat), Eat(isHappy));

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

    /// <summary>The zone whose table list holds this table; 0 when none does.</summary>
    private int ZoneIndex(GameManager game)
    {
        for (int z = 0; z < game.ZoneTables.Length; z++)
        {
            if (game.ZoneTables[z].Contains(this))
                return z;
        }
        return 0;
    }

    private IEnumerator<Wait> Eat(bool isHappy)
    {
        cupCount = 0;
        foreach (List<Item> served in getItems.Values)
            cupCount += served.Count;
        GameManager? game = Singletons.gameManager;
        for (int i = 0; i < game?.selectedTable.Length; i++)
        {
            if (game.selectedTable[i] == this)
                game.selectedTable[i] = null;
        }
        int fee = Fee();
        bool tableGuests = customerList.Any(guest => guest.IsTableCustomer);
        bool vip = !tableGuests && customerList.Any(guest => guest.Type == ECustomerType.VIP);
        for (int n = 0; n < cupCount; n++)
        {
            if (getItems.Values.Where(list => list.Count > 0).ToList() is not [_, ..] dishes)
                continue;
            List<Item> dish = dishes[Rng.Range(0, dishes.Count)];
            yield return Wait.Seconds(
                GetFoodEatTimerLevel() * (game?.CurFoodEatSpeedBoost ?? 1f) * EatRate(tableGuests, vip)
            );
            if (dish.Count == 0)
                continue;
            Item eaten = dish[^1];
            dish.RemoveAt(dish.Count - 1);
            Flight.Pool.Give(eaten);
            // Guests of a phoned-in table order paid when they ordered.
            if (moneyArea is not null && !tableGuests)
            {
                float boost = game?.CurPlayerPriceUpBoost ?? 1f;
                moneyArea.AddMoney(MyMath.Math.CeilToInt(boost * fee * Rng.Range(MinTipFactor, 1f)));
            }
        }
        // Before the guests leave, one of them may doze off at the table and hold it.
        if (game is not null && Singletons.troubleManager is { } troubles)
            troubles.TableSleepDraw(this, ZoneIndex(game));
        foreach (Customer guest in customerList.ToArray())
            (guest as IGuest)?.LeaveTable(isHappy);
        customerList.Clear();
        // A meal of one item leaves no garbage.
        if (!IsDirty && cupCount >= MinGarbageItems && garbageType.Length > 0)
        {
            if (PARENT_POSITION_ONE_MENU != Vector3.Zero)
                ItemParent.LocalPosition = PARENT_POSITION_ONE_MENU;
            LayGarbage(AnyGarbage());
            FloorGate.GuideStep((int)GuideIndex.Wait_Eat, active: true);
        }
    }

    /// <summary>
    /// The share of the table's eating time that a meal takes: guests of a phoned-in table order and VIPs eat quicker,
    /// and so do the first meals of the guide, so that a new player sees the table pay without waiting.
    /// </summary>
    private static float EatRate(bool tableGuests, bool vip)
    {
        GameManager? game = Singletons.gameManager;
        if (tableGuests)
            return game?.TableCustomerFoodEatTimeRate ?? GameManager.DefaultTableCustomerFoodEatTimeRate;
        if (vip)
            return game?.VipFoodEatTimeRate ?? GameManager.DefaultVipFoodTimeRate;
        bool tutorial = (Singletons.guideManager?.GuideIndex ?? int.MaxValue) <= (int)GuideIndex.Wait_Eat;
        return tutorial ? TutorialEatRate : 1f;
    }

    private GarbageType AnyGarbage() => garbageType[Rng.Range(0, garbageType.Length)];

    /// <summary>The fee of one eaten item at this table, as the stage and the player stand now.</summary>
    private int Fee()
    {
        GameManager? game = Singletons.gameManager;
        int zone = 0;
        for (int z = 0; z < game?.ZoneTables.Length; z++)
        {
            if (game.ZoneTables[z].Contains(this))
                zone = z;
        }
        IReadOnlyList<StageItem>? orders = game?.CurStage?.CustomerCoffeeOrder;
        int price = orders is [_, ..] ? orders[Math.Min(zone, orders.Count - 1)].itemPrice : 1;
        return FeeOf(
            price + (FloorGate.Player?.PriceUp ?? 0),
            Quorvel.Core.User.NoAds,
            game?.IapItemPriceDebuff ?? 1f,
            GetTipPriceIncreaseLevel()
        );
    }

    /// <summary>
    /// The fee of one eaten item: the food's price with the player's rise, cut for a player without ads, then raised
    /// by the tip in percent; at least 1.
    /// </summary>
    public static int FeeOf(int price, bool noAds, float priceCut, float tipPercent)
    {
        int fee = NoAdsPriceCut.Apply(price, noAds, priceCut);
        if (tipPercent != 0f)
            fee = MyMath.Math.CeilToInt((1f + tipPercent * 0.01f) * fee);
        return Math.Max(1, fee);
    }

    private IEnumerator<Wait> CleanEntry(Player player)
    {
        yield return Wait.For(FloorGate.Arrive());
        if (!FloorGate.IsFree)
            yield break;
        yield return Wait.Until(() => IsDirty && !customerSleep);
        // One cleaning at a time: stepping out and in again must not start a second one and double the cups.
        if (!IsRoutineRunning(nameof(CleaningTableCoroutine)))
            StartRoutine(nameof(CleaningTableCoroutine), CleaningTableCoroutine(player));
    }

    private IEnumerator<Wait> CleaningTableCoroutine(Player player)
    {
        // Hands with food take no cups: the table is not claimed, so a worker may still clear it.
        if (workerCleanEnter || player.getItems is [var bottom, ..] && bottom.itemType != ItemType.EmptyCup)
            yield break;
        playerCleanEnter = true;
        FloorGate.GuideStep((int)GuideIndex.Clean_Table, active: true);
        int cups = cupCount;
        var pace = HandOverPace.For(cups);
        float height = Flight.Height(player.getItems);
        SceneObject from = ItemParent;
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
            _garbageObject = pools.PopFromPool(kind, ItemParent.Position);
        for (int i = 0; i < chairs.Length; i++)
        {
            Tween.KillByTarget(chairs[i]);
            float askew = Rng.Range(-ChairTurnDegrees, ChairTurnDegrees);
            chairs[i].TweenLocalEuler(Rest(i) + new Vector3(0f, askew, 0f), ChairTurnSeconds);
        }
    }

    private void StraightenChairs()
    {
        for (int i = 0; i < chairs.Length; i++)
        {
            Tween.KillByTarget(chairs[i]);
            chairs[i].TweenLocalEuler(Rest(i), ChairTurnSeconds);
        }
    }

    private Vector3 Rest(int chair) => chair < _chairRest.Length ? _chairRest[chair] : chairs[chair].LocalEuler;

    public void ClearGarbage()
    {
        if (_garbageObject is not null && Singletons.objectPoolManager is { } pools)
            pools.PushToPool(garbage, _garbageObject);
        _garbageObject = null;
        garbage = GarbageType.Total;
        cupCount = 0;
        tray?.SetActive(false);
        StraightenChairs();
    }
}
