using System.Text.RegularExpressions;
using Hearthline.Services;
using Quorvel.Statics;
using Quorvel.Util;

namespace Quorvel.Core;

/// <summary>Writes the values that the A/B service assigns to this player over the shipped remote configuration.</summary>
public static partial class ABTestValues
{
    private static readonly LogClassPrinter Printer = new(nameof(ABTestValues), "#ee82ee");

    public static bool IsInited => Service.IsStarted;

    private static IExperiments Service => OutsideServices.Current.Experiments;

    [GeneratedRegex("[^A-Za-z0-9+,./:;<=>?~!#$%^&*()_`@-]")]
    private static partial Regex Unwanted { get; }

    /// <summary>Starts the service, which may finish starting later: <see cref="IsInited"/> tells.</summary>
    public static void Init()
    {
        FuncLogPrinter log = Printer.GetFuncPrinter();
        log.Begin();
        Service.Start();
        log.End($"result: {IsInited}");
    }

    /// <summary>Answers whether any row changed. An empty value leaves its row alone.</summary>
    public static void UpdateRemoveConfig(Action<bool> done)
    {
        const string Request = "Experiments.Fetch";
        FuncLogPrinter log = Printer.GetFuncPrinter();
        log.Begin();
        log.Call(Request);
        Service.Fetch(result =>
        {
            log.Callback(Request);
            RemoteConfig[] rows = DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY);
            if (rows.Length == 0)
            {
                log.End("not found remoteconfig. isChanged: FALSE");
                done(false);
                return;
            }

            bool isChanged = false;
            foreach (RemoteConfig row in rows)
            {
                string value = Unwanted.Replace(result.Values.GetValueOrDefault(row.key) ?? "", "");
                log.Log($"key: {row.key},  cur: {row.value},  new: {value}");
                if (value.Length == 0 || value == row.value)
                    continue;
                row.value = value;
                isChanged = true;
            }
            log.End($"isChanged: {isChanged}");
            done(isChanged);
        });
    }
}
