using System.Runtime.InteropServices;

namespace Quorvel.UI;

/// <summary>
/// A burst of currency icons that springs up at a point of the interface, scatters onto a ragged ring, then flies
/// into a HUD counter, nearest first. It is only a picture: the caller changes the currency itself.
/// </summary>
public sealed class CurrencyEffector : Component
{
    // The ring advances by a random step between these angles, so that successive icons circle unevenly.
    private const float MinAngleStep = MathF.PI / 10f;
    private const float MaxAngleStep = 0.225f * MathF.PI;

    private readonly List<CurrencyParticle> _particleList = [];
    private readonly List<SpreadInfo> _plan = [];
    private readonly Stack<List<Leg>> _freeLegs = [];
    private Action<CurrencyParticle>? _landed;
    private int _lastUsedPartialIndex;
    private bool _isInit;

    /// <summary>Makes one icon under the effector; the screens give the look.</summary>
    public required Func<RectObject, CurrencyParticle> MakeParticle { get; init; }

    /// <summary>Where bursts appear, unless a play names a place.</summary>
    public required RectObject SpreadCenterPoint { get; init; }

    /// <summary>The target: the icon of the HUD counter.</summary>
    public required RectObject AbsorbCenterPoint { get; init; }

    /// <summary>The picture of a burst that names none, such as the purse being played; null keeps each icon's own.</summary>
    public Sprite? Picture { get; set; }

    public bool AutoInitOnStart { get; init; }
    public int ParticleCount { get; init; } = 100;
    public bool AutoGenerate { get; init; } = true;
    public int AutoGenerateCount { get; init; } = 50;
    public int AutoGenerateMaxCount { get; init; } = 300;
    public float SpreadMinDistance { get; init; } = 30f;
    public float SpreadMaxDistance { get; init; } = 130f;
    public float SpreadMinTimeLength { get; init; } = 0.2f;
    public float SpreadMaxTimeLength { get; init; } = 0.45f;
    public float SpreadStartScale { get; init; } = 0.7f;
    public float SpreadEndScale { get; init; } = 0.7f;
    public Ease SpreadMoveCurve { get; init; } = Ease.OutCubic;
    public Ease SpreadScaleCurve { get; init; } = Ease.Linear;
    public float AbsorbMinTimeLength { get; init; } = 0.3f;
    public float AbsorbMaxTimeLength { get; init; } = 0.7f;
    public float AbsorbEndScale { get; init; } = 1f;
    public Ease AbsorbMoveCurve { get; init; } = Ease.InCubic;
    public Ease AbsorbScaleCurve { get; init; } = Ease.Linear;

    /// <summary>Raised once for every icon that arrives.</summary>
    public event Action? OnAbsorbParticle;

    public int PoolSize => _particleList.Count;

    /// <summary>Fills the pool. Owners that do not start it on start call this once before the first play.</summary>
    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        Grow(ParticleCount);
    }

    /// <summary>Starts a burst and returns at once; <paramref name="onPlayAbsorb"/> hears when the icons set off home.</summary>
    public void Play(int count, Action<float, float>? onPlayAbsorb = null, RectObject? spreadPoint = null) =>
        Play(null, default, count, onPlayAbsorb, spreadPoint);

    /// <summary>The same with a picture and a size for every icon of the burst.</summary>
    public void Play(
        Sprite? iconSprite,
        Vector2 iconSize,
        int count,
        Action<float, float>? onPlayAbsorb = null,
        RectObject? spreadPoint = null
    )
    {
        if (count <= 0)
            return;
        if (spreadPoint is not null)
            SetSpreadPoint_FromUI(spreadPoint);
        StartRoutine(nameof(Play), PlayRoutine(iconSprite, iconSize, count, onPlayAbsorb));
    }

    /// <summary>Moves the point where bursts appear onto a place of the interface.</summary>
    public void SetSpreadPoint_FromUI(RectObject point) => SpreadCenterPoint.Position = CentreOf(point);

    /// <summary>Moves the point where bursts appear over a place of the world, as the main camera sees it.</summary>
    public void SetSpreadPoint_FromWorld(Vector3 position)
    {
        if (Camera.Main is { } camera)
            SpreadCenterPoint.Position = new Vector3(camera.WorldToScreen(position).XY, 0f);
    }

    public void SetAbsorbPoint_FromUI(RectObject point) => AbsorbCenterPoint.Position = CentreOf(point);

    /// <summary>Stops every burst without its callbacks and frees every icon.</summary>
    public void HideAllParticle()
    {
        StopAllRoutines();
        for (int i = 0; i < _particleList.Count; i++)
            _particleList[i].Init();
    }

    protected override void OnStart()
    {
        if (AutoInitOnStart)
            Init();
    }

    // One routine moves all the icons of a burst, first out to the ring and then home: a routine for each icon made
    // most of what collecting cash allocated. The lists of legs are kept for the next bursts.
    private IEnumerator<Wait> PlayRoutine(Sprite? sprite, Vector2 size, int count, Action<float, float>? onPlayAbsorb)
    {
        (float longestSpread, float nearest, float farthest) = PlanBurst(sprite, size, count);
        if (_plan.Count == 0)
        {
            onPlayAbsorb?.Invoke(0f, 0f);
            yield break;
        }

        List<Leg> legs = _freeLegs.TryPop(out List<Leg>? kept) ? kept : [];
        try
        {
            foreach (SpreadInfo info in _plan)
            {
                info.Partial.LocalScale = SpreadStartScale;
                info.Partial.Alpha = 1f;
                legs.Add(new Leg(info, info.Partial.AnchoredPosition, info.SpreadEndPoint, info.SpraedTimeLength));
            }
            var spread = new Path(SpreadMoveCurve, SpreadStartScale, SpreadEndScale, SpreadScaleCurve);
            double end = Time.Elapsed + longestSpread;
            while (Time.Elapsed < end)
            {
                yield return Wait.Frame;
                Advance(legs, spread, landed: null, Time.Delta);
            }

            float shortest = float.MaxValue;
            float longest = float.MinValue;
            Span<Leg> homeward = CollectionsMarshal.AsSpan(legs);
            for (int i = 0; i < homeward.Length; i++)
            {
                SpreadInfo info = homeward[i].Info;
                float time = LerpBetween(nearest, farthest, info.AbsorbDist, AbsorbMinTimeLength, AbsorbMaxTimeLength);
                homeward[i] = new Leg(info, info.Partial.AnchoredPosition, info.AbosrbEndPoint, time);
                (shortest, longest) = (MathF.Min(shortest, time), MathF.Max(longest, time));
            }
            var absorb = new Path(AbsorbMoveCurve, SpreadEndScale, AbsorbEndScale, AbsorbScaleCurve);
            Action<CurrencyParticle> landed = _landed ??= Land;
            // An icon with no time to fly is home at once.
            Advance(legs, absorb, landed, seconds: 0f);
            onPlayAbsorb?.Invoke(shortest, longest);
            while (IsAnyFlying(legs))
            {
                yield return Wait.Frame;
                Advance(legs, absorb, landed, Time.Delta);
            }
        }
        finally
        {
            legs.Clear();
            _freeLegs.Push(legs);
        }
    }

    /// <summary>An icon home: it is freed, unless it was taken back while it flew and is someone else's now.</summary>
    private void Land(CurrencyParticle icon)
    {
        if (!icon.IsUsed)
            return;
        icon.Init();
        OnAbsorbParticle?.Invoke();
    }

    /// <summary>
    /// Moves each icon still on its way by <paramref name="seconds"/> along its path, and lands those that arrive. An
    /// icon taken back stops where it is.
    /// </summary>
    private static void Advance(List<Leg> legs, Path path, Action<CurrencyParticle>? landed, float seconds)
    {
        foreach (ref Leg leg in CollectionsMarshal.AsSpan(legs))
        {
            if (leg.IsOver)
                continue;
            CurrencyParticle icon = leg.Info.Partial;
            if (leg.IsFlying && seconds > 0f)
            {
                leg.Elapsed += seconds;
                if (!icon.IsUsed)
                {
                    leg.IsOver = true;
                    continue;
                }
                float t = leg.Elapsed / leg.Seconds;
                icon.AnchoredPosition = Vector2.Lerp(leg.Origin, leg.End, Scalar.Clamp01(path.Move.Evaluate(t)));
                icon.LocalScale = Scalar.Lerp(
                    path.ScaleFrom,
                    path.ScaleTo,
                    Scalar.Clamp01(path.ScaleCurve.Evaluate(Scalar.Clamp01(t)))
                );
            }
            if (!leg.IsFlying && landed is not null)
            {
                leg.IsOver = true;
                landed(icon);
            }
        }
    }

    private static bool IsAnyFlying(List<Leg> legs)
    {
        foreach (Leg leg in legs)
        {
            if (!leg.IsOver && leg.IsFlying)
                return true;
        }
        return false;
    }

    private (float LongestSpread, float Nearest, float Farthest) PlanBurst(Sprite? sprite, Vector2 size, int count)
    {
        Init();
        _plan.Clear();
        Vector2 from = AnchoredOf(SpreadCenterPoint);
        Vector2 to = AnchoredOf(AbsorbCenterPoint);
        float angle = 0f;
        float longestSpread = float.MinValue;
        float nearest = float.MaxValue;
        float farthest = float.MinValue;
        int wanted = count;

        int poolBefore = _particleList.Count;
        Search(_lastUsedPartialIndex, poolBefore);
        if (wanted > 0 && AutoGenerate && poolBefore < AutoGenerateMaxCount)
        {
            int steps = (wanted + AutoGenerateCount - 1) / AutoGenerateCount;
            int added = Math.Min(steps * AutoGenerateCount, AutoGenerateMaxCount - poolBefore);
            Grow(added);
            Search(poolBefore - 1, added);
        }
        return (longestSpread, nearest, farthest);

        void Search(int cursor, int tries)
        {
            for (; tries > 0 && wanted > 0; tries--)
            {
                cursor = (cursor + 1) % _particleList.Count;
                CurrencyParticle icon = _particleList[cursor];
                if (icon.IsUsed)
                    continue;
                Place(icon);
            }
            _lastUsedPartialIndex = Math.Max(cursor, 0);
        }

        void Place(CurrencyParticle icon)
        {
            angle += Rng.Range(MinAngleStep, MaxAngleStep);
            float distance = Rng.Range(SpreadMinDistance, SpreadMaxDistance);
            Vector2 ring = from + distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            float spread = LerpBetween(
                SpreadMinDistance,
                SpreadMaxDistance,
                distance,
                SpreadMinTimeLength,
                SpreadMaxTimeLength
            );
            float absorbDistance = Vector2.Distance(ring, to);
            longestSpread = MathF.Max(longestSpread, spread);
            nearest = MathF.Min(nearest, absorbDistance);
            farthest = MathF.Max(farthest, absorbDistance);
            if (sprite is not null)
            {
                icon.IconSprite = sprite;
                icon.SizeDelta = size;
            }
            else if (Picture is not null)
                icon.IconSprite = Picture;
            icon.AnchoredPosition = from;
            icon.LocalScale = 0f;
            icon.Alpha = 0f;
            icon.Use();
            _plan.Add(new SpreadInfo(icon, ring, spread, absorbDistance, to));
            wanted--;
        }
    }

    private void Grow(int count)
    {
        var rect = (RectObject)Owner;
        for (int i = 0; i < count; i++)
        {
            CurrencyParticle icon = MakeParticle(rect);
            icon.Init();
            _particleList.Add(icon);
        }
    }

    /// <summary>A place of the interface as an anchored position in the effector, measured from its centre.</summary>
    private Vector2 AnchoredOf(RectObject point)
    {
        var rect = (RectObject)Owner;
        Vector2 centre = Vector2.Transform(point.LocalRect.Center, point.ScreenMatrix);
        return rect.FromScreen(centre) - rect.LocalRect.Center;
    }

    private static Vector3 CentreOf(RectObject point) =>
        new(Vector2.Transform(point.LocalRect.Center, point.ScreenMatrix), 0f);

    /// <summary>The value between two bounds at the place of x between two others; all the same distance gives the top.</summary>
    private static float LerpBetween(float a, float b, float x, float from, float to) =>
        Scalar.Lerp(from, to, a == b ? 1f : Scalar.Clamp01((x - a) / (b - a)));

    /// <summary>How icons move on one half of a burst: along a curve, their scale along another.</summary>
    private readonly record struct Path(Ease Move, float ScaleFrom, float ScaleTo, Ease ScaleCurve);

    /// <summary>One icon's way from where it stood to a point.</summary>
    private struct Leg(SpreadInfo info, Vector2 origin, Vector2 end, float seconds)
    {
        public readonly SpreadInfo Info = info;
        public readonly Vector2 Origin = origin;
        public readonly Vector2 End = end;
        public readonly float Seconds = seconds;
        public float Elapsed;

        /// <summary>It stopped: it arrived, or its icon was taken back.</summary>
        public bool IsOver;

        public readonly bool IsFlying => Elapsed < Seconds;
    }

    private readonly record struct SpreadInfo(
        CurrencyParticle Partial,
        Vector2 SpreadEndPoint,
        float SpraedTimeLength,
        float AbsorbDist,
        Vector2 AbosrbEndPoint
    );
}
