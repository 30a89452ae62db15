namespace Hearthline;

// What a stage switch and a skin change put back of the boosts: the player's and the workers' props, the bought
// scooter's, the workers' speeds and the extra worker of a skin.
public sealed partial class GameManager
{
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
        if (SkinBringsWorker())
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

    /// <summary>Only a bonus of exactly one extra worker employs the skin worker.</summary>
    private static bool SkinBringsWorker() =>
        (Singletons.skinManager?.ApplySkinStats(ESkinAbilityType.StaffMore) ?? 0f) == SkinWorkerBonus;

    private const float SkinWorkerBonus = 1f;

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
}
