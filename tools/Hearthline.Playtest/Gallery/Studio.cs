using Hearthline.Content;
using Hearthline.Desktop;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Hearthline.Playtest;

/// <summary>What a gallery page draws with. A picture whose name was not asked for costs nothing.</summary>
public sealed class Studio(string folder, RunOptions options, string only, string language) : IDisposable
{
    /// <summary>The angles from which the game looks at a restaurant.</summary>
    public static readonly Vector3 GameView = new(50f, 45f, 0f);

    private Photographer? _photographer;

    public RunOptions Options => options;
    public string Language => language;
    public int Pictures { get; private set; }
    public int Sounds { get; private set; }
    public Photographer Photographer => _photographer ??= new Photographer();

    /// <summary>Adds a camera that looks at a point as the game's does, or from other angles.</summary>
    /// <param name="size">Half the height of the view; the game's is 11.</param>
    public static Camera AddCamera(SceneObject root, Vector3 focus = default, float size = 11f, Vector3? euler = null)
    {
        SceneObject rig = root.AddChild("Camera", focus);
        rig.LocalEuler = euler ?? GameView;
        return rig.Add(new Camera { IsMain = true, Size = size });
    }

    public bool Wants(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);

    /// <summary>A picture of a scene in a world of its own.</summary>
    /// <param name="build">Fills a hidden root, which is then shown. Meshes need a camera: see <see cref="AddCamera"/>.</param>
    /// <param name="seconds">How long the scene runs first, so that popups have opened and poses have blended.</param>
    public void Scene(
        string name,
        Action<SceneObject> build,
        float seconds = 1f,
        int width = Screen.ReferenceWidth,
        int height = Screen.ReferenceHeight
    )
    {
        if (!Wants(name))
            return;
        using SKBitmap picture = Take(build, seconds, width, height, name);
        Save(name, picture);
    }

    /// <summary>A labelled grid of models, each as large as its cell allows.</summary>
    public void Sheet(string name, params IEnumerable<Exhibit> exhibits)
    {
        if (!Wants(name))
            return;
        foreach ((int index, Exhibit[] page) in exhibits.Chunk(ModelSheet.MostExhibits).Index())
        {
            using SKBitmap sheet = ModelSheet.Draw(this, page);
            Save(index == 0 ? name : $"{name}-{index + 1}", sheet);
        }
    }

    /// <summary>A picture of a world that the page runs itself.</summary>
    public void Shoot(string name, World world, float scale = 1f)
    {
        if (!Wants(name))
            return;
        using SKBitmap picture = Photographer.Take(world, scale);
        TextFitReport.Write(world, name);
        Save(name, picture);
    }

    public void Sound(string name, Action<Stream> writeWav)
    {
        if (!Wants(name))
            return;
        using FileStream file = File.Create(Announce(name + ".wav"));
        writeWav(file);
        Sounds++;
    }

    /// <summary>
    /// Closes the window, for a page whose pictures are taken in a fresh copy of the game with a window of its own:
    /// there is one window at a time. The next picture here opens a new one.
    /// </summary>
    public void CloseWindow()
    {
        _photographer?.Dispose();
        _photographer = null;
    }

    /// <summary>Counts pictures that a page saved by itself, in <see cref="Folder"/>.</summary>
    public void Count(int pictures) => Pictures += pictures;

    public string Folder => Directory.CreateDirectory(folder).FullName;

    public void Save(string name, SKBitmap picture)
    {
        Photographer.Save(picture, Announce(name + ".png"));
        Pictures++;
    }

    /// <summary>An empty world in the gallery's language.</summary>
    public World NewWorld()
    {
        var world = new World(
            options.WorldSettings(new FakeTimeProvider(options.StartTime)) with
            {
                Device = new DeviceInfo { Language = language },
            }
        );
        world.Canvases.TextMeasurer = Typesetter.Shared;
        InterfaceAssets.Register(world.Assets);
        return world;
    }

    public void Run(World world, float seconds)
    {
        for (int frame = 0; frame <= seconds * options.Fps; frame++)
            world.Advance(1f / options.Fps);
    }

    public void Dispose() => _photographer?.Dispose();

    /// <param name="name">The picture's name, under which faults of its texts are reported; none for a part of one.</param>
    internal SKBitmap Take(Action<SceneObject> build, float seconds, int width, int height, string? name = null)
    {
        using World world = NewWorld();
        Screen.RequestResolution(width, height);
        var root = new SceneObject("Gallery");
        build(root);
        root.SetActive(true);
        Run(world, seconds);
        SKBitmap picture = Photographer.Take(world);
        if (name is not null)
            TextFitReport.Write(world, name);
        return picture;
    }

    private string Announce(string file)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, file);
        Console.Error.WriteLine(path);
        return path;
    }
}
