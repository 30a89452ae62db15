namespace Hearthline;

/// <summary>
/// A product popup of the store or an offer: its card sells the product, and a purchase closes the popup as its
/// close button would. It announces itself with a bright chime as it opens.
/// </summary>
public sealed class OfferPopupView : Component
{
    public required EPopupView Kind { get; init; }

    public required IapProductItemView Card { get; init; }

    /// <summary>Hides the popup, then runs the closer of its kind.</summary>
    public required Action Close { get; init; }

    protected override void OnCreate() => Card.Purchased += Close;

    protected override void OnEnable()
    {
        // The time deal shows the purses as the store does, from when it is on screen until it is closed.
        if (Kind == EPopupView.STARTERPACK_TIMEDEAL)
            Singletons.uiManager?.ActiveCurrencyAtStore(true);
        // A card hides itself once its pack is bought; a pack that can be bought again is on sale at the next showing,
        // and the refresh hides the card again where the product is kept for good.
        Card.Owner.SetActive(true);
        Card.Refresh();
        Singletons.soundManager?.PlayFX(SoundId.OfferOpen);
    }
}
