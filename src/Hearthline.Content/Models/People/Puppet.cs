namespace Hearthline.Content;

/// <summary>A person's joints by name, in the order in which <see cref="Person"/> lists them. Angles are degrees.</summary>
internal readonly ref struct Puppet(Span<JointPose> joints)
{
    public const int Left = -1;
    public const int Right = 1;
    public const float RestingArmSpread = 18f;

    private readonly Span<JointPose> _joints = joints;

    public delegate void Clip(Puppet puppet, float time);

    /// <summary>The whole body, about the point between the feet.</summary>
    public ref JointPose Figure => ref _joints[0];
    public ref JointPose Torso => ref _joints[1];
    public ref JointPose Head => ref _joints[2];

    public static PoseClip Play(Clip clip) => (joints, time) => clip(new Puppet(joints), time);

    /// <summary>Lifts an arm sideways, then swings it forwards, then draws it in across the chest.</summary>
    public void Arm(int side, float forward, float outward, float inward = 0, float reach = 1)
    {
        ref JointPose arm = ref _joints[side == Left ? 3 : 4];
        arm.Turn(-forward, -side * inward, side * (outward - RestingArmSpread));
        arm.Scale = new Vector3(1, reach, 1);
    }

    public void Arms(float forward, float outward, float inward = 0, float reach = 1)
    {
        Arm(Left, forward, outward, inward, reach);
        Arm(Right, forward, outward, inward, reach);
    }

    public void Leg(int side, float forward, float outward = 0, float lift = 0)
    {
        ref JointPose leg = ref _joints[side == Left ? 5 : 6];
        leg.Turn(-forward, 0, side * outward);
        leg.Move(0, lift, 0);
    }

    public void Legs(float forward, float outward)
    {
        Leg(Left, forward, outward);
        Leg(Right, forward, outward);
    }
}
