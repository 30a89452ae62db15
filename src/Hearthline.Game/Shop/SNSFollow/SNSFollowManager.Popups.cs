using Quorvel.Core;
using Quorvel.Core.AnalyticsV2;

namespace Hearthline.SNSFollow;

/// <summary>
/// The two follow popups, the one with every network and the one that offers a single network: each shows once at a
/// time, and hands back to its caller when it has gone.
/// </summary>
public static partial class SNSFollowManager
{
    public const string FirstShownKey = "cb_sns_first";

    private static readonly SNSFollowPopupController _popupController = new();
    private static readonly SNSFollowSinglePopupController _singlePopupController = new();
    private static Action? _onSNSPopupHideCallback;
    private static Action? _onSNSSinglePopupHideCallback;

    public static bool IsVisibleSNSPopup { get; private set; }
    public static bool IsVisibleSNSSinglePopup { get; private set; }

    /// <summary>The popup with every network; <paramref name="onHide"/> runs once it has gone, at once when none is left.</summary>
    public static void ShowSNSPopup(Action? onHide)
    {
        if (IsVisibleSNSPopup || !IsAnyLeftToFollow)
        {
            onHide?.Invoke();
            return;
        }
        IsVisibleSNSPopup = true;
        _onSNSPopupHideCallback = onHide;
        _popupController.ShowPopup(HideSNSPopup);
        AnalyticsHelper.ClickSNS();
        if (!Prefs.Plain.HasKey(FirstShownKey))
        {
            Prefs.Plain.SetInt(FirstShownKey, 1);
            AnalyticsSender.DesignEvent.SendEvent("sns", "enter", "first");
        }
    }

    public static void HideSNSPopup()
    {
        IsVisibleSNSPopup = false;
        Action? onHide = _onSNSPopupHideCallback;
        _onSNSPopupHideCallback = null;
        onHide?.Invoke();
    }

    /// <summary>The popup of one network, the next of the round; <paramref name="onHide"/> runs once it has gone.</summary>
    public static void ShowSNSSinglePopup(Action? onHide)
    {
        if (IsVisibleSNSSinglePopup)
        {
            onHide?.Invoke();
            return;
        }
        Init();
        IsVisibleSNSSinglePopup = true;
        _onSNSSinglePopupHideCallback = onHide;
        _singlePopupController.ShowPopup(HideSNSSinglePopup);
    }

    public static void HideSNSSinglePopup()
    {
        IsVisibleSNSSinglePopup = false;
        Action? onHide = _onSNSSinglePopupHideCallback;
        _onSNSSinglePopupHideCallback = null;
        onHide?.Invoke();
    }

    /// <summary>The network chosen for the last single popup; Unknown when none was left.</summary>
    public static ESNSType LastVisibleSNSType => _singlePopupController.LastVisibleSNSType;
}
