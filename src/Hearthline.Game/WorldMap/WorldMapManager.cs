using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// The map of every main restaurant, shown instead of the current stage: which are opened, a popup per restaurant
/// with its level and offline income, opening the next one and entering any opened one.
/// </summary>
public sealed partial class WorldMapManager : Singleton<WorldMapManager>
{
    public const float OFFLINE_REWARD_UNIT = 10f;
    public const int OFFLINE_REWARD_MAX_UNIT = 6;

    /// <summary>The HUD button that opens the map.</summary>
    public SceneObject? worldMapButton { get; init; }

    /// <summary>The mark on the map button while a newly unlocked restaurant waits to be opened.</summary>
    public SceneObject? worldMapButtonNewPin { get; init; }

    /// <summary>Shown instead of the map button on an event stage; it leaves the event.</summary>
    public SceneObject? eventStageExitButton { get; init; }

    /// <summary>The root of the map; while it is active the map counts as shown.</summary>
    public SceneObject? worldMap { get; init; }

    public Camera? worldMap3DCam { get; init; }

    /// <summary>The restaurants on the map by stage index; an entry may be missing.</summary>
    public WorldMapStage?[] worldMapStages { get; init; } = [];

    /// <summary>Stage index to true while the stage is unlocked and waits for its ride at the next opening.</summary>
    public Dictionary<int, bool> worldMapNewStage { get; } = [];

    public bool IsWorldMapShown => worldMap is { ActiveInHierarchy: true };

    protected override void OnCreate() => Singletons.worldMapManager = Instance!;

    /// <summary>Opens the map, or on an event stage goes back to the main stage it came from.</summary>
    public void WorldMapOpen()
    {
        // TODO(#8)
    }

    /// <summary>Switches from an event stage back to the previous main stage.</summary>
    public void EventStageExit()
    {
        // TODO(#8)
    }

    /// <summary>Closes the map, unless a new restaurant is being opened.</summary>
    public void WorldMapClose()
    {
        // TODO(#8)
    }

    /// <summary>Puts the scene back from the map view to the game view at once.</summary>
    public void WorldMapCloseInit()
    {
        // TODO(#8)
    }

    /// <summary>Shows a stage as opened on the map.</summary>
    public void WorldMapStageOn(int i)
    {
        // TODO(#8)
    }

    /// <summary>Shows a stage as closed, with its "next" pin if asked.</summary>
    public void WorldMapStageOff(int i, bool closePinOn)
    {
        // TODO(#8)
    }

    /// <summary>The offline balloons of every stage, the HUD total and the opened-stage count.</summary>
    public void WorldMapRewardInit()
    {
        // TODO(#8)
    }

    /// <summary>True while a popup of the map is open or a new restaurant is being opened.</summary>
    public bool IsPopupOpen() => false; // TODO(#8)

    /// <summary>Focuses the camera on a restaurant and opens its popup.</summary>
    public void SelectWorldMapStage(int stageIndex)
    {
        // TODO(#8)
    }

    /// <summary>Enters the selected, opened stage.</summary>
    public void StagePopupEnter()
    {
        // TODO(#8)
    }

    /// <summary>Opens the selected stage free and enters it.</summary>
    public void StagePopupEnterOpen()
    {
        // TODO(#8)
    }

    /// <summary>Opens the selected stage after a rewarded ad and enters it.</summary>
    public void StagePopupEnterAD()
    {
        // TODO(#8)
    }

    /// <summary>Turns a stage's waiting time into stored income; false when nothing can accrue.</summary>
    public bool StageOfflineRewardRefresh(int stageId, out int offlineReward, out int maxReward)
    {
        offlineReward = 0; // TODO(#8)
        maxReward = 0;
        return false;
    }

    public int GetOfflineRewardPlus(InstanceSaveData? record, int stageIndex) => 0; // TODO(#8)

    public int GetMaxReward(InstanceSaveData? record, int stageIndex) => 0; // TODO(#8)
}
