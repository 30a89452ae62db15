/*
 * Keeps the face and hand prop in step with the animator's state. Late update calls Follow only
 * when the state's name changes, then picks the face to show, with blinks. Enabling runs the same
 * update at once, so no stale face is seen.
 */
namespace Hearthline.Content;

/// <summary>Gives a person the face, and the thing in the hand, that go with what the animator is doing.</summary>
internal sealed class Expression : Component
{
    private const float BlinkEverySeconds = 3.7f;
    private const float BlinkSeconds = 0.13f;

    private string? _state;
    private Model _face = FaceModels.Smiling;

    public required Animator Animator { get; init; }
    public required MeshRenderer Face { get; init; }
    public required MeshRenderer Prop { get; init; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (_state != Animator.CurrentState)
            Follow(Animator.CurrentState);

        // The loop phase shifts each person within the 3.7 seconds, so a crowd does not blink
        // together; a phase of 0.5 shifts by 1.85.
        double sinceBlink = (Time.Elapsed + Animator.LoopPhase * BlinkEverySeconds) % BlinkEverySeconds;
        Face.Mesh = sinceBlink < BlinkSeconds && _face == FaceModels.Smiling ? FaceModels.Blinking : _face;
    }

    private void Follow(string state)
    {
        _state = state;
        (_face, Model? prop) = state switch
        {
            "Idle" or "Run" or "Work" or "Kiosk" or "Sit" or "Segway" => (FaceModels.Smiling, null),
            "Clean" => (FaceModels.Smiling, HandProps.Sponge),
            "Eat" => (FaceModels.Laughing, HandProps.Fork),
            "Phone" => (FaceModels.Laughing, HandProps.Phone),
            "Sleep" => (FaceModels.Asleep, null),
            "Angry" => (FaceModels.Angry, null),
            "Awake" or "Restroom" => (FaceModels.Worried, null),
            _ => (FaceModels.Laughing, (Model?)null),
        };
        // Without a prop the old mesh stays and the renderer is only switched off.
        Prop.Mesh = prop?.Mesh ?? Prop.Mesh;
        Prop.Enabled = prop is not null;
    }
}
