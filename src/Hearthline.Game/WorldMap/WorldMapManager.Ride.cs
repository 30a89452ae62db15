using System.Globalization;
using Cysharp.Text;
using Quorvel.BuildTools;
using Quorvel.Localize;
using Quorvel.UI;

namespace Hearthline;

// The new-restaurant ride by car or aeroplane with the camera following, and the walkers that come and queue.
public sealed partial class WorldMapManager
{
    private const float ArriveWithin = 0.01f;
    private const float SpawnMinSeconds = 0.5f;
    private const float SpawnMaxSeconds = 2f;
    private const float SpawnPollSeconds = 0.2f;
    private const float WalkerScaleStep = 0.2f;
    private const float AppearSeconds = 0.45f;

    /// <summary>The car that drives between restaurants of one purse, and the child that turns toward the way ahead.</summary>
    public SceneObject? worldMapCar { get; init; }

    public SceneObject? worldMapCarRotation { get; init; }

    /// <summary>The aeroplane that flies between restaurants of different purses.</summary>
    public SceneObject? worldMapAirplane { get; init; }

    public SceneObject? worldMapAirplaneRotation { get; init; }

    /// <summary>A puff that plays where a restaurant opens.</summary>
    public ParticleEmitter? OpenPuff { get; init; }

    /// <summary>A ride is running: the map cannot be closed and no restaurant selected.</summary>
    public bool IsStageOpening => _isStageOpening;

    private int _testIndex;

    protected override void OnUpdate()
    {
        // A ride can be replayed from the first restaurant on, for looking at it, in development builds only.
        if (BuildSetting.IS_DEV && IsWorldMapShown && !_isStageOpening && Input.WasPressed(Key.Space))
        {
            StartRoutine(WorldMapCarMove(_testIndex));
            _testIndex++;
        }
    }

    private void HideVehicles()
    {
        worldMapCar?.SetActive(false);
        worldMapAirplane?.SetActive(false);
    }

    /// <summary>The ride from restaurant <paramref name="stageIndex"/> to the next, which opens at its end.</summary>
    public IEnumerator<Wait> WorldMapCarMove(int stageIndex)
    {
        yield return Wait.While(() => _isStageOpening);
        worldMapCloseButton?.SetActive(false);
        _isStageOpening = true;
        int next = stageIndex + 1;
        bool flies =
            Game is { } game
            && next < game.StageMoneyIndex.Count
            && stageIndex >= 0
            && game.StageMoneyIndex[stageIndex] != game.StageMoneyIndex[next];
        SceneObject? vehicle = flies ? worldMapAirplane : worldMapCar;
        SceneObject? turning = flies ? worldMapAirplaneRotation : worldMapCarRotation;
        try
        {
            if (vehicle is null)
                yield break;
            if (StageAt(stageIndex) is { nextStagePath.Length: > 1 } from)
                yield return Wait.For(Ride(vehicle, turning, from.nextStagePath));
            if (!IsOpened(next))
            {
                worldMap3DControl?.FollowTargetEnd(vehicle.Position, ZoomSeconds);
                yield break;
            }
            yield return Wait.For(Arrive(next, vehicle));
        }
        finally
        {
            vehicle?.SetActive(false);
            turning?.SetActive(true);
            worldMapCloseButton?.SetActive(true);
            _isStageOpening = false;
        }
    }

    private IEnumerator<Wait> Ride(SceneObject vehicle, SceneObject? turning, SceneObject[] path)
    {
        vehicle.Position = path[0].Position;
        vehicle.SetActive(true);
        turning?.SetActive(false);
        worldMap3DControl?.FollowTargetStart(vehicle, ZoomSeconds, ZoomRate);
        yield return Wait.Seconds(ZoomSeconds);

        turning?.SetActive(true);
        turning?.LookAt(path[1].Position);
        float length = 0f;
        for (int i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1].Position, path[i].Position);
        float speed = length / WORLDMAP_PLYER_MOVETIME;
        int waypoint = 1;
        while (waypoint < path.Length)
        {
            Vector3 goal = path[waypoint].Position;
            Vector3 toGoal = goal - vehicle.Position;
            float step = Time.SmoothDelta * speed;
            vehicle.Position = toGoal.Length() <= step ? goal : vehicle.Position + Vector3.Normalize(toGoal) * step;
            if (Vector3.Distance(vehicle.Position, goal) < ArriveWithin)
            {
                waypoint++;
                if (waypoint < path.Length)
                    turning?.LookAt(path[waypoint].Position);
            }
            yield return Wait.Frame;
        }
        turning?.SetActive(false);
    }

    /// <summary>The camera settles on the new restaurant, which dresses as opened and pops up.</summary>
    private IEnumerator<Wait> Arrive(int next, SceneObject vehicle)
    {
        if (StageAt(next) is not { } stage)
        {
            worldMap3DControl?.FollowTargetEnd(vehicle.Position, ZoomSeconds);
        }
        else
        {
            stage.worldMap3DStageClosePin?.SetActive(false);
            worldMap3DControl?.FollowTargetEndZoom(stage.stageTransform.Position, ZoomSeconds, ZoomRate);
            yield return Wait.Seconds(ZoomSeconds);

            stage.worldmap3DStageObject.Dress(open: true);
            stage.stageTitle?.SetActive(true);
            if (stage.worldMap3DStageOpenAnimator is { } appear)
            {
                PopIn(appear);
                Singletons.soundManager?.PlayFX(SoundId.BuildComplete);
                yield return Wait.Seconds(ZoomSeconds);
            }
            if (next != Game?.StageId)
                stage.worldMap3DStageRewardPin?.SetActive(true);
            StageAt(next + 1)?.worldMap3DStageClosePin?.SetActive(true);
            worldMap3DControl?.WorldMapZoomOut(ZoomSeconds);
        }
        if (Record(next) is { } record && record.lastConnectTime == DateTime.MinValue)
        {
            // Its offline income starts now.
            Game?.StampOfflineClock(record);
        }
        if (openStageCountText is { } count && int.TryParse(count.Text, CultureInfo.InvariantCulture, out int opened))
            count.Text = Number(opened + 1);
        ClosedIcon(next)?.SetActive(false);
    }

    /// <summary>A restaurant springs up with a puff, as a built thing does.</summary>
    private void PopIn(SceneObject target)
    {
        target.KillTweens();
        target.LocalScale = new Vector3(0.2f);
        target.TweenScale(1f, AppearSeconds).Ease(Ease.OutBack);
        if (OpenPuff is { } puff)
        {
            puff.Owner.Position = target.Position;
            puff.Restart();
        }
    }

    /// <summary>Sends walkers to a restaurant while the map is shown, from when it is opened.</summary>
    private IEnumerator<Wait> WorldMapStageCustomerSpawn(int stageId)
    {
        while (true)
        {
            while (!IsOpened(stageId) || IsNew(stageId))
                yield return Wait.Seconds(SpawnPollSeconds);
            yield return Wait.Until(() => IsWorldMapShown && StageAt(stageId) is { customerPoints.Length: > 0 });
            while (IsWorldMapShown)
            {
                yield return Wait.Seconds(Rng.Range(SpawnMinSeconds, SpawnMaxSeconds));
                CustomerSpawn(stageId);
            }
        }
    }

    public void CustomerSpawn(int stageId)
    {
        if (
            StageAt(stageId) is not { customerPoints.Length: >= 2 } stage
            // A scene whose pools make no walkers has a quiet map.
            || Singletons.objectPoolManager is not { Sources.WorldMapCustomer: not null } pools
        )
            return;
        int point = Rng.Range(1, stage.customerPoints.Length);
        SceneObject walker = pools.PopFromPool(WorldMapCustomerType.Customer, stage.customerPoints[point].Position);
        walker.LocalScale = new Vector3(Rng.Range(5, 8) * WalkerScaleStep);
        walker.SetActive(true);
        walker.Get<WorldMapCustomer>()?.MoveTotargetStage(stage);
    }
}
