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

    /// <summary>Header colours of the cut-scene cast, by character kind.</summary>
    private static readonly Color[] DirectionColors =
    [
        Color.Hex(0xFE4528),
        Color.Hex(0x3159DE),
        Color.Hex(0x2BB5AE),
        Color.Hex(0x9468DB),
    ];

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
        balloon.header.Color = DirectionColors[Math.Clamp(kind, 0, DirectionColors.Length - 1)];
        balloon.name.Localize(string.Format(System.Globalization.CultureInfo.InvariantCulture, DirectionNameKey, kind));
        balloon.talk.Localize(string.Format(System.Globalization.CultureInfo.InvariantCulture, DirectionTalkKey, kind));
        balloon.holder.SetActive(true);
        balloon.follow.ChangeTargetTransform(target);
    }

    public void InActiveDirectionBalloon() => directionBalloon?.holder.SetActive(false);
}
