namespace Hearthline;

/// <summary>
/// The cleaning robot of a zone. While the stage has charge it drives to the nearest dirty table of its zone, draws
/// the cups into itself and clears the table; with nothing to clean, or no charge, it drives home and waits there.
/// </summary>
public partial class Cleaner : Character
{
    /// <summary>Remembers that the cleaner button has been shown once, with its appear animation.</summary>
    public const string FirstOpenKey = "FirstOpen";

    public Cleaner() => thisStateMachine = new StateMachine<Cleaner>(this);

    public StateMachine<Cleaner> thisStateMachine { get; }

    /// <summary>The zone it cleans: its place in the stage's robot list, set when it is enabled.</summary>
    public Zone Zone { get; private set; } = Zone.Zone_1;

    /// <summary>Where the collected cups fly to.</summary>
    public required SceneObject ItemParent { get; init; }

    /// <summary>The trash shown on the robot after it has cleared a table.</summary>
    public SceneObject? Garbage { get; init; }

    /// <summary>The robot's body, whose mesh shows the battery.</summary>
    public MeshRenderer? ThisMeshFilter { get; init; }

    /// <summary>The body's meshes: 0 the normal look, 1 the empty battery.</summary>
    public Mesh[] CleanerMeshes { get; init; } = [];

    /// <summary>Holder of the drive effects.</summary>
    public SceneObject? GO_footFx { get; init; }

    /// <summary>Its charging spot beside the home pose.</summary>
    public CleanerArea? cleanerArea { get; set; }

    /// <summary>The table it has claimed.</summary>
    public Table? targetTable { get; set; }

    public Vector3 cleanerInitPosition { get; private set; }
    public Quaternion cleanerInitRotation { get; private set; }

    /// <summary>How long the robot has been settling at home, in seconds; each robot keeps its own.</summary>
    public float initTimer { get; set; }

    // The routines of the running state, by role.
    public Routine? idle { get; set; }
    public Routine? tableCheck { get; set; }
    public Routine? moveAgent { get; set; }
    public Routine? cleanTable { get; set; }

    private ParticleBalloon? _footFx1;
    private ParticleBalloon? _footFx2;

    public int ZoneIndex => (int)Zone;

    public int ShownLook { get; private set; }

    public NavAgent ThisAgent
    {
        get => thisAgent;
        set => thisAgent = value;
    }

    /// <summary>Seconds of charge left on the stage, shared by its robots.</summary>
    public static float ChargeLeft
    {
        get => Singletons.gameManager?.CurCleanerChargeTimer ?? 0f;
        set => Singletons.gameManager?.CurCleanerChargeTimer = value;
    }

    /// <summary>Its speed at the stage's robot speed level.</summary>
    public float GetMoveSpeed() => Singletons.gameManager?.CleanerMoveSpeed ?? GameManager.cleanerMoveSpeedFirst;

    /// <summary>Seconds a full charge lasts at the charge-time level.</summary>
    public int GetChargeTime() => Singletons.gameManager?.CleanerChargeSeconds ?? GameManager.cleanerChargeTimeFirst;

    /// <summary>After a recharge: the speed of the new level, and the charging spot refills its gauge.</summary>
    public void Charge()
    {
        thisAgent.Speed = GetMoveSpeed();
        if (cleanerArea is { Owner.ActiveInHierarchy: true } area)
            area.Charge();
    }

    /// <summary>Puts on one of the body's meshes; a robot without that mesh keeps its look.</summary>
    public void ShowLook(int look)
    {
        ShownLook = look;
        if (ThisMeshFilter is { } body && look < CleanerMeshes.Length)
            body.Mesh = CleanerMeshes[look];
    }

    /// <summary>The robot's zone has a shown table with garbage and no sleeper; unclaimedOnly skips claimed ones.</summary>
    public bool HasDirtyTable(bool unclaimedOnly)
    {
        if (Singletons.gameManager?.ZoneTables is not { } tables || ZoneIndex >= tables.Length)
            return false;
        foreach (Table table in tables[ZoneIndex])
        {
            if (
                WorkerSteps.IsShown(table)
                && table.IsDirty
                && !table.customerSleep
                && (!unclaimedOnly || table.cleanerTarget is null)
            )
                return true;
        }
        return false;
    }

    /// <summary>Frees its claim on a table.</summary>
    public void ReleaseTable()
    {
        if (targetTable is { } table && table.cleanerTarget == this)
            table.cleanerTarget = null;
        targetTable = null;
    }

    /// <summary>Drives home and waits there.</summary>
    public void GoHome()
    {
        thisAgent.SetDestination(cleanerInitPosition);
        thisStateMachine.ChangeState(Cleaner_State.MoveToCharge.instance);
    }

    /// <summary>After a table: another dirty table of the zone, or home.</summary>
    public void LookForMoreWork(bool unclaimedOnly)
    {
        if (HasDirtyTable(unclaimedOnly))
            thisStateMachine.ChangeState(Cleaner_State.Idle.instance);
        else
            GoHome();
    }

    protected override void OnCreate()
    {
        cleanerInitPosition = Owner.Position;
        cleanerInitRotation = Owner.Rotation;
        if (GO_footFx is not null)
        {
            List<ParticleBalloon> balloons = GO_footFx.GetAllInChildren<ParticleBalloon>();
            _footFx1 = balloons.ElementAtOrDefault(0);
            _footFx2 = balloons.ElementAtOrDefault(1);
        }
        Garbage?.SetActive(false);
    }

    protected override void OnEnable()
    {
        Singletons.gameManager ??= GameManager.Instance!;
        GameManager? game = Singletons.gameManager;
        if (game?.CurStage is { } stage)
        {
            // A robot beyond the first two keeps the zone it had.
            for (int i = 0; i < 2 && i < stage.Cleaner.Count; i++)
            {
                if (stage.Cleaner[i] == this)
                    Zone = (Zone)i;
            }
        }
        game?.LoadCleanerLevels();
        thisAgent.Speed = GetMoveSpeed();
        OpenButton(game);
        cleanerArea?.ChargeGaugeStart();
        StartRoutine(nameof(UpdateCoroutine), UpdateCoroutine());
        _footFx1?.Play();
        _footFx2?.Play();
    }

    /// <summary>The table's claim stays with the table; only the robot forgets it.</summary>
    protected override void OnDisable()
    {
        StopRoutine(nameof(UpdateCoroutine));
        targetTable = null;
    }

    /// <summary>On the first restaurant the button appears with its animation the first time only.</summary>
    private static void OpenButton(GameManager? game)
    {
        bool first = game is not null && game.StageId == 0 && !Prefs.Typed.GetBool(FirstOpenKey);
        if (first)
            Prefs.Typed.SetBool(FirstOpenKey, true);
        Singletons.uiManager?.OpenCleanerButton(first);
    }

    private IEnumerator<Wait> UpdateCoroutine()
    {
        thisStateMachine.SetCurrentState(Cleaner_State.Wait.instance);
        while (true)
        {
            thisStateMachine.Update();
            yield return Wait.Frame;
        }
    }
}
