using Hearthline.Services;

namespace Hearthline;

/// <summary>
/// The pages the game may send the player to: our video channel, our short videos, our photos, the invite link and
/// the two legal pages. A build sets them by registering <see cref="Addresses"/>; as shipped every one is empty, and
/// whatever leads to an empty page stays hidden.
/// </summary>
public static class SocialLinks
{
    /// <summary>Where a host or a test registers the build's addresses, before the first scene.</summary>
    public const string ResourcePath = "Hearthline/SocialLinks";

    private static readonly Addresses None = new();

    public static string VideoChannel => Current.VideoChannel;
    public static string ShortVideos => Current.ShortVideos;
    public static string Photos => Current.Photos;
    public static string InviteLink => Current.InviteLink;
    public static string PrivacyPolicy => Current.PrivacyPolicy;
    public static string TermsOfService => Current.TermsOfService;

    private static Addresses Current => World.Current.Assets.Load<Addresses>(ResourcePath) ?? None;

    /// <summary>Only an absolute http or https address is ever handed to the browser.</summary>
    public static bool IsOpenable(string? address) =>
        !string.IsNullOrEmpty(address)
        && Uri.TryCreate(address, UriKind.Absolute, out Uri? page)
        && page.Scheme is "http" or "https";

    /// <summary>
    /// Hands the page to the browser; false, with a log line, when it is no web address or no browser took it. It
    /// asks the links service itself, as a follow reward is paid only for a page that really opened.
    /// </summary>
    public static bool Open(string? address)
    {
        if (!IsOpenable(address))
        {
            Log.Warning($"[SocialLinks.Open] Not a web address: \"{address}\"");
            return false;
        }
        if (OutsideServices.Current.Links.Open(new Uri(address!)))
            return true;
        Log.Warning($"[SocialLinks.Open] No browser opened \"{address}\"");
        return false;
    }

    /// <summary>One build's addresses; each empty unless the build sets it.</summary>
    public sealed record Addresses
    {
        public string VideoChannel { get; init; } = "";
        public string ShortVideos { get; init; } = "";
        public string Photos { get; init; } = "";
        public string InviteLink { get; init; } = "";
        public string PrivacyPolicy { get; init; } = "";
        public string TermsOfService { get; init; } = "";
    }
}
