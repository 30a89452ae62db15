using System.Globalization;
using Quorvel.Core.AnalyticsV2;

namespace Hearthline;

/// <summary>
/// The grant table: what each store product gives once the store has granted it. Every grant is counted under the
/// product's name; a grant of the daily pack starts the pack. At start-up only the switches of what is owned are turned
/// on again, never a currency.
/// </summary>
public static class InAppProductRegistration
{
    /// <summary>How long the starter packs and the booster pack speed up the player and the workers.</summary>
    public const float SpeedBoostSeconds = 600f;

    private const string TimeDealCategory = "faketimeredeal";
    private const string TimeDealSubCategory = "buy_product";

    private static readonly Dictionary<EProductName, ProductGrant> Table = ProductGrant.Table();

    /// <summary>The row of a product, or null for the products that grant nothing and for unknown numbers.</summary>
    public static ProductGrant? RowOf(EProductName productName) => Table.GetValueOrDefault(productName);

    /// <summary>Applies one granted product and counts the grant, whatever the product is.</summary>
    public static void ApplyProduct(EProductName productName)
    {
        if (StoreCatalogue.Find(productName) is not null)
            Singletons.soundManager?.PlayFX(SoundId.Purchase);
        if (productName is EProductName.prmpackweekly or EProductName.prmpackmonthly)
        {
            VIPPackSubscriptionHelper.Init(false, () => StartDailyPack(productName));
        }
        else if (RowOf(productName) is { } row)
        {
            if (Singletons.gameManager is not { IsDestroyed: false } game)
                Log.Error($"[InAppProductRegistration] {productName} was granted without a game to apply it to.");
            else
                Apply(row, game, productName);
        }
        AnalyticsForStageData.SetBuyIAPList(productName.ToString());
    }

    /// <summary>Adds to the purse of the restaurant played now, and saves it.</summary>
    public static void AddGameMoney(int amount) => Singletons.gameManager?.AddMoneyWithSave(amount);

    public static void AddJewel(int amount)
    {
        if (Singletons.gameManager is { } game)
            game.Jewel += amount;
    }

    /// <summary>The setter raises the ticket change.</summary>
    public static void AddAdSkipTickets(int amount)
    {
        if (Singletons.gameManager is { } game)
            game.Ticket += amount;
    }

    /// <summary>
    /// At start-up: turns on again the switches of every product the store keeps as owned, and the product workers
    /// of the restaurant played. Never pays money, jewels or tickets, and counts no grant.
    /// </summary>
    public static void ReapplyOwned()
    {
        if (Singletons.gameManager is not { } game)
            return;
        IStoreService store = StoreService.Current;
        foreach ((EProductName product, ProductGrant row) in Table)
        {
            if (row.Reapply is { } reapply && IsKept(store, product))
                reapply(game);
        }
        game.ActivateStoredProductWorkers();
    }

    /// <summary>Owned for good, or, for a consumable that leaves a lasting switch behind, granted at least once.</summary>
    private static bool IsKept(IStoreService store, EProductName product) =>
        store.CategoryOf(product) == EProductCategory.Consumable ? store.GrantCount(product) > 0 : store.Owns(product);

    private static void Apply(ProductGrant row, GameManager game, EProductName productName)
    {
        UIManager? hud = Singletons.uiManager;
        if (row.StoreButton)
            hud?.OpenIAPStoreButtonUI();
        if (row.OfferClose)
            hud?.CloseOfferButton(productName);
        if (row.Click == EOfferId.STARTERPACK_TIMEDEAL)
        {
            AnalyticsSender.DesignEvent.SendEvent(
                TimeDealCategory,
                TimeDealSubCategory,
                string.Create(CultureInfo.InvariantCulture, $"popup_active_count_{TimeDealManager.PopupActiveCount}")
            );
        }
        row.Switch?.Invoke(game);
        if (row.Money > 0)
            AddGameMoney(row.Money);
        if (row.Jewels > 0)
            AddJewel(row.Jewels);
        if (row.Tickets > 0)
            AddAdSkipTickets(row.Tickets);
        if (row.SpeedBoosts && hud is not null)
        {
            hud.PlayerMoveSpeedBoostTimeAdd(SpeedBoostSeconds);
            hud.WorkerMoveSpeedBoostTimeAdd(SpeedBoostSeconds);
        }
        ClickOffer(row.Click);
        if (row.Skin is { } skin)
            GameManager.ApplySkin(skin);
    }

    /// <summary>The daily pack, once its state is known: switch, skin, the first day's jewels, the offer closed.</summary>
    private static void StartDailyPack(EProductName productName)
    {
        if (Singletons.gameManager is not { IsDestroyed: false } game)
        {
            Log.Error($"[InAppProductRegistration] {productName} was granted without a game to apply it to.");
            return;
        }
        // The state read at start-up may predate this purchase; the day of the last claim must be the kept one, or a
        // pack bought again on a day already paid would pay that day twice.
        VIPPackSubscriptionHelper.ReadStoreState();
        game.SetEnableIapProduct_Subscription(true);
        GameManager.ApplySkin(VIPPackSubscriptionHelper.PackSkin);
        VIPPackSubscriptionHelper.TryGetJewels(GameManager.AD_JEWEL_USE_VALUE, isFirst: true);
        Singletons.uiManager?.CloseOfferButton(productName);
        ClickOffer(EOfferId.VIP);
    }

    /// <summary>A click counts for an offer only while its popup shows it; counting clears the offer's flag.</summary>
    private static void ClickOffer(EOfferId offer)
    {
        if (offer == EOfferId.None || !TakeOfferFlag(offer))
            return;
        AnalyticsHelper.Offer(offer, EInteractionType.Click, -1);
    }

    private static bool TakeOfferFlag(EOfferId offer)
    {
        bool shown;
        switch (offer)
        {
            case EOfferId.Ticket:
                (shown, AnalyticsHelper.IsTicketOffering) = (AnalyticsHelper.IsTicketOffering, false);
                break;
            case EOfferId.Ticket20:
                (shown, AnalyticsHelper.IsTicket20Offering) = (AnalyticsHelper.IsTicket20Offering, false);
                break;
            case EOfferId.Ticket30:
                (shown, AnalyticsHelper.IsTicket30Offering) = (AnalyticsHelper.IsTicket30Offering, false);
                break;
            case EOfferId.Ticket40:
                (shown, AnalyticsHelper.IsTicket40Offering) = (AnalyticsHelper.IsTicket40Offering, false);
                break;
            case EOfferId.Ticket50:
                (shown, AnalyticsHelper.IsTicket50Offering) = (AnalyticsHelper.IsTicket50Offering, false);
                break;
            case EOfferId.Ads:
                (shown, AnalyticsHelper.IsAdsOffering) = (AnalyticsHelper.IsAdsOffering, false);
                break;
            case EOfferId.Ads15:
                (shown, AnalyticsHelper.IsAds15Offering) = (AnalyticsHelper.IsAds15Offering, false);
                break;
            case EOfferId.Ads30:
                (shown, AnalyticsHelper.IsAds30Offering) = (AnalyticsHelper.IsAds30Offering, false);
                break;
            case EOfferId.PremiumPro:
                (shown, AnalyticsHelper.IsPremiumProOffering) = (AnalyticsHelper.IsPremiumProOffering, false);
                break;
            case EOfferId.PremiumPro10:
                (shown, AnalyticsHelper.IsPremiumPro10Offering) = (AnalyticsHelper.IsPremiumPro10Offering, false);
                break;
            case EOfferId.PremiumPro20:
                (shown, AnalyticsHelper.IsPremiumPro20Offering) = (AnalyticsHelper.IsPremiumPro20Offering, false);
                break;
            case EOfferId.STARTERPACK_TIMEDEAL:
                (shown, AnalyticsHelper.IsTimeDealOffering) = (AnalyticsHelper.IsTimeDealOffering, false);
                break;
            case EOfferId.VIP:
                (shown, AnalyticsHelper.IsVIPOffering) = (AnalyticsHelper.IsVIPOffering, false);
                break;
            case EOfferId.Jewel25:
                (shown, AnalyticsHelper.IsJewelOffering) = (AnalyticsHelper.IsJewelOffering, false);
                break;
            case EOfferId.Jewel20Off75:
                (shown, AnalyticsHelper.IsJewel20Offering) = (AnalyticsHelper.IsJewel20Offering, false);
                break;
            case EOfferId.Jewel30Off350:
                (shown, AnalyticsHelper.IsJewel30Offering) = (AnalyticsHelper.IsJewel30Offering, false);
                break;
            case EOfferId.Jewel40Off150:
                (shown, AnalyticsHelper.IsJewel40Offering) = (AnalyticsHelper.IsJewel40Offering, false);
                break;
            case EOfferId.Jewel50Off330:
                (shown, AnalyticsHelper.IsJewel50Offering) = (AnalyticsHelper.IsJewel50Offering, false);
                break;
            default:
                Log.Warning($"[InAppProductRegistration] The offer {offer} has no flag to count a click by.");
                return false;
        }
        return shown;
    }
}
