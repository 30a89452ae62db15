using Quorvel.Statics;

namespace Hearthline;

/// <summary>The game's small lookups and conversions.</summary>
public static partial class Helper
{
    /// <summary>Speed bonuses of skins are small numbers, and are shown this many times larger.</summary>
    public const float OFFSET_MULTIPLE_VALUE = 10f;

    /// <summary>Where a character's carried stack begins, in the character's own space.</summary>
    public static readonly Vector3 BASIC_ITEM_PARENT_POSITION = new(0f, 0.8f, 0.4f);

    /// <summary>False while a stage is being restored, so that what was built long ago does not pop in again.</summary>
    public static bool IsPlayCreateAnimation { get; set; }

    public static Vector3 GetItemParentPosition() => BASIC_ITEM_PARENT_POSITION;

    /// <summary>The factor by which a skin's bonus is multiplied for display.</summary>
    public static float GetOffsetSkinData(ESkinAbilityType type) =>
        type is ESkinAbilityType.PlayerSpeedUp or ESkinAbilityType.StaffSpeedUp ? OFFSET_MULTIPLE_VALUE : 1f;

    /// <summary>Reads a colour such as "#863F00"; white if the text is none.</summary>
    public static Color HexColor(string? hexCode) => Color.TryParse(hexCode, out Color color) ? color : Color.White;
}
