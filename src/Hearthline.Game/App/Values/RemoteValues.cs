/*
 * Applies fetched remote values to the RemoteConfig rows in DataBase. Fetch hands Apply to the
 * service as its callback, so the rows may change after Fetch has returned. Only a successful
 * result reaches the loop; the other statuses log and return, leaving the table as it was.
 */
using Hearthline.Services;
using Quorvel.Statics;
using static System.FormattableString;

namespace Quorvel.Core;

/// <summary>Writes the remote-configuration service's values over the table. They come last, so they beat A/B values.</summary>
internal static class RemoteValues
{
    public static void Fetch() => OutsideServices.Current.RemoteValues.Fetch(Apply);

    private static void Apply(FetchResult result)
    {
        Log.Info(
            result.Status == FetchStatus.Success ? "Fetch completed successfully!" : "Fetch encountered an error."
        );
        switch (result.Status)
        {
            case FetchStatus.Success:
                Log.Info(Invariant($"Remote data loaded and ready (last fetch time {Clock.Now:yyyy/MM/dd HH:mm:ss})."));
                break;
            case FetchStatus.Throttled:
                Log.Info("Fetch throttled until the service allows the next one.");
                return;
            default:
                Log.Info("Fetch failed for unknown reason");
                return;
        }

        foreach ((string key, string? value) in result.Values)
        {
            if (DataBase.Get<RemoteConfig>(key) is { } row)
            {
                Log.Info($"Update Remote {key} : {value}");
                // A null value keeps the row's text, while an empty one replaces it.
                row.value = value ?? row.value;
            }
            else
            {
                // A key without a row is only logged; no row is added for it.
                Log.Warning($"key [{key}] is not in the table.");
            }
        }
    }
}
