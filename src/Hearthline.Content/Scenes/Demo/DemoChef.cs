/*
 * Turns the stick's direction by the camera's yaw, faces the owner that way and moves it through
 * the agent, then lets the camera rig trail after it.
 */
namespace Hearthline.Content;

/// <summary>Walks where the stick points, with the camera following.</summary>
internal sealed class DemoChef : Component
{
    private const float Speed = 4f;
    private const float CameraEase = 6f;

    public required Joystick Stick { get; init; }
    public required NavAgent Agent { get; init; }
    public required Person Person { get; init; }
    public required SceneObject CameraRig { get; init; }

    protected override void OnUpdate()
    {
        Vector3 heading = Quaternion.FromEuler(0f, CameraRig.Euler.Y, 0f).Rotate(Stick.Direction.OnFloor());
        Person.Animator.SetBool("Run", heading != Vector3.Zero);
        Owner.LookAt(Owner.Position + heading);
        Agent.Move(heading * (Speed * Time.Delta));
    }

    /// <summary>
    /// At 60 frames a second the rig closes 6 / 60 = 0.1 of the gap; the clamp keeps a frame longer
    /// than 1/6 s from overshooting.
    /// </summary>
    protected override void OnLateUpdate() =>
        CameraRig.Position = Vector3.Lerp(CameraRig.Position, Owner.Position, Scalar.Clamp01(CameraEase * Time.Delta));
}
