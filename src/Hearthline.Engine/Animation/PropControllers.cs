namespace Hearthline.Engine;

/// <summary>The few patterns that animated props follow. Each starts in a state named "Idle".</summary>
public static class PropControllers
{
    public const string Idle = "Idle";

    /// <summary>Springs joint 0 up from nothing when a bool is set or its state is played, then clears the bool.</summary>
    public static AnimatorController PopIn(
        string flag = "Create",
        string state = "Appear_object",
        float seconds = 0.55f
    )
    {
        AnimatorController controller = Resting();
        controller
            .Add(state, seconds, Pop)
            .While(flag)
            .Uninterrupted()
            .Then(Idle)
            .Fade(0f)
            .OnExit(animator => animator.SetBool(flag, false));
        return controller;
    }

    /// <summary>Loops a clip for ever: a fan, a bobbing buoy.</summary>
    public static AnimatorController Looping(float seconds, PoseClip clip)
    {
        var controller = new AnimatorController();
        controller.Add(Idle, seconds, clip).Loop();
        return controller;
    }

    /// <summary>Eases into a pose while its bool is set, and back: a door, a lid.</summary>
    public static AnimatorController Poses(float seconds, params (string Flag, Action<Span<JointPose>> Pose)[] poses)
    {
        AnimatorController controller = Resting();
        foreach ((string flag, Action<Span<JointPose>> pose) in poses)
            controller.Add(flag, pose).While(flag).Fade(seconds);
        return controller;
    }

    /// <summary>The pop-in itself: the height shoots up first and the girth follows, like jelly.</summary>
    public static void Pop(Span<JointPose> joints, float time)
    {
        float girth = Motion.Spring(time, wobbles: 1f);
        joints[0].Scale = new Vector3(girth, Motion.Spring(time, wobbles: 1.5f), girth);
    }

    private static AnimatorController Resting()
    {
        var controller = new AnimatorController();
        controller.Add(Idle);
        return controller;
    }
}
