using Quorvel.Core;

namespace Hearthline;

/// <summary>The HUD's no-ads store tile, which goes the moment the player is rid of ads, however that came about.</summary>
public sealed class NoAdsStoreButton : Component
{
    private Action? _onNoAdsChanged;

    protected override void OnEnable() => User.RefreshNoAds += _onNoAdsChanged ??= OnNoAdsChanged;

    protected override void OnDisable() => User.RefreshNoAds -= _onNoAdsChanged;

    private void OnNoAdsChanged()
    {
        if (User.NoAds)
            Owner.SetActive(false);
    }
}
