namespace Hearthline.Playtest;

/// <summary>The save in a data folder as the game would find it at start-up, taken without changing a thing.</summary>
public sealed record SaveLook(SaveNotice Notice, DateTime Written, float PlayTime, bool IsPreviousWhole)
{
    public const string FileName = "save.json";
    private const string PreviousName = "save.previous.json";

    /// <summary>Null while there is no save at all.</summary>
    public static SaveLook? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return null;
        DateTime written = File.GetLastWriteTimeUtc(path);
        var storage = new Storage(new DiskFileSystem(), folder);
        return new SaveLook(
            storage.Notice,
            written,
            storage.Typed.GetFloat(InstanceSaveData.PlayTimeKey),
            IsWhole(Path.Combine(folder, PreviousName))
        );
    }

    /// <summary>Whether this is the same save or a later one.</summary>
    public bool IsNoOlderThan(SaveLook earlier) => Written >= earlier.Written && PlayTime >= earlier.PlayTime;

    /// <summary>The game never reads a file that is cut short; a copy of it in a folder of its own tells.</summary>
    private static bool IsWhole(string path)
    {
        if (!File.Exists(path))
            return true;
        DirectoryInfo copy = Directory.CreateTempSubdirectory("hearthline-look-");
        try
        {
            File.Copy(path, Path.Combine(copy.FullName, FileName));
            return new Storage(new DiskFileSystem(), copy.FullName).Notice == SaveNotice.None;
        }
        catch (FileNotFoundException)
        {
            // A running game drops the old copy and links the current save in its place, one step after the other.
            return true;
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }
}
