namespace Hearthline.Engine;

/// <summary>
/// Moves joints through the states of a controller, steered by named parameters. Parameters need no declaring, and can
/// be set and read while the object is hidden. Hiding it sends it back to its first state.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<string> _triggers = [];
    private AnimatorState? _state;
    private float _stateSpeed = 1f;
    private bool _mustChoose = true;

    public required AnimatorController Controller { get; init; }

    /// <summary>Hiding it also clears its parameters, so that a pooled object starts each use afresh.</summary>
    public bool ForgetsWhenHidden { get; init; }

    public float Speed { get; set; } = 1f;

    /// <summary>The current state's name. During a cross-fade it is the state that fades in.</summary>
    public string CurrentState => Current.Name;

    /// <summary>How many times over the current state has played: 1 at its end, and more afterwards.</summary>
    public float NormalizedTime => (float)_time;

    private AnimatorState Current => _state ?? Controller.First;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        _mustChoose |= !_parameters.TryGetValue(name, out float old) || old != value;
        _parameters[name] = value;
    }

    /// <summary>It stays set until a state takes it or the object is hidden.</summary>
    public void SetTrigger(string name)
    {
        _triggers.Remove(name);
        _triggers.Add(name);
        _mustChoose = true;
    }

    /// <summary>Jumps to a state, from its start unless told otherwise.</summary>
    public void Play(string state, float normalizedTime = 0f) => CrossFade(state, 0f, normalizedTime);

    public void CrossFade(string state, float seconds, float normalizedTime = 0f)
    {
        if (Controller.Find(state) is { } found)
            Enter(found, seconds, normalizedTime);
        else
            Log.Error($"{this} has no state named {state}.");
    }

    protected override void OnEnable()
    {
        World.Current.Animation.Animators.Add(this);
        _needsPose = true;
    }

    protected override void OnDisable()
    {
        World.Current.Animation.Animators.Remove(this);
        _state = null;
        _time = 0;
        _mustChoose = true;
        _triggers.Clear();
        if (ForgetsWhenHidden)
            _parameters.Clear();
        EndBlends();
    }

    internal void Step(float seconds)
    {
        if (_time >= 1 && Current.Next is { } next)
            CrossFade(next, Current.FadeSeconds);
        if (_mustChoose && !(Current.IsUninterrupted && _time < 1))
            Choose();
        Advance(seconds * Speed);
        if (!PosesOnlyInView)
            ApplyPose();
    }

    private void Choose()
    {
        if (TakeTrigger() is { } triggered)
            Enter(triggered, triggered.FadeSeconds);
        else if (Wanted() is { } wanted && wanted != Current)
            Enter(wanted, (wanted == Controller.First ? Current : wanted).FadeSeconds);
        else
            _mustChoose = false;

        _stateSpeed = Current.SpeedParameter is { } name ? _parameters.GetValueOrDefault(name, 1f) : 1f;
    }

    private AnimatorState? TakeTrigger()
    {
        foreach (string trigger in _triggers)
        {
            foreach (AnimatorState state in Controller.States)
            {
                if (state.Trigger == trigger && _triggers.Remove(trigger))
                    return state;
            }
        }
        return null;
    }

    private AnimatorState? Wanted()
    {
        foreach (AnimatorState state in Controller.States)
        {
            if (state.Condition?.Invoke(this) == true)
                return state;
        }
        return Current.Condition is null ? null : Controller.First;
    }

    private void Enter(AnimatorState state, float fadeSeconds, float normalizedTime = 0f)
    {
        AnimatorState left = Current;
        _state = state;
        _time = normalizedTime;
        _stateSpeed = 1f;
        _mustChoose = true;
        BeginFade(fadeSeconds);
        Callback.Run(left.Exited, this);
    }
}
