using Hearthline;
using Quorvel.Ads;
using Quorvel.BuildTools;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.Util;
using Quorvel.Util.STM;

namespace Quorvel.Core;

/// <summary>
/// The loading scene: the logo, then a gauge while start-up ends and the game scene loads beneath it. It runs on
/// unscaled time, because the game stops the scaled clock whenever its window is not in front.
/// </summary>
public sealed class Loader : Component
{
    public const string SceneName = "Loader";
    public const float GaugeSeconds = 5f;

    private const float LogoSeconds = 1f;
    private const float LogoFadeSeconds = 1f;
    private const float LeaveSeconds = 0.3f;

    /// <summary>Where the gauge stands once start-up has ended: nothing tells how far along start-up is.</summary>
    private const float StartedShare = 0.15f;

    /// <summary>Where the gauge stands once the game scene is built; the share between is the scene's parts.</summary>
    private const float BuiltShare = 0.9f;

    /// <summary>A wait that tells no progress covers two thirds of its share in this time, and never all of it.</summary>
    private const float CreepSeconds = 1.5f;

    /// <summary>The shown gauge closes this much of its way to where the load stands, each second...</summary>
    private const float EaseRate = 8f;

    /// <summary>... and moves at least this fast, so that it does not crawl the last of the way.</summary>
    private const float LeastSpeed = 0.5f;

    /// <summary>What is left of the gauge's time, which the first ads may have once the game scene is built.</summary>
    private float _secondsLeft = GaugeSeconds;

    /// <summary>Raised once, in the frame in which the load is done.</summary>
    public static event Action? OnLoadComplete;

    /// <summary>The scene to load once start-up has ended.</summary>
    public static int NextSceneIdx { get; set; } = 1;

    public static bool IsDone { get; private set; }

    /// <summary>All that the loader shows.</summary>
    public required CanvasGroup Curtain { get; init; }
    public required LogoGroup LogoQuorvelOnly { get; init; }
    public required LogoGroup LogoWithPartner { get; init; }

    /// <summary>Holds the gauge, and is hidden until the logo has faded.</summary>
    public required SceneObject Bar { get; init; }
    public required Slider LoadingGauge { get; init; }
    public required Image LoadingMessage { get; init; }
    public required IReadOnlyList<Sprite> LoadingMessageSprites { get; init; }

    /// <summary>Pictures for the languages that have their own.</summary>
    public Dictionary<Language, IReadOnlyList<Sprite>> LoadingMessageSpritesByLanguage { get; } = [];

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes = true;
        // Start-up takes the language on only later; the gauge already fills from where that language starts reading.
        World.Current.Canvases.RightToLeft = LanguageTag.IsRightToLeft(FontManagerBase.StartingLanguage());
        LogoQuorvelOnly.Owner.SetActive(BuildSetting.PartnerLogo is null);
        LogoWithPartner.Owner.SetActive(BuildSetting.PartnerLogo is not null);
    }

    protected override void OnEnable() => Log.Info("[Quorvel.Loader.OnEnable]");

    protected override void OnDisable() => Log.Info("[Quorvel.Loader.OnDisable]");

    protected override void OnStart()
    {
        Log.Info("[Quorvel.Loader.Start] Begin");
        Log.Info("[Quorvel.Loader.Start] Proc Co_Loading");
        StartRoutine(Load());
    }

    protected override void OnDestroy()
    {
        Log.Info("[Quorvel.Loader.OnDestroy] Begin");
        if (BuildSetting.IS_DEV)
            return;
        if (App.AppFootTail.Split('.')[^1].IntValue(fallback: -1) != 0)
            AnalyticsSender.CustomEvent.Send("last_promo_fail", [new("version", App.AppFootTail)]);
        Log.Info("[Quorvel.Loader.OnDestroy] End");
    }

    private static void Note(string text) => Log.Info($"[Quorvel.Loader.CO_Loading] {text}");

    private static void ShowAppOpenAdIfAvailable()
    {
        string? objection =
            User.NoAds ? "Has NoAds"
            : User.Stage <= 1 && !User.IsOnOpenAppAds ? "Invalid stage or Off open app ads"
            : RemoteConfig.AOA_ENABLE.GetRemoteConfigValue() == "0" ? "Disabled A/B value"
            : null;
        Log.Info(
            $"[Quorvel.Loader.ShowAppOpenAdIfAvailable] {(objection is null ? "Try show." : $"return. {objection}")}"
        );
        if (objection is null)
            AppOpenAdManager.Instance.ShowAdIfAvailable();
    }

    private static void TellOfDamagedSave()
    {
        string? key = World.Current.Storage.Notice switch
        {
            SaveNotice.KeptTheRest => "Save_KeptTheRest",
            SaveNotice.RestoredPrevious => "Save_RestoredPrevious",
            SaveNotice.StartedAnew => "Save_StartedAnew",
            _ => null,
        };
        SimpleToastMessage.Show(key.Locale());
    }

    private static IEnumerator<Wait> FadeOut(CanvasGroup group, float seconds)
    {
        while (group.Alpha > 0f)
        {
            group.Alpha = Math.Max(0f, group.Alpha - Time.UnscaledDelta / seconds);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Load()
    {
        Note("Begin");
        LogoGroup logo = BuildSetting.PartnerLogo is null ? LogoQuorvelOnly : LogoWithPartner;
        yield return Wait.Frame;

        Note("Proc. UI Directing");
        logo.Play(BuildSetting.PartnerLogo);
        yield return Wait.RealSeconds(LogoSeconds);
        Note("Proc. UI Alpha Directing");
        Log.Info(FormattableString.Invariant($"[Quorvel.Loader.Co_Loading.DirectingWhile] timescale: {Time.Scale}"));
        yield return Wait.For(FadeOut(logo.CanvasGroup, LogoFadeSeconds));

        Note("Proc. Bar Show");
        ShowBar();
        // Start-up may wait on the player, as a consent form does, so the gauge only creeps over its share.
        yield return Wait.For(
            RunGauge(() => Creep(0f, StartedShare, GaugeSeconds - _secondsLeft), () => !App.IsInitialized)
        );
        SceneLoad game = World.Current.Scenes.Load(NextSceneIdx);
        yield return Wait.For(RunGauge(() => Scalar.Lerp(StartedShare, BuiltShare, game.Progress), () => !game.IsDone));

        // What is left of the gauge's time is all that the first ads get.
        float builtAt = _secondsLeft;
        Func<float> waitingForAds = () => Creep(BuiltShare, 1f, builtAt - _secondsLeft);
        Note("Proc. APP_OPEN_ADS");
        yield return Wait.For(
            RunGauge(waitingForAds, () => _secondsLeft > 0f && !AppOpenAdManager.Instance.IsAdAvailable)
        );
        Note("Proc. AD_MONETIZATION");
        yield return Wait.For(RunGauge(waitingForAds, () => _secondsLeft > 0f && !AdManager.IsInterstitialReady()));
        Note("Proc. finish gauge");
        // The full gauge shows for a frame before the loader leaves.
        yield return Wait.For(RunGauge(() => 1f, () => LoadingGauge.Value < 1f));
        Note("End.");

        Log.Info("[Quorvel.Loader.Start] Invoke onload complete");
        Callback.Run(OnLoadComplete);
        OnLoadComplete = null;
        Log.Info("[Quorvel.Loader.Start] isDone TRUE");
        IsDone = true;
        UpdateOffer.AfterLoading(() => StartRoutine(Leave()));
    }

    private void ShowBar()
    {
        var pictures = LoadingMessageSpritesByLanguage.GetValueOrDefault(App.Language, LoadingMessageSprites);
        LoadingMessage.Sprite = pictures.Count > 0 ? Rng.Pick(pictures) : null;
        LoadingMessage.Owner.SetActive(LoadingMessage.Sprite is not null);
        Bar.SetActive(true);
    }

    /// <summary>Moves the gauge toward where the load stands, frame after frame, while a wait goes on.</summary>
    private IEnumerator<Wait> RunGauge(Func<float> progress, Func<bool> goesOn)
    {
        while (goesOn())
        {
            _secondsLeft -= Time.UnscaledDelta;
            Ease(progress());
            yield return Wait.Frame;
        }
    }

    /// <summary>Eases the gauge toward a share: never back, and never past it, so it is full only when the load is.</summary>
    private void Ease(float share)
    {
        float shown = LoadingGauge.Value;
        float speed = Math.Max(LeastSpeed, (share - shown) * EaseRate);
        LoadingGauge.Value = Math.Max(shown, Scalar.MoveTowards(shown, share, speed * Time.UnscaledDelta));
    }

    /// <summary>How far a wait that tells no progress has come after some seconds, from one share toward the next.</summary>
    private static float Creep(float from, float to, float seconds) =>
        Scalar.Lerp(from, to, 1f - MathF.Exp(-seconds / CreepSeconds));

    private IEnumerator<Wait> Leave()
    {
        Log.Info("[Quorvel.Loader.Start] End");
        ShowAppOpenAdIfAvailable();
        TellOfDamagedSave();
        Curtain.BlocksPointer = false;
        yield return Wait.For(FadeOut(Curtain, LeaveSeconds));
        Owner.Destroy();
    }
}
