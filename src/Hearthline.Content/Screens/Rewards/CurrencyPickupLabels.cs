using Quorvel.Localize;

namespace Hearthline.Content;

/// <summary>
/// The labels that rise over the world and count up a gained amount, one per currency, each in the colour of its
/// purse. A gain moves its label's anchor to where it was earned.
/// </summary>
public static class CurrencyPickupLabels
{
    private const string Prefix = "+";
    private static readonly Vector2 LabelSize = new(
        3f * WorldCanvas.UnitsPerWorldUnit,
        0.8f * WorldCanvas.UnitsPerWorldUnit
    );
    private const float FontSize = 64f;

    private static readonly (ECurrencyType Currency, Color Color)[] Currencies =
    [
        (ECurrencyType.Coin, Palette.Money),
        (ECurrencyType.Jewel, Palette.Jewel),
        (ECurrencyType.Coin_Event, Palette.Purple),
        (ECurrencyType.Ticket, Palette.Star),
    ];

    /// <summary>A new hidden tree whose root carries the labels' manager.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(GetCurrencyUIManager));
        var labels = new List<GetCurrencyUI>(Currencies.Length);
        foreach ((ECurrencyType currency, Color color) in Currencies)
        {
            SceneObject anchor = root.AddChild($"{currency} anchor");
            SceneObject rising = anchor.AddChild($"{currency} gain");
            RectObject canvas = WorldCanvas.Floating(rising, LabelSize, sortOrder: 3);
            Label text = canvas.Add(
                new Label
                {
                    FontSize = FontSize,
                    Color = color,
                    Material = TextStyle.Outline,
                    Align = Anchor.Center,
                }
            );
            text.With(new FontChangeListenerForTMP { TMP = text });
            labels.Add(
                rising.Add(
                    new GetCurrencyUI
                    {
                        _text = text,
                        _getSymbolString = Prefix,
                        _currencyType = currency,
                    }
                )
            );
        }
        root.Add(new GetCurrencyUIManager { _getCurrencyUIList = labels });
        root.SetActive(false);
        return root;
    }
}
