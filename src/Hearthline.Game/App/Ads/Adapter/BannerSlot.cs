/*
 * Loads one banner and puts it on screen once a finished load and a request to show have both
 * come. Create starts a load unless one has been started and has not failed. Show and Hide keep
 * the wish in _isWanted and also pass it to the unit at once, while Handle acts on the unit's
 * later reports.
 */
using Hearthline.Services;
using Quorvel.Core.AnalyticsV2;

namespace Quorvel.Ads.Adapter;

/// <summary>The banner, which is loaded on request and appears as soon as it is both loaded and wanted.</summary>
internal sealed class BannerSlot(IAdUnit unit)
    : AdSlot(unit, AnalyticsSender.AdsBannerEvent, HeaderBiddingSetting.Instance.BannerSlotId, BidHeight)
{
    private const int BidHeight = 50;

    private bool _isCreated;
    private bool _isWanted;

    protected override string LoadName => "LoadBanner";

    public void Create(bool atTop)
    {
        if (_isCreated)
        {
            Printer.GetFuncPrinter(LoadName).Begin("already loaded banner.");
            return;
        }
        _isCreated = true;
        Unit.IsAtTop = atTop;
        Load();
    }

    public void Show()
    {
        _isWanted = true;
        // Hands back the edge the unit already has, so a Show without an earlier Create still
        // starts the load.
        Create(Unit.IsAtTop);
        Unit.Show();
    }

    public void Hide()
    {
        _isWanted = false;
        Unit.Hide();
    }

    protected override void Handle(AdStep step, ErrorInfo error)
    {
        if (step == AdStep.LoadFailed)
        {
            Printer.Log("OnBannerLoadFailed", $"code: {error.ErrorCode}");
            // Lets the next Create or Show start a new load, which the guard in Create would
            // otherwise refuse.
            _isCreated = false;
        }
        else if (step == AdStep.Loaded && _isWanted)
        {
            Events.Show(Unit.Id);
            Unit.Show();
        }
    }
}
