using Quorvel.Statics;
using Quorvel.Util.STM;

namespace Hearthline;

/// <summary>
/// Shares a link with a friend. On this machine there is no share sheet: the link is put on the clipboard, for the
/// player to paste wherever they like, and a toast says so. Without a clipboard nothing is shared.
/// </summary>
public static class ShareSheet
{
    public const string CopiedKey = "INVITE_COPIED";

    /// <summary>Puts a text on the clipboard; set by a host that has one.</summary>
    public static Action<string>? Clipboard { get; set; }

    /// <summary>Answers true once the link was handed on, false when it could not be.</summary>
    public static void Share(string subject, string link, Action<bool> done)
    {
        if (Clipboard is not { } copy || !SocialLinks.IsOpenable(link))
        {
            Log.Warning($"[ShareSheet.Share] Nothing to share \"{subject}\" with.");
            done(false);
            return;
        }
        copy(link);
        SimpleToastMessage.Show(CopiedKey.Locale());
        done(true);
    }
}
