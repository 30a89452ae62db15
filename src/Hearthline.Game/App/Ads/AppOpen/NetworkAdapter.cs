using Hearthline.Services;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Util;

namespace Quorvel.Ads.AppOpenAdapter;

/// <summary>Keeps one app-open ad of the ad network, and loads the next when it is used. A failed load is not retried.</summary>
public sealed class NetworkAdapter : IAppOpenAdapter
{
    private static readonly LogClassPrinter Printer = new("AppOpenAdapter.NetworkAdapter", "#8b4513");

    private readonly IAdUnit _unit;

    public NetworkAdapter(string unitId)
    {
        _unit = OutsideServices.Current.Ads.CreateUnit(AdFormat.AppOpen, unitId);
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
        Printer.GetFuncPrinter().Log($"{report.Step}, code: {report.ErrorCode}");
        switch (report.Step)
        {
            case AdStep.Displayed:
                IsShowingAd = true;
                break;
            case AdStep.Hidden or AdStep.DisplayFailed:
                IsShowingAd = false;
                LoadAd();
                break;
            case AdStep.RevenuePaid when report.Revenue is { } paid:
                Sinks.SendAdRevenue(OutsideServices.Current.Ads.Name, paid.Dollars, paid.Network, "", "APP_OPEN");
                break;
            case AdStep.RevenuePaid:
                Printer.GetFuncPrinter().Error("value is null");
                break;
        }
    }
}
