/*
 * Holds two fixed wardrobes for the downtown chicken shop's guests, eight everyday outfits in City
 * and four showier ones in CitySpecial. Both lists are built once, when the class is initialised,
 * and every reader then gets the same list. Nothing here picks or draws an outfit; the entries are
 * data made of styles paired with colours. The bare colour and complexion names resolve through
 * the static imports, so a name that two of those classes both declared would no longer compile
 * here.
 */
using static Hearthline.Content.Complexion;
using static Hearthline.Content.DowntownColours;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>Who eats at the downtown chicken shop: office workers in shirts and ties, couriers, and students.</summary>
public static class DowntownOutfits
{
    /// <summary>
    /// A property that an entry leaves out keeps the default that Outfit gives it: the guest with
    /// the blond quiff names no Skin, Trim or Shoes. In this list Trim is set for suits, the jumper
    /// and the striped top, and left out for tees and the hoodie. The courier is tied together by
    /// colour alone, with Lime repeated on helmet, tee and delivery box, so change all three
    /// together.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> City =
    [
        new()
        {
            // Top and Trousers are coloured separately, so a matching suit has to name its colour
            // twice, as with Navy here and Brown on the bearded guest further down.
            Skin = Warm,
            Hair = (HairStyle.Short, BrownHair),
            Top = (TopStyle.Suit, Navy),
            Trim = White,
            Trousers = Navy,
            Shoes = Ink,
            Accessory = (Accessory.Tie, BrickRed),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Bun, BlackHair),
            Eyewear = Eyewear.Glasses,
            Top = (TopStyle.Suit, Soot),
            Trim = Sky,
            Trousers = Charcoal,
            Shoes = BrickRed,
        },
        new()
        {
            Hair = (HairStyle.Quiff, BlondHair),
            Top = (TopStyle.Tee, White),
            Trousers = Charcoal,
            Accessory = (Accessory.Tie, Mustard),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Ponytail, BrownHair),
            Top = (TopStyle.Hoodie, Mustard),
            Trousers = Navy,
            Accessory = (Accessory.Backpack, BrickRed),
        },
        new()
        {
            Skin = Fair,
            Hair = (HairStyle.Curly, GingerHair),
            Eyewear = Eyewear.Glasses,
            Top = (TopStyle.Jumper, Green),
            Trim = Cream,
            Accessory = (Accessory.Backpack, Sky),
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Spiky, BlackHair),
            Hat = (HatStyle.Helmet, Lime),
            Top = (TopStyle.Tee, Lime),
            Trousers = Charcoal,
            Accessory = (Accessory.DeliveryBox, Lime),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, GreyHair),
            FacialHair = FacialHair.Beard,
            Top = (TopStyle.Suit, Brown),
            Trim = Cream,
            Trousers = Brown,
            Shoes = Ink,
            Accessory = (Accessory.BowTie, BrickRed),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Bob, BlackHair),
            Hat = (HatStyle.Headphones, Pink),
            Top = (TopStyle.Striped, Soot),
            Trim = Mustard,
            Trousers = Navy,
        },
    ];

    /// <summary>The rarer guests: a chef from the hotel, a doorman, a busker and a bride on her lunch break.</summary>
    public static readonly IReadOnlyList<Outfit> CitySpecial =
    [
        new()
        {
            // Ink on hat, suit, trousers and shoes leaves the white trim and the red bow tie as
            // the contrast. Each of the four special guests wears a hat, against two of the eight
            // in City, which helps them stand out in a crowd.
            Skin = Fair,
            Hair = (HairStyle.Short, BlackHair),
            FacialHair = FacialHair.Moustache,
            Hat = (HatStyle.TopHat, Ink),
            Top = (TopStyle.Suit, Ink),
            Trim = White,
            Trousers = Ink,
            Shoes = Ink,
            Accessory = (Accessory.BowTie, BrickRed),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Bald, BlackHair),
            Hat = (HatStyle.Sailor, BrickRed),
            Top = (TopStyle.Suit, BrickRed),
            Trim = Mustard,
            Trousers = Navy,
            Shoes = Ink,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Long, GingerHair),
            Hat = (HatStyle.Beret, Purple),
            Top = (TopStyle.Striped, White),
            Trim = Navy,
            Accessory = (Accessory.Scarf, Mustard),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Bun, BrownHair),
            Hat = (HatStyle.Crown, Gold),
            Top = (TopStyle.Dress, White),
            Trim = Pink,
            Shoes = White,
        },
    ];
}
