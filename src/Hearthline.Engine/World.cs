using System.Reflection;

namespace Hearthline.Engine;

/// <summary>One running game: its scene, its clocks and the systems that step it. It needs no window.</summary>
public sealed class World : IDisposable
{
    /// <summary>Longer frames are split, so that nothing steps over a waypoint or through a trigger.</summary>
    public const float MaxStepSeconds = 1f / 30f;

    /// <summary>After a stall (a dragged window, a laptop's sleep) the game drops time rather than race.</summary>
    public const float MaxFrameSeconds = 0.5f;

    private static World? _current;
    private bool _isMemoryReleaseDue;
    private bool _isMeshReleaseDue;
    private CodeWarmUp? _warmUp;

    public World(WorldSettings settings)
    {
        _current = this;
        Settings = settings;
        Random = new RandomStream(settings.Seed);
        Assets = new Assets(settings.ResourceFolder);
        Lifecycle = new Lifecycle(Graph);
        Scenes = new SceneLoader(Graph);
        Scenes.Loaded += _ => ReleaseMemory();

        Input = new InputState();

        Triggers = new TriggerSystem();
        Tweens = new TweenRunner();
        Navigation = new NavigationSystem();
        Particles = new ParticleSimulation();

        Animation = new AnimationSystem();

        Canvases = new CanvasSystem();

        Rendering = new RenderScene();

        Audio = new AudioMixer();
        Storage = new Storage(settings.FileSystem, settings.DataFolder);
    }

    /// <summary>The world that was created last. There is one at a time.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public WorldSettings Settings { get; }
    public Assets Assets { get; }
    public Lifecycle Lifecycle { get; }
    public SceneGraph Graph { get; } = new();
    public SceneLoader Scenes { get; }
    public RoutineScheduler Routines { get; } = new();
    public InputState Input { get; }
    public TriggerSystem Triggers { get; }
    public TweenRunner Tweens { get; }
    public NavigationSystem Navigation { get; }
    public ParticleSimulation Particles { get; }
    public AnimationSystem Animation { get; }
    public CanvasSystem Canvases { get; }
    public RenderScene Rendering { get; }
    public AudioMixer Audio { get; }
    public Storage Storage { get; }

    /// <summary>Logs long frames, once a host turns it on.</summary>
    public FrameWatch FrameWatch { get; } = new();

    /// <summary>
    /// How many times <see cref="ReleaseMemory"/> has been carried out, so that a host can hand back its own memory
    /// in the same covered frames.
    /// </summary>
    public int MemoryReleases { get; private set; }

    internal FrameClock FrameClock { get; } = new();
    internal ScreenMetrics ScreenMetrics { get; } = new();
    internal RandomStream Random { get; }

    /// <summary>Runs the game for one drawn frame that took <paramref name="realSeconds"/>.</summary>
    public void Advance(float realSeconds)
    {
        const float Rounding = 1e-4f;
        float simulated = Math.Clamp(realSeconds, 0f, MaxFrameSeconds);
        FrameClock.Skip(Math.Max(0f, realSeconds - simulated));

        int steps = Math.Max(1, (int)MathF.Ceiling(simulated / MaxStepSeconds - Rounding));
        FrameWatch.BeginAdvance();
        Scenes.BeginFrame();
        for (int i = 0; i < steps && !Lifecycle.HasQuit; i++)
            Step(simulated / steps);
        FrameWatch.EndAdvance();
    }

    /// <summary>
    /// Hands back, at the end of this frame, the memory that building left behind. Building a scene or a restaurant
    /// uses tens of megabytes for a moment, and the game then allocates too little for the collector to return them
    /// of its own accord. It stops the game for a few hundredths of a second: call it only in a frame that something
    /// already covers, such as the loading screen or the curtain of a stage switch. A scene load calls it.
    /// </summary>
    /// <param name="withUnusedMeshes">
    /// Whether the meshes of the models that nothing shows any more go too, as when a restaurant is left; one wanted
    /// again later is built again at its first use.
    /// </param>
    public void ReleaseMemory(bool withUnusedMeshes = false)
    {
        _isMemoryReleaseDue = true;
        _isMeshReleaseDue |= withUnusedMeshes;
    }

    /// <summary>
    /// Compiles the code of these assemblies on threads of their own, so that no frame of play waits for code that runs
    /// in it for the first time. A host calls it once, when the first picture is up: compiling takes seconds, and the
    /// loading screen hides them. Later calls do nothing.
    /// </summary>
    public void WarmUpCode(params IEnumerable<Assembly> assemblies) => _warmUp ??= new CodeWarmUp(assemblies);

    /// <summary>Runs the quit hooks and writes what they saved.</summary>
    public void Quit()
    {
        Lifecycle.Quit();
        Storage.Flush();
    }

    public void Dispose()
    {
        _warmUp?.Stop();
        Storage.Close();
        if (_current == this)
            _current = null;
    }

    private void Step(float realSeconds)
    {
        FrameWatch watch = FrameWatch;
        FrameClock.Tick(realSeconds);

        Input.Step();
        watch.Lap("input");

        Graph.RunPendingStarts();
        watch.Lap("starts");
        Triggers.Step();
        watch.Lap("triggers");
        Graph.RunUpdates();
        watch.Lap("updates");
        Tweens.Step();
        watch.Lap("tweens");
        Routines.Step();
        watch.Lap("routines");
        Navigation.Step();
        watch.Lap("navigation");
        Animation.Step();
        Particles.Step();
        watch.Lap("animation");
        Graph.RunLateUpdates();
        watch.Lap("late updates");

        Canvases.Step();
        watch.Lap("canvas");

        Routines.StepEndOfFrame();
        watch.Lap("end of frame");
        Graph.RunDestruction();
        Scenes.Step();
        watch.Lap("scenes");

        Audio.Step();
        watch.Lap("audio");
        Storage.Step();
        watch.Lap("storage");
        _warmUp?.ReportIfDone();

        if (_isMemoryReleaseDue)
        {
            _isMemoryReleaseDue = false;
            if (_isMeshReleaseDue)
                Model.LetUnusedMeshesGo();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            if (_isMeshReleaseDue)
                Model.KeepLiveMeshes();
            _isMeshReleaseDue = false;
            MemoryReleases++;
            watch.Lap("memory release");
        }
    }
}
