/*
 * Holds one loading view and passes show and hide calls on to it. The first call that needs the
 * view loads the settings, spawns the view from its prefab and initialises it; later calls reuse
 * both. When no view can be made, the full-screen calls run their callback at once and the spinner
 * calls do nothing, so a caller that waits for the callback still goes on.
 */
namespace Quorvel.Util;

/// <summary>Blocks the screen during a wait: with a cover that fades, or with a spinner that shows at once.</summary>
public static class SimpleLoading
{
    public const string FOLDER_SETTINGS = "Quorvel";
    public const string FILE_SETTINGS = "SimpleLoadingSettings";
    public const string SettingsPath = $"{FOLDER_SETTINGS}/{FILE_SETTINGS}";
    public const string ViewPath = "SimpleLoadingView";

    private static SimpleLoadingSettings? _settings;
    private static SimpleLoadingView? _view;

    /// <summary>
    /// Reads the field and not the View property, so that asking never creates the view; before
    /// first use the answer is false.
    /// </summary>
    public static bool IsVisibleFullOfScreen => _view is { IsVisibleFullOfScreen: true };
    public static bool IsVisiblePartsOfScreen => _view is { IsVisiblePartsOfScreen: true };

    private static SimpleLoadingView? View
    {
        get
        {
            Init();
            return _view;
        }
    }

    public static void Init()
    {
        // The settings come first because CreateView hands them to the view. A failed view stays
        // null and is tried again on the next call, while fallback settings are kept.
        _settings ??= LoadSettings();
        _view ??= CreateView(_settings);
    }

    /// <summary>The callback runs exactly once: when the fade ends, is cut off or is not needed.</summary>
    public static void ShowFullOfScreen(Action? done = null)
    {
        if (View is { } view)
            view.ShowFullOfScreen(done);
        else
            done?.Invoke();
    }

    /// <inheritdoc cref="ShowFullOfScreen"/>
    public static void HideFullOfScreen(Action? done = null)
    {
        if (View is { } view)
            view.HideFullOfScreen(done);
        else
            done?.Invoke();
    }

    public static void ShowPartsOfScreen() => View?.ShowPartsOfScreen();

    public static void HidePartsOfScreen() => View?.HidePartsOfScreen();

    private static SimpleLoadingSettings LoadSettings()
    {
        if (World.Current.Assets.Load<SimpleLoadingSettings>(SettingsPath) is { } settings)
            return settings;
        Log.Error("[SimpleLoading.InitSettings] 셋팅 파일을 로드하지 못했습니다.");
        // These have no entry for either overlay, so the view keeps its built look and fades take
        // the default 0.25 seconds.
        return new SimpleLoadingSettings();
    }

    private static SimpleLoadingView? CreateView(SimpleLoadingSettings settings)
    {
        if (World.Current.Assets.Load<Prefab>(ViewPath) is not { } prefab)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 프리팹을 로드하지 못했습니다.");
            return null;
        }
        if (prefab.Spawn().Get<SimpleLoadingView>() is not { } view)
        {
            Log.Error("[SimpleLoading.InitView] 뷰 생성에 실패했습니다.");
            return null;
        }

        view.Owner.KeepAcrossScenes = true;
        view.Init(settings);
        return view;
    }
}
