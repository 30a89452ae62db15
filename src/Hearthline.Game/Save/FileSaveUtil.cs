using Quorvel.Util;

namespace Quorvel.Core;

/// <summary>
/// Whole-text files in the data folder, name and content optionally in Base64. Failures are logged, not thrown. A
/// text the disk refused is kept and written again before the next one, as the game's own save is retried; reading
/// it meanwhile gives the kept text.
/// </summary>
public static class FileSaveUtil
{
    /// <summary>Texts still to be written, by their stored names, in stored form.</summary>
    private static readonly Dictionary<string, string> Unwritten = [];

    private static bool _isFailing;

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

        Unwritten[Encoded(fileName, useEncodeFileName)] = Encoded(data ?? "", useEncodeData);
        WriteUnwritten();
    }

    /// <summary>Writes every kept text; the first refusal of a run of failures is logged once, in one line.</summary>
    private static void WriteUnwritten()
    {
        foreach ((string name, string text) in Unwritten.ToArray())
        {
            try
            {
                Prefs.Files.Write(name, text);
                Unwritten.Remove(name);
            }
            catch (Exception e) when (e.IsDiskFailure())
            {
                if (!_isFailing)
                    Log.Error($"[FileSaveUtil - Save] A file could not be saved and will be tried again: {e.Message}");
                _isFailing = true;
                return;
            }
        }
        _isFailing = false;
    }

    /// <summary>The file's text; empty when there is none or it cannot be read.</summary>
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
            var text = Unwritten.GetValueOrDefault(name) ?? Prefs.Files.Read(name) ?? "";
            return useEncodeData ? text.DecodeFromBase64() : text;
        }
        catch (Exception e) when (e is FormatException || e.IsDiskFailure())
        {
            Log.Error($"[FileSaveUtil - Load] {fileName} could not be read: {e.Message}");
            return "";
        }
    }

    private static string Encoded(string text, bool isWanted) => isWanted ? text.EncodeToBase64() : text;
}
