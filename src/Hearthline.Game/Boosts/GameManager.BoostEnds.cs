/*
 * Runs once a frame over six timer dictionaries keyed by stage id. RunsOut takes the frame's time
 * off a timer and reports the moment it is spent; the matching End method then resets the shared
 * state through EndBoost and undoes what that kind shows on the player or workers. Because
 * EndBoost comes first, speeds and animations are set again only after the multiplier is back to
 * 1.
 */
using Quorvel.Util;

namespace Hearthline;

// The routine that runs the current stage's boosts down, and how each kind ends: the multiplier back to 1, its props
// and particles off, the speeds back, and for the player's two boosts their pickups called up again.
public sealed partial class GameManager
{
    /// <summary>Counts the current stage's boosts down, and ends each cleanly; other stages' boosts rest.</summary>
    public IEnumerator<Wait> BoostRefresh()
    {
        yield return Wait.While(() => isLoading);
        while (true)
        {
            // Read anew each frame, so after a stage switch the countdown carries on with the new
            // stage's timers and the old ones keep their remaining time.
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
        // A missing or spent timer gives false, so an end is reported once per run. With 0.01 s
        // left and a frame of 0.016 s, -0.006 is stored and true returned; EndBoost then sets 0,
        // and the next frame stops here.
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
        // The flag says this stage's boost is switched on; RestorePlayerProps reads it too, so
        // clearing it keeps a later restore from showing the prop again. It is cleared even when
        // there is no player to update.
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
        // Cleared only now, since the kick scooter check above still needs the kind that was
        // ridden.
        CurSelectedPlayerMoveSpeedBoostItem = NoLevel;
        SetPlayerMoveSpeedAnimation();
        StartRoutine(nameof(ADObjectCheckADType), ADObjectCheckADType(ADObject.MoveSpeed));
    }

    private void EndWorkerCapacityBoost(int stage)
    {
        EndBoost(WorkerCapacityBoostTimer, WorkerCapacityBoost, stage);
        // The level picks which prop to hide, so it is read before being reset below; with no
        // entry it falls back to NoLevel.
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
                // Each worker's speed comes from its own zone, as zones may differ.
                worker.thisAgent?.Speed = current.WorkerMoveSpeed(zone);
                // Takes back the ModelLift that RestoreWorkerProps gives a boosted worker's model.
                worker.ModelTransform?.LocalPosition = Vector3.Zero;
            }
        }
        WorkerMoveSpeedBoostLevel[stage] = NoLevel;
        SetWorkerMoveSpeedAnimation();
    }
}
