using Quorvel.Localize;

namespace Hearthline;

/// <summary>
/// The face of a button that a rewarded ad pays for: pink with the jewel price while the player holds the jewels to
/// pay instead, blue with the ad's line otherwise. It follows the jewels even while hidden.
/// </summary>
public sealed class ADButtonView : Component
{
    private bool _isResistEvent;

    public bool useJewel { get; init; }
    public required Image _buttonImage { get; init; }
    public required Image _iconImage { get; init; }
    public required ADLook AdLook { get; init; }
    public required ADLook JewelLook { get; init; }
    public string _textLocalKey { get; init; } = "";
    public Label? _text { get; init; }
    public Label? _text2 { get; init; }

    protected override void OnCreate()
    {
        if (useJewel && !_isResistEvent)
        {
            (Singletons.gameManager ??= GameManager.Instance!).JewelChange += Refresh;
            _isResistEvent = true;
        }
        _text2?.Owner.SetActive(true);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        if (_isResistEvent && Singletons.gameManager is { IsDestroyed: false } gm)
            gm.JewelChange -= Refresh;
        _isResistEvent = false;
    }

    public void Refresh()
    {
        if (useJewel && Singletons.gameManager?.Jewel >= GameManager.AD_JEWEL_USE_VALUE)
        {
            JewelLook.Apply(_buttonImage, _iconImage);
            _text?.SetText(GameManager.AD_JEWEL_USE_VALUE.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        AdLook.Apply(_buttonImage, _iconImage);
        if (_text is not null && _textLocalKey.Length > 0)
            _text.Localize(_textLocalKey);
    }
}

/// <summary>A look of an ad button: its face's colour and its icon.</summary>
public sealed record ADLook(Color Face, Sprite? Icon)
{
    public void Apply(Image face, Image icon)
    {
        face.Color = Face;
        if (Icon is not null)
            icon.Sprite = Icon;
    }
}
