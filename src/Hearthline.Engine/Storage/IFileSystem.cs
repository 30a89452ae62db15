namespace Hearthline.Engine;

/// <summary>The few disk operations that saving needs, so that a test can make each one fail.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites a file, and returns only when its content has reached the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> content);

    /// <summary>Renames in one step. A file that stood there becomes <paramref name="keepOldAs"/>, or is dropped.</summary>
    void Rename(string from, string to, string? keepOldAs = null);
}

public static class FileSystemExtensions
{
    /// <summary>Whenever this fails or the power goes, the file is all old or all new.</summary>
    public static void WriteAtomically(
        this IFileSystem files,
        string path,
        ReadOnlySpan<byte> content,
        string? keepOldAs = null
    )
    {
        string temporary = path + ".tmp";
        files.Write(temporary, content);
        files.Rename(temporary, path, keepOldAs);
    }

    /// <summary>Whether the disk is to blame (full, missing, forbidden) and not the program.</summary>
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
