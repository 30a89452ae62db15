namespace Hearthline.Engine;

/// <summary>
/// The states that any number of animators share. An animator starts in the first. It moves to the earliest state whose
/// condition holds, and back to the first when its own state's condition fails. A state without a condition (played by
/// name or by a trigger) lasts until its successor or another state takes over.
/// </summary>
/// <example><code>
/// var door = new AnimatorController();
/// door.Add("Closed");
/// door.Add("Open", pose => pose[0].Turn(0, 90, 0)).While("Open").Fade(0.3f);
/// leaf.Add(new Animator { Controller = door });
/// </code></example>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<Overlay> _overlays = [];

    internal AnimatorState First => _states[0];
    internal List<AnimatorState> States => _states;
    internal List<Overlay> Overlays => _overlays;

    public AnimatorState this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"No state is named {name}.");

    /// <summary>Adds a state that plays a clip; without one it shows the rest pose.</summary>
    public AnimatorState Add(string name, float seconds = 0f, PoseClip? clip = null)
    {
        _states.Add(new AnimatorState(name, seconds, clip));
        return _states[^1];
    }

    /// <summary>Adds a state that holds one pose; its fade is all the movement there is.</summary>
    public AnimatorState Add(string name, Action<Span<JointPose>> pose) => Add(name, 0f, (joints, _) => pose(joints));

    /// <summary>Lays a clip over every state, eased in as far as a weight from 0 to 1 that parameters decide.</summary>
    public void AddOverlay(Func<Animator, float> weight, PoseClip clip) => _overlays.Add(new Overlay(weight, clip));

    internal AnimatorState? Find(string name)
    {
        foreach (AnimatorState state in _states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    internal sealed record Overlay(Func<Animator, float> Weight, PoseClip Clip);
}
