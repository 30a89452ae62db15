namespace Hearthline.Playtest;

/// <summary>
/// A player that never tires. It may read anything to decide, but it acts only through <see cref="Stick"/>: it drags
/// towards where it wants to be and lets go there. It follows the guide's arrow, picks up cash, stands on pay zones,
/// fetches food, serves the counter, clears tables and empties its hands into the bin. When nothing it can see changes
/// for long enough it gives up and says where.
/// </summary>
public sealed class Autoplayer
{
    /// <summary>How often it looks round and chooses again.</summary>
    private const float ThinkSeconds = 0.25f;

    /// <summary>With no progress of any kind for this long, it is stuck.</summary>
    private const float GiveUpSeconds = 150f;

    /// <summary>Standing somewhere this long with nothing changing, it tries something else.</summary>
    private const float FutileSeconds = 6f;

    /// <summary>How long it leaves alone a place where standing did nothing.</summary>
    private const float RestSeconds = 20f;

    /// <summary>A thing this near the arrow is what the arrow points at.</summary>
    private const float ArrowReach = 2.5f;

    /// <summary>Corners nearer than this are passed.</summary>
    private const float CornerReach = 0.2f;

    private const float RouteSeconds = 0.5f;

    /// <summary>Pushed this long and moved less than this far, the player cannot walk.</summary>
    private const float StillSeconds = 10f;

    private const float StillDistance = 0.5f;

    /// <summary>More misses in a row than this, and every place to press has failed.</summary>
    private const int GripPlacesTried = 8;

    private readonly GameState _game = new();
    private readonly Floor _floor = new();
    private readonly Stick _stick;
    private readonly List<Vector3> _corners = [];
    private readonly Dictionary<SceneObject, float> _resting = [];

    private Errand? _errand;
    private float _seconds;
    private float _nextThink;
    private float _nextRoute;
    private float _arrivedAt;
    private bool _isThere;
    private readonly ProgressWatch _watch;
    private float _pushedSeconds;
    private float _walked;
    private Vector3? _lastFoot;
    private (int, int, int) _stir;
    private float _stirAt;

    /// <param name="watch">What progress looked like last, kept across launches so that a restart is no progress.</param>
    /// <param name="now">The game time of the run so far.</param>
    public Autoplayer(InputState input, ProgressWatch? watch = null, float now = 0f)
    {
        _stick = new Stick(input);
        _watch = watch ?? new ProgressWatch();
        _seconds = now;
    }

    /// <summary>Why it gave up, and where; null while it plays on.</summary>
    public string? Stuck { get; private set; }

    public string Doing =>
        _errand is not { } errand ? "with nothing to do"
        : _isThere ? $"standing to {errand}"
        : $"on its way to {errand}";

    /// <summary>Acts for the coming frame.</summary>
    public void Step(float seconds)
    {
        _seconds += seconds;
        if (Stuck is not null)
            return;
        if (!_game.IsPlaying || _game.Player is not { } player)
        {
            _stick.Release();
            WatchProgress(null);
            return;
        }
        if (World.Current.Canvases.IsModalShown)
        {
            ClosePopup();
            WatchProgress(player);
            return;
        }
        if (_seconds >= _nextThink)
        {
            _nextThink = _seconds + ThinkSeconds;
            _floor.Look();
            Choose(player);
        }
        Walk(player);
        NoteWalking(player, seconds);
        WatchProgress(player);
    }

    /// <summary>How far the player got while the stick was pushed, to tell a player who cannot walk from one who waits.</summary>
    private void NoteWalking(Player player, float seconds)
    {
        Vector3 foot = player.Owner.Position;
        if (_stick.IsHeld)
        {
            _pushedSeconds += seconds;
            _walked += _lastFoot is { } last ? Vector3.Distance(last, foot) : 0f;
        }
        _lastFoot = foot;
    }

    private void Choose(Player player)
    {
        if (_errand is { IsGone: true })
            _errand = null;

        // Something happening where it stands is worth waiting for; standing with nothing happening is not.
        (int, int, int) stir = (_game.Money, player.getItems.Count, LeftToPay(_errand));
        if (stir != _stir)
            (_stir, _stirAt) = (stir, _seconds);
        if (_errand is { } standing && _isThere)
        {
            if (_seconds - _stirAt < FutileSeconds && _seconds - _arrivedAt < FutileSeconds * 10f)
            {
                if (IsStillWorthIt(standing, player))
                    return;
            }
            else
                _resting[standing.Place] = _seconds + RestSeconds;
        }

        Errand? next = Next(player);
        if (next?.Place != _errand?.Place)
        {
            _errand = next;
            _isThere = false;
            _nextRoute = 0f;
            _stirAt = _seconds;
        }
    }

    /// <summary>What a sensible player does next, most pressing first.</summary>
    private Errand? Next(Player player)
    {
        List<Item> carried = player.getItems;
        Vector3 at = player.Owner.Position;

        if (carried.Any(item => item.itemType == ItemType.EmptyCup))
            return Nearest<TrashBox>("throw the trash away", at, _ => true);

        if (_floor.Arrow is { } arrow && AtArrow(arrow) is { } guided)
            return guided;

        if (Nearest<MoneyArea>("pick up the cash", at, pile => pile.MoneyCount > 0) is { } cash)
            return cash;

        bool isFull = carried.Count >= Math.Max(1, player.MaxCount);
        if (carried.Count > 0 && (isFull || !IsFetching()))
        {
            return Nearest<Counter>("serve the counter", at, counter => Sells(counter, carried))
                ?? Nearest<Counter>("serve the counter", at, _ => true);
        }

        if (Nearest<Table>("clear the table", at, table => table.garbageCount > 0 || table.cupCount > 0) is { } dirty)
            return dirty;

        if (Nearest<CoffeeMachine>("fetch food", at, machine => machine.Count > 0) is { } stocked)
            return stocked;

        if (Nearest<Area>("pay for it", at, zone => CanPay(zone) && MoneyLeft(zone) <= _game.Money) is { } affordable)
            return affordable;

        return Nearest<CoffeeMachine>("wait for food", at, _ => true) ?? Nearest<Area>("pay towards it", at, CanPay);
    }

    private bool IsStillWorthIt(Errand errand, Player player)
    {
        foreach (Component thing in errand.Place.Components)
        {
            switch (thing)
            {
                case Area zone:
                    return CanPay(zone);
                case MoneyArea pile:
                    return pile.MoneyCount > 0;
                case CoffeeMachine:
                    return player.getItems.Count < Math.Max(1, player.MaxCount);
                case Counter:
                case TrashBox:
                    return player.getItems.Count > 0;
                case Table table:
                    return table.garbageCount > 0 || table.cupCount > 0;
            }
        }
        return _floor.Arrow is { } arrow && Vector2.Distance(arrow.XZ, errand.Place.Position.XZ) <= ArrowReach;
    }

    private bool IsFetching() =>
        _errand is { } errand && errand.Place.Get<CoffeeMachine>() is { Count: > 0 } && _isThere;

    private static bool Sells(Counter counter, List<Item> carried) =>
        carried.Any(item => counter.foodTypes.ContainsValue(item.itemType));

    /// <summary>The thing the arrow stands over, or the arrow's own place when no thing is near it.</summary>
    private Errand? AtArrow(Vector3 arrow)
    {
        Errand? best = null;
        float nearest = ArrowReach;
        foreach ((Component thing, TriggerVolume volume) in _floor.All<Component>())
        {
            float distance = Vector2.Distance(volume.Bounds.Center.XZ, arrow.XZ);
            if (distance < nearest && !IsResting(thing.Owner) && IsWorthGoing(thing))
                (best, nearest) = (new Errand("follow the arrow", thing.Owner, volume), distance);
        }
        return best;
    }

    /// <summary>
    /// A zone that shows is worth standing on with money to pay into it, or when nothing is left to pay: a free zone,
    /// and one whose price was waived, still wait for the player to step on them.
    /// </summary>
    private bool CanPay(Area zone) => zone.IsPaid || _game.Money > 0;

    private bool IsWorthGoing(Component thing) =>
        thing switch
        {
            Area zone => CanPay(zone),
            MoneyArea pile => pile.MoneyCount > 0,
            _ => true,
        };

    private Errand? Nearest<T>(string what, Vector3 from, Func<T, bool> wanted)
        where T : Component
    {
        Errand? best = null;
        float nearest = float.MaxValue;
        foreach ((T thing, TriggerVolume volume) in _floor.All<T>())
        {
            float distance = Vector3.DistanceSquared(volume.Bounds.Center, from);
            if (distance < nearest && !IsResting(thing.Owner) && wanted(thing))
                (best, nearest) = (new Errand(what, thing.Owner, volume), distance);
        }
        return best;
    }

    private bool IsResting(SceneObject place) => _resting.TryGetValue(place, out float until) && until > _seconds;

    private static int MoneyLeft(Area zone) => zone.curCost.GetValueOrDefault(ItemType.Money);

    private static int LeftToPay(Errand? errand) => errand?.Place.Get<Area>() is { } zone ? MoneyLeft(zone) : 0;

    /// <summary>Drags along the shortest walk to the errand, and lets go once there.</summary>
    private void Walk(Player player)
    {
        Vector3 foot = player.Owner.Position;
        if (_errand is not { } errand || Camera.Main is not { } camera)
        {
            _stick.Release();
            return;
        }
        if (errand.IsThere(foot))
        {
            if (!_isThere)
                (_isThere, _arrivedAt) = (true, _seconds);
            _stick.Release();
            return;
        }
        _isThere = false;
        if (_seconds >= _nextRoute || _corners.Count == 0)
        {
            _nextRoute = _seconds + RouteSeconds;
            World.Current.Navigation.FindPath(foot, errand.Spot, _corners, player.thisAgent.Areas);
        }
        while (_corners.Count > 0 && Vector2.Distance(_corners[0].XZ, foot.XZ) < CornerReach)
            _corners.RemoveAt(0);

        // The end of the walk is as near as the floor allows; a volume that reaches no closer is stood at its edge.
        if (_corners.Count == 0)
        {
            if (!_isThere)
                (_isThere, _arrivedAt) = (true, _seconds);
            _stick.Release();
            return;
        }
        Vector3 screenFrom = camera.WorldToScreen(foot);
        Vector3 screenTo = camera.WorldToScreen(_corners[0]);
        _stick.Push((screenTo - screenFrom).XY);
    }

    /// <summary>A popup holds the stick, so it is closed the way a player would: by its close button.</summary>
    private void ClosePopup()
    {
        _stick.Release();
        if (_seconds < _nextThink)
            return;
        _nextThink = _seconds + ThinkSeconds * 4f;
        Button? close = World
            .Current.Graph.FindAll<Button>()
            .LastOrDefault(button =>
                button.IsUsable && button.Owner.Name.Contains("Close", StringComparison.OrdinalIgnoreCase)
            );
        if (close is not null)
            _stick.Click(close.Rect.ScreenRect.Center);
    }

    private void WatchProgress(Player? player)
    {
        (int done, int _) = _game.FlowSteps;
        int[] progress =
        [
            _game.StageId,
            _game.GuideStep,
            done,
            _game.Money,
            player?.getItems.Count ?? -1,
            _floor.All<MoneyArea>().Sum(pile => pile.Thing.MoneyCount),
        ];
        if (!progress.AsSpan().SequenceEqual(_watch.Mark))
            (_watch.Mark, _watch.At, _pushedSeconds, _walked) = (progress, _seconds, 0f, 0f);
        else if (_seconds - _watch.At > GiveUpSeconds)
            Stuck = Describe(player);
    }

    private string Describe(Player? player)
    {
        string where = player is null
            ? "with no restaurant on screen"
            : FormattableString.Invariant($"at ({player.Owner.Position.X:0.0}, {player.Owner.Position.Z:0.0})");
        string step = Enum.IsDefined((GuideIndex)_game.GuideStep)
            ? ((GuideIndex)_game.GuideStep).ToString()
            : "past the guide";
        string walking =
            _stick.Misses > GripPlacesTried ? " No press on the floor brought up the game's stick."
            : _pushedSeconds > StillSeconds && _walked < StillDistance
                ? $" The player did not walk though the stick was pushed for {_pushedSeconds:0} s."
            : "";
        return $"Nothing changed for {GiveUpSeconds:0} s in stage {_game.StageId}, guide step {_game.GuideStep} "
            + $"({step}), {where}, holding {player?.getItems.Count ?? 0}, with {_game.Money} money, {Doing}.{walking}";
    }
}

/// <summary>The last change that counted as progress, and when. Plain data, handed from launch to launch.</summary>
public sealed class ProgressWatch
{
    public int[] Mark = [];
    public float At;
}
