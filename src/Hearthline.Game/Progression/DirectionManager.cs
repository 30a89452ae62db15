using Quorvel.Core;

namespace Hearthline;

/// <summary>
/// The cut-scene player: a visitor walks up to the player, speaks, and on the player's tap walks off while the scene's
/// end action runs. One plays at a time; a request made meanwhile waits its turn. While one is requested or plays,
/// tutorials, camera visits and the facility popup hold back.
/// </summary>
public class DirectionManager : Singleton<DirectionManager>
{
    private const float ArriveDistance = 1.5f;
    private const float ReactionDelay = 1f;
    private const float ReactionSeconds = 3f;
    private const float BurstHeight = 3f;

    private readonly Queue<Request> _waiting = new();
    private DirectionCharacter? _character;
    private Request? _playing;

    /// <summary>The line and the continue button on the HUD.</summary>
    public DirectionView? View { get; init; }

    /// <summary>A cut-scene is requested or playing.</summary>
    public bool isDirecting { get; protected set; }

    public bool IsDirecting => isDirecting;

    protected override void OnCreate()
    {
        Singletons.directionManager = Instance!;
        isDirecting = false;
    }

    /// <summary>The estate agent's visit, as when the terrace is paid; the end action opens it.</summary>
    public void Play(Action endAction) => Enqueue(new Request(DirectionCharacterType.EstateAgent, null, endAction));

    /// <summary>A special customer's first visit: its line over it, then the end action.</summary>
    public void Play(DirectionCharacterType type, SceneObject target, Action endAction) =>
        Enqueue(new Request(type, target, endAction));

    /// <summary>The player's tap on the continue button.</summary>
    public void OnPlayButton()
    {
        if (_playing is not { } playing)
            return;
        View?.InActiveButton();
        if (_character is { } visitor && CustomerExit() is { } exit)
        {
            _character = null;
            visitor.Move(exit, () => Singletons.objectPoolManager?.PushToPool(playing.Type, visitor.Owner));
        }
        EndDirection();
    }

    /// <summary>Ends the cut-scene: the flag drops and the end action runs; the next request may start.</summary>
    public void EndDirection()
    {
        if (_playing is not { } playing)
            return;
        _playing = null;
        isDirecting = _waiting.Count > 0;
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
        if (_waiting.Count > 0)
            StartRoutine(Check(_waiting.Dequeue()));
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

        Singletons.Joystick?.Clear();
        if (IsSpecialOrder(request.Type))
        {
            if (View is null || request.Target is null)
            {
                EndDirection();
                yield break;
            }
            Arrive(request.Target);
            yield break;
        }

        GameManager gm = Singletons.gameManager;
        if (
            gm.CurStage is not { } stage
            || stage.StageObjects.ElementAtOrDefault(0) is not { moneyAreas.Length: > 0 }
            || Singletons.objectPoolManager is not { Sources.DirectionCharacter: not null } pools
        )
        {
            // Nothing to play here: the scene still ends, so whatever waits on it goes on.
            Log.Warning($"The {request.Type} cut-scene cannot play on this stage; its end runs at once.");
            EndDirection();
            yield break;
        }
        _character ??= pools.PopFromPool(request.Type, stage.directionStartPosition).Require<DirectionCharacter>();
        _character.Owner.SetActive(true);
        DirectionCharacter visitor = _character;
        Vector3 meet = stage.Player.Owner.Position;
        visitor.Move(meet, () => Arrive(visitor.Owner), ArriveDistance);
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
        View?.ActiveTalk(playing.Type);
        View?.ActiveButton(playing.Type, OnPlayButton);
    }

    // The player's own line for a moment, and a burst of money over the player.
    private IEnumerator<Wait> AfterEndDirection()
    {
        yield return Wait.Seconds(ReactionDelay);
        View?.ActiveTalk(DirectionCharacterType.Player);
        yield return Wait.Seconds(ReactionSeconds);
        View?.InActiveTalk();
        if (Singletons.gameManager.CurStage?.Player is { } player && Singletons.objectPoolManager is { } pools)
        {
            SceneObject burst = pools.PopFromPool(
                ParticleType.DollerEffect,
                player.Owner.Position + Vector3.UnitY * BurstHeight
            );
            burst.SetParent(player.Owner, keepWorldPose: true);
        }
    }

    private static Vector3? CustomerExit() =>
        Singletons.gameManager.ZoneCounters.ElementAtOrDefault(0)?.FirstOrDefault()?.customerOutPoint?.Position;

    // Nothing else on screen: no tutorial, transition, level-up, popup, facility choice or upgrade panel.
    private static bool IsQuiet()
    {
        UIManager? hud = Singletons.uiManager;
        return !TutorialManager.IsPlaying
            && Singletons.transitionManager is not { isTransitioning: true }
            && StarLevelManager.GetReservedViewCount == 0
            && !StarLevelManager.IsOpenView
            && hud?.PopupView.IsActiveAnyone() is not true
            && !UpgradeObjectView.IsActiveAnyone
            && hud?.IsAnyUpgradePanelOpen is not true;
    }

    private sealed record Request(DirectionCharacterType Type, SceneObject? Target, Action End);
}
