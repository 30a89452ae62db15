namespace Hearthline;

/// <summary>The map of every restaurant.</summary>
public class WorldMapManager : Singleton<WorldMapManager>
{
    public const float OFFLINE_REWARD_UNIT = 10f;
    public const int OFFLINE_REWARD_MAX_UNIT = 6;

    protected override void OnCreate() => Singletons.worldMapManager = Instance!;

    /// <summary>Shows a stage as opened on the map.</summary>
    public void WorldMapStageOn(int stageIndex)
    {
        // TODO(#8)
    }
}
