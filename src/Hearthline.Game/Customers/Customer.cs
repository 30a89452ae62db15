using System.Diagnostics.CodeAnalysis;

namespace Hearthline;

/// <summary>
/// A customer on foot: it queues, orders, pays, eats and leaves. Customers are pooled: the enable hook readies one for
/// a new visit, and the disable hook gives back everything it borrowed.
/// </summary>
public partial class Customer : Component, IGuest
{
    public const string ANIMATION_RUN_KEY = "Run";
    public const string ANIMATION_PHONE_KEY = "Phone";
    public const string ANIMATION_ANGRY_KEY = "Angry";
    public const string ANIMATION_SLEEP_KEY = "Sleep";
    public const string ANIMATION_AWAKE_KEY = "Awake";
    public const string ANIMATION_CARRY_KEY = "Carry";
    public const string ANIMATION_EAT_KEY = "Eat";
    public const string ANIMATION_SIT_KEY = "Sit";
    public const string ANIMATION_SOFA_SIT_KEY = "SofaSit";
    public const string ANIMATION_BAR_SIT_KEY = "BarSit";
    public const string ANIMATION_GROUND_SIT_KEY = "GroundSit";

    /// <summary>Every seated pose; a guest holds one of them while it sits.</summary>
    public static readonly string[] SitKeys =
    [
        ANIMATION_SIT_KEY,
        ANIMATION_SOFA_SIT_KEY,
        ANIMATION_BAR_SIT_KEY,
        ANIMATION_GROUND_SIT_KEY,
    ];

    public const string ANIMATION_RESTROOM_KEY = "Restroom";
    public const string ANIMATION_KIOSK_KEY = "Kiosk";
    public const string ANIMATION_TAKEOUTTABLE_KEY = "TakeOutTable";
    public const string ANIMATION_RIDE_KEY = "Ride";

    private const float LayoutSeconds = 0.1f;

    /// <summary>Every balloon over a customer takes this world turn.</summary>
    public static readonly Vector3 orderBalloonAngle = new(45f, 45f, 0f);

    protected ECustomerType _type;
    private SceneObject? _guideArrow;
    private SceneObject? _troubleCallGauge;
    private SceneObject? _troubleSleepGauge;

    public required CustomerMovement movement { get; init; }
    public required NavAgent navAgent { get; init; }
    public Animator? ThisAnimator { get; init; }

    /// <summary>Walking speed in units a second.</summary>
    public float Speed { get; set; } = 3f;

    // Balloons and props above the head, each optional.
    public SceneObject? sleepBalloon { get; init; }
    public SceneObject? angryBalloon { get; init; }
    public SceneObject[] eatBalloon { get; init; } = [];
    public SceneObject? eatBoostParticle { get; init; }
    public SceneObject? laptop { get; init; }
    public SceneObject? phone { get; init; }

    // Anchors of the carried food: one column on the first stage, one to three columns elsewhere.
    public required SceneObject ItemParent { get; init; }
    public SceneObject? _tray { get; init; }
    public SceneObject? _menuParentForOne { get; init; }
    public SceneObject?[] _menuParentForTwo { get; init; } = new SceneObject?[2];
    public SceneObject?[] _menuParentForThree { get; init; } = new SceneObject?[3];

    /// <summary>Outfit groups on main stages and on event stages.</summary>
    public CustomerSkin[] CustomerSkin { get; init; } = [];
    public CustomerSkin[] CustomerEventSkin { get; init; } = [];

    protected Customer() { }

    /// <summary>A customer built from its prefab's parts; its outfits serve on main and event stages alike.</summary>
    [SetsRequiredMembers]
    protected Customer(CustomerParts parts)
    {
        movement = parts.Movement;
        navAgent = parts.Agent;
        ThisAnimator = parts.Animator;
        ItemParent = parts.ItemParent;
        _tray = parts.Tray;
        _menuParentForOne = parts.One;
        _menuParentForTwo = parts.Two;
        _menuParentForThree = parts.Three;
        sleepBalloon = parts.Sleep;
        angryBalloon = parts.Angry;
        eatBalloon = parts.Eat;
        CustomerSkin = parts.Outfits;
        CustomerEventSkin = parts.Outfits;
    }

    public ECustomerType Type => _type;
    public OrderCustomerType OrderCustomerType { get; set; } = OrderCustomerType.Total;

    /// <summary>The zone of the counter it was sent to.</summary>
    public int Zone { get; set; }

    public SceneObject ThisTransform => Owner;

    /// <summary>The last waypoint passed on the line's path.</summary>
    public int wavepointIndex { get; set; }

    public Counter? targetCounter { get; set; }
    public Table? TargetTable { get; set; }

    /// <summary>Its place in its line as last worked out; the front is 0.</summary>
    public int customerIndex { get; set; }

    public bool IsTrouble { get; set; }

    public ParticleBalloon? SleepParticleBalloon { get; private set; }
    public ParticleBalloon? AngryParticleBalloon { get; private set; }
    public ParticleBalloon?[] EatParticleBalloon { get; private set; } = [];
    public ParticleBalloon? EatBoostParticleBalloon { get; private set; }

    /// <summary>What the customer holds; a stage switch empties it.</summary>
    public List<Item> getItems { get; } = new(20);

    public List<Item> GetItems => getItems;

    // The seat: the zone whose table list holds the table, the table's index there and the chair's; -1 for none.
    public int tableZone { get; set; } = -1;
    public int tableIndex { get; set; } = -1;
    public int chairIndex { get; set; } = -1;

    public bool IsLineUp =>
        _type != ECustomerType.Delivery
        && OrderCustomerType is not (OrderCustomerType.Kiosk or OrderCustomerType.TakeOutTable);

    public bool IsTableCustomer => _type == ECustomerType.Table;
    public bool IsKiosk => OrderCustomerType == OrderCustomerType.Kiosk;
    public bool IsTakeOutTable => OrderCustomerType == OrderCustomerType.TakeOutTable;

    // The order operations; a customer without an order owes nothing.
    public virtual bool HasAnyFoodOrder => false;

    public virtual Dictionary<ItemType, int>? CopyFoodOrder() => null;

    public virtual int GetAllFoodOrderCount() => 0;

    public virtual int GetFoodOrderCount(ItemType itemType) => 0;

    public virtual List<ItemType>? GetFoodOrderType() => null;

    public virtual void AddFoodOrderCount(ItemType itemType, int count) { }

    public virtual void RemoveFoodOrder(ItemType itemType) { }

    public virtual void ItemReposition() { }

    public virtual void Init() { }

    public virtual void UnInit() { }

    /// <summary>Joins a counter's line and dresses.</summary>
    public virtual void Spawn(Counter target, int zone, bool isVip)
    {
        SetTargetCounter(target, zone);
        SetSkin(isVip);
        ThisAnimator?.SetBool(ANIMATION_RESTROOM_KEY, false);
    }

    public virtual void TalkToCounter() { }

    /// <summary>Gives the customer back to its pool.</summary>
    public virtual void ReturnToPool() => Owner.SetActive(false);

    public virtual void PlaceOrder() { }

    public virtual void Exit(bool isHappy) { }

    /// <summary>A count of the carried items by type.</summary>
    public void GetFoodCount(out Dictionary<ItemType, int> counts)
    {
        counts = [];
        foreach (Item item in getItems)
            counts[item.itemType] = counts.GetValueOrDefault(item.itemType) + 1;
    }

    public void SetSkin(bool isVIP)
    {
        if (isVIP)
            SetSkinForcePuton();
        else
            SetSkin();
    }

    public void AllInActviceSkin()
    {
        HideSkins(CustomerSkin);
        HideSkins(CustomerEventSkin);
    }

    // Two loops rather than a concatenation: every visit undresses, and a joined sequence would be garbage each time.
    private static void HideSkins(CustomerSkin[] groups)
    {
        foreach (CustomerSkin group in groups)
        {
            foreach (SceneObject skin in group.Skins)
                skin.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        SleepParticleBalloon = sleepBalloon?.Get<ParticleBalloon>();
        AngryParticleBalloon = angryBalloon?.Get<ParticleBalloon>();
        EatParticleBalloon = [.. eatBalloon.Select(b => b.Get<ParticleBalloon>())];
        EatBoostParticleBalloon = eatBoostParticle?.Get<ParticleBalloon>();
        foreach (SceneObject balloon in eatBalloon)
        {
            balloon.SetActive(true);
            balloon.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        Init();
        Singletons.gameManager ??= GameManager.Instance!;
        wavepointIndex = 0;
        movement.inPathEnd = false;
        tableZone = tableIndex = chairIndex = -1;
        IsTrouble = false;
        StartRoutine(nameof(Reposition), Reposition());
        _tray?.SetActive(false);
    }

    protected override void OnDisable()
    {
        // A walk or turn under way must not carry a pooled customer about.
        Owner.KillTweens();
        ReleaseChair();
        LeaveLines();
        // A pooled customer is taken out again in whichever restaurant comes next: its table must not keep this one.
        TargetTable = null;

        CarriedItems.ReturnAll(getItems);
        CarriedItems.ReturnAll(getGoods);

        EatBoostParticleBalloon?.Stop();
        eatBoostParticle?.SetActive(false);
        laptop?.SetActive(false);
        phone?.SetActive(false);
        HideTroubleMarks();
        UnInit();
        StopRoutine(nameof(Reposition));
    }

    /// <summary>Leaves any counter's line it stands in, and joins the target's.</summary>
    protected void SetTargetCounter(Counter target, int zone)
    {
        if (Singletons.gameManager is { } gm)
        {
            foreach (List<Counter> counters in gm.ZoneCounters)
            {
                foreach (Counter counter in counters)
                    counter.customerList.Remove(this);
            }
        }
        targetCounter?.customerList.Remove(this);
        if (targetKiosk?.customerList.ElementAtOrDefault(kioskIndex) is { } kioskLine)
            kioskLine.Remove(this);
        targetKiosk = null;
        targetCounter = target;
        if (!target.customerList.Contains(this))
            target.customerList.Add(this);
        Zone = zone;
        customerIndex = target.customerList.IndexOf(this);
    }

    /// <summary>A VIP always wears one outfit, from a group that has any.</summary>
    private void SetSkinForcePuton()
    {
        AllInActviceSkin();
        CustomerSkin[] groups = [.. Skins.Where(g => g.Skins.Length > 0)];
        if (groups.Length == 0)
            return;
        SceneObject[] group = groups[Rng.Range(0, groups.Length)].Skins;
        group[Rng.Range(0, group.Length)].SetActive(true);
    }

    /// <summary>
    /// A regular customer wears nothing extra or one of the groups up to the stage's own, with equal chances; on a
    /// stage beyond the groups, any of them. An empty group shows nothing.
    /// </summary>
    private void SetSkin()
    {
        AllInActviceSkin();
        CustomerSkin[] groups = Skins;
        int n = groups.Length;
        int s = Singletons.gameManager?.GetStageIndex() ?? 0;
        int upper = s < n && groups[s].Skins.Length > 0 ? s + 2 : n + 1;
        int r = Rng.Range(0, upper);
        if (r == 0 || groups[r - 1].Skins is not { Length: > 0 } chosen)
            return;
        chosen[Rng.Range(0, chosen.Length)].SetActive(true);
    }

    private CustomerSkin[] Skins => Singletons.gameManager?.IsEventStage() == true ? CustomerEventSkin : CustomerSkin;

    private IEnumerator<Wait> Reposition()
    {
        while (true)
        {
            yield return Yielders.WaitForSeconds(LayoutSeconds);
            ItemReposition();
        }
    }
}
