namespace Hearthline.Services;

/// <summary>
/// The wording, pictures and colours that the game gives the web-indexing service for its consent dialog. Its text is
/// set in the game's own type, at the given sizes.
/// </summary>
public sealed record WebIndexingDialog(string Benefit, string Agree, string Decline, string OptOutInstructions)
{
    /// <summary>Fills the dialog's back, its shape kept, in either orientation.</summary>
    public Sprite? BackgroundPicture { get; init; }
    public Sprite? AppIcon { get; init; }
    public float TitleSize { get; init; }
    public float TextSize { get; init; }
    public float LicenceSize { get; init; }
    public float ButtonTextSize { get; init; }

    public Color Background { get; init; }
    public Color Title { get; init; }
    public Color Message { get; init; }
    public Color MessageLinks { get; init; }
    public Color Privacy { get; init; }
    public Color PrivacyLinks { get; init; }
    public Color AgreeButton { get; init; }
    public Color AgreeText { get; init; }
}

/// <summary>The service that, with the player's consent, uses the device to index public web pages.</summary>
public interface IWebIndexing
{
    bool IsSupported { get; }

    /// <summary>Whether the player agreed; null if there has been no choice.</summary>
    bool? Choice { get; }

    void Start(WebIndexingDialog dialog, Action<bool> choiceChanged);

    /// <summary>False if the device cannot take part.</summary>
    bool OptIn();

    void OptOut();
}

/// <summary>This game never lends the player's machine to anyone.</summary>
internal sealed class NoWebIndexing : IWebIndexing
{
    public bool IsSupported => false;
    public bool? Choice => null;

    public void Start(WebIndexingDialog dialog, Action<bool> choiceChanged) { }

    public bool OptIn() => false;

    public void OptOut() { }
}
