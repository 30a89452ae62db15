/*
 * Turns each step in an ad's life into one AdEvent and raises it to the handlers of its family.
 * The base class's Init calls the attach methods, which choose handlers by family, and Raise then
 * runs those handlers in the order they were attached. Until Init has run, a raised step reaches
 * no handler.
 */
using Quorvel.Core.AnalyticsV2.Handlers;

namespace Quorvel.Core.AnalyticsV2.Delegator;

/// <summary>The family of one ad format.</summary>
public sealed class AdsEventDelegator(AdFamily family) : EventDelegator<AdEvent>
{
    private bool IsNative => family == AdFamily.Native;

    public void Prompt(string placement) => Raise(new(AdOperation.Prompt, placement));

    public void Load(string placement) => Raise(new(AdOperation.Load, placement));

    public void FailedToLoad(string placement, ErrorInfo error) =>
        Raise(new(AdOperation.FailedToLoad, placement, error));

    public void FailedToLoad(string placement, EErrorFromType from, int code, string text) =>
        FailedToLoad(placement, new ErrorInfo(from, code, text));

    public void Loaded(string placement) => Raise(new(AdOperation.Loaded, placement));

    public void Start(string placement) => Raise(new(AdOperation.Start, placement));

    public void FailedToStart(string placement, ErrorInfo error) =>
        Raise(new(AdOperation.FailedToStart, placement, error));

    public void FailedToStart(string placement, EErrorFromType from, int code) =>
        FailedToStart(placement, new ErrorInfo(from, code));

    public void Show(string placement) => Raise(new(AdOperation.Show, placement));

    public void FailedToShow(string placement, ErrorInfo error) =>
        Raise(new(AdOperation.FailedToShow, placement, error));

    public void FailedToShow(string placement, EErrorFromType from, int code, string text) =>
        FailedToShow(placement, new ErrorInfo(from, code, text));

    public void Complete(string placement) => Raise(new(AdOperation.Complete, placement));

    public void FailedToComplete(string placement, ErrorInfo error) =>
        Raise(new(AdOperation.FailedToComplete, placement, error));

    public void FailedToComplete(string placement, EErrorFromType from, int code, string text) =>
        FailedToComplete(placement, new ErrorInfo(from, code, text));

    /// <summary>
    /// The ad unit id travels in the event's placement slot, here and in RevenuePaid. A handler
    /// must check the operation before it reads that slot as a placement.
    /// </summary>
    public void Click(string adUnitId) => Raise(new(AdOperation.Click, adUnitId));

    public void RevenuePaid(string adUnitId, RevenuePaidInfo info) =>
        Raise(new(AdOperation.RevenuePaid, adUnitId, Paid: info));

    /// <summary>
    /// Native ads go out as design events whose id is built from the step and placement: Show at
    /// "shop" gives NativeAd:Show:shop. The other families use the handler that filters and renames
    /// steps.
    /// </summary>
    protected override void TryAddPlayHandler() =>
        Add(
            IsNative
                ? e => Sinks.SendDesign($"NativeAd:{e.Operation}:{e.Placement}")
                : new AdEventHandler_Play(family).Handle
        );

    protected override void TryAddAppHandler() => Add(new AdEventHandler_App(family).Handle);

    protected override void TryAddAttribution()
    {
        // Native ads must stay out, because the handler counts a shown ad that is neither banner
        // nor rewarded as an interstitial.
        if (!IsNative)
            Add(new AdEventHandler_Attribution(family).Handle);
    }

    protected override void TryAddExperiments()
    {
        // The experiments handler has no name for native ads and would report them under the
        // banner's event name.
        if (!IsNative)
            Add(new AdEventHandler_Experiments(family).Handle);
    }
}
