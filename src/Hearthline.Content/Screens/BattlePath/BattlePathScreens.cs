/*
 * Registers a factory for each of four screen paths, so a tree is built in code when its Prefab is
 * used; the constants repeat the paths that the battle path's own classes declare, which keeps
 * both in step.
 */
namespace Hearthline.Content;

/// <summary>The season pass's screens, offered by their resource paths.</summary>
public static class BattlePathScreens
{
    public const string MainView = BattlePathMain.MainViewPath;
    public const string Level = BattlePathLevel.ViewPath;
    public const string Button = BattlePathButton.ViewPath;
    public const string PopupView = BattlePathPopup.ViewPath;

    public static void Register(Assets assets)
    {
        assets.Register(MainView, () => new Prefab(BattlePathListScreen.Build));
        assets.Register(Level, () => new Prefab(BattlePathCells.Level));
        assets.Register(Button, () => new Prefab(BattlePathCells.Reward));
        assets.Register(PopupView, () => new Prefab(BattlePathOfferScreen.Build));
    }
}
