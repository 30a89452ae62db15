namespace Hearthline;

/// <summary>
/// The rolling quests: a fixed rotation of short goals, one current at a time. They start with the level-up reward
/// that unlocks them and stay on for the rest of the run, whatever restaurant is played; their state is global.
/// </summary>
public static class RollingQuestManager
{
    public const string ViewPath = "UI/RollingQuest/RollingQuestView";
    public const string ButtonViewPath = "UI/RollingQuest/RollingQuestButtonView";
    public const string InstViewPath = "UI/RollingQuest/RollingQuestInstView";

    private static RollingQuestModel? _model;
    private static RollingQuestController? _controller;
    private static RollingQuestService? _service;
    private static bool isInit;
    private static bool isPlaying;

    /// <summary>Whether the feature has started.</summary>
    public static bool IsPlaying => isPlaying;

    /// <summary>Whether the list of goals is up.</summary>
    public static bool IsOpenView => View is { IsOpen: true, IsDestroyed: false };

    public static RollingQuestView? View { get; private set; }
    public static RollingQuestButtonView? ButtonView { get; private set; }

    /// <summary>The rotation's state, once started.</summary>
    public static RollingQuestModel? Model => _model;

    public static RollingQuestController? Controller => _controller;

    /// <summary>Starts the feature; once it runs, a second call changes nothing.</summary>
    public static void Play()
    {
        if (isPlaying)
            return;
        Init();
        _controller?.Play();
        isPlaying = true;
    }

    /// <summary>Builds the feature once per run: the views, the rotation and the stored place in it.</summary>
    public static void Init()
    {
        if (isInit)
            return;
        _model = new RollingQuestModel();
        View = CreateView<RollingQuestView>(ViewPath, "[RollingQuestManager.CreateView] 생성에 실패했습니다.");
        ButtonView = CreateView<RollingQuestButtonView>(
            ButtonViewPath,
            "[RollingQuestManager.CreateButtonView] 생성에 실패했습니다."
        );
        View?.Close();
        ButtonView?.Close();
        _controller = new RollingQuestController();
        _service = new RollingQuestService();
        _model.Init();
        View?.Init();
        ButtonView?.Init();
        _service.IsInit = true;
        _controller.Init(_model, View, ButtonView, _service, Singletons.gameManager);
        isPlaying = false;
        isInit = true;
    }

    /// <summary>Hides the HUD button. Nothing in the game stops the rolling quests yet.</summary>
    public static void Stop() => _controller?.Stop();

    private static T? CreateView<T>(string path, string failure)
        where T : Component
    {
        T? view = World.Current.Assets.Load<Prefab>(path)?.Spawn().Get<T>();
        if (view is null)
        {
            Log.Error(failure);
            return null;
        }
        view.Owner.KeepAcrossScenes = true;
        return view;
    }
}
