/*
 * Checks where scene objects end up when they are parented, turned, scaled and cloned. The tests
 * build small trees in their own TestWorld, change a parent link or a transform, then read world
 * or local values back. AssertNear compares where rounding is acceptable, exact equality where a
 * value must come back unchanged.
 */
namespace Hearthline.Tests;

public sealed class PoseTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_the_child_then_follows()
    {
        SceneObject carrier = _test.Spawn(position: new Vector3(1, 0, 2));
        carrier.Euler = new Vector3(0, 90, 0);
        carrier.LocalScale = new Vector3(2);
        SceneObject item = _test.Spawn(position: new Vector3(5, 1, 2));

        item.SetParent(carrier);
        // The item lies (4, 1, 0) from the carrier. Undoing the 90 degree yaw gives (0, 1, 4), and
        // dividing by the scale of 2 gives (0, 0.5, 2).
        AssertNear(new Vector3(0, 0.5f, 2), item.LocalPosition);
        AssertNear(Vector3.One, item.WorldScale);
        AssertNear(Vector3.Forward, item.Forward);

        carrier.Position += Vector3.Up;
        AssertNear(new Vector3(5, 2, 2), item.Position);
    }

    [Fact]
    public void A_carried_stack_thirty_deep_follows_its_carrier_and_leaves_it_in_place()
    {
        const int Depth = 30;
        SceneObject carrier = _test.Spawn();
        SceneObject top = carrier;
        for (int i = 0; i < Depth; i++)
            top = top.AddChild("Pizza", Vector3.Up * 0.1f);

        carrier.Euler = new Vector3(0, 90, 0);
        carrier.Position = new Vector3(4, 0, 0);
        // Thirty offsets of 0.1 add up to a height of 3. They lie along the axis of the yaw, so
        // turning the carrier moves none of them sideways.
        AssertNear(new Vector3(4, 3, 0), top.Position);
        AssertNear(Vector3.Right, top.Forward);

        top.SetParent(null);
        carrier.Position = Vector3.Zero;
        AssertNear(new Vector3(4, 3, 0), top.Position);
        Assert.Equal(new Vector3(0, 90, 0), top.Euler);
    }

    [Theory]
    [InlineData(0, 135, 0)]
    [InlineData(50, 315, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(90, 45, 0)]
    public void Angles_read_back_exactly(float x, float y, float z)
    {
        var angles = new Vector3(x, y, z);
        // The parent's yaw makes the child's world angles differ from its local ones, and the
        // exact read-back must survive that. At a pitch of 90, yaw and roll turn about the same
        // axis, so many triples describe one rotation.
        SceneObject parent = _test.Spawn();
        parent.Euler = new Vector3(0, 33, 0);
        SceneObject child = parent.AddChild("child");

        child.Euler = angles;

        Assert.Equal(angles, child.Euler);
        Assert.Equal(angles, Quaternion.FromEuler(angles).ToEuler());
    }

    [Fact]
    public void Zero_scales_and_zero_directions_spread_no_NaN()
    {
        SceneObject flat = _test.Spawn();
        flat.LocalScale = Vector3.Zero;
        SceneObject item = _test.Spawn(position: Vector3.One);
        item.Euler = new Vector3(0, 90, 0);

        // Parenting under a zero scale invites a division by zero, and looking at one's own
        // position gives a direction of no length. The item must land at local zero with its scale
        // of one and its yaw kept.
        item.SetParent(flat);
        item.LookAt(item.Position);
        flat.LocalScale = Vector3.One;

        AssertNear(Vector3.One, item.WorldScale);
        AssertNear(Vector3.Zero, item.Position);
        AssertNear(Vector3.Right, item.Forward);
    }

    public enum PrefabBuild
    {
        Whole,
        InStepsAtOnce,
        StepByStep,
    }

    [Theory]
    [InlineData(PrefabBuild.Whole)]
    [InlineData(PrefabBuild.InStepsAtOnce)]
    [InlineData(PrefabBuild.StepByStep)]
    public void A_clone_is_a_fresh_tree_in_the_same_place(PrefabBuild how)
    {
        Prefab prefab =
            how == PrefabBuild.Whole
                ? new Prefab(() => new SceneObject("Table").AddChild("Chair").Root)
                : Prefab.InSteps(TableInSteps);
        SceneObject parent = _test.Spawn(position: Vector3.Up);
        SceneObject table;
        // Here the test drives the build itself: it reads the tree after the steps have run, then
        // parents it and switches it on by hand.
        if (how == PrefabBuild.StepByStep)
        {
            StepwiseBuild steps = prefab.Steps();
            foreach (BuildStep step in steps.Steps)
                step.Run();
            table = steps.Tree;
            table.SetParent(parent, keepWorldPose: false);
            table.SetActive(true);
        }
        else
        {
            table = prefab.Spawn(parent);
        }
        table.LocalPosition = Vector3.Right;

        SceneObject clone = table.Clone();

        Assert.Equal(table.Position, clone.Position);
        Assert.NotSame(table.Find("Chair"), clone.Find("Chair"));
        Assert.True(clone.Find("Chair")!.ActiveInHierarchy);
    }

    private static StepwiseBuild TableInSteps()
    {
        var table = new SceneObject("Table");
        // The chair joins the table only when its step runs; the second delegate hands over the
        // same captured table.
        return new([new BuildStep("chair", () => table.AddChild("Chair"))], () => table);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}");
}
