using System.Globalization;

namespace Hearthline;

// The levels that the upgrade screens raise and the player, the workers and the cleaner read, with the fixed rates
// and the product multipliers. The per-stage levels live in the stage's record; the stage-wide "total" levels and the
// cleaner's are kept in the typed store and written through.
public sealed partial class GameManager
{
    public const int MaxCleanerSpeedLevel = 5;
    public const float cleanerMoveSpeedFirst = 1f;
    public const float cleanerMoveSpeedPlus = 0.1f;
    public const int cleanerChargeTimeFirst = 180;
    public const int cleanerChargeTimePlus = 10;

    private const string MoveSpeedParameter = "MoveSpeed";
    private const string PlayerTotalMaxCountLevelKey = "PlayerTotalMaxCountLevel";
    private const string PlayerTotalMoveSpeedLevelKey = "PlayerTotalMoveSpeedLevel";
    private const string PlayerTotalPriceUpLevelKey = "PlayerTotalPriceUpLevel";
    internal const string PlayerTotalEventMaxCountLevelKey = "PlayerTotalEventMaxCountLevel{0}";
    internal const string PlayerTotalEventMoveSpeedLevelKey = "PlayerTotalEventMoveSpeedLevel{0}";
    internal const string PlayerTotalEventPriceUpLevelKey = "PlayerTotalEventPriceUpLevel{0}";
    private const string CleanerSpeedLevelKey = "CleanerSpeedLevel";
    private const string CleanerChargeTimeLevelKey = "CleanerChargeTimeLevel";

    // The stage of the main stages' shared total levels, which no event stage has.
    private const int MainStagesTotal = -1;

    // The walk animation runs faster with each level, and slower while the boost's prop carries the player.
    private const float BaseAnimationSpeed = 1f;
    private const float AnimationSpeedPerLevel = 0.025f;
    private const float PropAnimationSpeed = 0.3f;
    private const float PropAnimationSpeedPerLevel = 0.01f;

    private readonly Dictionary<int, float> _cleanerChargeTimers = [];

    // The total levels read so far, by store key: the main stages share one set, each event stage has its own.
    private readonly Dictionary<(string Key, int Stage), int> _totalLevels = [];
    private int _playerMoveSpeedLevel;
    private int[] _zoneWorkerCount = [0, 0];
    private int[] _zoneWorkerMaxCountLevel = [0, 0];
    private int[] _zoneWorkerMoveSpeedLevel = [0, 0];

    // The player's levels of the current stage, copied from and into its record.
    public int PlayerMaxCountLevel { get; set; }

    public int PlayerMoveSpeedLevel
    {
        get => _playerMoveSpeedLevel;
        set
        {
            _playerMoveSpeedLevel = value;
            SetPlayerMoveSpeedAnimation();
            PlayerSpeedUp(value > 0);
        }
    }

    public int PlayerPriceUpLevel { get; set; }

    /// <summary>The capacity level of the total upgrade panel: one for all main stages, one per event stage.</summary>
    public int PlayerTotalMaxCountLevel
    {
        get => TotalLevel(PlayerTotalMaxCountLevelKey, PlayerTotalEventMaxCountLevelKey);
        set => SetTotalLevel(PlayerTotalMaxCountLevelKey, PlayerTotalEventMaxCountLevelKey, value);
    }

    /// <inheritdoc cref="PlayerTotalMaxCountLevel"/>
    public int PlayerTotalMoveSpeedLevel
    {
        get => TotalLevel(PlayerTotalMoveSpeedLevelKey, PlayerTotalEventMoveSpeedLevelKey);
        set
        {
            SetTotalLevel(PlayerTotalMoveSpeedLevelKey, PlayerTotalEventMoveSpeedLevelKey, value);
            SetPlayerTotalMoveSpeedAnimation();
            PlayerSpeedUp(value > 0);
        }
    }

    /// <inheritdoc cref="PlayerTotalMaxCountLevel"/>
    public int PlayerTotalPriceUpLevel
    {
        get => TotalLevel(PlayerTotalPriceUpLevelKey, PlayerTotalEventPriceUpLevelKey);
        set => SetTotalLevel(PlayerTotalPriceUpLevelKey, PlayerTotalEventPriceUpLevelKey, value);
    }

    // Per zone of the current stage: hired workers and their levels. Setting replaces the whole array.
    public int[] ZoneWorkerCount
    {
        get => _zoneWorkerCount;
        set => _zoneWorkerCount = value;
    }

    public int[] ZoneWorkerMaxCountLevel
    {
        get => _zoneWorkerMaxCountLevel;
        set => _zoneWorkerMaxCountLevel = value;
    }

    public int[] ZoneWorkerMoveSpeedLevel
    {
        get => _zoneWorkerMoveSpeedLevel;
        set
        {
            _zoneWorkerMoveSpeedLevel = value;
            SetWorkerMoveSpeedAnimation();
        }
    }

    // Store products raise these; 1 otherwise.
    public int PriceDouble { get; set; } = 1;
    public int SubscritionPriceDouble { get; set; } = 1;
    public int OfflineRewardDouble { get; set; } = 1;
    public float SubscritionCapacityDouble { get; set; } = 1f;
    public float SubscritionMoveSpeedDouble { get; set; } = 1f;
    public float SegwayCapacityDouble { get; set; } = 1f;
    public float SegwayMoveSpeedDouble { get; set; } = 1f;

    /// <summary>Grants every rewarded-ad reward at once without an ad. Off as shipped.</summary>
    public bool NoRewardADS { get; init; }

    /// <summary>The robot's speed level, at most <see cref="MaxCleanerSpeedLevel"/>; kept in the store.</summary>
    public int CleanerSpeedLevel
    {
        get => field;
        set
        {
            field = value;
            Prefs.Typed.SetInt(CleanerSpeedLevelKey, value);
        }
    }

    /// <summary>The robot's charge-time level; kept in the store.</summary>
    public int CleanerChargeTimeLevel
    {
        get => field;
        set
        {
            field = value;
            Prefs.Typed.SetInt(CleanerChargeTimeLevelKey, value);
        }
    }

    public float CleanerMoveSpeed => cleanerMoveSpeedFirst + cleanerMoveSpeedPlus * CleanerSpeedLevel;
    public int CleanerChargeSeconds => cleanerChargeTimeFirst + CleanerChargeTimeLevel * cleanerChargeTimePlus;

    public float BoostTime => 180f;
    public float UIBoostTime => 300f;
    public float SegwayExperienceTime => 180f;
    public float VipPriceRate => 2f;
    public float VipFoodSellTimeRate => DefaultVipFoodTimeRate;
    public float VipFoodEatTimeRate => DefaultVipFoodTimeRate;
    public float TableCustomerFoodEatTimeRate => DefaultTableCustomerFoodEatTimeRate;

    /// <summary>The shares of the usual time that serving and eating take for these guests, when no game runs.</summary>
    public const float DefaultVipFoodTimeRate = 0.5f;
    public const float DefaultTableCustomerFoodEatTimeRate = 0.2f;

    /// <summary>1 less the remote price debuff, for a player who bought no ads.</summary>
    public float IapItemPriceDebuff { get; set; } = 1f;

    /// <summary>Seconds of robot charge left on the current stage; each stage keeps its own, from 0.</summary>
    public float CurCleanerChargeTimer
    {
        get => _cleanerChargeTimers.GetValueOrDefault(StageId);
        set => _cleanerChargeTimers[StageId] = value;
    }

    /// <summary>Reads the cleaner's levels from the store, as a robot does when it starts.</summary>
    public void LoadCleanerLevels()
    {
        if (Prefs.Typed.HasKey(CleanerSpeedLevelKey))
            CleanerSpeedLevel = Prefs.Typed.GetInt(CleanerSpeedLevelKey);
        if (Prefs.Typed.HasKey(CleanerChargeTimeLevelKey))
            CleanerChargeTimeLevel = Prefs.Typed.GetInt(CleanerChargeTimeLevelKey);
    }

    /// <summary>The player's walk speed follows its level, and the running boost.</summary>
    public void SetPlayerMoveSpeedAnimation()
    {
        if (IsEventStage())
        {
            SetPlayerTotalMoveSpeedAnimation();
            return;
        }
        SetPlayerAnimationSpeed(PlayerMoveSpeedLevel);
    }

    public void SetPlayerTotalMoveSpeedAnimation() => SetPlayerAnimationSpeed(PlayerTotalMoveSpeedLevel);

    /// <summary>Every worker walks at its zone's level; the decoration, skin and product workers at zone 0's.</summary>
    public void SetWorkerMoveSpeedAnimation()
    {
        if (CurStage is not { } stage)
            return;
        bool boosted = CurWorkerMoveSpeedBoostLevel != -1;
        float perLevel = boosted ? PropAnimationSpeedPerLevel : AnimationSpeedPerLevel;
        float start = boosted ? PropAnimationSpeed : BaseAnimationSpeed;
        for (int zone = 0; zone < stage.ZoneWorkers.Count && zone < ZoneWorkerMoveSpeedLevel.Length; zone++)
        {
            foreach (Worker worker in stage.ZoneWorkers[zone].workers)
                SetAnimationSpeed(worker, ZoneWorkerMoveSpeedLevel[zone] * perLevel + start);
        }
        float first = ZoneWorkerMoveSpeedLevel[0] * perLevel + start;
        foreach (Worker worker in stage.DecorationWorkers.Concat(stage.SkinWorkers).Concat(stage.ProductWorkers))
            SetAnimationSpeed(worker, first);
    }

    private void SetPlayerAnimationSpeed(int level)
    {
        if (CurStage?.Player is not { } player)
            return;
        int boost = CurPlayerMoveSpeedBoostLevel;
        float speed =
            boost == -1 ? BaseAnimationSpeed + AnimationSpeedPerLevel * level
            : IsPlayerMoveSpeedBoostPropShown ? PropAnimationSpeed + PropAnimationSpeedPerLevel * level
            : BaseAnimationSpeed + AnimationSpeedPerLevel * level + AnimationSpeedPerLevel * (boost + 1);
        SetAnimationSpeed(player, speed);
    }

    private static void SetAnimationSpeed(Character character, float speed)
    {
        if (character.Owner.ActiveInHierarchy && character.Owner.GetInChildren<Animator>() is { } animator)
            animator.SetFloat(MoveSpeedParameter, speed);
    }

    /// <summary>The player's speed-up trail shows while a move-speed level is above 0.</summary>
    private void PlayerSpeedUp(bool isOn) => CurStage?.Player?.ActiveSpeedParticle(isOn);

    // The total levels are read from the store once per key and kept: the player asks for them every frame, and an
    // event stage's key would otherwise be formatted each time.
    private int TotalLevel(string mainKey, string eventKey)
    {
        (string Key, int Stage) key = TotalKey(mainKey, eventKey);
        if (!_totalLevels.TryGetValue(key, out int level))
        {
            level = Prefs.Typed.GetInt(StoreKey(key), 0);
            _totalLevels[key] = level;
        }
        return level;
    }

    private void SetTotalLevel(string mainKey, string eventKey, int value)
    {
        (string Key, int Stage) key = TotalKey(mainKey, eventKey);
        _totalLevels[key] = value;
        Prefs.Typed.SetInt(StoreKey(key), value);
    }

    private (string Key, int Stage) TotalKey(string mainKey, string eventKey) =>
        IsEventStage() ? (eventKey, StageId) : (mainKey, MainStagesTotal);

    private static string StoreKey((string Key, int Stage) key) =>
        key.Stage == MainStagesTotal ? key.Key : string.Format(CultureInfo.InvariantCulture, key.Key, key.Stage);
}
