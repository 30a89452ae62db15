/*
 * Checks the helpers that find, load, cache and orient scene objects, along with singletons,
 * visibility followers and rectangle bounds. The constructor registers one prefab under Views/7,
 * which the loading and caching tests ask for; Views/8 plays the missing path. Components declared
 * at the end serve as the singleton and as a view that records where it stood on creation.
 * Destruction and delayed activation are checked only after the world has been stepped.
 */
using Quorvel.Util;

namespace Hearthline.Tests.Util;

public sealed class ObjectTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// The prefab has a local position of its own, (1, 1, 1), which would show in the result if
    /// instantiation failed to replace it.
    /// </summary>
    public ObjectTests() =>
        _world.World.Assets.Register(
            "Views/7",
            () =>
                new Prefab(() =>
                    new SceneObject("View") { LocalPosition = Vector3.One }
                        .Add(new View())
                        .Owner
                )
        );

    public void Dispose() => _world.Dispose();

    [Fact]
    public void SingletonIsFoundOnceItExistsAndAgainAfterItIsDestroyed()
    {
        // Asking too early must not settle the answer: the same property finds the component once
        // it exists.
        Assert.Null(OnlyOne.Instance);
        OnlyOne first = _world.Spawn().Add(new OnlyOne());
        Assert.Same(first, OnlyOne.Instance);

        // With the first one inactive, a fresh search among active objects would answer the
        // second, so getting the first shows that the found instance is kept.
        first.Owner.SetActive(false);
        OnlyOne second = _world.Spawn().Add(new OnlyOne());
        Assert.Same(first, OnlyOne.Instance);

        first.SafeDestroy();
        _world.Step();
        Assert.Same(second, OnlyOne.Instance);
    }

    [Fact]
    public void InstancesStandInPlaceBeforeTheirHooksRun()
    {
        SceneObject parent = _world.Spawn(position: new Vector3(10, 0, 0));
        // Parent (10, 0, 0) plus local (0, 2, 0) makes (10, 2, 0). The view notes its position in
        // OnCreate, so parent and position must both be set before that hook runs.
        View? view = ObjectUtil.LoadAndInstantiate<View>("Views/7", parent, new Vector3(0, 2, 0));
        Assert.Equal(new Vector3(10, 2, 0), view?.CreatedAt);
    }

    [Fact]
    public void AMissingPathIsSilentButAMissingComponentIsNot()
    {
        Assert.Null(ObjectUtil.LoadAndInstantiate<View>("Views/8"));
        Assert.Empty(_world.Logged);
        Assert.Null(ObjectUtil.LoadAndInstantiate<VisibleFollower>("Views/7"));
        Assert.Single(_world.TakeErrors());
    }

    [Fact]
    public void CachesKeepWhatTheyFindAndRetryWhatTheyDoNot()
    {
        var loader = new PrefabLoader();
        // This miss logs the first of the two errors counted at the end, and it must not be
        // cached, or the lookup after registering the path would fail too.
        Assert.Null(loader.GetPrefab<View>(7));
        loader.AddResourcePathes([typeof(View)], ["Views/{0}"]);
        Assert.Same(Assert.IsType<View>(loader.GetPrefab<View>(7)), loader.GetPrefab<View>(7));

        var views = new CachedAsset<Prefab>("Views/");
        // The key is appended to the prefix, so 7 resolves to Views/7; 8 is not found, logs the
        // second error and stays uncached.
        views.Caching("7", "8");
        Assert.Equal((true, false), (views.IsCached("7"), views.IsCached("8")));
        Assert.Equal(2, _world.TakeErrors().Count);
    }

    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, -90)]
    [InlineData(0, -1, 180)]
    [InlineData(0, 0, 0)]
    public void FacingIgnoresHeightAndDropsTilt(float x, float z, float heading)
    {
        SceneObject walker = _world.Spawn();
        // The starting tilt and heading are all nonzero, so the row without a horizontal direction
        // shows that the heading goes to 0 rather than staying at 10.
        walker.Euler = new Vector3(30, 10, 20);
        walker.LookAt_OnlyYAxis(new Vector3(x, 5, z));
        Assert.Equal(new Vector3(0, heading, 0), walker.Euler);
    }

    [Fact]
    public void FollowersAppearAFrameLateAndNotAfterAFlicker()
    {
        var follower = new SceneObject("Follower");
        VisibleFollower leader = _world.Spawn().Add(new VisibleFollower { Followers = [follower] });
        leader.Enabled = false;
        _world.Step(2);
        // Switching on does not show the follower at once; it takes the next step. Switching off
        // hides it without waiting.
        leader.Enabled = true;
        Assert.False(follower.ActiveSelf);

        _world.Step();
        Assert.True(follower.ActiveSelf);
        leader.Owner.SetActive(false);
        Assert.False(follower.ActiveSelf);
    }

    [Fact]
    public void RectangleBoundsTakeInScaledChildren()
    {
        var panel = new RectObject("Panel") { Size = new Vector2(100, 40), LocalScale = new Vector3(2) };
        RectObject badge = panel.AddChild(new RectObject("Badge") { Size = new Vector2(10) });
        badge.SetAnchor(TransformExtensions.AnchorType.RightTop);

        Bounds bounds = RectTransformTool.CalculateBoundsIncludingChildren(panel);

        // The panel's half size (50, 20) doubles to (100, 40). The badge is centred on the right
        // top corner and reaches 5 further each way, so (55, 25) doubles to (110, 50).
        Assert.Equal(new Bounds(new Vector3(-100, -40, 0), new Vector3(110, 50, 0)), bounds);
    }

    private sealed class OnlyOne : Singleton<OnlyOne>;

    private sealed class View : Component
    {
        public Vector3? CreatedAt { get; private set; }

        protected override void OnCreate() => CreatedAt = Owner.Position;
    }
}
