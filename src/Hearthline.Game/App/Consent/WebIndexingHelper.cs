/*
 * Queues opt-in work for the web-indexing service and reports the player's standing choice.
 * Callers use the Try methods, which park a callback in a Request; the first one parked schedules
 * a single shared relay, and that relay runs whatever is waiting: start-up, then opting in, then
 * opting out. Each outcome goes back through the parked callback as a bool. Status is read
 * straight from the service and needs no queue.
 */
using Hearthline.Services;
using Quorvel.Core;
using Quorvel.Util;

namespace Quorvel.WebIndexing;

/// <summary>The game's way to the web-indexing opt-in. Requests are carried out on the next frame, one of a kind at a time.</summary>
public static class WebIndexingHelper
{
    private static readonly WebIndexingDialog Wording = new(
        "To support this app",
        "I Agree",
        "I disagree",
        "Just a test text of opt-out instructions."
    )
    {
        Background = Color.Hex(0xEFF0E9),
        Title = Color.Hex(0x741313),
        Message = Color.Hex(0x50C7C7),
        MessageLinks = Color.Hex(0x506BC7),
        Privacy = Color.Hex(0x658582),
        PrivacyLinks = Color.Hex(0x656785),
        AgreeButton = Color.Hex(0xDB8E5A),
        AgreeText = Color.Hex(0x36271D),
        TitleSize = 20f,
        TextSize = 16f,
        LicenceSize = 14f,
        ButtonTextSize = 16f,
    };

    // In the order in which they are carried out.
    private static readonly Request Initialising = new(Init);
    /// <summary>
    /// Opting in runs before opting out, so if both wait for the same relay, the opt-out has the
    /// last word whichever was asked for first.
    /// </summary>
    private static readonly Request OptingIn = new(OptIn);
    private static readonly Request OptingOut = new(OptOut);

    private static readonly LogClassPrinter Printer = new(nameof(WebIndexingHelper), "#1e90ff");

    /// <summary>
    /// Non-null while a relay is scheduled, so that requests of different kinds share one.
    /// </summary>
    private static Routine? _relay;

    public enum EDeviceStatus
    {
        NoSelections,
        Agreed,
        Disagreed,
        NotSupportedDevice,
    }

    public static bool IsInited { get; set; }
    public static bool IsSupportedDevice => Service.IsSupported;

    public static EDeviceStatus DeviceStatusEnum
    {
        get
        {
            FuncLogPrinter log = Printer.GetFuncPrinter();
            log.Begin();
            if (!Service.IsSupported)
                log.Stop("Not supported device");
            // Support is tested first, so an unsupported device reports NotSupportedDevice even if
            // a choice is stored. A null choice falls through to NoSelections.
            return Service switch
            {
                { IsSupported: false } => EDeviceStatus.NotSupportedDevice,
                { Choice: true } => EDeviceStatus.Agreed,
                { Choice: false } => EDeviceStatus.Disagreed,
                _ => EDeviceStatus.NoSelections,
            };
        }
    }

    private static IWebIndexing Service => OutsideServices.Current.WebIndexing;

    public static void TryInit(Action<bool>? done = null)
    {
        // Once started, the callback gets true at once, within this call; otherwise it waits for
        // the relay.
        if (IsInited)
            done?.Invoke(true);
        else
            Initialising.Queue(done);
    }

    public static void TryOptIn(Action<bool>? done = null) => OptingIn.Queue(done);

    public static void TryOptOut(Action<bool>? done = null) => OptingOut.Queue(done);

    /// <summary>The dialog in the game's own pictures, which the content registers.</summary>
    private static WebIndexingDialog Dialog =>
        World.Current.Assets.Load<WebIndexingLook>(WebIndexingLook.ResourcePath) is { } look
            ? Wording with
            {
                BackgroundPicture = look.Background,
                AppIcon = look.AppIcon,
            }
            : Wording;

    private static bool Init()
    {
        FuncLogPrinter log = Printer.GetFuncPrinter();
        log.Begin();
        Service.Start(Dialog, agreed => Printer.Log("ChoiceChanged", $"SDK Status: {agreed}"));
        log.Log($"SDK Status: {Service.Choice?.ToString() ?? "none"}");
        log.End();
        return IsInited = true;
    }

    private static bool OptIn()
    {
        if (Service.OptIn())
        {
            // Consent given, the data-sharing pickups have nothing more to offer.
            Hearthline.Singletons.gameManager?.StopRoutine(nameof(Hearthline.GameManager.BrightDataAreaCheck));
            return true;
        }
        Printer.Warning(nameof(OptIn), "지원하지 않는 기기 입니다.");
        return false;
    }

    private static bool OptOut()
    {
        Service.OptOut();
        Printer.GetFuncPrinter().End("result: TRUE");
        return true;
    }

    private static void Relay()
    {
        // Cleared before any work, so a request queued from a callback can schedule a new relay.
        // If start-up's callback queues an opt-in, this same pass carries it out, and the new
        // relay then finds nothing waiting.
        _relay = null;
        Initialising.CarryOut();
        OptingIn.CarryOut();
        OptingOut.CarryOut();
    }

    private sealed class Request(Func<bool> work)
    {
        private Action<bool>? _done;
        private bool _isQueued;

        public void Queue(Action<bool>? done)
        {
            // A second request of a kind already waiting is refused with false at once, and the
            // first caller's callback stays in place.
            if (_isQueued)
            {
                done?.Invoke(false);
                return;
            }
            (_isQueued, _done) = (true, done);
            _relay ??= App.After(0f, Relay);
        }

        public void CarryOut()
        {
            if (!_isQueued)
                return;
            // Lowered before the work, so that the work or its callback may queue this kind again.
            _isQueued = false;
            // The callback is read before the work runs, so a request queued by the work cannot
            // replace it.
            Callback.Run(_done, work());
        }
    }
}

/// <summary>The pictures of the web-indexing consent dialog.</summary>
public sealed record WebIndexingLook(Sprite Background, Sprite AppIcon)
{
    public const string ResourcePath = "Quorvel/WebIndexingLook";
}
