using System.Diagnostics.CodeAnalysis;

namespace Hearthline.Engine;

/// <summary>
/// One running copy's claim on a data folder. The system ends it with the process, so a crash leaves no stale lock.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string LockName = "running.lock";

    /// <summary>
    /// The file that proves the folder writable. It has one name for every launch, so that one a kill left behind is
    /// taken over and removed by the next launch, and never lies beside the player's files for good.
    /// </summary>
    public const string ProbeName = "probe.tmp";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Creates the folder if need be and claims it, or says in one line why the game cannot use it.</summary>
    public static bool TryClaim(
        string folder,
        [NotNullWhen(true)] out DataFolderLock? claim,
        [NotNullWhen(false)] out string? failure
    )
    {
        (claim, failure) = (null, null);
        bool isWritable = false;
        try
        {
            ProveWritable(folder);
            isWritable = true;
            string path = Path.Combine(folder, LockName);
            claim = new DataFolderLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            return true;
        }
        catch (IOException) when (isWritable)
        {
            failure = $"Another copy of the game is already running on the data folder \"{folder}\".";
        }
        catch (Exception e) when (e.IsDiskFailure() || e is ArgumentException)
        {
            failure = $"The data folder \"{folder}\" cannot be written: {e.Message}";
        }
        return false;
    }

    public void Dispose() => _file.Dispose();

    private static void ProveWritable(string folder)
    {
        Directory.CreateDirectory(folder);
        // Shared, so that two copies started together both get as far as the lock, which tells one that the other runs.
        using var probe = new FileStream(
            Path.Combine(folder, ProbeName),
            FileMode.Create,
            FileAccess.Write,
            FileShare.ReadWrite | FileShare.Delete,
            bufferSize: 0,
            FileOptions.DeleteOnClose
        );
        probe.WriteByte(0);
    }
}
