/*
 * Holds the fixed colours that models, faces, hats and outfits are painted from, each made once
 * from a hex number whose digit pairs are red, green and blue. The groups say what a colour is
 * mainly for, not who may use it: clothes borrow Jewel and LightWood, and the phone borrows
 * Accent. Editing a value therefore recolours whatever reads it, so look up its uses first.
 * CustomerOutfits imports these names with using static, so a new name should not clash with one
 * in Complexion.
 */
namespace Hearthline.Content;

/// <summary>The colours that all models share, so that the world looks like one box of toys.</summary>
public static class Palette
{
    // Interface and rewards
    public static readonly Color Panel = Color.Hex(0xFFF6E3);
    public static readonly Color Text = Color.Hex(0x5F3C26);
    /// <summary>
    /// Also painted on solid things, such as the phone in HandProps and the roof of its little
    /// house, so a change made for the interface shows in the world too.
    /// </summary>
    public static readonly Color Accent = Color.Hex(0xF2543D);
    public static readonly Color Star = Color.Hex(0xFFC83D);
    public static readonly Color Money = Color.Hex(0x5CC93B);
    /// <summary>
    /// Shared by the stones round the crown and the dress of one of the VIPs.
    /// </summary>
    public static readonly Color Jewel = Color.Hex(0xF25CA8);
    public static readonly Color Ad = Color.Hex(0x3FA7F5);
    public static readonly Color Disabled = Color.Hex(0xBCB7A8);

    // Ground
    public static readonly Color DiningFloor = Color.Hex(0xF6DFB8);
    /// <summary>
    /// A darker partner of DiningFloor: red, green and blue drop by 7, 15 and 24, so the two differ
    /// but stay in one warm family.
    /// </summary>
    public static readonly Color DiningFloorAlt = Color.Hex(0xEFD0A0);
    public static readonly Color KitchenFloor = Color.Hex(0xE6F1F2);
    /// <summary>
    /// Paired with KitchenFloor in the same way, but red drops the most (23, against 14 and 12),
    /// which makes it cooler as well as darker.
    /// </summary>
    public static readonly Color KitchenFloorAlt = Color.Hex(0xCFE3E6);
    public static readonly Color Grass = Color.Hex(0x8FD16A);
    public static readonly Color Road = Color.Hex(0x6F7686);
    public static readonly Color Pavement = Color.Hex(0xDDD8CE);
    public static readonly Color Kerb = Color.Hex(0xC3C0BC);
    public static readonly Color Sand = Color.Hex(0xF5DFA3);
    public static readonly Color Soil = Color.Hex(0x8A6244);
    public static readonly Color Water = Color.Hex(0x5CC8EE);

    // Paints. Nothing in the world is pure white or black
    public static readonly Color White = Color.Hex(0xFBF8F1);
    public static readonly Color Cream = Color.Hex(0xFFEFCF);
    public static readonly Color Grey = Color.Hex(0xA3A9B5);
    public static readonly Color Slate = Color.Hex(0x596175);
    public static readonly Color Charcoal = Color.Hex(0x3C3F4E);
    /// <summary>
    /// The darkest paint here. FaceModels draws eyes and brows with it, so lightening it weakens
    /// every expression, not just the shoes and trims that use it.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2E2733);
    public static readonly Color Red = Color.Hex(0xE8453C);
    /// <summary>
    /// Fills the mouths in FaceModels, apart from the angry one, which is a stroke of Ink.
    /// </summary>
    public static readonly Color Maroon = Color.Hex(0xA8323C);
    public static readonly Color Orange = Color.Hex(0xFF9436);
    public static readonly Color Yellow = Color.Hex(0xFFD447);
    public static readonly Color Lime = Color.Hex(0xA8DC4B);
    public static readonly Color Green = Color.Hex(0x45B860);
    public static readonly Color Mint = Color.Hex(0x8FE0C2);
    public static readonly Color Teal = Color.Hex(0x2BB5AE);
    public static readonly Color Sky = Color.Hex(0x8FD3F7);
    public static readonly Color Blue = Color.Hex(0x3E8BEA);
    public static readonly Color Navy = Color.Hex(0x34477F);
    public static readonly Color Purple = Color.Hex(0x9468DB);
    public static readonly Color Pink = Color.Hex(0xFF9BBE);
    public static readonly Color Brown = Color.Hex(0x8B5A3A);
    public static readonly Color Tan = Color.Hex(0xD9AE7C);

    // Materials
    public static readonly Color LightWood = Color.Hex(0xE8BC80);
    public static readonly Color Wood = Color.Hex(0xC98B52);
    public static readonly Color DarkWood = Color.Hex(0x8F5B38);
    public static readonly Color Brick = Color.Hex(0xD4694A);
    public static readonly Color Stone = Color.Hex(0xBDB6AE);
    public static readonly Color Steel = Color.Hex(0xC5CFDA);
    public static readonly Color DarkSteel = Color.Hex(0x7F8B9D);
    public static readonly Color Copper = Color.Hex(0xDD8A55);
    /// <summary>
    /// Fixed for the buttons on suits and dungarees, whatever the outfit's own colours are.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xF7BE36);
    public static readonly Color Glass = Color.Hex(0xA9E2F5);
    public static readonly Color Rubber = Color.Hex(0x383A46);
    public static readonly Color Cardboard = Color.Hex(0xD8A869);
    public static readonly Color Leaf = Color.Hex(0x58B956);
    public static readonly Color DarkLeaf = Color.Hex(0x3B9455);
    public static readonly Color Lamp = Color.Hex(0xFFF1B8);
    public static readonly Color Fire = Color.Hex(0xFF8A2B);

    // Food
    public static readonly Color Dough = Color.Hex(0xF7DDA4);
    public static readonly Color Crust = Color.Hex(0xE5A454);
    public static readonly Color Cheese = Color.Hex(0xFFD652);
    public static readonly Color Tomato = Color.Hex(0xE2402F);
    public static readonly Color Meat = Color.Hex(0x8A4A30);
    public static readonly Color Lettuce = Color.Hex(0x79CC47);
    public static readonly Color Chocolate = Color.Hex(0x5E3727);
}
