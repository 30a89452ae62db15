using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>A copy of all the shipped resources, plans and sites too, that a test may change; removed when the test ends.</summary>
internal sealed class ShippedResources : IDisposable
{
    public ShippedResources()
    {
        string source = Path.Combine(AppContext.BaseDirectory, "resources");
        foreach (string file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(Folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("hearthline-resources-").FullName;

    /// <summary>Replaces a text that the shipped file holds; <paramref name="path"/> is below the resources folder.</summary>
    public void Replace(string path, string shipped, string changed)
    {
        string file = Path.Combine(Folder, path);
        string text = File.ReadAllText(file);
        Assert.Contains(shipped, text);
        // A removed list entry takes its separating comma with it.
        File.WriteAllText(file, text.Replace(shipped, changed).Replace(",\n        \n", "\n"));
    }

    /// <summary>Puts a copy of one shipped file in another's place, over a shipped file of that name.</summary>
    public void Copy(string from, string to) =>
        File.Copy(Path.Combine(Folder, from), Path.Combine(Folder, to), overwrite: true);

    /// <summary>What the content check finds in these resources, with the errors it logged on the way taken.</summary>
    public string[] Problems()
    {
        using var game = new TestWorld(settings => settings with { ResourceFolder = Folder });
        string[] problems = [.. ContentChecks.Run()];
        game.TakeErrors();
        return problems;
    }

    /// <summary>Changes one shipped text in a copy of the resources and asserts that the content check reports it.</summary>
    public static void AssertReported(string path, string shipped, string damaged, string expected) =>
        Isolated.Run(() =>
        {
            using var resources = new ShippedResources();
            resources.Replace(path, shipped, damaged);
            Assert.Contains(resources.Problems(), problem => problem.Contains(expected, StringComparison.Ordinal));
        });

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
