namespace Hearthline;

/// <summary>What each stage's zone expansion asks before it may be paid, and how the zone shows it.</summary>
public static class ExpandConditionManager
{
    public static bool IsMeetCondition(Zone zone) => false; // TODO(#7)

    public static bool IsMeetCondition(int stageId, Zone zone) => false; // TODO(#7)

    public static EExpandConditionType GetConditionType(Zone zone) => EExpandConditionType.None; // TODO(#7)

    public static EExpandConditionType GetConditionType(int stageId, Zone zone) => EExpandConditionType.None; // TODO(#7)

    public static SpriteId GetTypeSpriteId(Zone zone) => SpriteId.Total; // TODO(#7)

    public static SpriteId GetTypeSpriteId(int stageId, Zone zone) => SpriteId.Total; // TODO(#7)

    public static SpriteId GetTypeSpriteIdInGame(Zone zone) => SpriteId.Total; // TODO(#7)

    public static SpriteId GetTypeSpriteIdInGame(int stageId, Zone zone) => SpriteId.Total; // TODO(#7)

    public static string GetConditionLocaleKey(Zone zone) => ""; // TODO(#7)

    public static string GetConditionLocaleKey(int stageId, Zone zone) => ""; // TODO(#7)

    public static int GetConditionCount() => 0; // TODO(#7)

    public static int GetConditionCount(int stageId, Zone zone) => 0; // TODO(#7)

    public static string GetConditionText() => "0 / 0"; // TODO(#7)

    public static string GetConditionText(int stageId, Zone zone) => "0 / 0"; // TODO(#7)
}
