using Quorvel.Core;

namespace Hearthline;

/// <summary>
/// Decides whether a one-shot tutorial of the first restaurant is due, waits for a quiet moment and drives the one
/// overlay whose hand points at the tutorial's controls. Each runs once per installation.
/// </summary>
public static class TutorialManager
{
    public const int SORTING_ORDER = 4;
    public const int SortingOrder = SORTING_ORDER;

    private const string BattleKey = "battlePath_t_c_k";
    private const string CounterKey = "counter_t_c_k";
    private const string MapKey = "map_t_c_k";

    private static readonly Dictionary<ETutorialType, bool> _isPlayingType = [];
    private static ETutorialType _type;

    /// <summary>A tutorial is on screen; the camera and the cut-scenes hold back meanwhile.</summary>
    public static bool IsPlaying { get; private set; }

    private static TutorialView? View => Singletons.uiManager?.TutorialView;

    public static bool IsTutorial(ETutorialType type)
    {
        GameManager? gm = Singletons.gameManager;
        if (gm is null || gm.StageId != 0)
            return false;
        return type switch
        {
            // The pass opens from the star gauge once the first restaurant has its first level.
            ETutorialType.BattlePath => gm.CurInstanceData is { stageStarLevel: > 0 } && !IsCompleteTutorial(type),
            ETutorialType.Counter or ETutorialType.Map => !IsCompleteTutorial(type),
            _ => true,
        };
    }

    public static bool IsCompleteTutorial(ETutorialType type) => KeyOf(type) is not { } key || Prefs.Typed.GetBool(key);

    public static void SetCompleteTutorial(ETutorialType type, bool isDone)
    {
        if (KeyOf(type) is { } key)
            Prefs.Typed.SetBool(key, isDone);
    }

    public static bool IsPlayingType(ETutorialType type) => _isPlayingType.GetValueOrDefault(type);

    public static void Play(ETutorialType type, int step)
    {
        if (!IsCompleteTutorial(type))
            App.Coroutine(Check(type, step));
    }

    /// <summary>Hides the overlay and remembers the tutorial as done.</summary>
    public static void Close()
    {
        View?.Close();
        SetCompleteTutorial(_type, true);
        IsPlaying = false;
        _isPlayingType[_type] = false;
    }

    private static IEnumerator<Wait> Check(ETutorialType type, int step)
    {
        yield return Wait.Frame;
        while (
            StarLevelManager.GetReservedViewCount > 1
            || StarLevelManager.IsOpenView
            || Singletons.directionManager is { isDirecting: true }
            || Singletons.uiManager is { IsOfflineRewardShown: true }
            // The pass's own tutorial plays inside it; any other waits until it is closed.
            || type != ETutorialType.BattlePath && BattlePathManager.IsOpen
        )
            yield return Wait.Frame;
        if (View is not { } view)
        {
            Log.Error("[TutorialManager.CreateView] The tutorial overlay is missing.");
            yield break;
        }
        _type = type;
        IsPlaying = true;
        _isPlayingType[type] = true;
        view.Open(type, step, Close);
    }

    private static string? KeyOf(ETutorialType type) =>
        type switch
        {
            ETutorialType.BattlePath => BattleKey,
            ETutorialType.Counter => CounterKey,
            ETutorialType.Map => MapKey,
            _ => null,
        };
}
