using System.Text.RegularExpressions;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// Turns the links of the data-sharing texts into pages or the public-web-data popup. The four addresses are
/// settings, empty as shipped: an empty address opens nothing, and only web addresses open at all, so the label that
/// it writes leaves out the links that would open nothing.
/// </summary>
public sealed partial class BrightDataTMPLink : Control
{
    public const string BrightDataLink = "BrightData";
    public const string PrivacyPolicyLink = "PrivacyPolicy";
    public const string EulaLink = "EULA";
    public const string LearnMoreLink = "LearnMore";
    public const string PublicWebDataLink = "PublicWebData";

    public string brightData { get; init; } = "";
    public string privacyPolicy { get; init; } = "";
    public string eula { get; init; } = "";
    public string learnMore { get; init; } = "";

    /// <summary>The key of the label's text, which is written in every language without its dead links.</summary>
    public string? TextKey { get; init; }

    /// <summary>The label whose links are tapped.</summary>
    public Label? m_TextMeshPro { get; private set; }

    protected override void OnStart()
    {
        m_TextMeshPro = Owner.Get<Label>();
        if (m_TextMeshPro is not { } label)
            return;
        label.BlocksPointer = true;
        if (TextKey is { } key)
            label.Localize(() => WithoutDeadLinks(key.Locale()));
    }

    /// <summary>The text without the links that would open nothing, each with the space before it.</summary>
    public string WithoutDeadLinks(string text) =>
        LinkPattern().Replace(text, link => Opens(link.Groups["id"].Value) ? link.Value : "").Trim();

    protected override void OnClick(PointerEvent pointer) => Follow(m_TextMeshPro?.LinkAt(pointer.Position));

    private bool Opens(string? link) =>
        link switch
        {
            BrightDataLink => SocialLinks.IsOpenable(brightData),
            PrivacyPolicyLink => SocialLinks.IsOpenable(privacyPolicy),
            EulaLink => SocialLinks.IsOpenable(eula),
            LearnMoreLink => SocialLinks.IsOpenable(learnMore),
            PublicWebDataLink => true,
            _ => false,
        };

    [GeneratedRegex(@"\s*<link=(?<id>[^>]*)>.*?</link>", RegexOptions.Singleline)]
    private static partial Regex LinkPattern();

    /// <summary>Opens what a link stands for; an unknown or empty link does nothing.</summary>
    public void Follow(string? link)
    {
        switch (link)
        {
            case BrightDataLink:
                WebLink.Open(brightData);
                break;
            case PrivacyPolicyLink:
                WebLink.Open(privacyPolicy);
                break;
            case EulaLink:
                WebLink.Open(eula);
                break;
            case LearnMoreLink:
                WebLink.Open(learnMore);
                break;
            case PublicWebDataLink:
                Singletons.uiManager?.BrightDataPublicWebDataPopupOpen();
                break;
        }
    }
}
