/*
 * Shows the offer for the two packs and reports what the player does through the two actions given
 * to Bind, so it neither buys a pack nor hides itself. Refresh fills the texts and restarts one
 * price routine, which either asks for a close because a pack is already owned, or polls the store
 * each frame until both prices are in. Show and Hide only switch the Popup object, apart from Hide
 * also stopping that routine. Bind has to come before the buttons or the owned check can have any
 * effect, since both actions are called only when set.
 */
using Quorvel.Localize;
using Quorvel.UIv2;

namespace Hearthline;

/// <summary>
/// The daily pack's screen: what the pack gives, the two packs with the store's prices, and the privacy and terms
/// pages while they have addresses. Once either pack is owned it closes itself.
/// </summary>
public sealed class VIPPackSubscriptionView : UIBase
{
    public const string AbilityKey = "SHOP_AIO_POPUP_ABILITY";
    private const string PricePrefix = "$";

    private Action<EProductName>? _onTryBuy;
    private Action? _onClose;
    private bool _lockedButtons;
    private bool _weeklyPriced;
    private bool _monthlyPriced;

    public required SceneObject Popup { get; init; }
    public required Label TMP_Desc { get; init; }
    public required Label TMP_TicketCount { get; init; }
    public required Label TMP_TryBuyWeeklyPrice { get; init; }
    public required Label TMP_TryBuyMonthlyPrice { get; init; }
    public required Button BTN_Close { get; init; }
    public required Button BTN_TryBuyWeekly { get; init; }
    public required Button BTN_TryBuyMonthly { get; init; }
    public required SceneObject IMG_TryBuyWeeklyPriceLoading { get; init; }
    public required SceneObject IMG_TryBuyMonthlyPriceLoading { get; init; }
    public Button? BTN_PrivacyPolicy { get; init; }
    public Button? BTN_TermsOfUse { get; init; }

    public bool IsShown => Popup.ActiveSelf;

    /// <summary>The helper's actions: a purchase of one of the two packs, and the close.</summary>
    public void Bind(Action<EProductName> onTryBuy, Action onClose)
    {
        _onTryBuy = onTryBuy;
        _onClose = onClose;
    }

    public void Show() => Popup.SetActive(true);

    public void Hide()
    {
        // The routine is stopped by the same name that Refresh starts it under; otherwise it could
        // go on polling behind a hidden popup while a price is missing.
        StopRoutine(nameof(PriceRoutine));
        Popup.SetActive(false);
    }

    public void LockButtons(bool locked) => _lockedButtons = locked;

    /// <summary>Frees the buttons, fills the texts and asks the store for the prices again.</summary>
    public void Refresh()
    {
        LockButtons(false);
        TMP_TicketCount.Text = GameManager.AD_JEWEL_USE_VALUE.ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
        TMP_Desc.Localize(AbilityKey);
        BTN_PrivacyPolicy?.Owner.SetActive(SocialLinks.IsOpenable(SocialLinks.PrivacyPolicy));
        BTN_TermsOfUse?.Owner.SetActive(SocialLinks.IsOpenable(SocialLinks.TermsOfService));
        // Restarting instead of starting keeps a single poller when Refresh is called twice in a
        // row.
        RestartRoutine(nameof(PriceRoutine), PriceRoutine());
    }

    public override void OnButtonEvent(Button button)
    {
        // The lock covers the close button and the two link buttons as well as the purchases, so
        // whoever sets it must release it, or call Refresh, before the player can leave by a
        // button.
        if (_lockedButtons)
            return;
        if (button == BTN_Close)
            _onClose?.Invoke();
        else if (button == BTN_TryBuyWeekly)
            _onTryBuy?.Invoke(EProductName.prmpackweekly);
        else if (button == BTN_TryBuyMonthly)
            _onTryBuy?.Invoke(EProductName.prmpackmonthly);
        else if (button == BTN_PrivacyPolicy)
            SocialLinks.Open(SocialLinks.PrivacyPolicy);
        else if (button == BTN_TermsOfUse)
            SocialLinks.Open(SocialLinks.TermsOfService);
    }

    protected override void OnCreate()
    {
        // This is the inherited Bind that takes buttons, not the overload above that stores the
        // two actions.
        Bind(BTN_Close, BTN_TryBuyWeekly, BTN_TryBuyMonthly);
        if (BTN_PrivacyPolicy is { } privacy)
            Bind(privacy);
        if (BTN_TermsOfUse is { } terms)
            Bind(terms);
    }

    /// <summary>Shows each price once the store gives it; polls without making anything until then.</summary>
    private IEnumerator<Wait> PriceRoutine()
    {
        IStoreService store = StoreService.Current;
        if (store.Owns(EProductName.prmpackweekly) || store.Owns(EProductName.prmpackmonthly))
        {
            // Closing goes through the same action as the close button, so the owner of the screen
            // learns of it; no price is touched on this path.
            _onClose?.Invoke();
            yield break;
        }
        // The flags outlive a run of the routine, so without this reset a second Refresh would
        // skip the loop and leave both loading marks showing.
        _weeklyPriced = _monthlyPriced = false;
        ShowPrice(TMP_TryBuyWeeklyPrice, IMG_TryBuyWeeklyPriceLoading, null);
        ShowPrice(TMP_TryBuyMonthlyPrice, IMG_TryBuyMonthlyPriceLoading, null);
        while (!_weeklyPriced || !_monthlyPriced)
        {
            if (!_weeklyPriced && store.PriceOf(EProductName.prmpackweekly) is { } weekly)
                _weeklyPriced = ShowPrice(TMP_TryBuyWeeklyPrice, IMG_TryBuyWeeklyPriceLoading, weekly);
            if (!_monthlyPriced && store.PriceOf(EProductName.prmpackmonthly) is { } monthly)
                _monthlyPriced = ShowPrice(TMP_TryBuyMonthlyPrice, IMG_TryBuyMonthlyPriceLoading, monthly);
            yield return Wait.Frame;
        }
    }

    private static bool ShowPrice(Label label, SceneObject loading, string? price)
    {
        // A null price blanks the label and shows the loading mark; a price of "4.99" gives
        // "$4.99", hides the mark and returns true, which ends polling for that pack.
        label.Text = price is null ? "" : PricePrefix + price;
        loading.SetActive(price is null);
        return price is not null;
    }
}
