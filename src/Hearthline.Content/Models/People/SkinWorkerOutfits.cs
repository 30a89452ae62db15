using static Hearthline.Content.Palette;

namespace Hearthline.Content;

/// <summary>
/// The helper that a skin's extra-worker bonus brings: a ringmaster's assistant, in its restaurant's colour, so the
/// player tells it from the hired staff at a glance.
/// </summary>
public static class SkinWorkerOutfits
{
    /// <summary>The waistcoat colour of each main restaurant, by index; the event restaurant's is <see cref="EventColour"/>.</summary>
    private static readonly Color[] StageColours = [Red, Sky, Orange, Green, Pink, Navy, DarkLeaf];

    private static readonly Color EventColour = Purple;

    private static readonly Outfit Helper = new()
    {
        Skin = Complexion.Warm,
        Hair = (HairStyle.Ponytail, Complexion.GingerHair),
        Hat = (HatStyle.TopHat, Ink),
        Top = (TopStyle.Striped, White),
        Trim = Gold,
        Trousers = Ink,
        Shoes = Ink,
        Accessory = (Accessory.BowTie, Gold),
    };

    /// <summary>The helper's outfit in a restaurant, by stage id.</summary>
    public static Outfit For(int stageId)
    {
        Color colour =
            stageId >= 0 && stageId < StageColours.Length ? StageColours[stageId]
            : stageId >= StageManager.EVENT_STAGE_START_ID ? EventColour
            : StageColours[0];
        return Helper with { Apron = colour, Hat = (HatStyle.TopHat, colour) };
    }
}
