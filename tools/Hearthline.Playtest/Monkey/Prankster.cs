using Hearthline.Services;

namespace Hearthline.Playtest;

/// <summary>
/// The monkey's hands. At random moments it starts something new: a walk, a tap anywhere or on a button that can be
/// seen, a swipe, a key held down, a turn of the wheel, the focus taken away, the date set either way, or a service
/// that fails, stalls or refuses for a while, or a stretch of the autoplayer's play. It acts only through the input,
/// the window's focus, the clock and the services' switches, as the world outside a game can.
/// </summary>
public sealed class Prankster
{
    /// <summary>The longest pause between two moves; most come much sooner.</summary>
    private const float MostPauseSeconds = 1.5f;

    /// <summary>The share of taps aimed at a button that can be seen, so that it goes deep into the screens.</summary>
    private const double ButtonShare = 0.6;

    private const float MostWalkSeconds = 5f;
    private const float MostSwipeSeconds = 0.6f;
    private const float MostKeySeconds = 2f;
    private const float MostAwaySeconds = 30f;
    private const float MostFaultSeconds = 120f;
    private const int MostWheelNotches = 3;

    /// <summary>
    /// Now and then the autoplayer plays for a while, which builds, hires and follows the guide: the monkey then meets
    /// the screens and floors of a game further on, not only those of a new one.
    /// </summary>
    private const float LeastPlaySeconds = 10f;

    private const float MostMorePlaySeconds = 60f;

    /// <summary>Date changes run from a minute to this many days, either way, most of them short.</summary>
    private const double MostJumpDays = 3;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly ServiceMode[] Faults = [ServiceMode.Failing, ServiceMode.Stalled, ServiceMode.Refusing];

    /// <summary>The moves by how often each is chosen.</summary>
    private static readonly (string Name, int Weight)[] Moves =
    [
        ("walk", 25),
        ("tap", 40),
        ("swipe", 6),
        ("key", 8),
        ("wheel", 3),
        ("focus", 3),
        ("clockJump", 3),
        ("service", 4),
        ("play", 1),
    ];

    private readonly RandomStream _luck;
    private readonly GameSession _session;
    private readonly MonkeyRecord _record;
    private readonly InputState _input;
    private readonly Stick _stick;
    private readonly List<(LocalService Service, float Until)> _faults = [];

    private float _nextMove;
    private Vector2? _walk;
    private float _walkUntil;
    private (Vector2 From, Vector2 To, float Start, float End)? _swipe;
    private (Key Key, float Until)? _key;
    private float? _backAt;
    private Autoplayer? _player;
    private float _playUntil;

    public Prankster(RandomStream luck, GameSession session, MonkeyRecord record)
    {
        (_luck, _session, _record) = (luck, session, record);
        _input = session.World.Input;
        _stick = new Stick(_input);
    }

    /// <summary>Acts for the coming frame; <paramref name="now"/> is this launch's game time.</summary>
    public void Step(float now)
    {
        EndWhatIsOver(now);
        if (_player is { } player)
        {
            player.Step(_session.FrameSeconds);
            return;
        }
        if (now >= _nextMove)
        {
            _nextMove = now + MathF.Pow(_luck.Value(), 2f) * MostPauseSeconds;
            Start(Choose(), now);
        }
        if (_walk is { } direction)
            _stick.Push(direction);
        if (_swipe is { } swipe)
            _input.MovePointer(Vector2.Lerp(swipe.From, swipe.To, (now - swipe.Start) / (swipe.End - swipe.Start)));
    }

    /// <summary>Lets go of everything and puts every service and the focus right, for the autoplayer to take over.</summary>
    public void Calm()
    {
        StopPlaying();
        StopPointer();
        _input.ReleaseAll();
        _key = null;
        foreach ((LocalService service, float _) in _faults)
            service.Mode = ServiceMode.Working;
        _faults.Clear();
        ComeBack();
    }

    private string Choose()
    {
        int roll = _luck.Range(0, Moves.Sum(move => move.Weight));
        foreach ((string name, int weight) in Moves)
        {
            if (roll < weight)
                return name;
            roll -= weight;
        }
        throw new InvalidOperationException("The weights of the moves do not add up.");
    }

    private void Start(string move, float now)
    {
        _record.Pranks[move] = _record.Pranks.GetValueOrDefault(move) + 1;
        switch (move)
        {
            case "walk":
                StopPointer();
                float angle = _luck.Value() * MathF.Tau;
                _walk = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                _walkUntil = now + _luck.Value() * MostWalkSeconds;
                break;
            case "tap":
                StopPointer();
                _stick.Click((_luck.Value() < ButtonShare ? AnyButton() : null) ?? Anywhere());
                break;
            case "swipe":
                StopPointer();
                var swipe = (Anywhere(), Anywhere(), now, now + 0.1f + _luck.Value() * MostSwipeSeconds);
                _input.MovePointer(swipe.Item1);
                _input.SetPointerDown(true);
                _swipe = swipe;
                break;
            case "key":
                if (_key is { } held)
                    _input.SetKey(held.Key, false);
                Key key = Keys[_luck.Range(0, Keys.Length)];
                _input.SetKey(key, true);
                _key = (key, now + _luck.Value() * MostKeySeconds);
                break;
            case "wheel":
                _input.TurnWheel(_luck.Range(-MostWheelNotches, MostWheelNotches + 1));
                break;
            case "focus":
                if (_backAt is not null)
                    break;
                _session.World.Lifecycle.SetFocused(false);
                // Half the time the window is put away altogether, which pauses the game.
                if (_luck.Range(0, 2) == 0)
                    _session.World.Lifecycle.SetPaused(true);
                _backAt = now + _luck.Value() * MostAwaySeconds;
                break;
            case "clockJump":
                double days = Math.Pow(MostJumpDays * TimeSpan.MinutesPerDay, _luck.Value()) / TimeSpan.MinutesPerDay;
                TimeSpan by = TimeSpan.FromDays(_luck.Range(0, 2) == 0 ? days : -days);
                _session.Clock.Jump(by);
                _record.ClockShiftTicks += by.Ticks;
                break;
            case "play":
                StopPointer();
                _player = new Autoplayer(_input, now: now);
                _playUntil = now + LeastPlaySeconds + _luck.Value() * MostMorePlaySeconds;
                break;
            case "service":
                IReadOnlyList<LocalService> services = Services();
                LocalService service = services[_luck.Range(0, services.Count)];
                service.Mode = Faults[_luck.Range(0, Faults.Length)];
                _faults.Add((service, now + _luck.Value() * MostFaultSeconds));
                break;
        }
    }

    private void EndWhatIsOver(float now)
    {
        if (_player is not null && now >= _playUntil)
            StopPlaying();
        if (_walk is not null && now >= _walkUntil)
            StopPointer();
        if (_swipe is { } swipe && now >= swipe.End)
            StopPointer();
        if (_key is { } held && now >= held.Until)
        {
            _input.SetKey(held.Key, false);
            _key = null;
        }
        if (_backAt is { } back && now >= back)
            ComeBack();
        for (int i = _faults.Count - 1; i >= 0; i--)
        {
            if (now < _faults[i].Until)
                continue;
            // Another fault may have been laid on the same service since; the last one to end puts it right.
            LocalService service = _faults[i].Service;
            _faults.RemoveAt(i);
            if (!_faults.Exists(fault => fault.Service == service))
                service.Mode = ServiceMode.Working;
        }
    }

    private void StopPointer()
    {
        _walk = null;
        _stick.Release();
        if (_swipe is not null)
        {
            _input.SetPointerDown(false);
            _swipe = null;
        }
    }

    /// <summary>The autoplayer lets go; its stick may still be held down.</summary>
    private void StopPlaying()
    {
        if (_player is null)
            return;
        _player = null;
        _input.SetPointerDown(false);
    }

    private void ComeBack()
    {
        _session.World.Lifecycle.SetPaused(false);
        _session.World.Lifecycle.SetFocused(true);
        _backAt = null;
    }

    private Vector2 Anywhere() => new Vector2(_luck.Value(), _luck.Value()) * Screen.Size;

    private Vector2? AnyButton()
    {
        Button[] seen = [.. _session.World.Graph.FindAll<Button>().Where(b => b.IsUsable && Stick.IsReachable(b))];
        return seen.Length == 0 ? null : seen[_luck.Range(0, seen.Length)].Rect.ScreenRect.Center;
    }

    /// <summary>Every service that can be told to misbehave, the store among them.</summary>
    private static IReadOnlyList<LocalService> Services()
    {
        List<LocalService> services = [];
        if (OutsideServices.Current is LocalServices local)
            services.AddRange(local.All);
        if (StoreService.Current is LocalService store)
            services.Add(store);
        return services;
    }
}
