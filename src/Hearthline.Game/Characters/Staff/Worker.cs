namespace Hearthline;

/// <summary>
/// A hired worker: it walks the floor, carries a stack and works the stations on its own, run by a state machine over
/// the shared states of <see cref="Worker_State"/>. Workers live in the stage template and are switched on and off.
/// </summary>
public partial class Worker : Character
{
    public const string CarryParameter = "Carry";
    public const string RunParameter = "Run";
    private const string MoveSpeedParameter = "MoveSpeed";

    // The walk animation runs faster with each move-speed level, and slower while a boost's prop carries the worker.
    private const float AnimationSpeedPerLevel = 0.025f;
    private const float BoostedAnimationSpeed = 0.3f;
    private const float BoostedAnimationSpeedPerLevel = 0.01f;

    /// <summary>How far a speed boost's ride lifts the model.</summary>
    private const float BoostedModelLift = 0.15f;

    /// <summary>The sleep balloon is turned to face the camera when shown.</summary>
    private static readonly Vector3 SleepBalloonEuler = new(45f, 45f, 0f);

    public Worker() => thisStateMachine = new StateMachine<Worker>(this);

    /// <summary>The zone whose hiring pad hired it; the builder sets it. Its speed follows this zone's level.</summary>
    public int zone { get; set; }

    public StateMachine<Worker> thisStateMachine { get; }

    /// <summary>
    /// The worker's own record of its last task kind: Idle when the deciding state hands it a task, a selling state
    /// after a shift. The deciding state shows the sleep balloon only after Idle.
    /// </summary>
    public State<Worker> prevState { get; set; } = Worker_State.Idle.instance;

    /// <summary>Anchor of the carried stack.</summary>
    public required SceneObject ItemParent { get; init; }

    // The station that this worker means to use, by kind; the station's own field says which worker holds it.
    public CoffeeMachine? targetCoffeeMachine { get; set; }
    public Table? targetTable { get; set; }
    public Counter? targetCounter { get; set; }
    public DriveCarCounter? targetDriveCarCounter { get; set; }
    public TrashBox? targetTrashBox { get; set; }
    public PackageTable? targetPackageTable { get; set; }
    public Kiosk? targetKiosk { get; set; }
    public TakeOutTable? targetTakeOutTable { get; set; }

    /// <summary>While set, the stack is not laid out again.</summary>
    public bool isStackItemsMove { get; init; }

    /// <summary>Shown over the head while the worker has nothing to do.</summary>
    public SceneObject? sleepBalloon { get; init; }

    /// <summary>Holder of the two foot speed effects.</summary>
    public SceneObject? GO_footFx { get; init; }

    /// <summary>The move-speed and capacity boost props, one per boost level.</summary>
    public BoostObject? moveSpeedBoostObject { get; init; }

    public BoostObject? capacityBoostObject { get; init; }

    public ParticleBalloon? SleepParticleBalloon { get; private set; }

    private ParticleBalloon? _footFx1;
    private ParticleBalloon? _footFx2;
    private WorkerSkin? _skin;

    // The routines of the running state, by role; a state stops its own through these.
    public Routine? idle { get; set; }
    public Routine? coffeeMachineCheck { get; set; }
    public Routine? tableCheck { get; set; }
    public Routine? counterCheck { get; set; }
    public Routine? MoveAgent { get; set; }
    public Routine? cleanTable { get; set; }
    public Routine? dumpTrash { get; set; }
    public Routine? pickup { get; set; }
    public Routine? delivery { get; set; }
    public Routine? storage { get; set; }
    public Routine? sell { get; set; }

    // The drive-through's checks and the packing shift.
    public Routine? packageTableItemCheck { get; set; }
    public Routine? driveThruCheck { get; set; }
    public Routine? packageTablePackagingCheck { get; set; }
    public Routine? packaging { get; set; }

    public NavAgent ThisAgent
    {
        get => thisAgent;
        set => thisAgent = value;
    }

    /// <summary>The food slot of the bottom carried item; None when the stack is empty.</summary>
    public EFoodType GetEFoodType() => getItems.Count == 0 ? EFoodType.None : Helper.GetEFoodType(getItems[0].itemType);

    /// <summary>Takes a landed item onto the stack's anchor at a height and lays the stack out again.</summary>
    public void GetItem(Item ingredient, float height)
    {
        SceneObject item = ingredient.Owner;
        item.SetParent(ItemParent, keepWorldPose: false);
        item.LocalPosition = Vector3.Up * height;
        item.LocalRotation = Quaternion.Identity;
        ItemReposition(0f);
    }

    /// <summary>Lays the stack out bottom up, each item on the one below; items that are gone are dropped first.</summary>
    public void ItemReposition(float rotationY)
    {
        if (isStackItemsMove || getItems.Count == 0)
            return;
        ItemParent.LocalPosition = Helper.BASIC_ITEM_PARENT_POSITION;
        for (int i = getItems.Count - 1; i >= 0; i--)
        {
            if (getItems[i] is not { } item || item.IsDestroyed || !item.Owner.ActiveSelf)
                getItems.RemoveAt(i);
        }
        float height = 0f;
        for (int i = 0; i < getItems.Count; i++)
        {
            if (i > 0)
                height += getItems[i - 1].itemSizeY;
            Item item = getItems[i];
            SceneObject owner = item.Owner;
            if (!Tween.IsTweening(owner))
            {
                owner.SetParent(ItemParent, keepWorldPose: false);
                owner.LocalPosition =
                    Vector3.Up * (height + item.itemPositionOffsetY) + Vector3.Forward * item.itemPositionOffsetZ;
                owner.LocalEuler = new Vector3(0f, rotationY, 0f);
            }
            else if (owner.Parent != ItemParent || MathF.Abs(owner.LocalPosition.Y - height) > 1e-4f)
            {
                // A landing item keeps its sideways slide; only its height is set.
                owner.SetParent(ItemParent, keepWorldPose: true);
                owner.LocalPosition =
                    Vector3.Right * owner.LocalPosition.X
                    + Vector3.Up * (height + item.itemPositionOffsetY)
                    + Vector3.Forward * item.itemPositionOffsetZ;
            }
        }
    }

    /// <summary>Plays both foot effects, or stops them; a missing one is skipped.</summary>
    public void ActiveSpeedParticle(bool isActive)
    {
        if (isActive)
        {
            _footFx1?.Play();
            _footFx2?.Play();
        }
        else
        {
            _footFx1?.Stop();
            _footFx2?.Stop();
        }
    }

    public override void ChangeSkin(int skinIndex, bool isPlayDoorOpenFx) => ChangeSkin(skinIndex);

    public override void ChangeSkin(int skinIndex) => _skin?.Change(skinIndex);

    /// <summary>
    /// The one reset for a stage switch and for the skin worker whose bonus is gone: the carried items go back to the
    /// pool, the worker is put in Idle without leaving its state, hidden, and its agent switched off. Hiding it stops
    /// every routine and releases what it holds.
    /// </summary>
    public void ResetForStage()
    {
        // A hidden worker shown again later must not come back holding the old stack. Returned items are hidden,
        // which also drops a flight that would have landed them on the worker.
        foreach (Item item in getItems)
        {
            if (!item.IsDestroyed)
                Flight.Pool.Give(item);
        }
        getItems.Clear();
        if (Owner.ActiveInHierarchy)
        {
            ThisAnimator?.SetFloat(CarryParameter, 0f);
            thisStateMachine.SetCurrentState(Worker_State.Idle.instance);
        }
        Owner.SetActive(false);
        thisAgent.Enabled = false;
    }

    public void ShowSleepBalloon()
    {
        if (sleepBalloon is null)
            return;
        sleepBalloon.Euler = SleepBalloonEuler;
        sleepBalloon.SetActive(true);
        SleepParticleBalloon?.Play();
    }

    public void HideSleepBalloon()
    {
        SleepParticleBalloon?.Stop();
        sleepBalloon?.SetActive(false);
    }

    public void SetCarry(bool isCarrying) => ThisAnimator?.SetFloat(CarryParameter, isCarrying ? 1f : 0f);

    public void SetRun(bool isRunning) => ThisAnimator?.SetBool(RunParameter, isRunning);

    protected override void OnCreate()
    {
        SleepParticleBalloon = sleepBalloon?.GetInChildren<ParticleBalloon>();
        if (GO_footFx is not null)
        {
            List<ParticleBalloon> balloons = GO_footFx.GetAllInChildren<ParticleBalloon>();
            _footFx1 = balloons.ElementAtOrDefault(0);
            _footFx2 = balloons.ElementAtOrDefault(1);
        }
        _skin = Owner.Get<WorkerSkin>();
        moveSpeedBoostObject?.HideAll();
        capacityBoostObject?.HideAll();
        sleepBalloon?.SetActive(false);
    }

    protected override void OnEnable()
    {
        Singletons.gameManager ??= GameManager.Instance!;
        GameManager? game = Singletons.gameManager;
        // Each worker walks at its own zone's speed; the decoration, skin and product workers keep zone 0.
        if (game?.CurStage is { } stage)
            thisAgent.Speed = stage.WorkerMoveSpeed(zone);
        int level =
            game is not null && zone < game.ZoneWorkerMoveSpeedLevel.Length ? game.ZoneWorkerMoveSpeedLevel[zone] : 0;
        bool boosted = game is not null && game.CurWorkerMoveSpeedBoostLevel != -1;
        ThisAnimator?.SetFloat(MoveSpeedParameter, AnimationSpeed(level, boosted));
        ActiveSpeedParticle((game?.CurWorkerMoveSpeedBoost ?? 1f) != 1f);
        // A worker hired while a boost runs joins it with the boost's props on.
        capacityBoostObject?.ShowOnly(game?.CurWorkerCapacityBoostLevel ?? -1);
        moveSpeedBoostObject?.ShowOnly(game?.CurWorkerMoveSpeedBoostLevel ?? -1);
        ModelTransform?.LocalPosition = boosted ? Vector3.UnitY * BoostedModelLift : Vector3.Zero;
        StartRoutine(nameof(UpdateCoroutine), UpdateCoroutine());
    }

    /// <summary>Lets go of every station it holds, so that a worker hidden mid-task never blocks the player.</summary>
    protected override void OnDisable()
    {
        StopRoutine(nameof(UpdateCoroutine));
        WorkerReservations.ReleaseAll(this);
        targetCoffeeMachine = null;
        targetTable = null;
        targetCounter = null;
        targetDriveCarCounter = null;
        targetTrashBox = null;
        targetPackageTable = null;
        getItems.Clear();
        HideSleepBalloon();
    }

    /// <summary>The walk animation's speed at a move-speed level, with or without a boost running.</summary>
    public static float AnimationSpeed(int level, bool boosted) =>
        boosted ? BoostedAnimationSpeedPerLevel * level + BoostedAnimationSpeed : AnimationSpeedPerLevel * level + 1f;

    private IEnumerator<Wait> UpdateCoroutine()
    {
        yield return Wait.While(() => Singletons.gameManager is { isLoading: true });
        thisStateMachine.SetCurrentState(Worker_State.Idle.instance);
        while (true)
        {
            thisStateMachine.Update();
            yield return Wait.Frame;
        }
    }
}
