namespace Hearthline;

/// <summary>A small label that shows a money or jewel reward as "+" and an amount.</summary>
public sealed class CurrencyRewardView : Component
{
    private const string Plus = "+";

    /// <summary>The money green and the jewel magenta of reward labels.</summary>
    public static readonly Color TEXT_MONEY_COLOR = new(136 / 255f, 1f, 0f);

    public static readonly Color TEXT_JEWEL_COLOR = new(239 / 255f, 10 / 255f, 1f);

    public required Label TMP_Currency { get; init; }
    public required Image IMG_Currency { get; init; }
    public required CurrencyArt Art { get; init; }

    public ECurrencyType CurrencyType { get; set; }

    public SceneObject ThisTransform => Owner;

    public void Init(ECurrencyType type, int amount)
    {
        CurrencyType = type;
        Refresh(type, amount);
    }

    public void Refresh(ECurrencyType type, int amount)
    {
        bool isJewel = type == ECurrencyType.Jewel;
        TMP_Currency.Color = isJewel ? TEXT_JEWEL_COLOR : TEXT_MONEY_COLOR;
        IMG_Currency.Sprite = isJewel ? Art.JewelStack : Art.MoneyStack;
        TMP_Currency.Text = Helper.GetCountText(amount, Plus);
    }

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);
}
