/*
 * Turns a press and a release that both land on the balloon's collider into a collection through
 * WorldMapManager, working only while the map is shown and its camera exists.
 */
namespace Hearthline;

/// <summary>A restaurant's offline balloon on the map: a tap on it collects what the restaurant earned.</summary>
public sealed class WorldMapOfflineReward : Component
{
    public required int stageIndex { get; init; }

    public required TriggerVolume Collider { get; init; }

    private bool _isClicked;

    protected override void OnUpdate()
    {
        if (Singletons.worldMapManager is not { IsWorldMapShown: true, worldMap3DCam: { } camera } map)
            return;
        if (Input.PointerPressed)
        {
            _isClicked = Collider.IsUnderPointer(camera);
        }
        else if (Input.PointerReleased && _isClicked)
        {
            // Cleared before the second hit test, so releasing elsewhere drops the tap without
            // collecting.
            _isClicked = false;
            if (Collider.IsUnderPointer(camera))
                map.GetStagePopupOfflineReward(stageIndex);
        }
    }

    protected override void OnDisable() => _isClicked = false;
}
