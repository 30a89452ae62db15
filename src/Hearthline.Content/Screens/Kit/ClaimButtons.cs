using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The buttons that pay out a reward: green, with the picture of the currency they pay, as a price button wears the
/// currency it takes. The rule that knows the reward sets the picture from <see cref="Picture"/>.
/// </summary>
internal static class ClaimButtons
{
    /// <summary>
    /// A quest row leaves its claim button a third of the room that a price button has: the picture stands on the
    /// corner where reading starts, and the verb ("Reclamar", "Riscatta") has the whole face.
    /// </summary>
    public static ButtonParts Build(IHasRect parent, string key)
    {
        ButtonParts claim = parent.Button(key, Palette.Money, Icons.Money).Compact().IconOnCorner();
        claim.Label.OneLine();
        return claim;
    }

    /// <summary>The picture on a claim button built here, showing <see cref="Picture"/> of each reward.</summary>
    public static ClaimPicture PictureOn(Image icon) => new(icon, Picture);

    /// <summary>What a claim button shows of its reward: the currency, a ticket or a shirt for a skin.</summary>
    public static Sprite? Picture(ERewardType kind) =>
        kind switch
        {
            ERewardType.Coin => Icons.Money,
            ERewardType.Jewel => Icons.Jewel,
            ERewardType.Ticket => Icons.Ticket,
            ERewardType.Skin15 or ERewardType.Skin16 or ERewardType.Skin17 or ERewardType.Skin18 => Icons.Skin,
            _ => null,
        };
}
