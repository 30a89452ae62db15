using Quorvel.Statics;

namespace Hearthline.Content;

/// <summary>
/// The buttons that pay out a reward: green, with the picture of the currency they pay, as a price button wears the
/// currency it takes. The rule that knows the reward sets the picture from <see cref="Picture"/>.
/// </summary>
internal static class ClaimButtons
{
    private const float IconSize = 36f;
    private const float IconGap = 2f;

    public static ButtonParts Build(IHasRect parent, string key)
    {
        ButtonParts claim = parent.Button(key, Palette.Money, Icons.Money);
        claim.Icon.Sized(IconSize, IconSize);
        claim.Content.Get<LayoutGroup>()!.Spacing = IconGap;
        claim.Label.OneLine();
        return claim;
    }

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
