/*
 * Holds a single app-open ad unit and follows it through its reports. The owner must call LoadAd
 * for the first ad; after that, Handle loads the next whenever one closes or fails to display.
 * ShowAdIfAvailable only asks the unit to show, and IsShowingAd changes when the unit reports the
 * result. Payments reported by the unit are passed on to the analytics sinks.
 */
using Hearthline.Services;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Util;
using static System.FormattableString;

namespace Quorvel.Ads.AppOpenAdapter;

/// <summary>Keeps one app-open ad of the ad network, and loads the next when it is used. A failed load is not retried.</summary>
public sealed class NetworkAdapter : IAppOpenAdapter
{
    private static readonly LogClassPrinter Printer = new("AppOpenAdapter.NetworkAdapter", "#8b4513");

    private readonly IAdUnit _unit;

    public NetworkAdapter(string unitId)
    {
        _unit = OutsideServices.Current.Ads.CreateUnit(AdFormat.AppOpen, unitId);
        // Subscribed before any load can be asked for through this adapter, so the first result is
        // not missed.
        _unit.Reported += Handle;
    }

    public bool IsAdAvailable => _unit.IsReady;
    public bool IsShowingAd { get; private set; }

    public void LoadAd() => _unit.Load();

    public void ShowAdIfAvailable()
    {
        if (IsShowingAd)
            Printer.GetFuncPrinter().Stop("Is showing ad");
        else if (!IsAdAvailable)
            Printer.GetFuncPrinter().Stop("is not ad available");
        else
            _unit.Show();
    }

    private void Handle(AdReport report)
    {
        FuncLogPrinter log = Printer.GetFuncPrinter();
        switch (report.Step)
        {
            case AdStep.Loaded or AdStep.LoadFailed:
                log.Log($"AppOpenAd.Load. result: {report.Step}");
                if (report.Step == AdStep.LoadFailed)
                    log.Log($"Failed to load ad. reason: error {report.ErrorCode}");
                break;
            case AdStep.Displayed:
                // Follows the report and not the request, so an ad that was asked for but never
                // appeared does not count as showing.
                IsShowingAd = true;
                break;
            case AdStep.Hidden or AdStep.DisplayFailed:
                if (report.Step == AdStep.DisplayFailed)
                    log.Log($"reason: error {report.ErrorCode}");
                IsShowingAd = false;
                LoadAd();
                break;
            // Must stand before the plain RevenuePaid case. A payment without an amount fails this
            // pattern and falls to that case, which logs an error and sends nothing.
            case AdStep.RevenuePaid when report.Revenue is { } paid:
                // Writes the amount with a decimal point, such as 0.0125, whatever the culture of
                // the device.
                log.Log(Invariant($"currency: USD,  value: {paid.Dollars}"));
                Sinks.SendAdRevenue(OutsideServices.Current.Ads.Name, paid.Dollars, paid.Network, "", "APP_OPEN");
                break;
            case AdStep.RevenuePaid:
                log.Error("value is null");
                break;
        }
    }
}
