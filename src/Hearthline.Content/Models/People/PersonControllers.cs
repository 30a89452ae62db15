namespace Hearthline.Content;

/// <summary>What people do for each animator parameter. The float "Carry" holds the arms out over any state.</summary>
public static class PersonControllers
{
    private const float ShowSeconds = 2.6f;

    /// <summary>The player, workers, cashiers and the skin preview.</summary>
    public static AnimatorController Staff { get; } = ForStaff();

    /// <summary>Customers and other visitors. Whoever sits with empty hands is eating. They forget all when hidden.</summary>
    public static AnimatorController Customer { get; } =
        ForVisitor(eats: a => IsSeated(a) && !a.GetBool("Carry"), EverydayPoses.Sit, sitSeconds: 4.4f);

    /// <summary>As a customer, but waves to the audience until "Eat" is set.</summary>
    public static AnimatorController Streamer { get; } =
        ForVisitor(eats: a => a.GetBool("Eat"), MoodPoses.Greet, sitSeconds: 1.4f);

    private static AnimatorController ForStaff()
    {
        AnimatorController c = Standing();
        c.Looping("RideDuck", 0.9f, EverydayPoses.RideAstride).While("RideDuck");
        c.Looping("Segway", 1.2f, EverydayPoses.Scoot).While("Segway");
        c.AddRun();
        c.Looping("Work", 1f, EverydayPoses.Work).While("Work");
        c.Looping("Clean", 0.45f, EverydayPoses.Clean).While("Clean");
        c.Looping("Dance_1", 2f, MoodPoses.Disco);
        c.Looping("Dance_2", 1.8f, MoodPoses.Twist);
        c.Looping("Dance_3", 2.4f, MoodPoses.Sway);

        // The opening sequence waits for these to be nearly over, so nothing may cut them short.
        c.Add("ChangeCloth_CafeOpen", ShowSeconds, Puppet.Play(MoodPoses.ChangeClothes)).Uninterrupted().Then("Idle");
        c.Add("NoneChangeCloth_CafeOpen", ShowSeconds, Puppet.Play(MoodPoses.Celebrate)).Uninterrupted().Then("Idle");
        return c;
    }

    private static AnimatorController ForVisitor(Func<Animator, bool> eats, Puppet.Clip sit, float sitSeconds)
    {
        AnimatorController c = Standing();
        // Before running: a rider on the move is seated on its scooter.
        c.Looping("Ride", 1.6f, EverydayPoses.RideScooter).While("Ride");
        c.AddRun();
        c.Add("Awake", 0.5f, Puppet.Play(MoodPoses.Startle)).While("Awake").Fade(0.06f);
        c.Looping("Sleep", 2.8f, MoodPoses.Sleep).While("Sleep").Fade(0.6f);
        c.Looping("Phone", 3f, MoodPoses.Phone).While("Phone");
        c.Looping("Angry", 1f, MoodPoses.Angry).While("Angry");
        c.Looping("Eat", 1.2f, EverydayPoses.Eat).While(eats);
        c.Looping("Sit", sitSeconds, sit).While(IsSeated);
        c.Looping("Kiosk", 1.4f, EverydayPoses.TapScreen).While("Kiosk");
        c.Looping("TakeOutTable", 1.1f, MoodPoses.Greet).While("TakeOutTable");
        c.Looping("Restroom", 0.9f, MoodPoses.NeedToilet).While("Restroom");

        c.Overlay("Sit", EverydayPoses.Seated(Person.ChairHeight, legsForward: 72, legsApart: 5));
        c.Overlay("SofaSit", EverydayPoses.Seated(Person.ChairHeight, legsForward: 86, legsApart: 12, recline: 12));
        c.Overlay("BarSit", EverydayPoses.Seated(Person.BarStoolHeight, legsForward: 55, legsApart: 8));
        c.Overlay("GroundSit", EverydayPoses.Seated(Person.CushionHeight, legsForward: 88, legsApart: 24));
        return c;
    }

    private static AnimatorController Standing()
    {
        var c = new AnimatorController();
        c.Looping("Idle", 4.4f, EverydayPoses.Idle);
        c.Looping("Wave", 1.1f, MoodPoses.Greet);
        c.Add("Happy", 0.9f, Puppet.Play(MoodPoses.Cheer)).Then("Idle");
        c.Overlay("Carry", EverydayPoses.Carry);
        return c;
    }

    private static void AddRun(this AnimatorController c) =>
        c.Looping("Run", 0.5f, EverydayPoses.Run).While("Run").SpeedFrom("MoveSpeed").Fade(0.1f);

    private static AnimatorState Looping(this AnimatorController c, string name, float seconds, Puppet.Clip clip) =>
        c.Add(name, seconds, Puppet.Play(clip)).Loop();

    private static void Overlay(this AnimatorController c, string parameter, Puppet.Clip clip) =>
        c.AddOverlay(animator => animator.GetFloat(parameter), Puppet.Play(clip));

    private static bool IsSeated(Animator a) =>
        a.GetBool("Sit") || a.GetBool("SofaSit") || a.GetBool("BarSit") || a.GetBool("GroundSit");
}
