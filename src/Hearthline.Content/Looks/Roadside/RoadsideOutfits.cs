/*
 * Holds the wardrobes of the roadside diner's guests: eight everyday outfits in Diner and four
 * rarer ones in DinerSpecial. Both are filled once, when the class is initialised, and are plain
 * data with no choosing or drawing of their own. Their reds, mints and denims come from
 * RoadsideColours, which also paints the diner's food, bags and signs, so changing Cherry there
 * recolours caps and the fries' carton alike. To change one guest only, name another colour in
 * that entry.
 */
using static Hearthline.Content.Complexion;
using static Hearthline.Content.Palette;
using static Hearthline.Content.RoadsideColours;

namespace Hearthline.Content;

/// <summary>
/// Who stops at the roadside diner: truckers in caps and checked shirts, ranchers, and road-trippers in sunglasses.
/// </summary>
public static class RoadsideOutfits
{
    /// <summary>
    /// Properties left out fall back to Outfit's defaults: the ponytailed guest in shades gives no
    /// Skin, and the one in the mustard dress gives no Trousers or Trim. Hair is a pair of style
    /// and colour, so even the bald trucker names a hair colour. Denim trousers recur in five of
    /// the eight entries and hold the group together, while hats, eyewear and skin vary between
    /// neighbours.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Diner =
    [
        new()
        {
            // The cap picks up the diner's Cherry, while the shirt uses the duller Flannel red, so
            // the two reds stay distinct. Striped takes its second colour from Trim, here
            // Charcoal.
            Skin = Warm,
            Hair = (HairStyle.Short, BrownHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Cap, Cherry),
            Top = (TopStyle.Striped, Flannel),
            Trim = Charcoal,
            Trousers = Denim,
            Shoes = Brown,
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Bald, BlackHair),
            FacialHair = FacialHair.Moustache,
            Hat = (HatStyle.Cap, Navy),
            Top = (TopStyle.Dungarees, Denim),
            Trim = Flannel,
            Trousers = Denim,
            Shoes = Brown,
        },
        new()
        {
            Hair = (HairStyle.Ponytail, BlondHair),
            Eyewear = Eyewear.Shades,
            Top = (TopStyle.Tee, DinerMint),
            Trousers = Denim,
            Accessory = (Accessory.Neckerchief, Cherry),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Long, BlackHair),
            Eyewear = Eyewear.Shades,
            Top = (TopStyle.Dress, Mustard),
            Shoes = Cherry,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Short, GingerHair),
            Hat = (HatStyle.Cap, DinerMint),
            Top = (TopStyle.Jumper, Sage),
            Trim = Cream,
            Trousers = Brown,
            Shoes = Ink,
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Bob, BrownHair),
            Eyewear = Eyewear.Glasses,
            Top = (TopStyle.Hoodie, Cherry),
            Trousers = Denim,
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Curly, BlackHair),
            Hat = (HatStyle.SunHat, Tan),
            Top = (TopStyle.Striped, DinerMint),
            Trim = White,
            Trousers = Brown,
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Quiff, GreyHair),
            FacialHair = FacialHair.Moustache,
            Top = (TopStyle.Jumper, Flannel),
            Trim = Charcoal,
            Trousers = Denim,
            Accessory = (Accessory.Chain, Gold),
        },
    ];

    /// <summary>The rarer guests: a rancher, a biker, a long-haul driver and a rockabilly in polka dots.</summary>
    public static readonly IReadOnlyList<Outfit> DinerSpecial =
    [
        new()
        {
            // Each of these four carries an accessory, against two of the eight everyday guests,
            // which makes them easier to pick out. Colours are not bound to one use: the last
            // guest has Cherry for both her pigtails and her dress, since the hair pair accepts
            // the same colours as cloth does.
            Skin = Bronze,
            Hair = (HairStyle.Short, BrownHair),
            FacialHair = FacialHair.Moustache,
            Hat = (HatStyle.Sombrero, Tan),
            Top = (TopStyle.Suit, Brown),
            Trim = Cream,
            Trousers = Denim,
            Shoes = Brown,
            Accessory = (Accessory.Neckerchief, Cherry),
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Spiky, BlackHair),
            FacialHair = FacialHair.Beard,
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.Helmet, Charcoal),
            Top = (TopStyle.Suit, Charcoal),
            Trim = Cherry,
            Trousers = Ink,
            Shoes = Ink,
            Accessory = (Accessory.Chain, Steel),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, GreyHair),
            Hat = (HatStyle.Cap, Mustard),
            Top = (TopStyle.Dungarees, Flannel),
            Trim = Mustard,
            Trousers = Denim,
            Shoes = Brown,
            Accessory = (Accessory.Backpack, DinerMint),
        },
        new()
        {
            Hair = (HairStyle.Pigtails, Cherry),
            Eyewear = Eyewear.Shades,
            Top = (TopStyle.Dress, Cherry),
            Trim = White,
            Shoes = White,
            Accessory = (Accessory.Scarf, DinerMint),
        },
    ];
}
