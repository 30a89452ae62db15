namespace Hearthline.Playtest;

/// <summary>
/// A player that never tires. It may read anything to decide, but it acts only through <see cref="Stick"/>: it drags
/// towards where it wants to be and lets go there. It follows the guide's arrow, picks up cash, stands on pay zones,
/// fetches food, serves the counter, clears tables and empties its hands into the bin. When nothing it can see changes
/// for long enough it gives up and says where.
/// </summary>
public sealed partial class Autoplayer
{
    /// <summary>How often it looks round and chooses again.</summary>
    private const float ThinkSeconds = 0.25f;

    /// <summary>After a click it waits this long, for the screen to answer, before it clicks again.</summary>
    private const float ClickPauseSeconds = ThinkSeconds * 4f;

    /// <summary>Standing somewhere this long with nothing changing, it tries something else.</summary>
    private const float FutileSeconds = 6f;

    /// <summary>However much goes on where it stands, after this long it looks at its other errands.</summary>
    private const float LongestStaySeconds = 60f;

    private readonly GameState _game = new();
    private readonly Floor _floor = new();
    private readonly Stick _stick;
    private readonly Walker _walker;
    private readonly Priorities _priorities;
    private readonly ProgressWatch _watch;
    private readonly Journey? _journey;
    private readonly bool _rewards;
    private readonly RewardSeeker? _seeker;
    private readonly AdWatcher _ads;
    private readonly InputState _input;

    private Errand? _errand;
    private float _seconds;
    private float _nextThink;
    private (int, int, int) _stir;
    private float _stirAt;

    /// <param name="watch">What progress looked like last, kept across launches so that a restart is no progress.</param>
    /// <param name="now">The game time of the run so far.</param>
    /// <param name="journey">Its way to other restaurants, when the goal lies beyond the one being played.</param>
    /// <param name="rewards">Whether it also takes rewards: ads, offers, pickups, quests and passes.</param>
    public Autoplayer(
        InputState input,
        ProgressWatch? watch = null,
        float now = 0f,
        Journey? journey = null,
        bool rewards = false
    )
    {
        _rewards = rewards;
        _seeker = rewards ? new RewardSeeker(RewardTakers.All) : null;
        // A station that comes only for a video is watched for even by a run that takes no rewards.
        _ads = new AdWatcher(() =>
            rewards || _errand?.Place.Get<Area>() is { } zone && Priorities.BuildsForVideo(zone)
        );
        _input = input;
        _journey = journey;
        _stick = new Stick(input);
        _walker = new Walker(_stick, _floor);
        _priorities = new Priorities(_floor, _game, seesPhoneOrdersThrough: rewards);
        // A watch of its own starts now: a player taken over in the middle of a run has not been still since it began.
        _watch = watch ?? new ProgressWatch { At = now };
        _seconds = now;
    }

    /// <summary>Why it gave up, and where; null while it plays on.</summary>
    public string? Stuck { get; private set; }

    public string Doing =>
        _errand is not { } errand ? "with nothing to do"
        : _walker.IsThere ? $"standing to {errand}"
        : $"on its way to {errand}";

    /// <summary>Acts for the coming frame.</summary>
    public void Step(float seconds)
    {
        _seconds += seconds;
        if (Stuck is not null)
            return;
        // A house ad covers everything: a rewarded one is watched to its end, an interstitial closed at once.
        if (AdWatcher.Shown is not null)
        {
            WatchAd();
            WatchProgress(_game.Player);
            return;
        }
        // A finished restaurant is left through the map or the event's button, and nothing else is done meanwhile.
        // A popup that is not on its way (a notice shown on arrival) is closed first, as it covers the buttons.
        if (_journey is { } journey && journey.IsUnderway(_game))
        {
            if ((!journey.HoldsTheScreen() || IsMapCovered()) && IsPopupShown())
                ClosePopup();
            else
            {
                _stick.Release();
                journey.Step(_game, _seconds);
            }
            WatchProgress(_game.Player);
            return;
        }
        if (!_game.IsPlaying || _game.Player is not { } player)
        {
            _stick.Release();
            WatchProgress(null);
            return;
        }
        // A finished phone order is claimed by its popup's plain button before anything closes the popup.
        if (StationNeeds.PhoneOrderClaim() is { } claim)
        {
            ReleaseAndClick(claim);
            WatchProgress(player);
            return;
        }
        // A reward's button is pressed between errands, never while the player stands paying for something, unless a
        // popup already holds the payment up: a free ride offered there is taken, not closed. It goes before the
        // map's: a reward's screen open over the map covers the map's buttons until it is closed.
        if (
            _seeker is { } seeker
            && _seconds >= _nextThink
            && (!IsPaying(player) || IsPopupShown())
            && seeker.Press(_game, _seconds) is { } take
        )
        {
            _nextThink = _seconds + ClickPauseSeconds;
            _stick.Click(take.Rect.ScreenRect.Center);
            WatchProgress(player);
            return;
        }
        // The map's first reveal holds the game until its button is pressed; the map is looked at and closed again.
        // The season pass's tutorial holds it too, until its hand has been followed. A popup opened over the button
        // the hand points at, such as the pass's offer of a column, is closed first: a press there reaches nothing.
        if (
            (MapPress() ?? RewardTakers.PassTutorialPress()) is { } press
            && (Stick.IsReachable(press) || !IsPopupShown())
        )
        {
            ReleaseAndClick(press);
            WatchProgress(player);
            return;
        }
        if (IsPopupShown())
        {
            ClosePopup();
            WatchProgress(player);
            return;
        }
        // While the camera is away on a look the floor answers nobody, and a player posed for a cut scene cannot walk:
        // that time is no sign that a walk or a stay is futile, so their clocks start once the floor is back.
        if (!FloorGate.IsFree)
        {
            _walker.Excuse(_seconds);
            _stirAt = _seconds;
        }
        if (_seconds >= _nextThink)
        {
            _nextThink = _seconds + ThinkSeconds;
            _floor.Look();
            // A quest waiting to be claimed is claimed at once; money left over once the floor has nothing to sell goes
            // into the event restaurant's own upgrades.
            if (
                (
                    EventQuests.Opener(_rewards)
                    ?? (_priorities.CanBuyOnTheFloor() ? null : EventUpgrades.Opener(_game.Money))
                ) is
                { } hud
            )
            {
                _stick.Release();
                _stick.Click(hud.Rect.ScreenRect.Center);
                WatchProgress(player);
                return;
            }
            Choose(player);
        }
        _walker.Walk(player, _errand, _seconds, seconds);
        WatchProgress(player);
    }

    /// <summary>What this launch took and closed, added to the run's record.</summary>
    public void Tally(PlayRecord record)
    {
        record.Interstitials += _ads.Interstitials;
        _seeker?.Tally(record);
    }

    /// <summary>The player stands on a pay zone or a hiring pad it came to pay for, and is still paying.</summary>
    private bool IsPaying(Player player) =>
        _errand is { } errand
        && _walker.IsThere
        && (errand.Place.Get<Area>() is { } zone && !Floor.IsPickup(zone) || errand.Place.Get<OfficeSpot>() is not null)
        && _priorities.IsStillWorthIt(errand, player);

    private void Choose(Player player)
    {
        if (_errand is { IsGone: true })
            _errand = null;

        // Something happening where it stands is worth waiting for; standing with nothing happening is not.
        _priorities.Tick(_seconds);
        (int, int, int) stir = (_game.Money, player.getItems.Count, Priorities.LeftToPay(_errand));
        if (stir != _stir)
            (_stir, _stirAt) = (stir, _seconds);
        bool isWalking = _errand is not null && !_walker.IsThere;
        if (_errand is { } walking && !_walker.IsThere && _seconds - _walker.StalledSince > FutileSeconds)
        {
            _priorities.Rest(walking.Place);
            isWalking = false;
        }
        else if (_errand is { } standing && _walker.IsThere)
        {
            // The wait for a stir starts on arrival: a long walk there is no sign that standing there is futile.
            float still = _seconds - Math.Max(_stirAt, _walker.ArrivedAt);
            bool waits = still < FutileSeconds || Priorities.IsBuyerComing(standing);
            if (waits && _seconds - _walker.ArrivedAt < LongestStaySeconds)
            {
                if (_priorities.IsStillWorthIt(standing, player))
                    return;
            }
            else
                _priorities.Rest(standing.Place);
        }

        // A reward on the floor is fetched between errands: never from a zone being paid for.
        if (_seeker is { } seeker && !IsPaying(player) && seeker.Walk(_game, _seconds) is { } reward)
        {
            if (reward.Place != _errand?.Place)
            {
                _errand = reward;
                _walker.Restart(_seconds);
                _stirAt = _seconds;
            }
            return;
        }

        CoffeeMachine? fetching = _walker.IsThere ? _errand?.Place.Get<CoffeeMachine>() : null;
        Errand? next = _priorities.Next(player, fetching);
        // A walk goes on to its place while that is still worth it, whatever else of the same kind comes nearer on
        // the way: a small cash pile that a meal refills every few seconds would otherwise turn it round at each
        // bite, back and forth, while the big piles wait.
        if (
            isWalking
            && _errand is { } current
            && next is { } rival
            && rival.What == current.What
            && _priorities.IsStillWorthIt(current, player)
        )
            next = current;
        if (next?.Place != _errand?.Place)
        {
            _errand = next;
            _walker.Restart(_seconds);
            _stirAt = _seconds;
        }
    }
}
