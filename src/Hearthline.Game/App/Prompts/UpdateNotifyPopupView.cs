/*
 * Shows the update popup and reports the player's choice through the callback given to Show. Both
 * buttons and Hide end in Close, which hides the popup before it answers, and only BTN_GoUpdate
 * yields Update.
 */
using Quorvel.UIv2;
using static Quorvel.Core.UpdateNotifyHelper;

namespace Quorvel.Core;

/// <summary>The game's update popup. Either button lets the game go on.</summary>
public sealed class UpdateNotifyPopupView : UIBase, IUpdateNotifyPopupView
{
    private Action<EResult>? _onClose;

    public required SceneObject Popup { get; init; }
    public required Button BTN_Close { get; init; }
    public required Button BTN_GoUpdate { get; init; }

    public void Show(Action<EResult> onClose)
    {
        _onClose = onClose;
        Popup.SetActive(true);
    }

    public void Hide() => Close(EResult.NotNow);

    public override void OnButtonEvent(Button button) =>
        Close(button == BTN_GoUpdate ? EResult.Update : EResult.NotNow);

    protected override void OnCreate() => Bind(BTN_Close, BTN_GoUpdate);

    private void Close(EResult result)
    {
        // The callback is cleared before it runs, so closing again answers nobody, and a callback
        // that calls Show keeps its new one.
        Action<EResult>? onClose = _onClose;
        _onClose = null;
        Popup.SetActive(false);
        onClose?.Invoke(result);
    }
}
