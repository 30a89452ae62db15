using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The player's avatar: it walks by the stick and carries a stack up to its capacity. Capacity, speed and price bonus
/// are worked out on every read, from the stage's level tables, the boosts and the worn skin.
/// </summary>
public partial class Player : Character
{
    /// <summary>Speeds above these would walk through the stations' trigger zones between two frames.</summary>
    public const float MAX_MAIN_STAGE_SPEED = 15f;

    public const float MAX_EVENT_STAGE_SPEED = 12.5f;

    private const float SignCheckSeconds = 0.1f;
    private const float ModelLiftOnBoost = 0.15f;
    private const float ModelLiftOnSegway = 0.2f;

    /// <summary>Stands in for a stage without tables of its own, so that the player is never without levels.</summary>
    private static readonly PlayerData BuiltInLevels = new();

    /// <summary>A pay zone is serving the player; one zone at a time.</summary>
    public bool isAreaEnter { get; set; }

    /// <summary>The zone the player stands in; Total while in none.</summary>
    public Zone _zone { get; set; } = Zone.Zone_1;

    public Zone Zone
    {
        get => _zone;
        set => _zone = value;
    }

    /// <summary>True while the stack sways because the player walks.</summary>
    public bool isStackItemsMove { get; set; }

    /// <summary>Riding the bought segway.</summary>
    public bool onSegway { get; private set; }

    /// <summary>Riding the vehicle of a timed speed boost.</summary>
    public bool onTimeLimitSegway { get; private set; }

    public PlayerMove? PlayerMove => Owner.Get<PlayerMove>();

    /// <summary>The dressing of the model.</summary>
    public PlayerSkin? PlayerSkin { get; init; }

    // Effects and props of the model, each optional.
    public ParticleEmitter? SpeedUpParticle { get; init; }
    public ParticleEmitter? ClothChangeFX { get; init; }
    public SceneObject? footFX { get; init; }
    public SceneObject? moveSpeedBoostObject { get; init; }
    public SceneObject? capacityBoostObject { get; init; }

    /// <summary>Picks the vehicle of the move-speed prop by kind.</summary>
    public BoostObjectItem? moveSpeedBoostObjectClass { get; init; }

    // The bought scooter and its carrier, shown while the scooter is owned or tried.
    public SceneObject? capacityPurchaseObject { get; init; }
    public SceneObject? moveSpeedPurchaseObject { get; init; }
    public ParticleBalloon? FootFx1 { get; private set; }
    public ParticleBalloon? FootFx2 { get; private set; }

    /// <summary>How many items the player may carry now.</summary>
    public int MaxCount
    {
        get
        {
            GameManager? gm = Singletons.gameManager;
            float level;
            if (gm is not null && gm.IsEventStage())
            {
                level = PlayerTotalUpgradeDatas.GetPlayerUpgradeCapacity(gm.PlayerTotalMaxCountLevel);
            }
            else
            {
                PlayerData data = Levels;
                level = LevelTables.At(
                    data,
                    data.MaxCount,
                    data.TempMaxCount,
                    gm?.PlayerMaxCountLevel ?? 0,
                    "Player MaxCount {0}이므로 기본값으로 적용",
                    static (levels, at) => levels.SetTempMaxData(at)
                );
            }
            float product =
                (gm?.CurPlayerCapacityBoost ?? 1f)
                * level
                * (gm?.SubscritionCapacityDouble ?? 1f)
                * (gm?.SegwayCapacityDouble ?? 1f);
            return MyMath.Math.CeilToInt(product) + (int)SkinBonus(ESkinAbilityType.PlayerCapUp);
        }
    }

    /// <summary>Walking speed now, never above the stage's cap.</summary>
    public float MoveSpeed
    {
        get
        {
            GameManager? gm = Singletons.gameManager;
            bool isEvent = gm is not null && gm.IsEventStage();
            float level = isEvent
                ? PlayerTotalUpgradeDatas.GetPlayerUpgradeSpeed(gm!.PlayerTotalMoveSpeedLevel)
                : LevelTables.At(
                    Levels,
                    Levels.MoveSpeed,
                    Levels.TempMoveSpeed,
                    gm?.PlayerMoveSpeedLevel ?? 0,
                    "Player MoveSpeed {0}이므로 기본값으로 적용",
                    static (levels, at) => levels.SetTempSpeedData(at)
                );
            float sum =
                level
                    * (gm?.CurPlayerMoveSpeedBoost ?? 1f)
                    * (gm?.SubscritionMoveSpeedDouble ?? 1f)
                    * (gm?.SegwayMoveSpeedDouble ?? 1f)
                + (int)SkinBonus(ESkinAbilityType.PlayerSpeedUp);
            return MathF.Min(sum, isEvent ? MAX_EVENT_STAGE_SPEED : MAX_MAIN_STAGE_SPEED);
        }
    }

    /// <summary>Added to the price of each item the player's sales fetch.</summary>
    public int PriceUp
    {
        get
        {
            GameManager? gm = Singletons.gameManager;
            if (gm is not null && gm.IsEventStage())
                return PlayerTotalUpgradeDatas.GetPlayerUpgradePrice(gm.PlayerTotalPriceUpLevel);
            int level = gm?.PlayerPriceUpLevel ?? 0;
            PlayerData data = Levels;
            int value = data.PriceUp.Length == 0 ? 0 : data.PriceUp[Math.Min(level, data.PriceUp.Length - 1)];
            // At level 0 a 0 is the table's own answer, not a gap.
            if (value != 0 || level < 1)
                return value;
            int fallback = data.TempPriceUp[Math.Min(level, data.TempPriceUp.Length - 1)];
            if (fallback == 0)
                return value;
            Log.Warning($"Player PriceUp {value}이므로 기본값으로 적용");
            data.SetTempPriceUpData(level);
            return fallback;
        }
    }

    private static PlayerData Levels => Singletons.gameManager?.CurStage?.PlayerData ?? BuiltInLevels;

    public override void ChangeSkin(int skinIndex, bool isPlayDoorOpenFx)
    {
        if (isPlayDoorOpenFx && ClothChangeFX is { } burst)
        {
            burst.Owner.SetActive(true);
            burst.Play();
        }
        ChangeSkin(skinIndex);
    }

    public override void ChangeSkin(int skinIndex) => PlayerSkin?.Change(skinIndex);

    /// <summary>Plays the speed particles while the speed level is above 0.</summary>
    public void PlaySpeedUp(bool isActive)
    {
        if (SpeedUpParticle is null)
            return;
        if (isActive)
            SpeedUpParticle.Play();
        else
            SpeedUpParticle.Stop();
    }

    /// <summary>Plays both foot effects, or stops them; a missing one is skipped.</summary>
    public void ActiveSpeedParticle(bool isActive)
    {
        if (isActive)
        {
            FootFx1?.Play();
            FootFx2?.Play();
        }
        else
        {
            FootFx1?.Stop();
            FootFx2?.Stop();
        }
    }

    /// <summary>Mounts or leaves the bought segway (isSegway) or the timed boost's vehicle.</summary>
    public void RideASegway(bool isRide, bool isSegway)
    {
        if (isSegway)
            onSegway = isRide;
        else
            onTimeLimitSegway = isRide;

        if (isRide)
        {
            ItemParent.LocalPosition = new Vector3(0f, 1.3f, 0.4f);
            ModelTransform?.LocalPosition = new Vector3(0f, ModelLiftOnSegway, 0f);
            Tray?.LocalPosition = TRAY_ON_SEGWAY_POSITION;
        }
        else
        {
            ItemParent.LocalPosition = Helper.BASIC_ITEM_PARENT_POSITION;
            Tray?.LocalPosition = TRAY_ON_POSITION;
            bool boosted = (Singletons.gameManager?.CurPlayerMoveSpeedBoost ?? 1f) != 1f;
            ModelTransform?.LocalPosition = new Vector3(0f, boosted ? ModelLiftOnBoost : 0f, 0f);
        }
        SetTray(GetMenuCount());
    }

    protected override void OnCreate()
    {
        moveSpeedBoostObject?.SetActive(false);
        capacityBoostObject?.SetActive(false);
        if (footFX is not null)
        {
            List<ParticleBalloon> balloons = footFX.GetAllInChildren<ParticleBalloon>();
            FootFx1 = balloons.ElementAtOrDefault(0);
            FootFx2 = balloons.ElementAtOrDefault(1);
        }
    }

    protected override void OnEnable()
    {
        Singletons.gameManager ??= GameManager.Instance!;
        thisAgent.Speed = MoveSpeed;
        StartRoutine(nameof(Reposition), Reposition());
        FootFx1?.Play();
        FootFx2?.Play();
    }

    protected override void OnDisable()
    {
        moveSpeedBoostObject?.SetActive(false);
        capacityBoostObject?.SetActive(false);
        StopRoutine(nameof(Reposition));
    }

    private static float SkinBonus(ESkinAbilityType ability) => Singletons.skinManager?.ApplySkinStats(ability) ?? 0f;

    /// <summary>Shows the full sign while the stack is at capacity, unless it is a stack of empty cups.</summary>
    private IEnumerator<Wait> Reposition()
    {
        while (true)
        {
            yield return Yielders.WaitForSeconds(SignCheckSeconds);
            SetMaxObject();
        }
    }

    private void SetMaxObject()
    {
        if (Singletons.gameManager?.playerMaxObject is not { } sign)
            return;
        if (getItems.Count < MaxCount)
        {
            if (sign.ActiveSelf)
                sign.SetActive(false);
        }
        // With no capacity at all an empty stack is "full" too; the sign shows, and there is no bottom item to read.
        else if (getItems.Count == 0 || getItems[0].itemType != ItemType.EmptyCup)
        {
            sign.SetActive(true);
        }
    }
}
