using Quorvel.Util;

namespace Quorvel.Core;

/// <summary>
/// Whole-text files in the data folder, name and content optionally in Base64. Failures are logged, not thrown. The
/// text reaches the disk soon after, on another thread; a text the disk refused is kept and written again, as the
/// game's own save is, and reading it meanwhile gives the kept text.
/// </summary>
public static class FileSaveUtil
{
    public static void Save(string? fileName, string? data, bool useEncodeFileName = true, bool useEncodeData = true)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Quorvel.Core.FileSaveUtil.Save] 파일명이 비어있습니다.");
            return;
        }

        if (string.IsNullOrEmpty(data))
        {
            Log.Warning("[Quorvel.Core.FileSaveUtil.Save] 저장할 정보가 비어있습니다.");
        }

        Prefs.Files.Write(Encoded(fileName, useEncodeFileName), Encoded(data ?? "", useEncodeData));
    }

    /// <summary>The file's text; empty when there is none, or when it is empty or cannot be read, which is told.</summary>
    public static string Load(string? fileName, bool useEncodeFileName = true, bool useEncodeData = true)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Log.Error("[Quorvel.Core.FileSaveUtil.Load] 파일명이 비어있습니다.");
            return "";
        }

        try
        {
            string name = Encoded(fileName, useEncodeFileName);
            string? text = Prefs.Files.Read(name);
            if (text is null)
                return "";
            // Nothing the game writes is empty: an empty file lost what it held.
            if (text.Length == 0)
            {
                Prefs.Files.SetAside(fileName, TextFiles.EverythingInIt, "the file is empty");
                return "";
            }
            return useEncodeData ? text.DecodeFromBase64() : text;
        }
        catch (Exception e) when (e is FormatException || e.IsDiskFailure())
        {
            Prefs.Files.SetAside(fileName, TextFiles.EverythingInIt, e.Message);
            return "";
        }
    }

    private static string Encoded(string text, bool isWanted) => isWanted ? text.EncodeToBase64() : text;
}
