namespace Hearthline.Content;

/// <summary>The season pass's screens, offered by their resource paths.</summary>
public static class BattlePathScreens
{
    public const string MainView = "UI/BattlePath/BattlePathMainView";
    public const string Level = "UI/BattlePath/BattlePathLevel";
    public const string Button = "UI/BattlePath/BattlePathButton";
    public const string PopupView = "UI/BattlePath/BattlePathPopupView";

    public static void Register(Assets assets)
    {
        // TODO(#9)
    }
}
