namespace Hearthline;

/// <summary>A money picture standing in the world, such as over a cash pile.</summary>
public sealed class MoneyChangerForSprite : MoneyChanger
{
    public Image? _sprite { get; init; }

    public override void OnChangeStageEvent()
    {
        if (_sprite is null || Picture() is not { } picture)
            return;
        _sprite.Sprite = picture;
        // The outlined square comes drawn at its size; the others are scaled where they stand.
        if (_type == EMoneyType.RectBlackOutline)
            Owner.LocalScale = Vector3.One;
    }
}
