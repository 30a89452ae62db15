using Quorvel.Statics;
using Quorvel.Util.STM;

namespace Hearthline;

/// <summary>
/// The greyed face over a button that cannot be used yet. It takes the button's clicks, so that nothing is paid through
/// it, and says in a toast why it is held back, so that a press on it is never met with nothing.
/// </summary>
public sealed class HeldBackFace : Component
{
    /// <summary>The text key of why the button is held back; with none a press says nothing.</summary>
    public string? Reason { get; set; }

    /// <summary>Shows a greyed face, with the reason it gives when it is one of these, or hides it.</summary>
    public static void Show(SceneObject? face, bool isShown, string? reason)
    {
        if (face is null)
            return;
        face.Get<HeldBackFace>()?.Reason = reason;
        face.SetActive(isShown);
    }

    public void Tell()
    {
        if (Reason is { } reason)
            SimpleToastMessage.Show(reason.Locale());
    }
}
