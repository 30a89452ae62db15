namespace Hearthline;

/// <summary>A money picture on the interface, such as beside a reward.</summary>
public sealed class MoneyChangerForUI : MoneyChanger
{
    public Image? Img_Money { get; init; }

    public override void OnChangeStageEvent()
    {
        if (Img_Money is { } image)
            image.Sprite = Picture();
    }
}
