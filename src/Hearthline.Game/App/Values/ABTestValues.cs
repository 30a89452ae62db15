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

    public static void Init() => Service.Start();

    /// <summary>Answers whether any row changed. An empty value leaves its row alone.</summary>
    public static void UpdateRemoveConfig(Action<bool> done)
    {
        FuncLogPrinter log = Printer.GetFuncPrinter();
        log.Begin();
        Service.Fetch(result =>
        {
            bool isChanged = false;
            foreach (RemoteConfig row in DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY))
            {
                string value = Unwanted.Replace(result.Values.GetValueOrDefault(row.key) ?? "", "");
                if (value.Length == 0 || value == row.value)
                    continue;
                log.Log($"key: {row.key},  cur: {row.value},  new: {value}");
                row.value = value;
                isChanged = true;
            }
            log.End($"isChanged: {isChanged}");
            done(isChanged);
        });
    }
}
