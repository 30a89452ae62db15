namespace Hearthline;

/// <summary>
/// One restaurant on the world map: its place, pins, offline balloon and the look of it opened and closed, the walkers
/// that queue at its door, and the ride's path on to the next restaurant. A press on it opens its popup.
/// </summary>
public sealed class WorldMapStage : Component
{
    public required int stageIndex { get; init; }

    /// <summary>Where the restaurant stands; taps on the map aim here.</summary>
    public required SceneObject stageTransform { get; init; }

    /// <summary>Marks the stage being played.</summary>
    public SceneObject? worldMap3DCurStagePin { get; init; }

    /// <summary>Carries the offline balloon of a stage that is not being played.</summary>
    public SceneObject? worldMap3DStageRewardPin { get; init; }

    public Label? worldMap3DStageRewardBalloonText { get; init; }
    public ObjectGauge? worldMap3DStageRewardGauge { get; init; }
    public SceneObject? worldMap3DStageRewardGaugeIcon { get; init; }

    /// <summary>Marks the next restaurant to open.</summary>
    public SceneObject? worldMap3DStageClosePin { get; init; }

    /// <summary>Pops up when the restaurant opens at the end of its ride.</summary>
    public SceneObject? worldMap3DStageOpenAnimator { get; init; }

    public WorldMapStageObject worldmap3DStageObject { get; init; }

    /// <summary>The name sign, shown while the restaurant is opened.</summary>
    public SceneObject? stageTitle { get; init; }

    /// <summary>The ride's waypoints from here toward the next restaurant; point 0 is the start.</summary>
    public SceneObject[] nextStagePath { get; init; } = [];

    /// <summary>Point 0 is where a walker goes on leaving the queue; the rest are where walkers appear and wander off to.</summary>
    public SceneObject[] customerPoints { get; init; } = [];

    public SceneObject? customerWaitStartPoint { get; init; }

    /// <summary>The queue's spots, the head at the door; as many walkers as spots.</summary>
    public SceneObject[] customerWaitPoint { get; init; } = [];

    /// <summary>The volume that takes presses.</summary>
    public TriggerVolume? Collider { get; init; }

    public List<WorldMapCustomer> waitCustomerList { get; } = [];
    public List<WorldMapCustomer> customerList { get; } = [];

    private bool _isClicked;

    protected override void OnEnable() => ClearWalkers(false);

    protected override void OnDisable() => ClearWalkers(true);

    protected override void OnUpdate()
    {
        WorldMapManager? map = Singletons.worldMapManager;
        if (Collider is null || map?.worldMap3DCam is not { } camera)
            return;
        bool over = Collider.IsUnderPointer(camera) && !IsBalloonUnder(camera);
        if (Input.PointerPressed && over && !map.IsPopupOpen())
        {
            if (!map.IsStageClick)
            {
                _isClicked = true;
                map.IsStageClick = true;
            }
        }
        else if (Input.PointerReleased && _isClicked)
        {
            if (over && map.IsStageClick && !map.IsPopupOpen())
                map.SelectWorldMapStage(stageIndex);
            Unpress(map);
        }
        else if (_isClicked && !over)
        {
            Unpress(map);
        }
    }

    /// <summary>A tap on the balloon collects; it does not also open the popup under it.</summary>
    private bool IsBalloonUnder(Camera camera) =>
        worldMap3DStageRewardPin?.Get<TriggerVolume>() is { IsRunning: true } balloon && balloon.IsUnderPointer(camera);

    private void Unpress(WorldMapManager map)
    {
        _isClicked = false;
        map.IsStageClick = false;
    }

    /// <summary>Sends every walker of the restaurant back, when it is hidden.</summary>
    private void ClearWalkers(bool giveBack)
    {
        if (giveBack && Singletons.objectPoolManager is { } pools)
        {
            for (int i = customerList.Count - 1; i >= 0; i--)
                customerList[i].ReturnToPool(pools);
        }
        customerList.Clear();
        waitCustomerList.Clear();
    }
}
