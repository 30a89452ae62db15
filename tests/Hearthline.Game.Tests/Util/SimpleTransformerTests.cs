/*
 * Checks SimpleTransformer2, which moves, turns and scales objects toward keyed snapshots along
 * keyed curves: at once, over time, along a Bezier arc or as a shake. The constructor builds a
 * target, the snapshots Start, End and Middle, a decoy that shares the key End, and a transformer
 * that knows them and two curves. Timed calls answer a Routine that advances only as the TestWorld
 * is stepped, so the tests let frames pass and then read positions, callbacks and errors. Refused
 * requests sit in one table and run through a single test.
 */
using Quorvel.Util.SimpleTF;
using EOption = Quorvel.Util.SimpleTF.SimpleTransformer2.EOption;
using EUpdateOption = Quorvel.Util.SimpleTF.SimpleTransformer2.EUpdateOption;

namespace Hearthline.Tests.Util;

public sealed class SimpleTransformerTests : IDisposable
{
    /// <summary>
    /// Allows for rounding in angles and at the halfway point of a curve. Final positions are
    /// compared without it, so a finished move has to land exactly on its end.
    /// </summary>
    private const float Tolerance = 1e-4f;

    /// <summary>Out-back: leaves as steeply as the ease does, and rises above 1 before it settles.</summary>
    private static readonly Curve OutBack = new(new CurveKey(0f, 0f, OutSlope: 4.7f), new CurveKey(1f, 1f));

    private readonly TestWorld _world = new();
    private readonly SceneObject _target;
    private readonly SceneObject _start;
    private readonly SceneObject _end;
    private readonly SceneObject _middle;
    private readonly SimpleTransformer2 _transformer;

    public SimpleTransformerTests()
    {
        // Away from the origin and from the snapshots, so a target that was left alone can be told
        // from one sent to Start or End.
        _target = _world.Spawn("Target", new Vector3(1, 0, 0));
        _start = Snapshot("Start", new Vector3(0, 0, 0), new Vector3(0, 0, 0), Vector3.One);
        _end = Snapshot("End", new Vector3(10, 2, 0), new Vector3(0, 90, 0), new Vector3(2, 3, 4));
        _middle = Snapshot("Middle", new Vector3(5, 10, 0), Vector3.Zero, Vector3.One);
        // Stands far off at x = -50, so a lookup that answers the wrong End misses the expected
        // position by a wide margin.
        SceneObject decoy = Snapshot("End", new Vector3(-50, 0, 0), Vector3.Zero, Vector3.One);
        // The null among the snapshots has to be skipped when their keys are read, or no lookup
        // would work.
        _transformer = _world
            .Spawn("Transformer")
            .Add(
                new SimpleTransformer2
                {
                    // Of two snapshots with one key the later wins, so the decoy must come first.
                    _infos = [decoy.Get<SimpleTransformInfo>(), null, .. new[] { _start, _end, _middle }.Select(Info)],
                    _curves =
                    [
                        new SimpleTransformer2.CurveInfo("Linear", Curve.Linear((0f, 0f), (1f, 1f))),
                        new SimpleTransformer2.CurveInfo("OutBack", OutBack),
                    ],
                }
            );
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(EOption.Position | EOption.Rotation | EOption.Scale, true, true, true)]
    [InlineData(EOption.Position | EOption.Rotation, true, true, false)]
    [InlineData(EOption.Position | EOption.Scale, true, false, true)]
    [InlineData(EOption.Rotation | EOption.Scale, false, true, true)]
    [InlineData(EOption.Position, true, false, false)]
    [InlineData(EOption.Rotation, false, true, false)]
    [InlineData(EOption.Scale, false, false, true)]
    public void AChangeCopiesOnlyThePartsItIsAskedFor(EOption option, bool position, bool rotation, bool scale)
    {
        // Stands where the target stands, so the immediate and the timed change must give the same
        // result from the same beginning.
        SceneObject timed = _world.Spawn("Timed", _target.Position);
        bool done = false;

        _transformer.ChangeImmediate(_target, option, "End");
        // This overload names no start, so the change begins from the object's present state.
        _transformer.Change(timed, option, 0.5f, "End", "Linear", () => done = true, isClamped: true);
        _world.RunUntil(() => done);

        foreach (SceneObject moved in new[] { _target, timed })
        {
            // A part left out of the option must keep its starting value: position (1, 0, 0), no
            // rotation and scale 1.
            Assert.Equal(position ? _end.Position : new Vector3(1, 0, 0), moved.Position);
            Assert.Equal(rotation ? 90f : 0f, moved.Euler.Y, Tolerance);
            Assert.Equal(scale ? _end.LocalScale : Vector3.One, moved.LocalScale);
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnOvershootingCurveGoesPastTheEndOnlyUnclamped(bool isClamped, bool overshoots)
    {
        bool done = false;
        float farthest = 0;
        _transformer.Change(_target, EOption.Position, 1f, "Start", "End", "OutBack", () => done = true, isClamped);
        while (!done)
        {
            // Read before each step, so this gathers the places along the way; the final place is
            // compared separately below.
            farthest = Math.Max(farthest, _target.Position.X);
            _world.Step();
        }

        // The curve rises above 1 before it settles. Unclamped, that carries the target past x =
        // 10; clamped, it waits at 10. Both finish exactly on End.
        Assert.Equal(overshoots, farthest > _end.Position.X);
        Assert.Equal(_end.Position, _target.Position);
    }

    [Fact]
    public void AChangeFollowsAMovingEndButNotAMovingStart()
    {
        // No callback is given, so the returned routine is the only sign that the change has
        // finished.
        Routine? change = _transformer.Change(_target, EOption.Position, 1f, "Start", "End", "Linear", null, true);
        _world.Run(0.5f);
        float halfway = _target.Position.X;

        // If the start were read again each frame, the target would jump to about x = -45, halfway
        // between -100 and 10. Staying at or above its earlier place shows that the start was
        // fixed at the beginning.
        _start.Position = new Vector3(-100, 0, 0);
        _end.Position = new Vector3(10, 0, 20);
        _world.Step();

        Assert.InRange(_target.Position.X, halfway, 10f);
        // The end is read anew each frame: a little over halfway toward the new z of 20 is about
        // 10.
        Assert.InRange(_target.Position.Z, 9f, 11f);
        _world.RunUntil(() => change?.IsRunning == false);
        Assert.Equal(_end.Position, _target.Position);
    }

    /// <summary>
    /// Rows with several bad arguments also fix the order of the checks: first the target, then
    /// whether keys were given at all, then whether they are known, each time start or middle
    /// before end before curve. Thus Nowhere and Gone together report only Nowhere. Null and empty
    /// keys are refused alike. Calls with two keys start from the target's present state, those
    /// with three name a start or, for a Bezier move, a middle.
    /// </summary>
    public static TheoryData<string, Func<SimpleTransformer2, SceneObject, Action, Routine?>> Refusals =>
        new()
        {
            {
                "[SimpleTransformer2.Change] 타겟을 찾을 수 없습니다.",
                (tf, _, done) => tf.Change(null, EOption.Position, 1, "", "", "", done, true)
            },
            {
                "[SimpleTransformer2.Change] 시작 정보의 키가 없습니다.",
                (tf, target, done) => tf.Change(target, EOption.Position, 1, "", null, null, done, true)
            },
            {
                "[SimpleTransformer2.Change] 끝 정보의 키가 없습니다.",
                (tf, target, done) => tf.Change(target, EOption.Position, 1, null, null, done, true)
            },
            {
                "[SimpleTransformer2.Change] 커브 정보의 키가 없습니다.",
                (tf, target, done) => tf.Change(target, EOption.Position, 1, "End", "", done, true)
            },
            {
                "[SimpleTransformer2.Change] 시작 정보를 찾을 수 없습니다. key: Nowhere",
                (tf, target, done) => tf.Change(target, EOption.Position, 1, "Nowhere", "Gone", "Linear", done, true)
            },
            {
                "[SimpleTransformer2.Change] 끝 정보를 찾을 수 없습니다. key: Gone",
                (tf, target, done) => tf.Change(target, EOption.Position, 1, "Gone", "Wobble", done, true)
            },
            {
                "[SimpleTransformer2.Change] 커브 정보를 찾을 수 없습니다. key: Wobble",
                (tf, target, done) => tf.Change(target, EOption.Position, 1, "End", "Wobble", done, true)
            },
            {
                "[SimpleTransformer2.Change] 해당 옵션을 실행할 수 없습니다. option: 0",
                (tf, target, done) => tf.Change(target, 0, 1, "End", "Linear", done, true)
            },
            {
                "[SimpleTransformer2.ChangeBezier] 타겟을 찾을 수 없습니다.",
                (tf, _, done) => tf.ChangePositionBezier(null, EUpdateOption.Update, 1, "", "", "", done)
            },
            {
                "[SimpleTransformer2.ChangeBezier] 중간 정보의 키가 없습니다.",
                (tf, target, done) => tf.ChangePositionBezier(target, EUpdateOption.Update, 1, "", "", "", done)
            },
            {
                "[SimpleTransformer2.ChangeBezier] 끝 정보의 키가 없습니다.",
                (tf, target, done) => tf.ChangePositionBezier(target, EUpdateOption.Update, 1, "Gone", null, "", done)
            },
            {
                "[SimpleTransformer2.ChangeBezier] 커브 정보의 키가 없습니다.",
                (tf, target, done) => tf.ChangePositionBezier(target, EUpdateOption.Update, 1, "Gone", "Gone", "", done)
            },
            {
                "[SimpleTransformer2.ChangeBezier] 중간 정보를 찾을 수 없습니다. key: Gone",
                (tf, target, done) =>
                    tf.ChangePositionBezier(target, EUpdateOption.Update, 1, "Gone", "Lost", "Wobble", done)
            },
            {
                "[SimpleTransformer2.ChangeBezier] 끝 정보를 찾을 수 없습니다. key: Lost",
                (tf, target, done) =>
                    tf.ChangePositionBezier(target, EUpdateOption.Update, 1, "Middle", "Lost", "Wobble", done)
            },
            {
                "[SimpleTransformer2.ChangeBezier] 커브 정보를 찾을 수 없습니다. key: Wobble",
                (tf, target, done) =>
                    tf.ChangePositionBezier(target, EUpdateOption.Update, 1, "Middle", "End", "Wobble", done)
            },
            {
                "[SimpleTransformer2.ChangeImmediate] 타겟을 찾을 수 없습니다.",
                (tf, _, done) => Immediately(() => tf.ChangeImmediate(null, EOption.Position, ""), done)
            },
            {
                "[SimpleTransformer2.ChangeImmediate] 변경할 정보의 키가 없습니다.",
                (tf, target, done) => Immediately(() => tf.ChangeImmediate(target, EOption.Position, ""), done)
            },
            {
                "[SimpleTransformer2.ChangeImmediate] 해당 키의 정보를 찾을 수 없습니다. key: Gone",
                (tf, target, done) => Immediately(() => tf.ChangeImmediate(target, EOption.Position, "Gone"), done)
            },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedRequestIsLoggedLeavesTheTargetAndLetsTheCallerGoOn(
        string error,
        Func<SimpleTransformer2, SceneObject, Action, Routine?> request
    )
    {
        int done = 0;
        Routine? routine = request(_transformer, _target, () => done++);
        // Gives a routine started by mistake the time to move the target or to call back again.
        _world.Step(3);

        Assert.Null(routine);
        // The callback runs exactly once even though nothing moved, so a caller waiting for it
        // does not hang.
        Assert.Equal(1, done);
        Assert.Equal([error], _world.TakeErrors().Select(entry => entry.Message));
        Assert.Equal(new Vector3(1, 0, 0), _target.Position);
    }

    [Theory]
    [InlineData(EUpdateOption.Update)]
    [InlineData(EUpdateOption.FixedUpdate)]
    public void ABezierMoveBendsTowardTheMiddleAndEndsOnTheEnd(EUpdateOption update)
    {
        // Starting at the origin lets both objects travel the same path and keeps the halfway sum
        // simple.
        _target.Position = Vector3.Zero;
        SceneObject scattered = _world.Spawn("Scattered");
        List<Vector3> plain = [];
        List<Vector3> unscattered = [];
        _transformer.ChangePositionBezier(_target, update, 1f, "Middle", "End", "Linear", null);
        // With both scatter ranges at zero the scattered move has to match the plain one frame by
        // frame.
        _transformer.ChangeRangePositionBezier(
            scattered,
            update,
            1f,
            "Middle",
            Vector3.Zero,
            "End",
            Vector3.Zero,
            "Linear",
            null
        );
        // One second is 60 steps, so 70 frames reach past the end and show that the target stays
        // there.
        for (int frame = 0; frame < 70; frame++)
        {
            // Recorded before the step, so entry 30 is the state after 30 steps, half of the
            // second.
            plain.Add(_target.Position);
            unscattered.Add(scattered.Position);
            _world.Step();
        }

        Assert.Equal(plain, unscattered);
        // A quadratic Bezier at one half weighs start, middle and end by 1/4, 1/2 and 1/4: x = 5/2
        // + 10/4 = 5 and y = 10/2 + 2/4 = 5.5.
        Assert.True(Vector3.Distance(new Vector3(5, 5.5f, 0), plain[30]) < Tolerance, $"halfway at {plain[30]}");

        Assert.Equal(_end.Position, plain[^1]);
    }

    [Fact]
    public void AScatteredBezierMoveEndsInsideTheBoxAroundTheEnd()
    {
        var ends = new List<Vector3>();
        for (int i = 0; i < 4; i++)
        {
            SceneObject hopper = _world.Spawn("Hopper");
            // Each call draws its own scatter. The range at Middle bends only the way there, so
            // the finishing place depends on End's range alone.
            _transformer.ChangeRangePositionBezier(
                hopper,
                EUpdateOption.Update,
                0.2f,
                "Middle",
                new Vector3(4, 4, 4),
                "End",
                new Vector3(2, 0, 2),
                "Linear",
                () => ends.Add(hopper.Position)
            );
        }
        _world.Run(0.5f);

        Assert.Equal(4, ends.Count);
        // Four different ends show that the draw is not shared between calls.
        Assert.Equal(4, ends.Distinct().Count());
        Assert.All(
            ends,
            end =>
            {
                // A range is the full width of the box around End, so 2 allows 1 to either side: x
                // from 9 to 11 and z from -1 to 1. A range of 0 keeps y exactly at 2.
                Assert.InRange(end.X, 9f, 11f);
                Assert.Equal(2f, end.Y);
                Assert.InRange(end.Z, -1f, 1f);
            }
        );
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.5f)]
    [InlineData(false, 0f)]
    public void AShakeJerksAboutTheFloorInLegsAndEndsWhereItBegan(bool toSmall, float ratio)
    {
        const int Count = 4;
        const float MaxRange = 1f;
        Vector3 origin = _target.Position;
        // One place for each of the four legs and one more for the frames after the shake has
        // ended.
        var farthestOfLeg = new float[Count + 1];

        _transformer.Shake(_target, 1f, Count, MaxRange, ratio, toSmall);
        for (int frame = 0; frame < 75; frame++)
        {
            _world.Step();
            // One second in four legs makes 15 steps a leg. Frames 60 to 74 come after the shake
            // and fall into the last place.
            int leg = Math.Min(frame / 15, Count);
            Vector3 offset = _target.Position - origin;
            // The shake stays in the plane of the floor, so height must not change at all.
            Assert.Equal(0f, offset.Y);
            farthestOfLeg[leg] = Math.Max(farthestOfLeg[leg], offset.Length());
        }

        Assert.Equal(origin, _target.Position);
        Assert.All(farthestOfLeg, far => Assert.InRange(far, 0f, MaxRange));
        // Only legs 1 to 3 are compared; the first leg and the frames after the shake are left
        // out.
        float[] shaking = farthestOfLeg[1..Count];
        // Sorting must leave the legs as they are, so their reach shrinks from leg to leg when
        // toSmall is set and grows otherwise. Equal legs pass too.
        Assert.Equal(toSmall ? shaking.OrderDescending() : shaking.Order(), shaking);
    }

    /// <summary>
    /// The range is multiplied by the ratio once for each leg: 2 * 0.5 * 0.5 * 0.5 = 0.25. A count
    /// of zero or less leaves the range as it is.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f, 3, 0.25f)]
    [InlineData(2f, 0.5f, 0, 2f)]
    [InlineData(3f, 0.5f, -1, 3f)]
    public void AGrowingShakeStartsFromTheRangeShrunkOnceALeg(float range, float ratio, int count, float first) =>
        Assert.Equal(first, SimpleTransformer2.CalcShakeToLargeRange(range, ratio, count));

    [Fact]
    public void DisablingTheComponentEndsItsMoves()
    {
        bool done = false;
        _transformer.Change(_target, EOption.Position, 1f, "End", "Linear", () => done = true, true);
        _transformer.Shake(_world.Spawn("Shaken"), 1f, 4, 1f, 0.5f, true);
        _world.Run(0.3f);

        // Disabling ends a move where it stands: the target neither goes on to End nor snaps to
        // it, and the callback is not called.
        _transformer.Enabled = false;
        Vector3 stopped = _target.Position;
        // Longer than the 0.7 seconds the move had left, so one that still ran would have finished
        // by now.
        _world.Run(1.5f);

        Assert.False(done);
        Assert.Equal(stopped, _target.Position);
    }

    [Fact]
    public void LookupsAnswerTheLaterOfTwoKeysAndNothingForAnUnknownOne()
    {
        Assert.Same(_end, _transformer.GetTransform("End"));
        Assert.Equal(
            (new Vector3(10, 2, 0), new Vector3(0, 90, 0)),
            (_transformer.GetPosition("End"), _transformer.GetRotation("End"))
        );
        Assert.Equal(new Vector3(2, 3, 4), _transformer.GetScale("End"));
        Assert.Same(OutBack, _transformer.GetCurve("OutBack"));

        // Unknown, empty and null keys are answered, not thrown on: objects and curves come back
        // as null, vectors as zero. Start really stands at zero, so a zero vector alone does not
        // tell whether the key exists.
        Assert.Null(_transformer.GetTransform("Gone"));
        Assert.Null(_transformer.GetCurve(null));
        Assert.Equal(
            [Vector3.Zero, Vector3.Zero, Vector3.Zero],
            [_transformer.GetPosition("Gone"), _transformer.GetRotation(""), _transformer.GetScale(null)]
        );
    }

    /// <summary>
    /// ChangeImmediate takes no callback and answers no routine, so this gives it the shape the
    /// Refusals table needs. The count and the null routine of those rows come from here; their log
    /// entry and the target's position come from the transformer.
    /// </summary>
    private static Routine? Immediately(Action request, Action done)
    {
        request();
        done();
        return null;
    }

    /// <summary>
    /// The component is sure to be there, since the snapshots passed in come from Snapshot, which
    /// adds it.
    /// </summary>
    private static SimpleTransformInfo Info(SceneObject snapshot) => snapshot.Get<SimpleTransformInfo>()!;

    /// <summary>
    /// Lookups go by the Key of the added component, and the object that carries it supplies
    /// position, rotation and scale. The object's name merely repeats the key.
    /// </summary>
    private SceneObject Snapshot(string key, Vector3 position, Vector3 euler, Vector3 scale)
    {
        SceneObject snapshot = _world.Spawn(key, position);
        snapshot.Euler = euler;
        snapshot.LocalScale = scale;
        snapshot.Add(new SimpleTransformInfo { Key = key });
        return snapshot;
    }
}
