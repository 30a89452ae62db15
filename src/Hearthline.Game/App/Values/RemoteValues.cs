using Hearthline.Services;
using Quorvel.Statics;

namespace Quorvel.Core;

/// <summary>Writes the remote-configuration service's values over the table. They come last, so they beat A/B values.</summary>
internal static class RemoteValues
{
    public static void Fetch() => OutsideServices.Current.RemoteValues.Fetch(Apply);

    private static void Apply(FetchResult result)
    {
        Log.Info(
            result.Status switch
            {
                FetchStatus.Success => "Fetch completed successfully!",
                FetchStatus.Throttled => "Fetch throttled.",
                _ => "Fetch encountered an error.",
            }
        );
        foreach ((string key, string? value) in result.Values)
        {
            if (DataBase.Get<RemoteConfig>(key) is { } row)
            {
                Log.Info($"Update Remote {key} : {value}");
                row.value = value ?? row.value;
            }
            else
            {
                Log.Warning($"key [{key}] is not in the table.");
            }
        }
    }
}
