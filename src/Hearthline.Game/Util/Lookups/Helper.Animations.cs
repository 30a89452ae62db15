namespace Hearthline;

// How built things appear and go. Before the game's first frame nobody is watching, so they take their end state.
public static partial class Helper
{
    private const float MoveSeconds = 0.15f;
    private const float PunchSeconds = 0.3f;
    private const float HopHeight = 0.5f;
    private const float HopPunch = 0.1f;

    private static bool IsFirstFrame => Time.Elapsed == 0;

    /// <summary>Switches a station's or zone's appearing animation.</summary>
    public static void CreateAnimation(Animator animator, bool isCreate) => animator.SetBool("Create", isCreate);

    /// <summary>Stretches up from the floor and wobbles.</summary>
    public static void CreateAnimationY(SceneObject target, float power)
    {
        target.LocalScale = IsFirstFrame ? Vector3.One : new Vector3(1, 0, 1);
        if (!IsFirstFrame)
            target.TweenScale(1f, MoveSeconds).Linear().OnComplete(() => Punch(target, Vector3.Up * power));
    }

    /// <summary>Hops up, pulses and lands again.</summary>
    public static void UnlockFloorAnimation(SceneObject target)
    {
        if (IsFirstFrame)
            target.LocalScale = Vector3.One;
        else
            Rise(HopHeight).OnComplete(() => Punch(target, new Vector3(HopPunch)).OnComplete(() => Rise(-HopHeight)));

        Tween Rise(float by) => target.TweenLocalPosition(Axis.Y, target.LocalPosition.Y + by, MoveSeconds);
    }

    /// <summary>Shrinks to nothing. The object stays active.</summary>
    public static void DisableAnimation(SceneObject target)
    {
        target.LocalScale = IsFirstFrame ? Vector3.Zero : Vector3.One;
        if (!IsFirstFrame)
            target.TweenScale(0f, MoveSeconds).Linear();
    }

    private static Tween Punch(SceneObject target, Vector3 amount) => target.PunchScale(amount, PunchSeconds).Linear();
}
