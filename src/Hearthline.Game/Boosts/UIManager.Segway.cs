using Quorvel.UI;

namespace Hearthline;

// The scooter trial's two popups, its HUD button and the icon with the ride's countdown.
public sealed partial class UIManager
{
    /// <summary>The free popup's minutes, and the label whose text follows the number.</summary>
    public Label? segwayFreeExperienceTimeText { get; init; }

    public Label? segwayFreeExperienceTimeTextTemp { get; init; }

    /// <summary>The free popup's accept button.</summary>
    public Button? segwayFreeAcceptButton { get; init; }

    /// <summary>The ad-paid ride's popup, shown and hidden by itself rather than through the popup container.</summary>
    public SceneObject? segwayADExperienceUI { get; init; }

    public Label? segwayADExperienceTimeText { get; init; }

    public Label? segwayADExperienceTimeTextTemp { get; init; }

    /// <summary>The ad-paid ride popup's close button, held back a moment when it opens.</summary>
    public SceneObject? segwayADCloseButton { get; init; }

    /// <summary>The ad-paid ride popup's video button.</summary>
    public Button? segwayADButton { get; init; }

    /// <summary>The ad-paid ride popup's jewel button, which charges by itself.</summary>
    public Button? segwayNoAdsButton { get; init; }

    /// <summary>The jewel button's price, set as the popup opens.</summary>
    public CurrencyButtonView? segwayNoAdsPrice { get; init; }

    /// <summary>The HUD button that opens the ad-paid ride popup.</summary>
    public Button? segwayADExperienceButton { get; init; }

    /// <summary>The HUD icon of a running ride, its draining ring and its MM:SS countdown.</summary>
    public SceneObject? segwayExperienceBoostIcon { get; init; }

    public Image? segwayExperienceBoostGauge { get; init; }

    public Label? segwayExperienceTimeText { get; init; }

    public void SegwayFreeExperienceUIOpen()
    {
        // TODO(#9)
    }

    public void SegwayFreeExperienceUIClose()
    {
        // TODO(#9)
    }

    public void SegwayFreeExperience()
    {
        // TODO(#9)
    }

    public void SegwayADExperienceUIOpen()
    {
        // TODO(#9)
    }

    public void SegwayADExperienceUIClose()
    {
        // TODO(#9)
    }

    public void SegwayADExperienceAD()
    {
        // TODO(#9)
    }

    public void SegwayADExperienceNoAds()
    {
        // TODO(#9)
    }
}
