using System.Runtime.CompilerServices;
using System.Text.Json;
using Quorvel.BuildTools;
using Quorvel.Core;

namespace Quorvel.Statics;

public static partial class Helper
{
    private const float VersionsTimeoutSeconds = 15;
    private const string ServerVersionsFile = "versions.txt";

    /// <summary>Asks for an address and answers once: with its text, or with null after a failure.</summary>
    public delegate void Download(string address, Action<string?> answered);

    /// <summary>
    /// Loads the versions that the table server names, downloading only those that were not shipped. Without an
    /// answer in time, or without an address, it loads the shipped tables. The game itself does not use it.
    /// </summary>
    public static IEnumerator<Wait> Co_LoadFromServer(Download download, LoadingListener? listener)
    {
        var server = $"{BuildSetting.FIREBASE_URL}/{BuildSetting.CODE}";
        var answer = new StrongBox<string?>();
        if (BuildSetting.FIREBASE_URL.Length > 0)
        {
            yield return Fetch(download, $"{server}/versions.json", VersionsTimeoutSeconds, answer);
        }

        if (!JsonText.TryParse(answer.Value, JsonValueKind.Object, out var versions))
        {
            Load(listener);
            yield break;
        }

        staticVersionSet = versions;
        Log.Info($"path {Prefs.Files.PathOf(ServerVersionsFile)}");
        FileSaveUtil.Save(ServerVersionsFile, answer.Value, useEncodeFileName: false, useEncodeData: false);

        Faulty.Clear();
        foreach (var (name, version) in Versions)
        {
            if (!IsTableName(name))
            {
                Log.Warning($"The table server named \"{name}\", which cannot be a table.");
                continue;
            }

            var table = new StrongBox<string?>();
            if (!LoadData(name, version, out table.Value))
            {
                yield return Fetch(download, $"{server}/{name}/data.json", float.PositiveInfinity, table);
            }

            if (!_parser.ParseStatic(name, table.Value))
            {
                Faulty.Add(
                    new TableFault(PathOf(name, version), table.Value is null ? Missing : WhyRefused(table.Value))
                );
            }
        }

        listener?.Invoke(true);
    }

    private static Wait Fetch(Download download, string address, float timeoutSeconds, StrongBox<string?> answer)
    {
        var deadline = Time.Unscaled + timeoutSeconds;
        var isAnswered = false;
        download(address, text => (answer.Value, isAnswered) = (text, true));
        return Wait.Until(() => isAnswered || Time.Unscaled >= deadline);
    }
}
