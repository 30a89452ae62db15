using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Util.SimpleTF;

/// <summary>
/// Moves objects to poses placed in the scene and found by key: at once, over time along a named curve, along a curved
/// path through a middle pose, or in a shake. Timed moves are routines of this component, so they end when it is
/// disabled or hidden, and nothing stops an earlier move of the same object.
/// </summary>
public sealed partial class SimpleTransformer2 : Component
{
    /// <summary>The next physics step. Triggers are stepped once a frame, so it is the next frame.</summary>
    private static readonly Wait WFFU = CoroutineUtil.WaitForFixedUpdate;

    private bool _initedSet;
    private Dictionary<string, SimpleTransformInfo> _infoSet = new(StringComparer.Ordinal);
    private Dictionary<string, CurveInfo> _curveSet = new(StringComparer.Ordinal);

    /// <summary>Which parts of a pose a change copies: world position and rotation, and local scale.</summary>
    [Flags]
    public enum EOption
    {
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    public enum EUpdateOption
    {
        /// <summary>A step each frame, on scaled time.</summary>
        Update = 0,

        /// <summary>A step each physics step, by the step's length.</summary>
        FixedUpdate = 1,
    }

    /// <summary>The snapshots, read into the key map once.</summary>
    public IReadOnlyList<SimpleTransformInfo?> _infos { get; init; } = [];

    /// <summary>The curves, read into the key map once.</summary>
    public IReadOnlyList<CurveInfo?> _curves { get; init; } = [];

    /// <summary>Builds the key maps, once. Later changes to the lists are not seen.</summary>
    public void InitSet()
    {
        if (_initedSet)
            return;
        _initedSet = true;

        // Two keys with one hash share an entry, and the later in the list wins.
        _infoSet = new(StringComparer.Ordinal);
        foreach (SimpleTransformInfo? info in _infos)
        {
            if (info is { IsDestroyed: false })
                _infoSet[info.Key] = info;
        }

        _curveSet = new(StringComparer.Ordinal);
        foreach (CurveInfo? curve in _curves)
        {
            if (curve is not null)
                _curveSet[curve.Key] = curve;
        }
    }

    public SceneObject? GetTransform(string? key) => GetInfo(key)?.Owner;

    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? Vector3.Zero;

    /// <summary>In Euler degrees.</summary>
    public Vector3 GetRotation(string? key) => GetTransform(key)?.Euler ?? Vector3.Zero;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? Vector3.Zero;

    public Curve? GetCurve(string? key)
    {
        InitSet();
        return string.IsNullOrEmpty(key) ? null : _curveSet.GetValueOrDefault(key)?.Curve;
    }

    public void ChangeImmediate(SceneObject? target, EOption option, string? endKey)
    {
        InitSet();
        if (IsMissing(target))
        {
            Log.Error("[SimpleTransformer2.ChangeImmediate] 타겟을 찾을 수 없습니다.");
            return;
        }
        if (string.IsNullOrEmpty(endKey))
        {
            Log.Error("[SimpleTransformer2.ChangeImmediate] 변경할 정보의 키가 없습니다.");
            return;
        }
        if (GetTransform(endKey) is not { } end)
        {
            Log.Error("[SimpleTransformer2.ChangeImmediate] 해당 키의 정보를 찾을 수 없습니다. key: " + endKey);
            return;
        }

        if (option.HasFlag(EOption.Position))
            target.Position = end.Position;
        if (option.HasFlag(EOption.Rotation))
            target.Rotation = end.Rotation;
        if (option.HasFlag(EOption.Scale))
            target.LocalScale = end.LocalScale;
    }

    /// <summary>The size of the first leg of a shake that grows toward <paramref name="range"/>.</summary>
    public static float CalcShakeToLargeRange(float range, float ratio, int count) =>
        count > 0 ? range * MathF.Pow(ratio, count) : range;

    /// <summary>The point at <paramref name="delta"/> of the quadratic curve from start to end that middle pulls on.</summary>
    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float delta)
    {
        float rest = 1 - delta;
        return rest * rest * start + 2 * rest * delta * middle + delta * delta * end;
    }

    protected override void OnStart() => InitSet();

    protected override void OnDisable() => StopAllRoutines();

    private static bool IsMissing([NotNullWhen(false)] SceneObject? target) => target is null || target.IsDestroyed;

    private SimpleTransformInfo? GetInfo(string? key)
    {
        InitSet();
        return string.IsNullOrEmpty(key) ? null
            : _infoSet.GetValueOrDefault(key) is { IsDestroyed: false } info ? info
            : null;
    }

    /// <summary>A curve that a designer named on the object.</summary>
    public sealed record CurveInfo(string Key, Curve Curve);
}
