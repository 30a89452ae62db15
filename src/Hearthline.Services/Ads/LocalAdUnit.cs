/*
 * Plays house ads by opening local screens. Load and a full-screen Show answer through the
 * network's Later, so their reports come on a later frame. Banners and rectangles open inside Show
 * itself and report only their loads.
 */
namespace Hearthline.Services;

/// <summary>One format of house ad. A full-screen ad is used up by showing it; a banner stays loaded.</summary>
internal sealed class LocalAdUnit(LocalAdNetwork network, AdFormat format, string id) : IAdUnit
{
    private SceneObject? _strip;

    public event Action<AdReport>? Reported;

    public string Id => id;
    public bool IsReady { get; private set; }
    public bool IsAtTop { get; set; }
    public Bid? Bid { get; set; }

    private string StripPath =>
        format == AdFormat.Mrec ? ServiceScreens.AdRectangle
        : IsAtTop ? ServiceScreens.BannerTop
        : ServiceScreens.BannerBottom;

    public void Load() =>
        network.Later(() =>
        {
            Bid = null;
            // A failed load does not take away readiness that an earlier load gave, because this
            // can only raise the flag.
            IsReady |= network.ErrorCode is null;
            Reported?.Invoke(network.ErrorCode is { } code ? new(AdStep.LoadFailed, code) : new(AdStep.Loaded));
        });

    public void Show(string placement = "")
    {
        if (format is not (AdFormat.Banner or AdFormat.Mrec))
        {
            // Readiness is used up now, not on the later frame, so a second Show straight after
            // this one captures false and ends in DisplayFailed.
            bool wasReady = IsReady;
            IsReady = false;
            network.Later(() => ShowFullScreen(wasReady));
        }
        else if (IsReady)
        {
            _strip ??= ServiceScreens.Open(StripPath);
        }
    }

    public void Hide()
    {
        _strip?.Dismiss();
        _strip = null;
    }

    private void ShowFullScreen(bool wasReady)
    {
        bool canShow = wasReady && network is { ErrorCode: null, Panel: null };
        if (canShow && ServiceScreens.Open(ServiceScreens.AdPanel)?.Require<AdPanel>() is { } panel)
        {
            network.Panel = panel;
            panel.Play(format == AdFormat.Rewarded, step => Reported?.Invoke(new AdReport(step)));
        }
        else
        {
            // A working network has no error code, so an unloaded ad or an open panel reports -1.
            Reported?.Invoke(new AdReport(AdStep.DisplayFailed, network.ErrorCode ?? LocalAdNetwork.Unspecified));
        }
    }
}
