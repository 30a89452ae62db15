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

    /// <summary>Pieces of one heap stand at most this far apart.</summary>
    private const float HeapGap = 0.3f;

    /// <summary>Each false rest costs two redraws, so the next must be this many times longer.</summary>
    private const double Distrust = 8;

    private readonly ConditionalWeakTable<MeshRenderer, Watch> _watches = [];
    private readonly List<Watch> _resting = [];
    private readonly List<Bounds> _wokenSmall = [];
    private long _round;
    private long _nextSmallRound;

    public List<MeshItem> Stills { get; } = [];

    /// <summary>Where something stopped being still in the last sorting: the picture of it there is wrong at once.</summary>
    public List<Bounds> Woken { get; } = [];

    /// <summary>What became still in the last sorting. Its old picture has it missing, but it can still be drawn over.</summary>
    public List<MeshItem> Settled { get; } = [];

    /// <summary>Brings <see cref="Stills"/> up to date, and adds all else to <paramref name="movers"/>.</summary>
    public void Sort(RenderScene scene, RenderLayers layers, List<MeshItem> movers)
    {
        _round++;
        Woken.Clear();
        Settled.Clear();
        _wokenSmall.Clear();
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
        WakeHeaps(movers, now);
        if (Woken.Count > 0 || Settled.Count > 0)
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
            watch.IsFidgety = !isNew && IsSmall(watch);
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
        Settled.Add(watch.Item);
    }

    private void WakeHidden()
    {
        int before = Woken.Count;
        foreach (Watch watch in _resting)
        {
            if (watch.Round != _round)
                Wake(watch);
        }

        // When most of the scenery goes at once the scene was switched, which says nothing about how its parts behave.
        if (Woken.Count - before <= _resting.Count / 2)
            return;
        foreach (Watch watch in _resting)
        {
            if (watch.Round != _round)
                (watch.Look, watch.FalseRests) = (default, 0);
        }
    }

    /// <summary>
    /// Food and money leave a heap one piece a frame. The first piece to go takes the rest of its heap along, so that
    /// the heap's tiles are drawn again once rather than for every piece. What stays settles again in its turn.
    /// </summary>
    private void WakeHeaps(List<MeshItem> movers, double now)
    {
        for (int i = 0; i < _wokenSmall.Count; i++)
        {
            Bounds woken = _wokenSmall[i];
            var near = new Bounds(woken.Min - new Vector3(HeapGap), woken.Max + new Vector3(HeapGap));
            foreach (Watch watch in _resting)
            {
                if (!watch.IsStill || !IsSmall(watch) || !Overlap(near, watch.Item.Bounds))
                    continue;
                Wake(watch, moved: false);
                watch.IsFidgety = true;
                watch.StillAt = now + SmallThingRestSeconds * Math.Pow(Distrust, watch.FalseRests);
                if (watch.Round == _round && watch.Item.IsVisible)
                    movers.Add(watch.Item);
            }
        }
    }

    private static bool IsSmall(Watch watch) => watch.Item.Bounds.Size.Length() < SmallThingSpan;

    private static bool Overlap(in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    /// <param name="moved">False for a piece that was woken along with its heap, which says nothing of its rest.</param>
    private void Wake(Watch watch, bool moved = true)
    {
        const double TrueRestSeconds = 20;
        if (!watch.IsStill)
            return;
        watch.IsStill = false;
        if (moved)
            watch.FalseRests = Time.Elapsed - watch.StillAt < TrueRestSeconds ? watch.FalseRests + 1 : 0;
        if (IsSmall(watch))
            _wokenSmall.Add(watch.Item.Bounds);
        Woken.Add(watch.Item.Bounds);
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
