namespace Hearthline;

// The timed boosts of each stage: multipliers, levels and timers, and how each kind starts. Every map is
// keyed by stage id, so a stage's boosts rest while another stage is current. Nothing of this is saved: a restart
// finds every boost off.
public sealed partial class GameManager
{
    private const float NoBoost = 1f;
    private const int NoLevel = -1;

    /// <summary>The level a prop-owning player boost stores while it runs.</summary>
    private const int PropLevel = 0;

    /// <summary>The kick scooter among the move-speed vehicles, which the player rides standing.</summary>
    public const int KickScooterKind = 1;

    private const string RideDuckParameter = "RideDuck";
    private const float ModelLift = 0.15f;
    private const float BuildEffectHeight = 0.5f;

    /// <summary>The multipliers of each kind of boost by level.</summary>
    public BoostADData boostADData { get; init; } = new();

    public Dictionary<int, float> PlayerCapacityBoost { get; } = [];
    public Dictionary<int, int> PlayerCapacityBoostLevel { get; } = [];
    public Dictionary<int, float> PlayerCapacityBoostTimer { get; } = [];
    public Dictionary<int, float> PlayerMoveSpeedBoost { get; } = [];
    public Dictionary<int, int> PlayerMoveSpeedBoostLevel { get; } = [];
    public Dictionary<int, float> PlayerMoveSpeedBoostTimer { get; } = [];
    public Dictionary<int, int> SelectedPlayerMoveSpeedBoostItem { get; } = [];
    public Dictionary<int, float> PlayerPriceUpBoost { get; } = [];
    public Dictionary<int, float> PlayerPriceUpBoostTimer { get; } = [];
    public Dictionary<int, float> WorkerCapacityBoost { get; } = [];
    public Dictionary<int, int> WorkerCapacityBoostLevel { get; } = [];
    public Dictionary<int, float> WorkerCapacityBoostTimer { get; } = [];
    public Dictionary<int, float> WorkerMoveSpeedBoost { get; } = [];
    public Dictionary<int, int> WorkerMoveSpeedBoostLevel { get; } = [];
    public Dictionary<int, float> WorkerMoveSpeedBoostTimer { get; } = [];
    public Dictionary<int, float> FoodEatSpeedBoost { get; } = [];
    public Dictionary<int, float> FoodEatSpeedBoostTimer { get; } = [];

    /// <summary>The running player capacity boost shows its own prop (no bought one was showing when it began).</summary>
    public Dictionary<int, bool> CapacityBoost { get; } = [];

    /// <summary>The running player move-speed boost shows its own vehicle.</summary>
    public Dictionary<int, bool> MoveSpeedBoost { get; } = [];

    // The current stage's boost multipliers: 1 while no boost runs.
    public float CurPlayerCapacityBoost => PlayerCapacityBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurPlayerMoveSpeedBoost => PlayerMoveSpeedBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurPlayerPriceUpBoost => PlayerPriceUpBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurWorkerCapacityBoost => WorkerCapacityBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurWorkerMoveSpeedBoost => WorkerMoveSpeedBoost.GetValueOrDefault(StageId, NoBoost);
    public float CurFoodEatSpeedBoost => FoodEatSpeedBoost.GetValueOrDefault(StageId, NoBoost);

    // The current stage's seconds left of each boost: 0 while none runs.
    public float CurPlayerCapacityBoostTimer => PlayerCapacityBoostTimer.GetValueOrDefault(StageId);
    public float CurPlayerMoveSpeedBoostTimer => PlayerMoveSpeedBoostTimer.GetValueOrDefault(StageId);
    public float CurPlayerPriceUpBoostTimer => PlayerPriceUpBoostTimer.GetValueOrDefault(StageId);
    public float CurWorkerCapacityBoostTimer => WorkerCapacityBoostTimer.GetValueOrDefault(StageId);
    public float CurWorkerMoveSpeedBoostTimer => WorkerMoveSpeedBoostTimer.GetValueOrDefault(StageId);
    public float CurFoodEatSpeedBoostTimer => FoodEatSpeedBoostTimer.GetValueOrDefault(StageId);

    /// <summary>The level of the current stage's worker capacity boost; -1 while none runs.</summary>
    public int CurWorkerCapacityBoostLevel => WorkerCapacityBoostLevel.GetValueOrDefault(StageId, NoLevel);

    /// <summary>The level of the current stage's worker move-speed boost; -1 while none runs.</summary>
    public int CurWorkerMoveSpeedBoostLevel => WorkerMoveSpeedBoostLevel.GetValueOrDefault(StageId, NoLevel);

    /// <summary>The level of the current stage's player move-speed boost; -1 while none runs.</summary>
    public int CurPlayerMoveSpeedBoostLevel => PlayerMoveSpeedBoostLevel.GetValueOrDefault(StageId, NoLevel);

    /// <summary>The vehicle kind the player rides on the current stage; -1 for none, 1 the timed kick scooter.</summary>
    public int CurSelectedPlayerMoveSpeedBoostItem
    {
        get => SelectedPlayerMoveSpeedBoostItem.GetValueOrDefault(StageId, NoLevel);
        set
        {
            SelectedPlayerMoveSpeedBoostItem[StageId] = value;
            SetRideDuck(value);
        }
    }

    /// <summary>Whether the move-speed boost's own vehicle carries the player now.</summary>
    public bool IsPlayerMoveSpeedBoostPropShown => MoveSpeedBoost.GetValueOrDefault(StageId);

    /// <summary>Gives a loaded stage its entry in every map, off, unless it has one from earlier in the run.</summary>
    public void AddBoostEntries(int stageId)
    {
        foreach (Dictionary<int, float> multiplier in BoostMultipliers())
            multiplier.TryAdd(stageId, NoBoost);
        foreach (Dictionary<int, float> timer in BoostTimers())
            timer.TryAdd(stageId, 0f);
        PlayerCapacityBoostLevel.TryAdd(stageId, NoLevel);
        PlayerMoveSpeedBoostLevel.TryAdd(stageId, NoLevel);
        SelectedPlayerMoveSpeedBoostItem.TryAdd(stageId, NoLevel);
        WorkerCapacityBoostLevel.TryAdd(stageId, NoLevel);
        WorkerMoveSpeedBoostLevel.TryAdd(stageId, NoLevel);
        CapacityBoost.TryAdd(stageId, false);
        MoveSpeedBoost.TryAdd(stageId, false);
    }

    /// <summary>The player carries more; its own prop shows unless the bought carrier already does.</summary>
    public void PlayerCapacityBoostOn(float boostTime)
    {
        int stage = StageId;
        CapacityBoost[stage] = false;
        if (CurStage?.Player is { capacityBoostObject: { } prop } player && !IsPropShown(player.capacityPurchaseObject))
        {
            PlayerCapacityBoostLevel[stage] = PropLevel;
            BuildEffect(player.Owner);
            CapacityBoost[stage] = true;
            prop.SetActive(true);
            player.capacityPurchaseObject?.SetActive(false);
        }
        if (boostADData.PlayerCapacityBoost.Length > 0)
            PlayerCapacityBoost[stage] = boostADData.PlayerCapacityBoost[0];
        AddTime(PlayerCapacityBoostTimer, boostTime);
        BoostStarted();
    }

    /// <summary>The player walks faster on the vehicle of a kind, unless it rides the bought scooter already.</summary>
    public void PlayerMoveSpeedBoostOn(float boostTime, int kind)
    {
        int stage = StageId;
        MoveSpeedBoost[stage] = false;
        if (
            CurStage?.Player is { moveSpeedBoostObject: { } prop } player
            && !IsPropShown(player.moveSpeedPurchaseObject)
        )
        {
            PlayerMoveSpeedBoostLevel[stage] = PropLevel;
            BuildEffect(player.Owner);
            prop.SetActive(true);
            MoveSpeedBoost[stage] = true;
            int shown = Math.Max(kind, 0);
            player.moveSpeedBoostObjectClass?.SelectItem(shown);
            SelectedPlayerMoveSpeedBoostItemWithAnimation(shown);
            player.ModelTransform?.LocalPosition = Vector3.UnitY * ModelLift;
        }
        SetPlayerMoveSpeedAnimation();
        if (boostADData.PlayerMoveSpeedBoost.Length > 0)
            PlayerMoveSpeedBoost[stage] = boostADData.PlayerMoveSpeedBoost[0];
        if (CurSelectedPlayerMoveSpeedBoostItem == KickScooterKind)
            CurStage?.Player.RideASegway(true, false);
        AddTime(PlayerMoveSpeedBoostTimer, boostTime);
        BoostStarted();
    }

    /// <summary>Every sale pays more.</summary>
    public void PlayerPriceUpBoostOn(float boostTime, int level)
    {
        PlayerPriceUpBoost[StageId] = AtLevel(boostADData.PlayerPriceUpBoost, level);
        AddTime(PlayerPriceUpBoostTimer, boostTime);
        BoostStarted();
    }

    /// <summary>Every worker carries more, and shows the level's prop.</summary>
    public void WorkerCapacityBoostOn(float boostTime, int level)
    {
        WorkerCapacityBoostLevel[StageId] = level;
        WorkerCapacityBoost[StageId] = AtLevel(boostADData.WorkerCapacityBoost, level);
        AddTime(WorkerCapacityBoostTimer, boostTime);
        if (CurStage is { } stage)
        {
            foreach ((Worker worker, _) in AllWorkers(stage))
                ShowLevelProp(worker, worker.capacityBoostObject, level);
        }
        BoostStarted();
    }

    /// <summary>Every worker walks faster, on the level's prop with its feet sparkling.</summary>
    public void WorkerMoveSpeedBoostOn(float boostTime, int level)
    {
        WorkerMoveSpeedBoostLevel[StageId] = level;
        SetWorkerMoveSpeedAnimation();
        WorkerMoveSpeedBoost[StageId] = AtLevel(boostADData.WorkerMoveSpeedBoost, level);
        AddTime(WorkerMoveSpeedBoostTimer, boostTime);
        if (CurStage is { } stage)
        {
            foreach ((Worker worker, int zone) in AllWorkers(stage))
            {
                worker.ActiveSpeedParticle(true);
                ShowLevelProp(worker, worker.moveSpeedBoostObject, level);
                worker.thisAgent?.Speed = stage.WorkerMoveSpeed(zone);
                worker.ModelTransform?.LocalPosition = Vector3.UnitY * ModelLift;
            }
        }
        BoostStarted();
    }

    /// <summary>Guests eat faster; those at the tables now sparkle while they eat.</summary>
    public void FoodEatSpeedBoostOn(float boostTime, int level)
    {
        FoodEatSpeedBoost[StageId] = AtLevel(boostADData.FoodEatSpeedBoost, level);
        AddTime(FoodEatSpeedBoostTimer, boostTime);
        for (int zone = 0; zone < ZoneCount; zone++)
        {
            foreach (Table table in ZoneTables[zone])
            {
                foreach (Customer customer in table.customerList)
                {
                    if (customer.eatBoostParticle is not { } sparkle)
                        continue;
                    sparkle.SetActive(true);
                    customer.EatBoostParticleBalloon?.Play();
                }
            }
        }
        BoostStarted();
    }

    /// <summary>Stores the ridden kind when the stage has an entry, and tells the player's animation.</summary>
    public void SelectedPlayerMoveSpeedBoostItemWithAnimation(int value)
    {
        if (!SelectedPlayerMoveSpeedBoostItem.ContainsKey(StageId))
            return;
        SelectedPlayerMoveSpeedBoostItem[StageId] = value;
        SetRideDuck(value);
    }

    /// <summary>The current stage's workers with the zone whose speed each takes: zone 0's, then zone 1's, then the rest.</summary>
    private static IEnumerable<(Worker Worker, int Zone)> AllWorkers(Stage stage)
    {
        for (int zone = 0; zone < stage.ZoneWorkers.Count && zone < ZoneCount; zone++)
        {
            foreach (Worker worker in stage.ZoneWorkers[zone].workers)
                yield return (worker, zone);
        }
        foreach (Worker worker in stage.DecorationWorkers)
            yield return (worker, 0);
        foreach (Worker worker in stage.SkinWorkers)
            yield return (worker, 0);
        foreach (Worker worker in stage.ProductWorkers)
            yield return (worker, 0);
    }

    private static SceneObject? LevelProp(BoostObject? props, int level) =>
        props is not null && level >= 0 && level < props.boostObject.Count ? props.boostObject[level] : null;

    private static void ShowLevelProp(Worker worker, BoostObject? props, int level)
    {
        if (LevelProp(props, level) is not { } prop)
            return;
        if (worker.Owner.ActiveInHierarchy)
            BuildEffect(worker.Owner);
        prop.SetActive(true);
    }

    private static float AtLevel(float[] steps, int level) =>
        steps.Length == 0 ? NoBoost : steps[Math.Clamp(level, 0, steps.Length - 1)];

    // A running boost is extended, not restarted.
    private void AddTime(Dictionary<int, float> timers, float seconds) =>
        timers[StageId] = timers.GetValueOrDefault(StageId) + seconds;

    private static bool IsPropShown(SceneObject? prop) => prop is { ActiveSelf: true };

    private static void BuildEffect(SceneObject at) =>
        Singletons.objectPoolManager?.PopFromPool(
            ParticleType.BuildEffect,
            at.Position + Vector3.UnitY * BuildEffectHeight
        );

    private static void BoostStarted() => Singletons.soundManager?.PlayFX(SoundId.BoostStart);

    private void SetRideDuck(int value) => CurStage?.Player.ThisAnimator?.SetBool(RideDuckParameter, value > 0);

    private IEnumerable<Dictionary<int, float>> BoostMultipliers() =>
        [
            PlayerCapacityBoost,
            PlayerMoveSpeedBoost,
            PlayerPriceUpBoost,
            WorkerCapacityBoost,
            WorkerMoveSpeedBoost,
            FoodEatSpeedBoost,
        ];

    private IEnumerable<Dictionary<int, float>> BoostTimers() =>
        [
            PlayerCapacityBoostTimer,
            PlayerMoveSpeedBoostTimer,
            PlayerPriceUpBoostTimer,
            WorkerCapacityBoostTimer,
            WorkerMoveSpeedBoostTimer,
            FoodEatSpeedBoostTimer,
        ];
}
