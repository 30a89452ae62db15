using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// One row of a total-upgrade panel: its level, a buy button with its price and a greyed twin drawn over it while the
/// purse is short, an ad button, the marks that stand in for both at the top level, and a burst for each level bought.
/// </summary>
public sealed class TotalUpgradeSlotView : Component
{
    /// <summary>The row itself, which the burst punches.</summary>
    public required SceneObject Slot { get; init; }

    /// <summary>A plain button: its press runs the purchase, which takes the money itself.</summary>
    public required SceneObject MoneyButton { get; init; }

    /// <summary>Drawn over the buy button while the purse is short, and takes its clicks.</summary>
    public required SceneObject MoneyDisableButton { get; init; }

    public required SceneObject ADButton { get; init; }

    /// <summary>The ad button's face where it can also take jewels; rows that only play ads have none.</summary>
    public CurrencyButtonView? ADCurrencyButton { get; init; }

    public required SceneObject MaxButton { get; init; }

    /// <summary>Covers the ad button at the top level; a row with a single max mark has none.</summary>
    public SceneObject? ADMaxButton { get; init; }

    public required Label LevelText { get; init; }
    public required Label PriceText { get; init; }
    public required Label DisableButtonPriceText { get; init; }

    public SceneObject? Effect { get; init; }

    public void PlayEffect() => UpgradeBurst.Play(Effect, Slot);
}
