using Quorvel.Core;

namespace Hearthline;

/// <summary>
/// The cut-scene player: a visitor walks up to the player, speaks from a balloon over its head, and on the player's
/// tap walks off while the scene's end action runs. Each scene's beats are a timeline that holds while the visitor
/// talks and calls <see cref="EndDirection"/> at its end. One plays at a time; a request made meanwhile waits its turn.
/// While one is requested or plays, tutorials, camera visits and the facility popup hold back.
/// </summary>
public class DirectionManager : Singleton<DirectionManager>
{
    private const float ArriveDistance = 1.5f;
    private const float ReactionDelay = 1f;
    private const float ReactionSeconds = 3f;
    private const float BurstHeight = 3f;

    // The camera draws in on the two of them while they talk, and eases back as the visitor leaves.
    private const float CloseUpSize = 8f;
    private const float CloseUpSeconds = 0.8f;
    private const float PullBackSeconds = 0.6f;

    // How long the visitor is seen walking off before the scene ends and its reward opens.
    private const float LeaveSeconds = 1.2f;
    private const float SpecialOrderLingerSeconds = 0.2f;

    private readonly Queue<Request> _waiting = new();
    private DirectionCharacter? _character;
    private Request? _playing;
    private Timeline? _specialOrderTimeline;
    private Timeline? _estateAgentTimeline;

    /// <summary>The continue button on the HUD.</summary>
    public DirectionView? View { get; init; }

    /// <summary>Plays the scene's beats; without it a scene still runs, ending on the player's tap.</summary>
    public TimelinePlayer? Director { get; init; }

    /// <summary>A cut-scene is requested or playing.</summary>
    public bool isDirecting { get; protected set; }

    public bool IsDirecting => isDirecting;

    /// <summary>The kind of the scene being played; the player's own kind once it has ended.</summary>
    public DirectionCharacterType PlayingType { get; private set; }

    protected override void OnCreate()
    {
        Singletons.directionManager = Instance!;
        isDirecting = false;
        _specialOrderTimeline = new Timeline().Hold().Wait(SpecialOrderLingerSeconds).Signal(EndDirection);
        _estateAgentTimeline = new Timeline()
            .Signal(() => Singletons.followCamera?.ChangeSizeForce(CloseUpSize, CloseUpSeconds))
            .Wait(CloseUpSeconds)
            .Hold()
            .Signal(() => Singletons.followCamera?.ChangeOriginSizeForce(PullBackSeconds))
            .Wait(LeaveSeconds)
            .Signal(EndDirection);
    }

    /// <summary>The estate agent's visit, as when the terrace is paid; the end action opens it.</summary>
    public void Play(Action endAction) => Enqueue(new Request(DirectionCharacterType.EstateAgent, null, endAction));

    /// <summary>A cast member's visit: its line over the target (a special customer), then the end action.</summary>
    public void Play(DirectionCharacterType type, SceneObject? target, Action endAction) =>
        Enqueue(new Request(type, target, endAction));

    protected override void OnEnable()
    {
        // The HUD stands before the game controller, which may not have entered itself yet; a HUD without one has no
        // stage to switch.
        if ((Singletons.gameManager ?? GameManager.Instance) is not { } gm)
            return;
        Singletons.gameManager = gm;
        gm.ChangeStageEvent += OnChangeStage;
    }

    protected override void OnDisable()
    {
        // At the scene's end the controller may be gone first.
        if (Singletons.gameManager is { IsDestroyed: false } gm)
            gm.ChangeStageEvent -= OnChangeStage;
    }

    /// <summary>The player's tap on the continue button.</summary>
    public void OnPlayButton()
    {
        if (_playing is not { } playing)
            return;
        if (_character is { } visitor && CustomerExit() is { } exit)
        {
            _character = null;
            visitor.Move(exit, () => Singletons.objectPoolManager?.PushToPool(playing.Type, visitor.Owner));
        }
        GoOn();
    }

    /// <summary>Ends the cut-scene: the flag drops and the end action runs; the next request may start.</summary>
    public void EndDirection()
    {
        if (_playing is not { } playing)
            return;
        Finish();
        if (IsSpecialOrder(playing.Type))
        {
            Stage? stage = Singletons.gameManager?.CurStage;
            if (stage?.Player is { } player && Singletons.followCamera is { } camera)
                camera.Focus(player.Owner, camera.GetOriginOffsetPosition(), isBack: false, focusAction: playing.End);
            else
                playing.End();
        }
        else
        {
            playing.End();
            StartRoutine(AfterEndDirection());
        }
        StartNext();
    }

    /// <summary>
    /// A stage switch takes every pooled object back, the visitor too, wherever it was. A scene whose visitor was out
    /// goes on as if answered, so that whatever waits on it is not held for good, and the next scene takes a visitor
    /// of its own on the stage it plays on.
    /// </summary>
    private void OnChangeStage()
    {
        if (_character is null)
            return;
        _character = null;
        if (_playing is not null)
            GoOn();
    }

    // The scene's last beats, after the player's answer; the end comes with them, or at once without them.
    private void GoOn()
    {
        View?.InActiveButton();
        InActiveBalloon();
        if (Director is { IsPlaying: true } director)
            director.Play();
        else
            EndDirection();
    }

    private static bool IsSpecialOrder(DirectionCharacterType type) =>
        type is DirectionCharacterType.Delivery or DirectionCharacterType.Streamer;

    private void Enqueue(Request request)
    {
        isDirecting = true;
        if (_playing is not null || _waiting.Count > 0)
        {
            _waiting.Enqueue(request);
            return;
        }
        StartRoutine(Check(request));
    }

    private IEnumerator<Wait> Check(Request request)
    {
        _playing = request;
        while (!IsQuiet())
            yield return Wait.Frame;

        PlayingType = request.Type;
        if (IsSpecialOrder(request.Type))
        {
            if (View is null || request.Target is not { IsDestroyed: false } target)
            {
                Refuse(request, "has no customer or no HUD to play with");
                yield break;
            }
            PlayDirection(request.Type);
            Arrive(target);
            yield break;
        }

        GameManager gm = Singletons.gameManager;
        if (
            gm.CurStage is not { } stage
            || stage.StageObjects.ElementAtOrDefault(0) is not { moneyAreas.Length: > 0 }
            || Singletons.objectPoolManager is not { Sources.DirectionCharacter: not null } pools
        )
        {
            Refuse(request, "cannot play on this stage");
            yield break;
        }
        _character ??= pools.PopFromPool(request.Type, stage.directionStartPosition).Require<DirectionCharacter>();
        _character.Owner.SetActive(true);
        DirectionCharacter visitor = _character;
        PlayDirection(request.Type);
        Vector3 meet = stage.Player.Owner.Position;
        visitor.Move(meet, () => Arrive(visitor.Owner), ArriveDistance);
    }

    // The player is held still for the scene, and its beats start.
    private void PlayDirection(DirectionCharacterType type)
    {
        Singletons.Joystick?.Clear();
        View?.Hold(true);
        if (Director is not { } director)
            return;
        director.Timeline = IsSpecialOrder(type) ? _specialOrderTimeline : _estateAgentTimeline;
        director.Play();
    }

    // A scene that cannot play still ends, so that whatever waits on it goes on; it shows nothing.
    private void Refuse(Request request, string why)
    {
        Log.Warning($"The {request.Type} cut-scene {why}; its end runs at once.");
        Finish();
        request.End();
        StartNext();
    }

    private void Finish()
    {
        _playing = null;
        PlayingType = DirectionCharacterType.Player;
        isDirecting = _waiting.Count > 0;
        View?.Hold(false);
        View?.InActiveButton();
    }

    private void StartNext()
    {
        if (_playing is null && _waiting.Count > 0)
            StartRoutine(Check(_waiting.Dequeue()));
    }

    private void Arrive(SceneObject target)
    {
        if (_playing is not { } playing)
            return;
        if (!IsSpecialOrder(playing.Type) && Singletons.gameManager.CurStage?.Player is { } player)
        {
            Vector3 at = target.Position;
            player.Owner.LookAt(new Vector3(at.X, player.Owner.Position.Y, at.Z));
        }
        ActiveBalloon(playing.Type, target);
        View?.ActiveButton(playing.Type, OnPlayButton);
    }

    private static void ActiveBalloon(DirectionCharacterType type, SceneObject? target)
    {
        if (target is not null)
            Singletons.orderBalloonManager?.ActiveDirectionBalloon(type, target);
    }

    private static void InActiveBalloon() => Singletons.orderBalloonManager?.InActiveDirectionBalloon();

    // The player's own line for a moment, and a burst of money over the player.
    private IEnumerator<Wait> AfterEndDirection()
    {
        yield return Wait.Seconds(ReactionDelay);
        SceneObject? player = Singletons.gameManager.CurStage?.Player?.Owner;
        ActiveBalloon(DirectionCharacterType.Player, player);
        yield return Wait.Seconds(ReactionSeconds);
        // A scene that started meanwhile owns the balloon now.
        if (_playing is null)
            InActiveBalloon();
        if (player is { IsDestroyed: false } && Singletons.objectPoolManager is { } pools)
        {
            SceneObject burst = pools.PopFromPool(
                ParticleType.DollerEffect,
                player.Position + Vector3.UnitY * BurstHeight
            );
            burst.SetParent(player, keepWorldPose: true);
        }
    }

    // The visitor leaves the way customers do; before a counter stands, back the way it came.
    private static Vector3? CustomerExit()
    {
        GameManager gm = Singletons.gameManager;
        return gm.ZoneCounters.ElementAtOrDefault(0)?.FirstOrDefault()?.customerOutPoint?.Position
            ?? gm.CurStage?.directionStartPosition;
    }

    // Nothing else on screen: no tutorial, transition, level-up, season pass, popup, facility choice or upgrade panel.
    private static bool IsQuiet()
    {
        UIManager? hud = Singletons.uiManager;
        return !TutorialManager.IsPlaying
            && Singletons.transitionManager is not { isTransitioning: true }
            && StarLevelManager.GetReservedViewCount == 0
            && !StarLevelManager.IsOpenView
            && !BattlePathHelper.IsOpenMainView
            && !BattlePathHelper.IsOpenPopupView
            && hud?.PopupView.IsActiveAnyone() is not true
            && !UpgradeObjectView.IsActiveAnyone
            && hud?.IsHoldingPanelShown is not true;
    }

    private sealed record Request(DirectionCharacterType Type, SceneObject? Target, Action End);
}
