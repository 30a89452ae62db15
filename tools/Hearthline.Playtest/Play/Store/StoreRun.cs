namespace Hearthline.Playtest;

/// <summary>
/// The store run's end of a play run. In the launch that reaches the goal it shops, pressing what the
/// <see cref="StoreBuyer"/> wants pressed and closing the ads that show meanwhile, and then asks for a restart; in the
/// launch after it, it notes what the player holds once the restaurant stands again, and the goal counts as reached.
/// </summary>
public sealed class StoreRun(PlayRecord record, InputState input)
{
    /// <summary>The shopping takes less game time than this; longer, and a button led nowhere.</summary>
    private const float LongestShoppingSeconds = 600f;

    /// <summary>What the restored game is given before it is looked at: its switches are put back at start-up.</summary>
    private const float SettleSeconds = 2f;

    /// <summary>How long the HUD may take to slide its store button in.</summary>
    private const float StoreButtonSeconds = 3f;

    /// <summary>Between two presses, as a player's hand moves.</summary>
    private const float PressSeconds = 0.5f;

    private readonly Stick _hand = new(input);
    private readonly AdWatcher _ads = new(watchesRewarded: () => false);
    private StoreBuyer? _buyer;
    private float _seconds;
    private float _nextPress;

    public enum Outcome
    {
        /// <summary>Still shopping, or still letting the restored game settle.</summary>
        Busy,

        /// <summary>Everything was bought and the restart has shown what it keeps.</summary>
        Reached,
    }

    /// <summary>Why the shopping could not be finished; null while it goes on or went well.</summary>
    public string? Stuck { get; private set; }

    /// <summary>Everything was bought in this launch, which now ends so that the next starts from the saved files.</summary>
    public bool IsRestartDue { get; private set; }

    /// <summary>Acts for the coming frame, with the goal reached.</summary>
    public Outcome Step(GameSession session, GameState game)
    {
        _seconds += session.FrameSeconds;
        StoreRecord store = record.Store ??= new StoreRecord();
        if (store.IsShoppingOver)
            return AfterRestart(store);
        if (_seconds > LongestShoppingSeconds)
        {
            Stuck =
                $"The store run was still shopping after {LongestShoppingSeconds:0} s, with {store.Grants.Count} products bought.";
            return Outcome.Busy;
        }
        if (_buyer is null)
        {
            // The HUD slides its store button in once the restaurant lets interstitials play, long before it is done.
            if (
                Singletons.uiManager?.iapStoreButton is not { ActiveInHierarchy: true }
                && _seconds < StoreButtonSeconds
            )
                return Outcome.Busy;
            _buyer = new StoreBuyer(store, input);
            foreach (EProductName product in Enum.GetValues<EProductName>())
            {
                if (product != EProductName.Unknown && StoreService.Current.PriceOf(product) is not null)
                    store.OnSale.Add(product.ToString());
            }
        }
        if (_seconds < _nextPress)
            return Outcome.Busy;
        _nextPress = _seconds + PressSeconds;
        if ((_ads.Press() ?? _buyer.Press(game, _seconds)) is { } press)
            _hand.Click(press.Rect.ScreenRect.Center);
        else if (_buyer.IsDone)
        {
            store.BeforeRestart = GameState.Manager is { } manager ? StoreBuyer.Hold(manager) : null;
            store.IsShoppingOver = true;
            IsRestartDue = true;
        }
        return Outcome.Busy;
    }

    private Outcome AfterRestart(StoreRecord store)
    {
        if (_seconds < SettleSeconds || GameState.Manager is not { } manager)
            return Outcome.Busy;
        store.AfterRestart ??= StoreBuyer.Hold(manager);
        return Outcome.Reached;
    }
}
