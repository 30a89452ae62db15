/*
 * Reads the public constants of RemoteConfig by reflection and looks for a row under each
 * constant's name, then holds chosen rows and the ad interval table to limits on their shipped
 * values.
 */
using Quorvel.Statics;
using Quorvel.Util;

namespace Hearthline.Playtest;

/// <summary>Every remote key has a row, since only a row can be overwritten, and the shipped values are gentle.</summary>
internal sealed class RemoteConfigCheck : IContentCheck
{
    /// <summary>
    /// The limit itself passes: 300 is allowed, 299 is not. The messages spell it out as 5 minutes,
    /// so change them with it.
    /// </summary>
    private const int ShortestAdGapSeconds = 300;

    /// <summary>
    /// Values are compared as text, so only exactly "0" counts as off. With days 1, 2 and 4, day 4
    /// is reported because day 3 has no row.
    /// </summary>
    public IEnumerable<string> FindProblems() =>
        [
            .. typeof(RemoteConfig)
                .GetFields()
                .Where(field => field.IsLiteral && !DataBase.ContainsKey<RemoteConfig>(field.Name))
                .Select(field => $"RemoteConfig {field.Name}: has no row"),
            .. Rows(RemoteConfig.IS_INTERVAL, RemoteConfig.IS_IDLE_IV)
                .Breaches((row => row.value.FloatValue() >= ShortestAdGapSeconds, "must be 5 minutes or more")),
            .. Rows(RemoteConfig.AOA_ENABLE, RemoteConfig.PD_ON, RemoteConfig.IAP_DEBUFF)
                .Breaches((row => row.value == "0", "must ship switched off")),
            .. Rows(RemoteConfig.IS_N_SECSHOW).Breaches((row => row.value.Split(';').Length == 2, "must be N;M")),
            .. Tables
                .ById<InterstitialDynamicInterval>()
                .Breaches(
                    (step => step.interval >= ShortestAdGapSeconds, "the interval must be 5 minutes or more"),
                    (step => step.day == 1 || HasDay(step.day - 1), "days must run from 1 without a gap")
                ),
        ];

    /// <summary>
    /// Keys without a row are dropped here, so value rules never meet a null.
    /// </summary>
    private static IEnumerable<RemoteConfig> Rows(params string[] keys) =>
        keys.Select(DataBase.Get<RemoteConfig>).OfType<RemoteConfig>();

    private static bool HasDay(int day) => Tables.ById<InterstitialDynamicInterval>().Any(step => step.day == day);
}
