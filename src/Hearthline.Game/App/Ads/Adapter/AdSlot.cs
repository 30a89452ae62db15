/*
 * Links one ad unit to the events that the rest of the ads layer listens to. Load asks for a
 * header bid the first time, if bidding is set up, and loads the unit once the answer is in; later
 * loads go straight to the unit. Reports from the unit arrive in Receive, which passes on clicks
 * and revenue itself and leaves the other steps to the derived class's Handle.
 */
using Hearthline.Services;
using Quorvel.Core.AnalyticsV2;
using Quorvel.Core.AnalyticsV2.Delegator;
using Quorvel.Util;

namespace Quorvel.Ads.Adapter;

/// <summary>What all formats share: a bid before the first load, and the reports of clicks and revenue.</summary>
internal abstract class AdSlot
{
    protected const int BidWidth = 320;
    protected const int VideoBidHeight = 480;

    internal static readonly LogClassPrinter Printer = new("Ads.Adapter.Network", "#afeeee");

    private readonly int _bidHeight;
    /// <summary>
    /// Holds text only while a bid is still to be asked for; without an app id it starts empty, and
    /// the slot never bids.
    /// </summary>
    private string _bidSlotId;

    protected AdSlot(IAdUnit unit, AdsEventDelegator events, string bidSlotId, int bidHeight)
    {
        (Unit, Events, _bidHeight) = (unit, events, bidHeight);
        _bidSlotId = HeaderBiddingSetting.Instance.AppId.Length > 0 ? bidSlotId : "";
        unit.Reported += Receive;
    }

    public bool IsReady => Unit.IsReady;

    protected IAdUnit Unit { get; }
    protected AdsEventDelegator Events { get; }

    /// <summary>What the log calls this slot's loading.</summary>
    protected abstract string LoadName { get; }

    /// <summary>A bid that fails does not hold the load back.</summary>
    public virtual void Load()
    {
        FuncLogPrinter log = Printer.GetFuncPrinter(LoadName);
        log.Begin();
        if (_bidSlotId is not [_, ..] slotId)
        {
            log.Proc("Try load.");
            Unit.Load();
            return;
        }
        // Cleared before the request goes out, so a slot bids at most once, even if that bid
        // fails.
        _bidSlotId = "";
        log.Proc($"Try load with header bidding. slotId: {slotId}");
        OutsideServices.Current.HeaderBidding.RequestBid(
            slotId,
            BidWidth,
            _bidHeight,
            bid =>
            {
                if (bid.Error is not null)
                    log.Callback("RequestBid", $"OnFailed. error: {bid.Error}");
                // The bid must be set before the load that is to use it. A failed one is handed
                // over too, error included.
                Unit.Bid = bid;
                Unit.Load();
            }
        );
    }

    /// <summary>
    /// The error is built for every report that gets here, so its presence alone does not mean
    /// failure; go by the step.
    /// </summary>
    protected abstract void Handle(AdStep step, ErrorInfo error);

    private void Receive(AdReport report)
    {
        if (report.Step == AdStep.Clicked)
            Events.Click(Unit.Id);
        else if (report.Revenue is { } paid)
            Events.RevenuePaid(
                Unit.Id,
                new(paid.Network, Unit.Id, paid.Placement, paid.NetworkPlacement, paid.Dollars)
            );
        else
            Handle(report.Step, new ErrorInfo(EErrorFromType.AdNetwork, report.ErrorCode));
    }
}
