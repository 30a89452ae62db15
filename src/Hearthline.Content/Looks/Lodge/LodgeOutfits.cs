/*
 * Holds the mountain lodge's guests as two shared lists of fixed data, Skiers for the everyday
 * crowd and Special for the rarer ones. Entries name only what differs from a default Outfit, so
 * those defaults show through wherever a line is missing. Colours come by bare name from
 * LodgePalette and the shared Palette, so a new lodge colour must not reuse a name from Palette
 * that is used here.
 */
using static Hearthline.Content.Complexion;
using static Hearthline.Content.LodgePalette;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The mountain lodge's guests: skiers in parkas with goggles and helmets, walkers in beanies and scarves, and the
/// mountain guides in red. None wears an apron or whites, so that staff stand out.
/// </summary>
public static class LodgeOutfits
{
    /// <summary>
    /// Entries follow a pattern worth keeping: the four in hoodies name their Trousers and no Trim,
    /// while the three in jumpers have a Trim and a Scarf but leave Trousers at the default. The
    /// seventh guest names no Hat, so her grey bun shows. No entry sets Shoes.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Skiers =
    [
        new()
        {
            // Skin is left out here and for the fourth and seventh guests, who get Outfit's
            // default tone. The Shades under a Helmet serve as ski goggles.
            Hair = (HairStyle.Ponytail, BlondHair),
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.Helmet, Sky),
            Top = (TopStyle.Hoodie, Plaid),
            Trousers = Charcoal,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Short, BrownHair),
            Hat = (HatStyle.Beanie, Pine),
            Top = (TopStyle.Jumper, Snow),
            Trim = Plaid,
            Accessory = (Accessory.Scarf, Plaid),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Curly, BlackHair),
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.Beanie, Yellow),
            Top = (TopStyle.Hoodie, Teal),
            Trousers = Navy,
        },
        new()
        {
            Hair = (HairStyle.Long, GingerHair),
            Hat = (HatStyle.Beanie, Pink),
            Top = (TopStyle.Jumper, Purple),
            Trim = Snow,
            Accessory = (Accessory.Scarf, Pink),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Short, BlackHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Beanie, Plaid),
            Top = (TopStyle.Striped, Plaid),
            Trim = DarkPlaid,
            Trousers = Brown,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Bob, BrownHair),
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.Helmet, Orange),
            Top = (TopStyle.Hoodie, Lime),
            Trousers = Charcoal,
        },
        new()
        {
            Hair = (HairStyle.Bun, GreyHair),
            Eyewear = Eyewear.Glasses,
            Top = (TopStyle.Jumper, Pine),
            Trim = Snow,
            Accessory = (Accessory.Scarf, Yellow),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, BlackHair),
            Hat = (HatStyle.Headphones, Charcoal),
            Top = (TopStyle.Hoodie, Blue),
            Trousers = Slate,
        },
    ];

    /// <summary>Mountain guides and the ski school's champion, who stand out in a queue.</summary>
    public static readonly IReadOnlyList<Outfit> Special =
    [
        new()
        {
            // This guide shares the Plaid beanie, striped top and beard of the fifth skier; the
            // grey hair, Timber trousers and Pine backpack tell them apart. All four special
            // guests have a Hat, a Trim and an Accessory, but only this one sets Trousers and
            // Shoes.
            Skin = Warm,
            Hair = (HairStyle.Short, GreyHair),
            FacialHair = FacialHair.Beard,
            Hat = (HatStyle.Beanie, Plaid),
            Top = (TopStyle.Striped, Plaid),
            Trim = Charcoal,
            Trousers = Timber,
            Shoes = Brown,
            Accessory = (Accessory.Backpack, Pine),
        },
        new()
        {
            Hair = (HairStyle.Ponytail, BrownHair),
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.Helmet, Gold),
            Top = (TopStyle.Suit, Gold),
            Trim = Snow,
            Accessory = (Accessory.Chain, Gold),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Curly, BlackHair),
            Hat = (HatStyle.Ears, Snow),
            Top = (TopStyle.Jumper, Snow),
            Trim = Sky,
            Accessory = (Accessory.Scarf, Sky),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, BlackHair),
            FacialHair = FacialHair.Moustache,
            Hat = (HatStyle.Cap, Plaid),
            Top = (TopStyle.Dungarees, Plaid),
            Trim = Snow,
            Accessory = (Accessory.Neckerchief, Pine),
        },
    ];
}
