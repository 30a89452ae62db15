using System.Globalization;
using Cysharp.Text;
using Quorvel.Localize;
using Quorvel.Statics;
using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// The map of every main restaurant, shown instead of the current stage: which are opened, a popup per restaurant
/// with its level and offline income, opening the next one and entering any opened one. The map's look is filled in
/// by its prefab; any part it lacks only skips the step that needs it.
/// </summary>
public sealed partial class WorldMapManager : Singleton<WorldMapManager>
{
    public const float OFFLINE_REWARD_UNIT = 10f;
    public const int OFFLINE_REWARD_MAX_UNIT = 6;
    public const float OFFLINE_UPGRADE_AD_BUTTON_INDEX = 4f;
    public const float WORLDMAP_PLYER_MOVETIME = 2.5f;

    private const float CurtainSeconds = 0.5f;
    private const float ZoomSeconds = 0.5f;
    private const float ZoomRate = 0.75f;

    /// <summary>The HUD button that opens the map.</summary>
    public SceneObject? worldMapButton { get; init; }

    /// <summary>The mark on the map button while a newly unlocked restaurant waits to be opened.</summary>
    public SceneObject? worldMapButtonNewPin { get; init; }

    public SceneObject? worldMapButtonParticle { get; init; }

    /// <summary>The balloon over the map button with what the other restaurants have earned.</summary>
    public SceneObject? worldMapButtonRewardBalloon { get; init; }

    public Label? worldMapButtonRewardBalloonText { get; init; }

    /// <summary>Shown instead of the map button on an event stage; it leaves the event.</summary>
    public SceneObject? eventStageExitButton { get; init; }

    /// <summary>The root of the map; while it is active the map counts as shown.</summary>
    public SceneObject? worldMap { get; init; }

    public Camera? worldMap3DCam { get; init; }
    public WorldMapControl? worldMap3DControl { get; init; }

    /// <summary>The restaurants on the map by stage index; an entry may be missing.</summary>
    public WorldMapStage?[] worldMapStages { get; init; } = [];

    /// <summary>Stage index to true while the stage is unlocked and waits for its ride at the next opening.</summary>
    public Dictionary<int, bool> worldMapNewStage { get; } = [];

    /// <summary>The money counter's icon and amount, for the purse of the restaurant in focus, and the jewels.</summary>
    public Image? moneyImage { get; init; }

    public Label? itemCountText { get; init; }
    public Label? jewelCountText { get; init; }
    public Label? openStageCountText { get; init; }

    /// <summary>The purse sprite of each money index.</summary>
    public Func<int, Sprite?> MoneySprite { get; init; } = _ => null;

    /// <summary>The logo of each restaurant.</summary>
    public Func<int, Sprite?> StageLogo { get; init; } = _ => null;

    /// <summary>The HUD's purse counters, which the map's own counters stand in for while it is shown.</summary>
    public SceneObject? itemCountCanvas { get; init; }

    public SceneObject? worldMapCloseButton { get; init; }

    /// <summary>One bar per purse, shown for the purse in focus.</summary>
    public SceneObject?[] stageProgressBar { get; init; } = [];

    public SceneObject?[] stageClosedIcons { get; init; } = [];

    public CurrencyEffector? _moneyEffector { get; init; }
    public CurrencyEffector? _jewelEffector { get; init; }

    public bool IsWorldMapShown => worldMap is { ActiveInHierarchy: true };

    /// <summary>The stage index that the camera or the last selection points at.</summary>
    public int FocusStageIndex { get; set; }

    /// <summary>A press on a restaurant is in progress; a drag that pans clears it.</summary>
    public bool IsStageClick { get; set; }

    public int SelectedMoneyIndex { get; private set; } = -1;

    /// <summary>The stage index of the open popup.</summary>
    public int selectStageId { get; private set; }

    private static GameManager? Game => Singletons.gameManager;

    protected override void OnCreate()
    {
        Singletons.worldMapManager = Instance!;
        worldMapButton?.SetActive(false);
        eventStageExitButton?.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (Game is not { } game)
            return;
        game.MoneyChange += ItemCount;
        game.JewelChange += JewelCount;
        game.ChangeStageEvent += ShowButtonsForStage;
        StartRoutine(nameof(ButtonsAfterLoading), ButtonsAfterLoading());
    }

    protected override void OnDisable()
    {
        if (Game is not { } game)
            return;
        game.MoneyChange -= ItemCount;
        game.JewelChange -= JewelCount;
        game.ChangeStageEvent -= ShowButtonsForStage;
    }

    private IEnumerator<Wait> ButtonsAfterLoading()
    {
        yield return Wait.Until(() => Game is { isLoading: false });
        ShowButtonsForStage();
    }

    /// <summary>
    /// Every restaurant past the first was reached through the map, so its way back is always shown; the event stage
    /// shows its exit instead. In the first restaurant the button waits for the level that unlocks the map.
    /// </summary>
    private void ShowButtonsForStage()
    {
        if (Game is not { } game)
            return;
        bool inEvent = game.IsEventStage();
        eventStageExitButton?.SetActive(inEvent);
        if (inEvent)
            worldMapButton?.SetActive(false);
        else if (game.StageId != 0)
            worldMapButton?.SetActive(true);
    }

    private WorldMapStage? StageAt(int index) =>
        index >= 0 && index < worldMapStages.Length ? worldMapStages[index] : null;

    private static bool IsOpened(int stageIndex) => Prefs.Typed.GetInt(StageManager.OpenKey(stageIndex)) == 1;

    private static InstanceSaveData? Record(int stageIndex) =>
        Game is { } game && stageIndex >= 0 && stageIndex < game.InstanceData.Count
            ? game.InstanceData[stageIndex]
            : null;
}
