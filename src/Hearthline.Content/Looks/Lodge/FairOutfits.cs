/*
 * Holds the night fair's guests as two shared lists of fixed data, Fairgoers for the everyday
 * crowd and Special for the rarer figures. An entry states only what differs from a default
 * Outfit, so a change to those defaults shows up in many of these guests. Colours come by bare
 * name from FairPalette and the shared Palette, and skin tones from Complexion; a name found in
 * two of these would not compile where it is used.
 */
using static Hearthline.Content.Complexion;
using static Hearthline.Content.FairPalette;
using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The night fair's crowd: fairgoers in bright evening clothes with headbands of ears and horns, party hats and
/// crowns won at the stalls. None wears an apron or whites, so that staff stand out.
/// </summary>
public static class FairOutfits
{
    /// <summary>
    /// All eight set Hair, Hat and Top, and none has an Accessory, which is left to the Special
    /// list. Trousers are named only for the second and eighth guests, and Shoes only for the
    /// fourth; the rest keep Outfit's defaults. The eighth repeats Sky for dungarees and trousers
    /// so that the two match.
    /// </summary>
    public static readonly IReadOnlyList<Outfit> Fairgoers =
    [
        new()
        {
            // No Skin is given, so this guest has Outfit's default tone, as does the first entry
            // in Special.
            Hair = (HairStyle.Ponytail, BlondHair),
            Hat = (HatStyle.Ears, Candy),
            Top = (TopStyle.Hoodie, Dusk),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Curly, BlackHair),
            Hat = (HatStyle.Horns, Lantern),
            Top = (TopStyle.Tee, Candy),
            Trousers = DeepDusk,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Short, BrownHair),
            Hat = (HatStyle.Pointed, Lantern),
            Top = (TopStyle.Striped, Teal),
            Trim = Cream,
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Pigtails, BlackHair),
            Hat = (HatStyle.Ears, Sky),
            Top = (TopStyle.Dress, Lantern),
            Shoes = Candy,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Bun, GreyHair),
            Eyewear = Eyewear.Glasses,
            Hat = (HatStyle.Pointed, Candy),
            Top = (TopStyle.Jumper, Purple),
            Trim = Lantern,
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, BlackHair),
            Hat = (HatStyle.Cap, Dusk),
            Top = (TopStyle.Tee, Lantern),
            Trim = Dusk,
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Long, BrownHair),
            Hat = (HatStyle.Horns, Candy),
            Top = (TopStyle.Striped, Purple),
            Trim = Blush,
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Bob, BlackHair),
            Hat = (HatStyle.Ears, Lantern),
            Top = (TopStyle.Dungarees, Sky),
            Trousers = Sky,
        },
    ];

    /// <summary>Winners of the fair's games and its performers, who stand out in a queue.</summary>
    public static readonly IReadOnlyList<Outfit> Special =
    [
        new()
        {
            // Each of the four carries an Accessory, which no everyday fairgoer does, and each
            // wears both Candy and Lantern somewhere, so the group reads as one set. Trousers and
            // Shoes are left at their defaults throughout.
            Hair = (HairStyle.Long, BlondHair),
            Hat = (HatStyle.Crown, Lantern),
            Top = (TopStyle.Dress, Candy),
            Trim = Lantern,
            Accessory = (Accessory.Cape, Dusk),
        },
        new()
        {
            Skin = Deep,
            Hair = (HairStyle.Short, BlackHair),
            FacialHair = FacialHair.Moustache,
            Hat = (HatStyle.TopHat, Dusk),
            Top = (TopStyle.Suit, Candy),
            Trim = Lantern,
            Accessory = (Accessory.BowTie, Lantern),
        },
        new()
        {
            Skin = Warm,
            Hair = (HairStyle.Curly, GingerHair),
            Hat = (HatStyle.Pointed, Mint),
            Top = (TopStyle.Striped, Lantern),
            Trim = Candy,
            Accessory = (Accessory.Neckerchief, Mint),
        },
        new()
        {
            Skin = Bronze,
            Hair = (HairStyle.Ponytail, BlackHair),
            Eyewear = Eyewear.Shades,
            Hat = (HatStyle.Headphones, Candy),
            Top = (TopStyle.Hoodie, Lantern),
            Accessory = (Accessory.Chain, Gold),
        },
    ];
}
