using System.Globalization;

namespace Quorvel.Util;

/// <summary>
/// A development meter of the frame rate: the last frame's rate, its lowest and highest, and optionally an average
/// over a ring of frames that is reported whenever it moves by a whole frame per second. It can show the figures as
/// three coloured rows in the top-left corner. Nothing in the game calls it.
/// </summary>
public static partial class FrameHelper
{
    /// <summary>What <see cref="MinFPS"/> starts from, so that the first frame is the lowest so far.</summary>
    private const float NoMinimum = float.MaxValue;

    /// <summary>Where <see cref="Clear"/> puts the minimum: a rate no frame of a warm game beats.</summary>
    private const float ClearedMinimum = 300f;

    /// <summary>How far the average must move from the last reported one to be reported again.</summary>
    private const float ReportedChange = 1f;

    private const string ObjectName = "[FrameHelper]";

    private static _Comp? _comp;
    private static bool _useAvg;
    private static int _avgCount;
    private static OnChangeFrameAction? _onChangeFrameAction;

    /// <summary>Hears the new average.</summary>
    public delegate void OnChangeFrameAction(float avgFps);

    /// <summary>The rows are drawn.</summary>
    public static bool Visible { get; set; }

    /// <summary>The rate of the last frame.</summary>
    public static float FPS { get; set; }

    public static float MinFPS { get; set; } = NoMinimum;
    public static float MaxFPS { get; set; }

    /// <summary>The average over the ring; while the ring fills, its empty slots count as 0.</summary>
    public static float AvgFPS { get; set; }

    /// <summary>The average last reported to the listeners.</summary>
    public static float OldAvgFPS { get; set; }

    /// <summary>The ring has been filled once. Never cleared again.</summary>
    public static bool ValidAvgFPS { get; set; }

    /// <summary>
    /// Keeps the settings, and on the first call makes the meter's object, which outlives every scene. A later call
    /// only changes the settings: the ring keeps the length it was built with.
    /// </summary>
    public static void Init(bool useAvg, int avgCount)
    {
        _useAvg = useAvg;
        _avgCount = avgCount;
        if (_comp is not null)
            return;
        SceneObject host;
        try
        {
            host = new SceneObject(ObjectName) { KeepAcrossScenes = true };
        }
        catch (Exception e)
        {
            Log.Error($"[FrameHelper.Init] 프레임 헬퍼 오브젝트를 생성하지 못했습니다. {e}");
            return;
        }
        try
        {
            _comp = host.Add(new _Comp());
            host.SetActive(true);
        }
        catch (Exception e)
        {
            Log.Error($"[FrameHelper.Init] 프레임 헬퍼 컴포넌트를 생성하지 못했습니다. {e}");
        }
    }

    /// <summary>Starts the lowest and highest rates again.</summary>
    public static void Clear()
    {
        FPS = 0f;
        MaxFPS = 0f;
        MinFPS = ClearedMinimum;
    }

    public static void AddOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrameAction += listener;

    public static void RemoveOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrameAction -= listener;

    public static void RemoveallOnChangeFrameListeners() => _onChangeFrameAction = null;

    private static bool WantsAverage => _useAvg && _avgCount > 0;

    /// <summary>One decimal, halves to even, in the invariant culture.</summary>
    private static string Rounded(float value) =>
        MathF.Round(value, 1, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    /// <summary>The meter's per-frame work, on its own object.</summary>
    private sealed partial class _Comp : Component
    {
        private float _temp;
        private bool _useAvg;
        private float[] _avgFpsList = [];
        private int _avgIndex;
        private float _sumFps;

        protected override void OnStart()
        {
            _useAvg = WantsAverage;
            if (_useAvg)
            {
                _avgFpsList = new float[_avgCount];
                _avgIndex = 0;
                _sumFps = 0f;
            }
            BuildRows();
        }

        protected override void OnUpdate()
        {
            // Unscaled, so that a paused or sped-up game still shows what the machine draws.
            _temp = Time.UnscaledDelta;
            if (_temp <= 0f)
                return;
            FPS = 1f / _temp;
            MaxFPS = Math.Max(MaxFPS, FPS);
            MinFPS = Math.Min(MinFPS, FPS);
            if (!WantsAverage || _avgFpsList.Length == 0)
                return;
            Average();
        }

        protected override void OnLateUpdate() => ShowRows();

        private void Average()
        {
            _sumFps -= _avgFpsList[_avgIndex];
            _avgFpsList[_avgIndex] = FPS;
            _sumFps += FPS;
            AvgFPS = _sumFps / _avgFpsList.Length;
            if (++_avgIndex == _avgFpsList.Length)
            {
                _avgIndex = 0;
                if (!ValidAvgFPS)
                {
                    // The warm-up frames (loading, the first draw) would hold the extremes for ever.
                    Clear();
                    ValidAvgFPS = true;
                    OldAvgFPS = AvgFPS;
                }
            }
            if (ValidAvgFPS && MathF.Abs(OldAvgFPS - AvgFPS) >= ReportedChange)
            {
                OldAvgFPS = AvgFPS;
                _onChangeFrameAction?.Invoke(AvgFPS);
            }
        }
    }
}
