namespace Hearthline.Engine;

/// <summary>
/// Writes poses to an animator's joints. It touches a channel only while that is away from rest, so rules and tweens
/// remain free to place, turn or scale the same object.
/// </summary>
internal sealed class Skeleton(IReadOnlyList<SceneObject> joints)
{
    private readonly JointPose[] _rest = new JointPose[joints.Count];
    private readonly JointPose[] _shown = [.. joints.Select(_ => JointPose.Rest)];
    private readonly JointPose[] _fadeFrom = new JointPose[joints.Count];

    public int Count => _shown.Length;

    public void KeepForFade() => _shown.CopyTo(_fadeFrom, 0);

    /// <summary>Shows a pose, blended in from the kept one as far as <paramref name="fade"/>.</summary>
    public void Show(ReadOnlySpan<JointPose> pose, float fade)
    {
        for (int i = 0; i < Count; i++)
        {
            JointPose next = JointPose.Blend(_fadeFrom[i], pose[i], fade);
            Write(joints[i], ref _rest[i], _shown[i], next);
            _shown[i] = next;
        }
    }

    private static void Write(SceneObject joint, ref JointPose rest, in JointPose shown, in JointPose next)
    {
        if (next.Offset != shown.Offset)
        {
            if (shown.Offset == Vector3.Zero)
                rest.Offset = joint.LocalPosition;
            joint.LocalPosition = rest.Offset + next.Offset;
        }
        if (next.Euler != shown.Euler)
        {
            if (shown.Euler == Vector3.Zero)
                rest.Euler = joint.LocalEuler;
            joint.LocalEuler = rest.Euler + next.Euler;
        }
        if (next.Scale != shown.Scale)
        {
            if (shown.Scale == Vector3.One)
                rest.Scale = joint.LocalScale;
            joint.LocalScale = rest.Scale * next.Scale;
        }
    }
}
