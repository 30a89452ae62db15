/*
 * Copies the table files into a fresh temporary folder and starts a TestWorld whose ResourceFolder
 * is that folder, so tests can delete or overwrite tables without touching the build output.
 * Disposing removes both.
 */
namespace Hearthline.Tests;

/// <summary>A copy of the shipped tables that a test may damage, and a world that reads it.</summary>
internal sealed class ResourceCopy : IDisposable
{
    private const string TableFolder = "text/statics";

    private readonly string _root = Directory.CreateTempSubdirectory("hearthline-resources-").FullName;

    public ResourceCopy()
    {
        Directory.CreateDirectory(Path.Combine(_root, TableFolder));
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "resources", TableFolder)))
        {
            // Naming the copy through PathOf gives it the path that Write and a test's File.Delete
            // use later.
            File.Copy(file, PathOf(Path.GetFileNameWithoutExtension(file)));
        }

        Game = new TestWorld(settings => settings with { ResourceFolder = _root });
    }

    public TestWorld Game { get; }

    public string PathOf(string name) => Path.Combine(_root, TableFolder, $"{name}.json");

    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    public void Dispose()
    {
        Directory.Delete(_root, recursive: true);
        Game.Dispose();
    }
}
