namespace Hearthline;

// The HUD button that opens the map of every restaurant.
public sealed partial class GameManager
{
    public void ActiveWorldmapButton()
    {
        // TODO(#8): the world map's button, shown once the first restaurant has any progress.
    }

    public void OpenWorldMapButton(bool isLoadReward)
    {
        // TODO(#8): the world map's button with its pop, sparkle and tutorial.
    }
}
