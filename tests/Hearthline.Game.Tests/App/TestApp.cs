using System.Runtime.Loader;
using System.Text.Json.Nodes;
using Hearthline.Content;
using Hearthline.Services;
using Quorvel.BuildTools;
using Quorvel.Core;
using Quorvel.Statics;

namespace Hearthline.Tests;

/// <summary>The whole application from its first scene on, with fresh statics.</summary>
public sealed class TestApp
{
    private TestApp(TestWorld world, BuildSetting build)
    {
        World = world;
        Services = GameContent.Install(world.World, build);
        Services.Links.Browser = page =>
        {
            OpenedPages.Add(page.AbsoluteUri);
            return true;
        };
        Services.Web.Transport = Network;
    }

    public TestWorld World { get; }
    public LocalServices Services { get; }
    public List<string> OpenedPages { get; } = [];
    public RecordingNetwork Network { get; } = new();

    /// <summary>Call it inside <see cref="Isolated"/>. Nothing has run yet when the test gets the application.</summary>
    /// <param name="dataFolder">A data folder to start from, for a restart; by default a new one.</param>
    public static void Run(
        Action<TestApp> test,
        BuildSetting? build = null,
        string language = "en",
        string? dataFolder = null
    )
    {
        // Outside a fresh copy of the assemblies, the singletons of the previous test are still set, and the scene
        // can reach them before its own have started.
        if (AssemblyLoadContext.GetLoadContext(typeof(TestApp).Assembly) == AssemblyLoadContext.Default)
            throw new InvalidOperationException(
                "Run the application inside Isolated.Run, which gives it fresh statics."
            );
        using var world = new TestWorld(settings =>
            settings with
            {
                Device = new() { Language = language },
                DataFolder = dataFolder ?? settings.DataFolder,
            }
        );
        test(new TestApp(world, build ?? GameContent.Release));
    }

    public static void SetRemote(string key, string value) => DataBase.Get<RemoteConfig>(key)!.value = value;

    /// <summary>Runs until the loader is done, and then until it has gone.</summary>
    public void Start()
    {
        World.RunUntil(() => Loader.IsDone);
        World.Run(0.5f);
    }

    public T? Find<T>()
        where T : Component => World.World.Graph.Find<T>();

    public void Click(Button button)
    {
        World.Run(0.4f);
        World.World.Input.Click(button.Rect.ScreenRect.Center);
        World.Step(3);
    }

    public void Choose(int choice)
    {
        World.RunUntil(() => Find<ChoiceDialog>() is not null);
        Click(Find<ChoiceDialog>()!.Choices[choice]);
    }

    /// <summary>One service's events in the local log, each as "name key=value key=value".</summary>
    public List<string> Events(string service, string startingWith = "") =>
        [
            .. from line in Prefs.Files.Read(LocalServices.EventsFile)?.TrimEnd().Split('\n') ?? []
            let entry = JsonNode.Parse(line)!
            where (string?)entry["service"] == service
            let text = entry["event"] + string.Concat(entry["params"]!.AsObject().Select(p => $" {p.Key}={p.Value}"))
            where text.StartsWith(startingWith, StringComparison.Ordinal)
            select text,
        ];

    /// <summary>Takes the place of the network, and keeps what would have been sent.</summary>
    public sealed class RecordingNetwork : HttpMessageHandler
    {
        public List<string> Requests { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            Requests.Add($"{request.Method} {request.RequestUri} {request.Headers.Authorization}".TrimEnd());
            return Task.FromResult(new HttpResponseMessage());
        }
    }
}
