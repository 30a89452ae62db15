using System.Runtime.CompilerServices;

namespace Hearthline.Desktop;

/// <summary>Watches the scene's meshes and tells those that stand still from those that move.</summary>
internal sealed class StillSorter
{
    private const double RestSeconds = 0.5;

    /// <summary>Food and money are cheap to draw and soon move again, so they must rest far longer.</summary>
    private const double SmallThingRestSeconds = 15;

    private const float SmallThingSpan = 1.6f;

    /// <summary>Small things settle in turn, so that their redraws never pile up in one frame.</summary>
    private const int RoundsBetweenSmallThings = 10;

    /// <summary>Each false rest costs two redraws, so the next must be this many times longer.</summary>
    private const double Distrust = 8;

    private readonly ConditionalWeakTable<MeshRenderer, Watch> _watches = [];
    private readonly List<Watch> _resting = [];
    private long _round;
    private long _nextSmallRound;

    public List<MeshItem> Stills { get; } = [];

    /// <summary>Where something became still, or stopped being so, in the last sorting.</summary>
    public List<Bounds> Changes { get; } = [];

    /// <summary>Brings <see cref="Stills"/> up to date, and adds all else to <paramref name="movers"/>.</summary>
    public void Sort(RenderScene scene, RenderLayers layers, List<MeshItem> movers)
    {
        _round++;
        Changes.Clear();
        double now = Time.Elapsed;
        foreach (MeshRenderer renderer in scene.Meshes)
        {
            if ((renderer.Layer & layers) == 0)
                continue;
            Watch watch = _watches.GetValue(renderer, static _ => new Watch());
            Observe(watch, renderer, now);
            if (!watch.IsStill && watch.Item.IsVisible)
                movers.Add(watch.Item);
        }

        WakeHidden();
        if (Changes.Count > 0)
            ListStills();
    }

    private void Observe(Watch watch, MeshRenderer renderer, double now)
    {
        var look = new Look(renderer.Owner.PoseVersion, renderer.Mesh, renderer.Material, renderer.CastsShadow);
        bool wasShown = watch.Round == _round - 1;
        watch.Round = _round;
        if (!wasShown || look != watch.Look)
        {
            Wake(watch);
            bool isNew = watch.Look.Mesh is null;
            (watch.Look, watch.Item) = (look, MeshItem.Of(renderer));
            watch.IsFidgety = !isNew && watch.Item.Bounds.Size.Length() < SmallThingSpan;
            watch.StillAt =
                now + (watch.IsFidgety ? SmallThingRestSeconds : RestSeconds) * Math.Pow(Distrust, watch.FalseRests);
        }
        else if (!watch.IsStill && now >= watch.StillAt && watch.Item is { IsSeeThrough: false, IsVisible: true })
        {
            Settle(watch);
        }
    }

    private void Settle(Watch watch)
    {
        if (watch.IsFidgety)
        {
            if (_round < _nextSmallRound)
                return;
            _nextSmallRound = _round + RoundsBetweenSmallThings;
        }
        watch.IsStill = true;
        _resting.Add(watch);
        Changes.Add(watch.Item.Bounds);
    }

    private void WakeHidden()
    {
        int before = Changes.Count;
        foreach (Watch watch in _resting)
        {
            if (watch.Round != _round)
                Wake(watch);
        }

        // When most of the scenery goes at once the scene was switched, which says nothing about how its parts behave.
        if (Changes.Count - before <= _resting.Count / 2)
            return;
        foreach (Watch watch in _resting)
        {
            if (watch.Round != _round)
                (watch.Look, watch.FalseRests) = (default, 0);
        }
    }

    private void Wake(Watch watch)
    {
        const double TrueRestSeconds = 20;
        if (!watch.IsStill)
            return;
        watch.IsStill = false;
        watch.FalseRests = Time.Elapsed - watch.StillAt < TrueRestSeconds ? watch.FalseRests + 1 : 0;
        Changes.Add(watch.Item.Bounds);
    }

    private void ListStills()
    {
        _resting.RemoveAll(static watch => !watch.IsStill);
        Stills.Clear();
        foreach (Watch watch in _resting)
            Stills.Add(watch.Item);
    }

    private readonly record struct Look(int PoseVersion, Mesh Mesh, Material Material, bool CastsShadow);

    private sealed class Watch
    {
        public Look Look;
        public MeshItem Item;
        public long Round;
        public double StillAt;
        public int FalseRests;
        public bool IsFidgety;
        public bool IsStill;
    }
}
