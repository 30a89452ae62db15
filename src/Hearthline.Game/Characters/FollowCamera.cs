namespace Hearthline;

/// <summary>
/// The camera: it follows its target and plays queued focus requests one after another. A request glides to its
/// target, holds, and, when it is the last of its run and asks for it, glides back to the player. While a request
/// holds the camera, <see cref="following"/> is false and the player and the stations' gates stand still.
/// </summary>
public partial class FollowCamera : Singleton<FollowCamera>
{
    public const float DEFAULT_GO_TIME = 0.3f;
    public const float DEFAULT_FOCUS_TIME = 0.7f;
    public const float DEFAULT_BACK_TIME = 0.3f;

    private readonly Queue<FocusInfo> _waitFocusInfo = new();
    private SceneObject? _targetTransform;
    private SceneObject? _prevTransform;
    private bool _isInit;
    private MyCamera? _myCamera;
    private Camera? _camera;

    /// <summary>Following its target now; false while a focus request holds the camera.</summary>
    public bool following { get; set; } = true;

    /// <summary>Off while a cut-scene drives the camera itself.</summary>
    public bool IsFollowingMode { get; set; } = true;

    /// <summary>Setting a target remembers the last one; setting none goes back to it.</summary>
    public SceneObject? TargetTransform
    {
        get => _targetTransform;
        set
        {
            if (value is null)
            {
                _targetTransform = _prevTransform;
                return;
            }
            _prevTransform = _targetTransform;
            _targetTransform = value;
        }
    }

    /// <summary>While focus requests are queued, or the camera is not following.</summary>
    public bool IsFocusing => _waitFocusInfo.Count > 0 || !following;

    public Camera? Camera => _camera ??= Owner.Get<Camera>() ?? Camera.Main;

    public bool IsLerp
    {
        get => _isLerp;
        set
        {
            _isLerp = value;
            if (value && _myCamera is { } rig)
            {
                rig.LerpValue = 0f;
                rig.LerpAngleValue = 0f;
            }
        }
    }

    public float LerpTime
    {
        get => _myCamera?.LerpTime ?? 0f;
        set => _myCamera?.LerpTime = value;
    }

    public float LerpValue => _myCamera?.LerpValue ?? 0f;
    public float LerpAngleValue => _myCamera?.LerpAngleValue ?? 0f;

    private bool _isLerp;

    /// <summary>Whether nothing on screen forbids a focus now.</summary>
    public bool IsEnableFocus
    {
        get
        {
            if (_isLerp)
                return false;
            if (TutorialManager.IsPlaying)
                return false;
            if (StarLevelManager.IsOpenView)
                return false;
            // The season pass and the rolling quests' list stand in front of the world.
            if (BattlePathHelper.IsOpenMainView || BattlePathHelper.IsOpenPopupView || RollingQuestManager.IsOpenView)
                return false;
            if (Singletons.directionManager is { isDirecting: true })
                return false;
            if (Singletons.worldMapManager is { IsWorldMapShown: true })
                return false;
            if (Singletons.uiManager?.PopupView is { } popups && popups.IsActiveAnyone())
                return false;
            if (UpgradeObjectView.IsActiveAnyone)
                return false;
            // The store, offline-reward and upgrade panels.
            if (Singletons.uiManager is { IsHoldingPanelShown: true })
                return false;
            return true;
        }
    }

    public void Init()
    {
        if (_isInit)
            return;
        _camera = Owner.Get<Camera>() ?? Camera.Main;
        Singletons.followCamera = this;
        _myCamera = Owner.Get<MyCamera>();
        if (Singletons.gameManager?.CurStage?.Player is { } player && !player.IsDestroyed)
            TargetTransform = player.Owner;
        if (_myCamera is not null && _targetTransform is not null)
            _myCamera.Init(_targetTransform);
        _isInit = true;
        StartRoutine(nameof(FocusDequeue), FocusDequeue());
    }

    /// <summary>
    /// Queues a look at a target. A zero offset and a size of 0 take the camera's own. completeAction runs at the end
    /// of the hold and, on a request that returns, again when the camera is back; a request taken while the stage
    /// loads runs none of its callbacks. Callers must bear both.
    /// </summary>
    public void Focus(
        SceneObject targetTransform,
        Vector3 targetOffset = default,
        bool isBack = true,
        float size = 0f,
        float goTime = DEFAULT_GO_TIME,
        float focusTime = DEFAULT_FOCUS_TIME,
        float backTime = DEFAULT_BACK_TIME,
        float delay = 0f,
        float nextDelay = 0f,
        Action? goAction = null,
        Action? focusAction = null,
        Action? backAction = null,
        Action? completeAction = null
    ) =>
        Focus(
            [targetTransform],
            targetOffset,
            isBack,
            size,
            goTime,
            focusTime,
            backTime,
            delay,
            nextDelay,
            goAction,
            focusAction,
            backAction,
            completeAction
        );

    /// <summary>Queues one request per target, in order, all alike; none for an empty list.</summary>
    public void Focus(
        IReadOnlyList<SceneObject> targetTransforms,
        Vector3 targetOffset = default,
        bool isBack = true,
        float size = 0f,
        float goTime = DEFAULT_GO_TIME,
        float focusTime = DEFAULT_FOCUS_TIME,
        float backTime = DEFAULT_BACK_TIME,
        float delay = 0f,
        float nextDelay = 0f,
        Action? goAction = null,
        Action? focusAction = null,
        Action? backAction = null,
        Action? completeAction = null
    )
    {
        if (targetTransforms.Count == 0)
            return;
        var request = new FocusInfo(
            targetTransforms[0],
            size == 0f ? MyCamera.ORIGIN_OFFSET_SIZE : size,
            delay,
            goTime,
            focusTime,
            isBack,
            backTime,
            nextDelay,
            targetOffset == Vector3.Zero ? MyCamera.ORIGIN_OFFSET_POSITION : targetOffset,
            goAction,
            focusAction,
            backAction,
            completeAction
        );
        foreach (SceneObject target in targetTransforms)
            _waitFocusInfo.Enqueue(request with { targetTransform = target });
    }

    /// <summary>Where the rig stands to frame the player; its own place when there is none.</summary>
    public Vector3 GetCamPosForTargetFocus() =>
        Singletons.gameManager?.CurStage?.Player is { } player
            ? GetCamPosForTargetFocus(player.Owner.Position)
            : Owner.Position;

    public Vector3 GetCamPosForTargetFocus(Vector3 position) =>
        _myCamera?.GetCamPosForTargetFocus(position) ?? Owner.Position;

    /// <summary>Sets the yaw of a stage and snaps to the target.</summary>
    public void Set(int rotationY)
    {
        Init();
        // The scene's camera is made before any stage: each stage load hands it that stage's player.
        if (
            Singletons.gameManager?.CurStage?.Player is { IsDestroyed: false } player
            && _targetTransform is not { ActiveInHierarchy: true }
        )
        {
            TargetTransform = player.Owner;
        }
        _myCamera?.SetCameraAngleY(rotationY);
        MoveCamera();
    }

    public void MoveCamera()
    {
        if (_myCamera is not null && _targetTransform is not null)
            _myCamera.MoveCamera(_targetTransform, isLerp: false);
    }

    public void MoveCamera(Vector3 position) => _myCamera?.MoveCamera(position);

    public void ChangeAngle(Vector3 angle) => _myCamera?.SetCameraAngle(angle);

    public void ChangeAngleY(int yaw) => _myCamera?.SetCameraAngleY(yaw);

    public void ChangeOffsetPosition(Vector3 offset) => _myCamera?.SetCameraOffsetPosition(offset);

    public void ChangeOriginOffsetPosition() => _myCamera?.ReturnCameraOffsetPosition();

    public void ChangeOffsetPositionForce(Vector3 offset, float time) =>
        _myCamera?.SetCameraOffsetPositionForce(offset, time);

    public void ChangeOriginOffsetPositionForce(float time) => _myCamera?.ReturnCameraOffsetPositionForce(time);

    public Vector3 GetOffsetPosition() => _myCamera?.GetCameraOffsetPosition() ?? MyCamera.ORIGIN_OFFSET_POSITION;

    public Vector3 GetOriginOffsetPosition() => MyCamera.ORIGIN_OFFSET_POSITION;

    public void ChangeSize(float size) => _myCamera?.SetCameraSize(size);

    public void ChangeOriginSize() => _myCamera?.ReturnCameraSize();

    public void ChangeSizeForce(float size, float time) => _myCamera?.SetCameraSize(size, time);

    public void ChangeOriginSizeForce(float time) => _myCamera?.ReturnCameraSize(time);

    public float GetOriginSize() => MyCamera.ORIGIN_OFFSET_SIZE;

    public float GetSize() => _myCamera?.GetCameraSize() ?? MyCamera.ORIGIN_OFFSET_SIZE;

    public void ChangeDistance(float distance) => _myCamera?.SetCameraDistance(distance);

    public float GetDistance() => _myCamera?.GetCameraDistance() ?? 0f;

    public Vector3 GetRotation() => Owner.Euler;

    public Vector3 GetLocalRotation() => Owner.LocalEuler;

    /// <summary>The yaw in whole degrees, cut toward zero.</summary>
    public int GetRotationY() => (int)(_myCamera?.GetCameraAngle().Y ?? Owner.LocalEuler.Y);

    public Vector2 ChangeWorldToScreen(Vector3 position) => Camera?.WorldToScreen(position).XY ?? Vector2.Zero;

    protected override void OnCreate() => Init();

    protected override void OnLateUpdate()
    {
        if (
            (IsFollowingMode || _isLerp)
            && (following || _isLerp)
            && _myCamera is { } rig
            && _targetTransform is { } target
        )
            rig.MoveCamera(target, _isLerp);
    }

    private IEnumerator<Wait> FocusDequeue()
    {
        SceneObject? prev = null;
        float pause = 0f;
        while (true)
        {
            if (_waitFocusInfo.Count == 0)
            {
                yield return Wait.Frame;
                continue;
            }

            FocusInfo last;
            do
            {
                last = _waitFocusInfo.Dequeue();
                if (prev is null || last.targetTransform != prev)
                {
                    prev = last.targetTransform;
                    yield return Wait.For(Leg(last, pause));
                    pause = last.nextDelay;
                }
            } while (_waitFocusInfo.Count > 0);

            prev = null;
            if (last.isBack)
                yield return Wait.For(Leg(BackLeg(last), 0f));
            else
                yield return Wait.Frame;
            pause = 0f;
        }
    }

    /// <summary>The glide back to the player, made from the last request of a run.</summary>
    private FocusInfo BackLeg(FocusInfo last)
    {
        SceneObject player = Singletons.gameManager?.CurStage?.Player?.Owner ?? _prevTransform ?? last.targetTransform;
        return last with
        {
            targetTransform = player,
            size = MyCamera.ORIGIN_OFFSET_SIZE,
            targetOffset = MyCamera.ORIGIN_OFFSET_POSITION,
            goTime = last.backTime,
            focusTime = 0f,
            goAction = last.backAction,
            focusAction = last.completeAction,
            backAction = null,
            completeAction = null,
        };
    }

    private IEnumerator<Wait> Leg(FocusInfo info, float pause)
    {
        following = false;
        yield return Wait.Until(() => IsEnableFocus);
        if (pause > 0f)
            yield return Yielders.WaitForSeconds(pause);
        if (Singletons.gameManager is { isLoading: true })
        {
            following = true;
            yield break;
        }

        LerpTime = info.goTime;
        IsLerp = true;
        TargetTransform = info.targetTransform;
        ChangeOffsetPosition(info.targetOffset);
        ChangeSize(info.size);
        Invoke(info.goAction);
        yield return Yielders.WaitForSeconds(info.goTime);
        Invoke(info.focusAction);
        yield return Yielders.WaitForSeconds(info.focusTime);
        Invoke(info.completeAction);
        IsLerp = false;
        following = true;
    }

    /// <summary>A failing callback is the caller's fault and must not stop the queue.</summary>
    private static void Invoke(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("[FollowCamera] a focus callback failed", exception);
        }
    }
}
