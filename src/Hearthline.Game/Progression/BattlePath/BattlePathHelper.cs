namespace Hearthline;

/// <summary>What the rest of the game asks of the season pass's screens: whether they are up, and where.</summary>
public static class BattlePathHelper
{
    /// <summary>The list is shown.</summary>
    public static bool IsOpenMainView { get; set; }

    /// <summary>The product popup is shown.</summary>
    public static bool IsOpenPopupView { get; set; }

    /// <summary>The first free reward, while the pass's tutorial points at it.</summary>
    public static RectObject? FirstFreeButtonView { get; set; }

    public static int GetMainViewOrder() => BattlePathManager.GetMainViewSortingOrder();
}
