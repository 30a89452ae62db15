/*
 * Keeps a world icon matched to how its spot can be paid for. Creation subscribes Refresh to the
 * manager's JewelChange and destruction takes it off again, while each enable also refreshes, so
 * the picture, scale and text are set together from the current state.
 */
using System.Globalization;
using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>An icon in the world over a spot an ad pays for: a large ad and "FREE", or the jewel and its price.</summary>
public sealed class ADIconInGameView : Component
{
    private static readonly Vector3 JEWEL_SCALE = Vector3.One;
    private static readonly Vector3 AD_SCALE = new(1.3f);

    /// <summary>
    /// Pairs the subscription with its removal: OnCreate adds the handler only while this is false,
    /// and OnDestroy removes it only while true.
    /// </summary>
    private bool _isResistEvent;

    public required Image _iconImage { get; init; }
    public required Label _text { get; init; }
    public required SceneObject TR_ADIcon { get; init; }
    public required Sprite AdSprite { get; init; }
    public required Sprite JewelSprite { get; init; }

    protected override void OnCreate()
    {
        if (_isResistEvent)
            return;
        (Singletons.gameManager ??= GameManager.Instance!).JewelChange += Refresh;
        _isResistEvent = true;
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
        // Without a manager the ad look wins, as it does when NoRewardADS is set, however many
        // jewels are held; holding exactly the price is enough for the jewel look.
        bool isAd = Singletons.gameManager is not { NoRewardADS: false, Jewel: >= GameManager.AD_JEWEL_USE_VALUE };
        _iconImage.Sprite = isAd ? AdSprite : JewelSprite;
        TR_ADIcon.LocalScale = isAd ? AD_SCALE : JEWEL_SCALE;
        if (isAd)
            _text.Localize(LocaleKey.Free);
        else
            _text.Text = GameManager.AD_JEWEL_USE_VALUE.ToString(CultureInfo.InvariantCulture);
    }
}
