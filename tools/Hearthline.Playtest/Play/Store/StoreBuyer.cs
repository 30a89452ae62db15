using Quorvel.Core;

namespace Hearthline.Playtest;

/// <summary>
/// The store run's shopper: once the goal is reached it opens the store from the HUD and presses every card's buy
/// button, then the confirm dialog's "Buy"; a card that opens a popup of its own, as the daily pack's does, is bought
/// there the same way. Then it opens each offer the HUD shows and buys there. It presses only visible buttons, and
/// notes each purchase's grant, the holdings on either side of it, in the run's <see cref="StoreRecord"/>.
/// </summary>
public sealed class StoreBuyer(StoreRecord record)
{
    /// <summary>What every buy button's name is, on cards, popups and the confirm dialog alike.</summary>
    public const string BuyButton = "BuyButton";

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
    private Phase _phase = Phase.Store;

    private enum Phase
    {
        Store,
        Offers,
        Done,
    }

    /// <summary>A buy button pressed for a product, and what was held before.</summary>
    private sealed record Pending(EProductName Product, string Where, Holdings Before, int Granted, float Since);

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
        if (StoreService.Current.GrantCount(pending.Product) > pending.Granted)
        {
            record.Grants.Add(
                new ProductGrant
                {
                    Product = pending.Product.ToString(),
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
        return TopmostBuy();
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
        if (NextCard("store", manager, now) is { } buy)
            return buy;
        (_fruitless, _idleSince) = (0, null);
        _phase = Phase.Offers;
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
            _fruitless = 0;
            string place = where == "offer" ? card.Owner.Parent?.Name ?? where : where;
            _pending = new Pending(
                card.Product,
                place,
                Hold(manager),
                StoreService.Current.GrantCount(card.Product),
                now
            );
            return buy;
        }
        return null;
    }

    private static Button? BuyOf(IapProductItemView card)
    {
        foreach (Button button in card.Owner.GetAllInChildren<Button>())
        {
            if (button is { IsUsable: true } && button.Owner.Name == BuyButton && Stick.IsReachable(button))
                return button;
        }
        return null;
    }

    private static Button? TopmostBuy() => Topmost(BuyButton);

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
