namespace Hearthline.Playtest;

/// <summary>
/// Takes the player along the shortest walk to an errand by dragging the stick, and lets go once there. It reads the
/// floor's paths to decide; only the drag moves anybody.
/// </summary>
public sealed class Walker(Stick stick)
{
    /// <summary>Corners nearer than this are passed.</summary>
    private const float CornerReach = 0.2f;

    /// <summary>How often the walk is planned again, as the floor and the player change.</summary>
    private const float RouteSeconds = 0.5f;

    /// <summary>Getting this much nearer counts as headway.</summary>
    private const float Headway = 0.2f;

    private readonly List<Vector3> _corners = [];
    private float _nextRoute;
    private Vector3? _lastFoot;
    private float _nearest;
    private float _gainedAt;

    /// <summary>The player stands where the errand wants it.</summary>
    public bool IsThere { get; private set; }

    /// <summary>When it got there.</summary>
    public float ArrivedAt { get; private set; }

    /// <summary>Seconds with the stick pushed, and the distance walked meanwhile, since <see cref="ResetCount"/>.</summary>
    public float PushedSeconds { get; private set; }

    public float Walked { get; private set; }

    /// <summary>Since when the walk has got no nearer: something stands in the way that the paths do not know.</summary>
    public float StalledSince => _gainedAt;

    /// <summary>For a new errand: plan at once, and not there yet.</summary>
    public void Restart(float now)
    {
        IsThere = false;
        _nextRoute = float.MinValue;
        _corners.Clear();
        (_nearest, _gainedAt) = (float.MaxValue, now);
    }

    public void ResetCount() => (PushedSeconds, Walked) = (0f, 0f);

    public void Walk(Player player, Errand? errand, float now, float seconds)
    {
        Vector3 foot = player.Owner.Position;
        if (stick.IsHeld)
        {
            PushedSeconds += seconds;
            Walked += _lastFoot is { } last ? Vector3.Distance(last, foot) : 0f;
        }
        _lastFoot = foot;

        if (errand is null || Camera.Main is not { } camera)
        {
            stick.Release();
            return;
        }
        if (errand.IsThere(foot))
        {
            Arrive(now);
            return;
        }
        IsThere = false;
        float distance = Vector2.Distance(foot.XZ, errand.Spot.XZ);
        if (distance < _nearest - Headway)
            (_nearest, _gainedAt) = (distance, now);
        if (now >= _nextRoute || _corners.Count == 0)
        {
            _nextRoute = now + RouteSeconds;
            World.Current.Navigation.FindPath(foot, errand.Spot, _corners, player.thisAgent.Areas);
        }
        while (_corners.Count > 0 && Vector2.Distance(_corners[0].XZ, foot.XZ) < CornerReach)
            _corners.RemoveAt(0);

        // The end of the walk is as near as the floor allows; a volume that reaches no closer is stood at its edge.
        if (_corners.Count == 0)
        {
            Arrive(now);
            return;
        }
        stick.Push((camera.WorldToScreen(_corners[0]) - camera.WorldToScreen(foot)).XY);
    }

    private void Arrive(float now)
    {
        if (!IsThere)
            (IsThere, ArrivedAt) = (true, now);
        stick.Release();
    }
}
