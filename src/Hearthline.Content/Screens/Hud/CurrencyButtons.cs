using Quorvel.UI;

namespace Hearthline.Content;

/// <summary>The HUD's buy buttons: a button that pays its own price in money or jewels, or plays an ad.</summary>
internal static class CurrencyButtons
{
    public static readonly CurrencyArt Art = new(
        CanPay: Palette.Money,
        CannotPay: Palette.Disabled,
        JewelFace: Palette.Jewel,
        AdFace: Palette.Ad,
        Money: Icons.Money,
        MoneyDisabled: Icons.Money,
        Jewel: Icons.Jewel,
        Ad: Icons.Ad,
        MoneyStack: Icons.MoneyStack,
        JewelStack: Icons.JewelStack
    );

    /// <param name="iconOnCorner">
    /// The picture stands on the corner, so that a word in place of a price ("Gratuit", "Bedava") has the whole face.
    /// </param>
    public static CurrencyButtonView Make(IHasRect parent, float width, Sprite icon, bool iconOnCorner = false)
    {
        // As compact as the greyed face that may lie over it, so the icon keeps its size when the face changes.
        ButtonParts parts = parent.PriceButton(icon).Wide(width).Compact();
        if (iconOnCorner)
            parts.IconOnCorner();
        parts.Label.OneLine();
        return parts.Rect.Add(
            new CurrencyButtonView
            {
                Button = parts.Button,
                Img_Icon = parts.Icon,
                Img_Background = parts.Button.Image!,
                TMP_Value = parts.Label,
                Art = Art,
            }
        );
    }
}
