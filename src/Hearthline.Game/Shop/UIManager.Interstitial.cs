using Quorvel.UI;
using Quorvel.Util;

namespace Hearthline;

// Every interstitial goes through here: a short countdown warns the player, the ad waits until the player is free,
// and the first one of an install starts the banner and the pacing.
public sealed partial class UIManager
{
    /// <summary>The countdown panel shown before an interstitial.</summary>
    public SceneObject? interstitialReadyUI { get; init; }

    /// <summary>The countdown's draining ring.</summary>
    public Image? interstitialReadyGauge { get; init; }

    /// <summary>The whole seconds left before the ad.</summary>
    public Label? interstitialReadyText { get; init; }

    /// <summary>Whether the countdown is up or an interstitial is being shown.</summary>
    public bool IsInterstitialAnnounced => false; // TODO(#9)

    /// <summary>Announces, waits for a free moment, then shows an interstitial; nothing with ads switched off.</summary>
    public IEnumerator<Wait> OpenInterstitial(bool isFirst)
    {
        yield break; // TODO(#9)
    }

    /// <summary>The HUD's store button.</summary>
    public void OpenIAPStoreButtonUI()
    {
        // TODO(#10)
    }
}
