using Quorvel.Core;

namespace Hearthline.Playtest;

/// <summary>
/// The store run's shopper: once the goal is reached it opens the store from the HUD and presses every card's buy
/// button, then the confirm dialog's "Buy"; a card that opens a popup of its own, as the daily pack's does, is bought
/// there the same way. Then it opens each offer the HUD shows and buys there. It presses only visible buttons, and
/// notes each purchase's grant, the holdings on either side of it, in the run's <see cref="StoreRecord"/>.
/// </summary>
public sealed class StoreBuyer(StoreRecord record, InputState input)
{
    /// <summary>What every buy button's name is, on cards, popups and the confirm dialog alike.</summary>
    public const string BuyButton = "BuyButton";

    /// <summary>Turns of the wheel in a row, with nothing bought between, past which the list has been seen whole.</summary>
    private const int MostScrolls = 40;

    /// <summary>What a pager's forward arrow is named.</summary>
    private const string PagerForward = "Right";

    /// <summary>What every closing button's name holds.</summary>
    private const string CloseButton = "Close";

    /// <summary>A purchase that is not granted by then went wrong, or its button did nothing.</summary>
    private const float LongestPurchaseSeconds = 10f;

    /// <summary>How long a screen may take to show what the shopper waits for, as a button that slides in.</summary>
    private const float LongestIdleSeconds = 5f;

    /// <summary>Presses that bring nothing new in a row before the shopper gives the place up.</summary>
    private const int FruitlessPresses = 6;

    private readonly HashSet<EProductName> _tried = [];
    private readonly HashSet<SceneObject> _offersOpened = [];
    private Pending? _pending;
    private int _fruitless;
    private float? _idleSince;
    private bool _scrolled;
    private int _scrolls;
    private Phase _phase = Phase.Store;

    private enum Phase
    {
        Store,
        Offers,
        Done,
    }

    /// <summary>A buy button pressed for a product, and what was held before.</summary>
    private sealed record Pending(
        EProductName Product,
        Button Pressed,
        string Where,
        Holdings Before,
        Dictionary<EProductName, (int Granted, bool Owned)> Stock,
        float Since
    );

    /// <summary>How many times each product was granted, and whether it is owned.</summary>
    private static Dictionary<EProductName, (int Granted, bool Owned)> TakeStock()
    {
        IStoreService store = StoreService.Current;
        var stock = new Dictionary<EProductName, (int, bool)>();
        foreach (EProductName product in Enum.GetValues<EProductName>())
            stock[product] = (store.GrantCount(product), store.Owns(product));
        return stock;
    }

    /// <summary>A product granted since the stock was taken; a subscription counts once it is owned.</summary>
    private static EProductName? Granted(Dictionary<EProductName, (int Granted, bool Owned)> stock)
    {
        IStoreService store = StoreService.Current;
        foreach ((EProductName product, (int granted, bool owned)) in stock)
        {
            if (store.GrantCount(product) > granted || !owned && store.Owns(product))
                return product;
        }
        return null;
    }

    /// <summary>Every product on sale has been bought, or tried and found out of reach.</summary>
    public bool IsDone => _phase == Phase.Done;

    public StoreRecord Record => record;

    /// <summary>The button to press now, or null while there is nothing to press yet.</summary>
    public Button? Press(GameState game, float now)
    {
        if (!game.IsPlaying || Singletons.uiManager is not { } hud || GameState.Manager is not { } manager)
            return null;
        if (_pending is { } pending)
            return Finish(pending, manager, now);
        return _phase switch
        {
            Phase.Store => InStore(hud, manager, now),
            Phase.Offers => AtOffers(hud, manager, now),
            _ => null,
        };
    }

    /// <summary>What the player holds now that a product can change.</summary>
    public static Holdings Hold(GameManager manager)
    {
        var holdings = new Holdings
        {
            Money = manager.MainMoney,
            Jewels = manager.Jewel,
            Tickets = manager.Ticket,
            NoAds = User.NoAds,
            PriceDouble = manager.PriceDouble,
            RidesScooter = manager.CurStage?.Player is { onSegway: true },
            ProductWorkers = manager.CurStage?.ProductWorkers.Count(worker => worker.Owner.ActiveInHierarchy) ?? 0,
        };
        foreach ((int stage, bool owned) in manager.hasBattlePath1)
        {
            if (owned)
                holdings.PassColumns.Add(FormattableString.Invariant($"{stage}:1"));
        }
        foreach ((int stage, bool owned) in manager.hasBattlePath2)
        {
            if (owned)
                holdings.PassColumns.Add(FormattableString.Invariant($"{stage}:2"));
        }
        holdings.PassColumns.Sort(StringComparer.Ordinal);
        return holdings;
    }

    // A pressed card waits for the grant; meanwhile the confirm dialog's "Buy", or the buy button of the popup that
    // the card opened, lies on top and is pressed.
    private Button? Finish(Pending pending, GameManager manager, float now)
    {
        // A card may open a popup that sells another price of its family, as the daily pack's sells a month too: the
        // purchase is whichever product was granted.
        if (Granted(pending.Stock) is { } product)
        {
            _tried.Add(product);
            record.Grants.Add(
                new Purchase
                {
                    Product = product.ToString(),
                    Where = pending.Where,
                    Before = pending.Before,
                    After = Hold(manager),
                }
            );
            record.BeforeRestart = Hold(manager);
            _pending = null;
            return null;
        }
        if (now - pending.Since > LongestPurchaseSeconds)
        {
            Console.Error.WriteLine($"The store run pressed buy for {pending.Product}, and nothing was granted.");
            record.NotGranted.Add(pending.Product.ToString());
            _pending = null;
            return null;
        }
        return NextBuy(pending);
    }

    private Button? InStore(UIManager hud, GameManager manager, float now)
    {
        if (!hud.IsStoreShown)
        {
            if (hud.iapStoreButton?.Get<Button>() is { IsUsable: true } open && Stick.IsReachable(open))
                return Fruitless(open, Phase.Offers);
            // Something else over the HUD, such as a popup that the purchase left, is closed first.
            if (TopmostClose() is { } close)
                return Fruitless(close, Phase.Offers);
            return Waited(now, "the HUD showed no store button", Phase.Offers);
        }
        if (record.Shown.Count == 0)
            Notice(hud);
        if (NextCard("store", manager, now) is { } buy)
            return buy;
        if (BringIntoView(hud) is { } page)
            return page;
        if (_scrolled)
            return null;
        (_fruitless, _idleSince) = (0, null);
        _phase = Phase.Offers;
        NoteLeftToBuy(hud);
        return TopmostClose();
    }

    // Each offer button of the HUD is opened once; its popup's cards are bought, then the popup is closed.
    private Button? AtOffers(UIManager hud, GameManager manager, float now)
    {
        if (World.Current.Canvases.IsModalShown || hud.IsStoreShown)
        {
            if (NextCard("offer", manager, now) is { } buy)
                return buy;
            return TopmostClose() is { } close
                ? Fruitless(close, Phase.Done)
                : Waited(now, "an offer's popup showed no close button", Phase.Done);
        }
        foreach (OfferButtonView offers in World.Current.Graph.FindAll<OfferButtonView>())
        {
            foreach (Button button in offers.Owner.GetAllInChildren<Button>())
            {
                if (
                    button is { IsUsable: true, Owner.ActiveInHierarchy: true }
                    && Stick.IsReachable(button)
                    && _offersOpened.Add(button.Owner)
                )
                    return button;
            }
        }
        _phase = Phase.Done;
        return null;
    }

    /// <summary>The buy button of a card in view that sells what has not been tried yet.</summary>
    private Button? NextCard(string where, GameManager manager, float now)
    {
        foreach (IapProductItemView card in World.Current.Graph.FindAll<IapProductItemView>())
        {
            if (
                card is not { CanBuy: true, Owner.ActiveInHierarchy: true }
                || _tried.Contains(card.Product)
                || BuyOf(card) is not { } buy
            )
                continue;
            _tried.Add(card.Product);
            (_fruitless, _scrolls) = (0, 0);
            string place = where == "offer" ? card.Owner.Parent?.Name ?? where : where;
            _pending = new Pending(card.Product, buy, place, Hold(manager), TakeStock(), now);
            return buy;
        }
        return null;
    }

    private static Button? BuyOf(IapProductItemView card) =>
        BuyButtonOf(card) is { } button && Stick.IsReachable(button) ? button : null;

    /// <summary>The card's usable buy button, in view or not.</summary>
    private static Button? BuyButtonOf(IapProductItemView card)
    {
        foreach (Button button in card.Owner.GetAllInChildren<Button>())
        {
            if (button is { IsUsable: true } && button.Owner.Name == BuyButton)
                return button;
        }
        return null;
    }

    /// <summary>
    /// What finishes a purchase under way: the confirm dialog's "Buy", or the buy button of a popup that the pressed card
    /// opened for its product. No other card is pressed meanwhile, nor the pressed button again.
    /// </summary>
    private static Button? NextBuy(Pending pending)
    {
        Button? found = null;
        foreach (Button button in World.Current.Graph.FindAll<Button>())
        {
            if (
                button == pending.Pressed
                || !button.IsUsable
                || button.Owner.Name != BuyButton
                || !Stick.IsReachable(button)
            )
                continue;
            IapProductItemView? card = button.Owner.GetInParents<IapProductItemView>();
            if (card is null || card.Product == pending.Product)
                found = button;
        }
        return found;
    }

    /// <summary>The store's cards that would still sell what was never bought, when the shopper leaves the store.</summary>
    private void NoteLeftToBuy(UIManager hud)
    {
        if (hud.iapStoreUI is not { } store)
            return;
        foreach (IapProductItemView card in store.GetAllInChildren<IapProductItemView>())
        {
            string product = card.Product.ToString();
            if (
                card is { CanBuy: true, Owner.ActiveInHierarchy: true }
                && !record.Grants.Exists(grant => grant.Product == product)
            )
                record.LeftToBuy.Add(product);
        }
    }

    /// <summary>The store's cards that sell now, as the store first shows them, for the run's record.</summary>
    private void Notice(UIManager hud)
    {
        if (hud.iapStoreUI is not { } store)
            return;
        foreach (IapProductItemView card in store.GetAllInChildren<IapProductItemView>())
        {
            if (card is { CanBuy: true, Owner.ActiveInHierarchy: true })
                record.Shown.Add(card.Product.ToString());
        }
    }

    /// <summary>
    /// A card still to buy that lies outside the store's list is brought into view: one below or above the list's
    /// window by a turn of the wheel, one on another page of a pager by the pager's arrow. Null once every card still
    /// to buy has been seen.
    /// </summary>
    private Button? BringIntoView(UIManager hud)
    {
        _scrolled = false;
        if (hud.iapStoreScroll is not { } list)
            return null;
        Rect window = list.Viewport.ScreenRect;
        foreach (IapProductItemView card in list.Content.GetAllInChildren<IapProductItemView>())
        {
            if (card is not { CanBuy: true, Owner.ActiveInHierarchy: true } || _tried.Contains(card.Product))
                continue;
            if (BuyButtonOf(card) is not { } buy)
                continue;
            if (Beyond(buy, window) is { } notches)
                return Scroll(window, notches);
            // A card on a page out of sight: the pager's arrow, once it is in the window, slides the next page in.
            if (PagerArrow(card, list.Content) is not { } arrow)
                continue;
            if (Beyond(arrow, window) is { } toArrow)
                return Scroll(window, toArrow);
            if (Stick.IsReachable(arrow))
                return arrow;
        }
        return null;
    }

    /// <summary>The wheel's turn that brings a button above or below the window towards it; null when it is inside.</summary>
    private static float? Beyond(Button button, Rect window)
    {
        Vector2 spot = button.Rect.ScreenRect.Center;
        if (spot.Y <= window.Max.Y && spot.Y >= window.Min.Y)
            return null;
        return spot.Y > window.Center.Y ? 1f : -1f;
    }

    private Button? Scroll(Rect window, float notches)
    {
        // A list that will not bring the card in, however far it turns, has been seen whole.
        if (++_scrolls > MostScrolls)
            return null;
        input.MovePointer(window.Center);
        input.TurnWheel(notches);
        _scrolled = true;
        return null;
    }

    /// <summary>The forward arrow of the pager that holds the card, when the card stands on a page out of sight.</summary>
    private static Button? PagerArrow(IapProductItemView card, SceneObject list)
    {
        for (SceneObject? holder = card.Owner.Parent; holder is not null && holder != list; holder = holder.Parent)
        {
            foreach (Button button in holder.GetAllInChildren<Button>())
            {
                if (button is { IsUsable: true } && button.Owner.Name == PagerForward)
                    return button;
            }
        }
        return null;
    }

    private static Button? TopmostClose() => Topmost(CloseButton);

    /// <summary>The last reachable usable button whose name holds the text: what lies on top is found last.</summary>
    private static Button? Topmost(string name)
    {
        Button? found = null;
        foreach (Button button in World.Current.Graph.FindAll<Button>())
        {
            if (
                button.IsUsable
                && button.Owner.Name.Contains(name, StringComparison.OrdinalIgnoreCase)
                && Stick.IsReachable(button)
            )
                found = button;
        }
        return found;
    }

    /// <summary>With nothing to press for this long, the shopper says why and moves on.</summary>
    private Button? Waited(float now, string why, Phase next)
    {
        _idleSince ??= now;
        if (now - _idleSince < LongestIdleSeconds)
            return null;
        Console.Error.WriteLine($"The store run went on, as {why}.");
        (_idleSince, _phase) = (null, next);
        return null;
    }

    /// <summary>A press that keeps bringing nothing new moves the shopper on.</summary>
    private Button? Fruitless(Button button, Phase next)
    {
        if (++_fruitless <= FruitlessPresses)
            return button;
        Console.Error.WriteLine($"The store run pressed {button.Owner.Name} to no end, and went on.");
        (_fruitless, _phase) = (0, next);
        return null;
    }
}
