using Quorvel.Core;
using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// A product card: its price and buy button, a purchased mark and a waiting mark. It waits for the store service
/// before it sells, stays bought while its product (or another of its family) is owned, and once a purchase is
/// granted applies the product and flies what it brought into the HUD's bars.
/// </summary>
public sealed class IapProductItemView : Component
{
    /// <summary>What the price label shows while the store cannot say.</summary>
    public const string NoPrice = "-";

    private bool _lockedButtons = true;
    private Func<bool>? _isStoreReady;
    private Action<bool>? _onPurchased;
    private Action<bool>? _onDailyPackHidden;
    private Action? _onStoreChanged;
    private IStoreService? _watched;

    public EProductName Product { get; set; }

    /// <summary>Whether the card hides itself once its product is owned or granted.</summary>
    public bool IsAutoClose { get; set; }

    public Button? BTN_TryBuy { get; init; }
    public SceneObject? GO_Purchased { get; init; }
    public SceneObject? GO_Waiting { get; init; }
    public Label? TMP_ProductPrice { get; init; }
    public Button? BTN_Close { get; init; }

    /// <summary>Raised when a purchase of the card's product has completed.</summary>
    public event Action? Purchased;

    /// <summary>How the store sells the card's product.</summary>
    public EProductCategory Category => StoreService.Current.CategoryOf(Product);

    /// <summary>Whether a press of the buy button would start a purchase now.</summary>
    public bool CanBuy =>
        !_lockedButtons
        && StoreService.Current is { IsReady: true } store
        && !IsBought(store)
        && store.PriceOf(Product) is not null;

    /// <summary>Sells another product from now on, and redraws.</summary>
    public void SetProductName(EProductName product)
    {
        Product = product;
        Refresh();
    }

    protected override void OnCreate()
    {
        if (BTN_TryBuy is { } buy)
            buy.Clicked += OnTryBuy;
        if (BTN_Close is { } close)
            close.Clicked += Hide;
    }

    protected override void OnStart()
    {
        if (TMP_ProductPrice is { } price)
            price.Text = NoPrice;
        BTN_TryBuy?.Owner.SetActive(false);
        GO_Purchased?.SetActive(false);
        GO_Waiting?.SetActive(true);
        _lockedButtons = true;
        StartRoutine(nameof(WaitForStore), WaitForStore());
    }

    protected override void OnEnable()
    {
        // A product bought elsewhere (another card of the family, the daily pack's popup) shows here at once.
        _watched = StoreService.Current;
        _watched.Changed += _onStoreChanged ??= OnStoreChanged;
        User.RefreshNoAds += _onStoreChanged;
        if (!_lockedButtons)
            Refresh();
    }

    protected override void OnDisable()
    {
        _watched?.Changed -= _onStoreChanged;
        _watched = null;
        User.RefreshNoAds -= _onStoreChanged;
    }

    private void OnStoreChanged()
    {
        if (!_lockedButtons)
            Refresh();
    }

    private IEnumerator<Wait> WaitForStore()
    {
        _isStoreReady ??= () => StoreService.Current is { IsReady: true };
        yield return Wait.Until(_isStoreReady);
        _lockedButtons = false;
        Refresh();
    }

    /// <summary>Redraws the card: bought, bought and kept in view (growth), or its price and buy button.</summary>
    public void Refresh()
    {
        if (StoreService.Current is not { IsReady: true } store)
            return;
        bool isGrowth = ProductFamily.Of(Product) == EProductFamily.Growth;
        if (IsBought(store))
        {
            ShowPurchased();
            // A growth offer can be bought again later, so its card stays to say so.
            if (IsAutoClose && !isGrowth)
                Hide();
            return;
        }
        if (store.PriceOf(Product) is not { } price)
            return;
        BTN_TryBuy?.Owner.SetActive(true);
        GO_Purchased?.SetActive(false);
        GO_Waiting?.SetActive(false);
        if (TMP_ProductPrice is { } label)
            label.Text = StorePrice.Text(price);
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>
    /// Owned, or another of its family owned; the no-ads product also once ads are off by any pack, since buying it
    /// then would bring nothing.
    /// </summary>
    private bool IsBought(IStoreService store) =>
        ProductFamily.OwnsAny(store, Product) || (Product == EProductName.noads && User.NoAds);

    /// <summary>Grants what the card's product brings.</summary>
    public void ApplyProduct() => InAppProductRegistration.ApplyProduct(Product);

    /// <summary>Flies what the product brought from the buy button into its bar.</summary>
    public void ShowHasEffect()
    {
        if (Singletons.uiManager is not { } hud)
            return;
        RectObject? from = BTN_TryBuy?.Rect;
        ProductEffect effect = ProductEffect.Of(Product);
        if (effect.Tickets > 0)
            hud.SkipTicketEffector?.Play(effect.Tickets, spreadPoint: from);
        if (effect.Jewels > 0 && effect.Money > 0)
        {
            // Jewels first; the money sets off as the jewels head for their bar.
            int money = effect.Money;
            hud.JewelEffector.Play(effect.Jewels, (_, _) => hud.MoneyEffector.Play(money, spreadPoint: from), from);
            return;
        }
        if (effect.Jewels > 0)
            hud.JewelEffector.Play(effect.Jewels, spreadPoint: from);
        if (effect.Money > 0)
            hud.MoneyEffector.Play(effect.Money, spreadPoint: from);
    }

    private void ShowPurchased()
    {
        BTN_TryBuy?.Owner.SetActive(false);
        GO_Purchased?.SetActive(true);
        GO_Waiting?.SetActive(false);
    }

    private void OnTryBuy()
    {
        if (!CanBuy)
            return;
        _lockedButtons = true;
        if (Category == EProductCategory.Subscription && ProductFamily.Of(Product) == EProductFamily.DailyPack)
        {
            VIPPackSubscriptionHelper.ShowPopupView(_onDailyPackHidden ??= OnDailyPackHidden);
            return;
        }
        StoreService.Current.Purchase(Product, _onPurchased ??= OnPurchased);
    }

    private void OnDailyPackHidden(bool isGranted)
    {
        _lockedButtons = false;
        if (!isGranted)
            return;
        Refresh();
        // The pack's popup sells both lengths: the one bought is applied, whichever card opened it.
        EProductName bought = VIPPackSubscriptionHelper.PurchasedProductName;
        InAppProductRegistration.ApplyProduct(bought == EProductName.Unknown ? Product : bought);
        ShowHasEffect();
    }

    private void OnPurchased(bool isGranted)
    {
        _lockedButtons = false;
        if (!isGranted)
            return;
        // What was paid for is granted even when the card has gone meanwhile, as with a scene's end.
        if (IsDestroyed)
        {
            ApplyProduct();
            return;
        }
        Refresh();
        ApplyProduct();
        ShowHasEffect();
        if (IsAutoClose)
            Hide();
        Haptics.Tap();
        Purchased?.Invoke();
    }
}
