/*
 * Moves the shared listener, either once or through a routine that copies a target's position each
 * frame; one handle holds that routine, so a new target replaces the old.
 */
namespace Quorvel.Core.Audio;

public sealed partial class AudioManager
{
    /// <summary>
    /// While a follow routine runs, its next step overwrites this position.
    /// </summary>
    public static void SetListener_Position(Vector3 position) => Instance._listener.Owner.Position = position;

    /// <summary>Keeps the ear on a target, every frame, until one of them is gone.</summary>
    public static void SetListener_AutoPositioning(SceneObject? target)
    {
        AudioManager manager = Instance;
        // Stopping the old routine first keeps two targets from writing the position in turn; a
        // null target thus ends the following, with a warning.
        manager._listenerRoutine?.Stop();
        manager._listenerRoutine = manager.StartRoutine(nameof(FollowWithListener), manager.FollowWithListener(target));
    }

    private IEnumerator<Wait> FollowWithListener(SceneObject? target)
    {
        if (_listener is not { IsDestroyed: false })
        {
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Listener is null !");
            yield break;
        }
        if (target is not { IsDestroyed: false })
        {
            Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Target is null !");
            yield break;
        }
        while (_listener is { IsDestroyed: false } && target is { IsDestroyed: false })
        {
            _listener.Owner.Position = target.Position;
            yield return Wait.Frame;
        }
    }
}
