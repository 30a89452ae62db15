using Quorvel.Localize;

namespace Hearthline;

/// <summary>The balloon over a locked district's visitor: the star level the district needs.</summary>
public sealed record ZoneLockBalloon(SceneObject holder, Label level, FollowTarget follow);

/// <summary>The speech balloon of a cut-scene character: a coloured header with its name, and what it says.</summary>
public sealed record DirectionBalloon(SceneObject holder, Image header, Label name, Label talk, FollowTarget follow);

// The balloons that the districts and the cut-scenes open. Each does nothing when the scene has no such balloon.
public partial class OrderBalloonManager
{
    private const string DirectionNameKey = "DIRECTION_CHARACTER_{0}";
    private const string DirectionTalkKey = "DIRECTION_CHARACTER_{0}_TALK";

    // The player's own line is headed in red-orange, every visitor's in blue.
    private static readonly Color PlayerHeader = Color.Hex(0xFE4528);
    private static readonly Color VisitorHeader = Color.Hex(0x3159DE);

    public ZoneLockBalloon? zoneLockBalloon { get; init; }
    public DirectionBalloon? directionBalloon { get; init; }

    /// <summary>Shows over the target the star level that a locked district needs.</summary>
    public void ActiveZoneLockBalloon(SceneObject target, int level)
    {
        if (zoneLockBalloon is not { } balloon)
            return;
        balloon.level.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Shown first: the balloon takes the player as its target when it first appears.
        balloon.holder.SetActive(true);
        balloon.follow.ChangeTargetTransform(target);
    }

    public void InActiveZoneLockBalloon() => zoneLockBalloon?.holder.SetActive(false);

    /// <summary>Opens a cut-scene character's talk over the target; nothing without a target.</summary>
    public void ActiveDirectionBalloon(DirectionCharacterType type, SceneObject target)
    {
        if (directionBalloon is not { } balloon || target.IsDestroyed)
            return;
        int kind = (int)type;
        balloon.header.Color = type == DirectionCharacterType.Player ? PlayerHeader : VisitorHeader;
        balloon.name.Localize(string.Format(System.Globalization.CultureInfo.InvariantCulture, DirectionNameKey, kind));
        balloon.talk.Localize(string.Format(System.Globalization.CultureInfo.InvariantCulture, DirectionTalkKey, kind));
        balloon.holder.SetActive(true);
        balloon.follow.ChangeTargetTransform(target);
    }

    public void InActiveDirectionBalloon() => directionBalloon?.holder.SetActive(false);
}
