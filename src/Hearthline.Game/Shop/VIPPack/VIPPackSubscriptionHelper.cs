using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Core;
using Quorvel.UI;

namespace Hearthline;

/// <summary>
/// The daily pack: while it runs the player gets jewels once per UTC day, the missed days paid together, and keeps
/// the pack's skin. Its dates come from the store; the day of the last claim is kept in a small file. It owns the
/// pack's screen, made on first show and kept across scene loads.
/// </summary>
public static class VIPPackSubscriptionHelper
{
    public const string FILE_NAME = "bp_s_aioh";
    public const string JNN_PURCHASE_DATE = "pd";
    public const string JNN_EXPIRE_DATE = "ed";
    public const string JNN_LAST_GET_DATE = "lgd";
    public const bool USE_ENCODE = true;

    /// <summary>Where the content offers the pack's screen.</summary>
    public const string ViewPath = "UI/VIPPackSubscriptionView";

    /// <summary>The skin row that the pack lends while it runs.</summary>
    public const int PackSkin = 15;

    /// <summary>Beyond this many missed days a claim pays one day, as a first claim does.</summary>
    private const int MostPaidDays = 100;

    /// <summary>How long a refresh waits for the store to know its products before it reads what it has.</summary>
    private const int MostRefreshFrames = 300;

    private static bool _isInited;
    private static Routine? _refresh;
    private static VIPPackSubscriptionView? _popupView;
    private static Action<bool>? _onPopupHideCallback;
    private static bool _lockedProc;
    private static bool _isPurchaedSubscription;

    /// <summary>The pack is running.</summary>
    public static bool HasAllInOneProduct { get; private set; }

    /// <summary>Which of the two packs is running.</summary>
    public static EProductName HasProductName { get; private set; }

    public static DateTime PurchaseDate { get; private set; } = DateTime.MinValue;

    public static DateTime ExpireDate { get; private set; } = DateTime.MinValue;

    /// <summary>UTC midnight of the day of the last claim.</summary>
    public static DateTime LastGetDate { get; private set; } = DateTime.MinValue;

    /// <summary>The pack bought from the pack's screen while it last showed; Unknown when none was.</summary>
    public static EProductName PurchasedProductName { get; private set; }

    /// <summary>Today's date at midnight, in UTC.</summary>
    public static DateTime UtcToday => Clock.UtcNow.Date;

    /// <summary>Today's claim has not been made yet.</summary>
    public static bool HasAnyTicketLeftToReceive => LastGetDate < UtcToday;

    /// <summary>
    /// Reads the pack's state from the store once (or again when forced), then calls done. While a refresh runs,
    /// or once the state is known, done is called at once.
    /// </summary>
    public static void Init(bool forced, Action? done)
    {
        if ((!_isInited || forced) && _refresh is null)
            _refresh = App.Coroutine(Refresh(done));
        else
            done?.Invoke();
    }

    /// <summary>Takes the pack's state from the store as it stands, and the day of the last claim while it runs.</summary>
    public static void ReadStoreState()
    {
        SubscriptionState state = StoreService.Current.Subscription;
        HasAllInOneProduct = state.Active is not null;
        HasProductName = state.Active ?? EProductName.Unknown;
        PurchaseDate = state.PurchaseDate;
        ExpireDate = state.ExpireDate;
        // Read whether or not a pack runs, so that a start tells of a damaged file before a pack needs it.
        DateTime lastClaim = ReadCachedDate(JNN_LAST_GET_DATE);
        if (HasAllInOneProduct)
            LastGetDate = lastClaim;
    }

    /// <summary>The day's claim in jewels, the missed days paid together; false when today's was made.</summary>
    public static bool TryGetJewels(int jewelCount, bool isFirst) =>
        TryClaim(jewelCount, isFirst, static (game, amount) => game.Jewel += amount, static hud => hud.JewelEffector);

    /// <summary>The same claim in skip tickets. Nothing in the game claims the pack in tickets yet.</summary>
    public static bool TryGetTickets(int ticketCount, bool isFirst) =>
        TryClaim(
            ticketCount,
            isFirst,
            static (game, amount) => game.Ticket += amount,
            static hud => hud.SkipTicketEffector
        );

    public static void SaveCache()
    {
        var cache = new JsonObject
        {
            [JNN_PURCHASE_DATE] = Text(PurchaseDate),
            [JNN_EXPIRE_DATE] = Text(ExpireDate),
            [JNN_LAST_GET_DATE] = Text(LastGetDate),
        };
        FileSaveUtil.Save(FILE_NAME, cache.ToJsonString(), USE_ENCODE, USE_ENCODE);
    }

    /// <summary>Shows the pack's screen; onHide hears whether the pack was bought while it showed.</summary>
    public static void ShowPopupView(Action<bool> onHide)
    {
        if (_popupView is null or { IsDestroyed: true })
        {
            _popupView = CreatePopupView();
            if (_popupView is null)
            {
                Log.Error("[VIPPackSubscriptionHelper.ShowPopupView] Failed to create popupView.");
                onHide(false);
                return;
            }
        }
        if (_popupView.IsShown)
        {
            onHide(false);
            return;
        }
        _isPurchaedSubscription = false;
        PurchasedProductName = EProductName.Unknown;
        _onPopupHideCallback = onHide;
        _popupView.Show();
        _popupView.Refresh();
    }

    public static void HidePopupView()
    {
        _popupView?.Hide();
        Action<bool>? onHide = _onPopupHideCallback;
        _onPopupHideCallback = null;
        onHide?.Invoke(_isPurchaedSubscription);
    }

    /// <summary>The screen's close: ignored while a purchase waits for the store's answer.</summary>
    public static void OnClosePopup()
    {
        if (!_lockedProc)
            HidePopupView();
    }

    private static IEnumerator<Wait> Refresh(Action? done)
    {
        IStoreService store = StoreService.Current;
        yield return Wait.Frame;
        for (int frame = 0; !store.IsReady && frame < MostRefreshFrames; frame++)
            yield return Wait.Frame;
        if (!store.IsReady)
            Log.Warning("[VIPPackSubscriptionHelper] The store did not answer; the daily pack reads what it keeps.");
        ReadStoreState();
        _isInited = true;
        _refresh = null;
        done?.Invoke();
    }

    private static bool TryClaim(
        int count,
        bool isFirst,
        Action<GameManager, int> pay,
        Func<UIManager, CurrencyEffector?> effector
    )
    {
        if (!HasAnyTicketLeftToReceive)
            return false;
        DateTime previous = LastGetDate;
        LastGetDate = UtcToday;
        double days = Math.Truncate((LastGetDate - previous).TotalDays);
        int multiplier = days <= 0 || days > MostPaidDays || isFirst ? 1 : (int)days;
        int amount = count * multiplier;
        if (amount > 0 && Singletons.gameManager is { } game)
        {
            pay(game, amount);
            if (!isFirst && Singletons.uiManager is { } hud && game.CurStage?.Player is { } player)
            {
                if (effector(hud) is { Owner.ActiveInHierarchy: true } flying)
                {
                    flying.SetSpreadPoint_FromWorld(player.Owner.Position);
                    flying.Play(count);
                }
            }
        }
        SaveCache();
        return true;
    }

    private static VIPPackSubscriptionView? CreatePopupView()
    {
        SceneObject? screen = World.Current.Assets.Load<Prefab>(ViewPath)?.Spawn();
        VIPPackSubscriptionView? view = screen?.Get<VIPPackSubscriptionView>();
        if (screen is null || view is null)
        {
            screen?.Destroy();
            return null;
        }
        screen.KeepAcrossScenes = true;
        view.Bind(TryBuy, OnClosePopup);
        view.Hide();
        return view;
    }

    /// <summary>Buys a pack from the screen; the screen takes no input until the store has answered.</summary>
    private static void TryBuy(EProductName product)
    {
        if (_lockedProc)
            return;
        _lockedProc = true;
        _popupView?.LockButtons(true);
        StoreService.Current.Purchase(
            product,
            granted =>
            {
                _lockedProc = false;
                if (granted)
                {
                    _isPurchaedSubscription = true;
                    PurchasedProductName = product;
                }
                // The screen closes itself once a pack is owned, and is free again otherwise.
                _popupView?.Refresh();
            }
        );
    }

    /// <summary>A date of the pack's file; the earliest when the file has none, or it cannot be read, which is told.</summary>
    private static DateTime ReadCachedDate(string name)
    {
        string text = FileSaveUtil.Load(FILE_NAME, USE_ENCODE, USE_ENCODE);
        if (text.Length == 0)
            return DateTime.MinValue;
        try
        {
            JsonObject cache = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("It holds no object.");
            if (cache[name] is null)
                return DateTime.MinValue;
            return DateTime.TryParse(
                (string?)cache[name],
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out DateTime date
            )
                ? date
                : throw new JsonException($"Its {name} is no date.");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Prefs.Files.SetAside(FILE_NAME, "the day of the daily pack's last claim", e.Message);
            return DateTime.MinValue;
        }
    }

    private static string Text(DateTime date) => date.ToString(CultureInfo.InvariantCulture);
}
