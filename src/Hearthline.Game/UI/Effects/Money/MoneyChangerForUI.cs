namespace Hearthline;

/// <summary>A money picture on the interface, such as beside a reward.</summary>
public sealed class MoneyChangerForUI : MoneyChanger
{
    public Image? Img_Money { get; init; }

    public override void OnChangeStageEvent()
    {
        // A purse with no picture of this family keeps the one the view was drawn with, never a blank square.
        if (Img_Money is { } image && Picture() is { } picture)
            image.Sprite = picture;
    }
}
