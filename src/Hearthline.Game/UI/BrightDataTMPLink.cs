namespace Hearthline;

/// <summary>
/// Turns the links of the data-sharing texts into pages or the public-web-data popup. The four addresses are
/// settings, empty as shipped: an empty address opens nothing, and only web addresses open at all.
/// </summary>
public sealed class BrightDataTMPLink : Control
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

    /// <summary>The label whose links are tapped.</summary>
    public Label? m_TextMeshPro { get; private set; }

    protected override void OnStart()
    {
        m_TextMeshPro = Owner.Get<Label>();
        if (m_TextMeshPro is { } label)
            label.BlocksPointer = true;
    }

    protected override void OnClick(PointerEvent pointer) => Follow(m_TextMeshPro?.LinkAt(pointer.Position));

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
