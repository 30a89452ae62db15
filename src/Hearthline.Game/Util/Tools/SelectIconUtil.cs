using System.Globalization;
using System.Reflection;

namespace Quorvel.Util;

/// <summary>
/// Marks objects with icons in the scene view of an editor. The running game has none, so every call does nothing.
/// </summary>
public static class SelectIconUtil
{
    public enum LabelIcon
    {
        Gray,
        Blue,
        Teal,
        Green,
        Yellow,
        Orange,
        Red,
        Purple,
    }

    public enum Icon
    {
        CircleGray,
        CircleBlue,
        CircleTeal,
        CircleGreen,
        CircleYellow,
        CircleOrange,
        CircleRed,
        CirclePurple,
        DiamondGray,
        DiamondBlue,
        DiamondTeal,
        DiamondGreen,
        DiamondYellow,
        DiamondOrange,
        DiamondRed,
        DiamondPurple,
    }

    /// <summary>The editor's own icon setter; there is none while the game runs.</summary>
    public static MethodInfo? setIconForObjectMethodInfo;

    public static void SetIcon(SceneObject gObj, LabelIcon icon) =>
        SetIcon(gObj, string.Format(CultureInfo.InvariantCulture, "sv_label_{0}", (int)icon));

    public static void SetIcon(SceneObject gObj, Icon icon) =>
        SetIcon(gObj, string.Format(CultureInfo.InvariantCulture, "sv_icon_dot{0}_pix16_gizmo", (int)icon));

    public static void SetIcon(SceneObject gObj, string contentName) { }

    public static void RemoveIcon(SceneObject gObj) { }

    public static void SetIconForObject(SceneObject obj, Sprite? icon) { }
}
