using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// One row of an upgrade panel: its level pips, its buy button and its ad button (which turns into a jewel button
/// while the player has jewels to spare), the marks that stand in for them at the top level, and a burst for each
/// level bought.
/// </summary>
public sealed class UpgradeSlotView : Component
{
    /// <summary>The row itself; a purchase waits while it is still moving.</summary>
    public required SceneObject Slot { get; init; }

    public required IReadOnlyList<Image> Points { get; init; }
    public required CurrencyButtonView MoneyButton { get; init; }
    public required CurrencyButtonView AdButton { get; init; }
    public required SceneObject MaxButton { get; init; }
    public required SceneObject AdMaxButton { get; init; }

    /// <summary>What holds the ad button on an alternating panel, shown only at the levels an ad buys.</summary>
    public SceneObject? AdButtonHolder { get; init; }

    /// <summary>The greyed buy button a worker row shows while the zone has nobody to upgrade.</summary>
    public SceneObject? DisableButton { get; init; }

    public Label? DisableButtonPriceText { get; init; }
    public SceneObject? ADDisableButton { get; init; }

    /// <summary>The burst of a level bought, shown for a moment.</summary>
    public SceneObject? Effect { get; init; }

    public bool IsTweening => Slot.IsTweening();

    /// <summary>Plays the row's burst again from its start.</summary>
    public void PlayEffect() => UpgradeBurst.Play(Effect, Slot);

    public void ShowDisabled(bool isDisabled, bool withAd)
    {
        DisableButton?.SetActive(isDisabled);
        ADDisableButton?.SetActive(isDisabled && withAd);
    }
}
