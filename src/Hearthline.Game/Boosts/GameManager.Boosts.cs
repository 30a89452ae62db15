using Quorvel.Util;

namespace Hearthline;

// The timed boosts of each stage: multipliers, levels and timers, and the routine that runs them down. Every map is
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

    /// <summary>Puts the current stage's boost props, particles and speeds back after a switch.</summary>
    public void SetBoostObject()
    {
        try
        {
            RestorePlayerProps();
            RestoreWorkerProps();
        }
        catch (Exception e)
        {
            Log.Warning("SetBoostObject() Error : " + e.Message);
        }
    }

    /// <summary>Shows the bought scooter's props while the scooter is owned or tried; hides them otherwise.</summary>
    public void SetPurchaseObject()
    {
        if (CurStage?.Player is not { } player)
            return;
        player.moveSpeedPurchaseObject?.SetActive(false);
        player.capacityPurchaseObject?.SetActive(false);
        player.RideASegway(false, true);
        if (SegwayMoveSpeedDouble > 1f)
        {
            player.moveSpeedPurchaseObject?.SetActive(true);
            player.RideASegway(true, true);
        }
        if (SegwayCapacityDouble > 1f)
            player.capacityPurchaseObject?.SetActive(true);
    }

    /// <summary>Sets every worker's walking speed from its zone.</summary>
    public void WorkerMoveSpeedChange()
    {
        if (CurStage is not { } stage)
            return;
        foreach ((Worker worker, int zone) in AllWorkers(stage))
            worker.thisAgent?.Speed = stage.WorkerMoveSpeed(zone);
    }

    /// <summary>The skin worker comes or goes with the worn skin's extra-worker bonus.</summary>
    public void SkinWorkerEmployCheck()
    {
        if (CurStage is not { SkinWorkers: [{ } worker, ..] })
            return;
        float bonus = Singletons.skinManager?.ApplySkinStats(ESkinAbilityType.StaffMore) ?? 0f;
        if (bonus == 1f)
        {
            worker.thisAgent.Enabled = true;
            worker.Owner.SetActive(true);
            for (int zone = 0; zone < ZoneCount; zone++)
            {
                foreach (ExpandStageArea expansion in ZoneExpandStageArea[zone])
                    expansion.ConditionCheck();
            }
        }
        else if (worker.Owner.ActiveSelf)
        {
            worker.thisStateMachine.SetCurrentState(Worker_State.Idle.instance);
            worker.Owner.SetActive(false);
            worker.thisAgent.Enabled = false;
        }
    }

    /// <summary>Counts the current stage's boosts down, and ends each cleanly; other stages' boosts rest.</summary>
    public IEnumerator<Wait> BoostRefresh()
    {
        yield return Wait.While(() => isLoading);
        while (true)
        {
            int stage = StageId;
            float delta = Time.SmoothDelta;
            if (RunsOut(PlayerCapacityBoostTimer, stage, delta))
                EndPlayerCapacityBoost(stage);
            if (RunsOut(PlayerMoveSpeedBoostTimer, stage, delta))
                EndPlayerMoveSpeedBoost(stage);
            if (RunsOut(PlayerPriceUpBoostTimer, stage, delta))
                EndBoost(PlayerPriceUpBoostTimer, PlayerPriceUpBoost, stage);
            if (RunsOut(WorkerCapacityBoostTimer, stage, delta))
                EndWorkerCapacityBoost(stage);
            if (RunsOut(WorkerMoveSpeedBoostTimer, stage, delta))
                EndWorkerMoveSpeedBoost(stage);
            if (RunsOut(FoodEatSpeedBoostTimer, stage, delta))
                EndBoost(FoodEatSpeedBoostTimer, FoodEatSpeedBoost, stage);
            yield return Wait.Frame;
        }
    }

    // Takes a frame off a running timer; true when that ends it.
    private static bool RunsOut(Dictionary<int, float> timers, int stage, float delta)
    {
        if (!timers.TryGetValue(stage, out float left) || left <= 0f)
            return false;
        left -= delta;
        timers[stage] = left;
        return left <= 0f;
    }

    private static void EndBoost(Dictionary<int, float> timers, Dictionary<int, float> multipliers, int stage)
    {
        timers[stage] = 0f;
        multipliers[stage] = NoBoost;
        Singletons.soundManager?.PlayFX(SoundId.BoostEnd);
    }

    private void EndPlayerCapacityBoost(int stage)
    {
        EndBoost(PlayerCapacityBoostTimer, PlayerCapacityBoost, stage);
        PlayerCapacityBoostLevel[stage] = NoLevel;
        if (CapacityBoost.GetValueOrDefault(stage))
        {
            CapacityBoost[stage] = false;
            if (CurStage?.Player is { } player)
            {
                BuildEffect(player.Owner);
                player.capacityBoostObject?.SetActive(false);
            }
        }
        StartRoutine(nameof(ADObjectCheckADType), ADObjectCheckADType(ADObject.Capacity));
    }

    private void EndPlayerMoveSpeedBoost(int stage)
    {
        EndBoost(PlayerMoveSpeedBoostTimer, PlayerMoveSpeedBoost, stage);
        PlayerMoveSpeedBoostLevel[stage] = NoLevel;
        if (MoveSpeedBoost.GetValueOrDefault(stage))
        {
            MoveSpeedBoost[stage] = false;
            if (CurStage?.Player is { } player)
            {
                BuildEffect(player.Owner);
                player.moveSpeedBoostObject?.SetActive(false);
                // The bought scooter keeps the player where its own ride put it.
                if (!player.onSegway)
                {
                    player.ModelTransform?.LocalPosition = Vector3.Zero;
                    if (CurSelectedPlayerMoveSpeedBoostItem == KickScooterKind)
                        player.RideASegway(false, false);
                }
            }
        }
        CurSelectedPlayerMoveSpeedBoostItem = NoLevel;
        SetPlayerMoveSpeedAnimation();
        StartRoutine(nameof(ADObjectCheckADType), ADObjectCheckADType(ADObject.MoveSpeed));
    }

    private void EndWorkerCapacityBoost(int stage)
    {
        EndBoost(WorkerCapacityBoostTimer, WorkerCapacityBoost, stage);
        int level = WorkerCapacityBoostLevel.GetValueOrDefault(stage, NoLevel);
        if (CurStage is { } current)
        {
            foreach ((Worker worker, _) in AllWorkers(current))
                LevelProp(worker.capacityBoostObject, level)?.SetActive(false);
        }
        WorkerCapacityBoostLevel[stage] = NoLevel;
    }

    private void EndWorkerMoveSpeedBoost(int stage)
    {
        EndBoost(WorkerMoveSpeedBoostTimer, WorkerMoveSpeedBoost, stage);
        int level = WorkerMoveSpeedBoostLevel.GetValueOrDefault(stage, NoLevel);
        if (CurStage is { } current)
        {
            foreach ((Worker worker, int zone) in AllWorkers(current))
            {
                worker.ActiveSpeedParticle(false);
                LevelProp(worker.moveSpeedBoostObject, level)?.SetActive(false);
                worker.thisAgent?.Speed = current.WorkerMoveSpeed(zone);
                worker.ModelTransform?.LocalPosition = Vector3.Zero;
            }
        }
        WorkerMoveSpeedBoostLevel[stage] = NoLevel;
        SetWorkerMoveSpeedAnimation();
    }

    private void RestorePlayerProps()
    {
        if (CurStage?.Player is not { } player)
            return;
        int stage = StageId;
        player.moveSpeedBoostObject?.SetActive(false);
        player.capacityBoostObject?.SetActive(false);
        try
        {
            if (
                PlayerCapacityBoostLevel.GetValueOrDefault(stage, NoLevel) >= 0
                && CapacityBoost.GetValueOrDefault(stage)
                && !IsPropShown(player.capacityPurchaseObject)
            )
                player.capacityBoostObject?.SetActive(true);
        }
        catch (Exception e)
        {
            Log.Warning("부스트 용량 아이템 없어: " + e.Message);
        }
        try
        {
            if (
                PlayerMoveSpeedBoostLevel.GetValueOrDefault(stage, NoLevel) >= 0
                && MoveSpeedBoost.GetValueOrDefault(stage)
                && !IsPropShown(player.moveSpeedPurchaseObject)
            )
            {
                player.moveSpeedBoostObject?.SetActive(true);
                player.moveSpeedBoostObjectClass?.SelectItem(CurSelectedPlayerMoveSpeedBoostItem);
                // The switch set the player down from every ride; the kick scooter takes it up again.
                if (CurSelectedPlayerMoveSpeedBoostItem == KickScooterKind)
                    player.RideASegway(true, false);
            }
        }
        catch (Exception e)
        {
            Log.Warning("부스트 속도 아이템 없어: " + e.Message);
        }
    }

    private void RestoreWorkerProps()
    {
        if (CurStage is not { } stage)
            return;
        if (stage.workers.Count == 0)
        {
            foreach ((Worker worker, _) in AllWorkers(stage))
                stage.workers.Add(worker);
        }
        int capacityLevel = CurWorkerCapacityBoostLevel;
        int speedLevel = CurWorkerMoveSpeedBoostLevel;
        foreach ((Worker worker, int zone) in AllWorkers(stage))
        {
            worker.capacityBoostObject?.HideAll();
            worker.moveSpeedBoostObject?.HideAll();
            worker.ActiveSpeedParticle(false);
            if (capacityLevel >= 0)
                ShowLevelProp(worker, worker.capacityBoostObject, capacityLevel);
            if (speedLevel < 0)
                continue;
            worker.ActiveSpeedParticle(true);
            ShowLevelProp(worker, worker.moveSpeedBoostObject, speedLevel);
            // Each zone's workers keep their own zone's speed, the zone-1 workers too.
            worker.thisAgent?.Speed = stage.WorkerMoveSpeed(zone);
            worker.ModelTransform?.LocalPosition = Vector3.UnitY * ModelLift;
        }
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
