/*
 * Holds one dictionary per kind of id, and the type of the id passed to Get picks the dictionary
 * searched. Lookups neither load nor log anything, so a missing entry shows only in the result.
 */
namespace Hearthline;

/// <summary>The picture or colour of each id. An id without an entry gives no picture, or black.</summary>
public sealed class SpriteStorage
{
    public Dictionary<SpriteId, Sprite> Sprites { get; init; } = [];
    public Dictionary<LevelUpRewardId, Sprite> RewardSprites { get; init; } = [];
    public Dictionary<BattlePathId, Sprite> BattlePathSprites { get; init; } = [];
    public Dictionary<RollingQuestId, Sprite> RollingQuestSprites { get; init; } = [];
    public Dictionary<MoneyId, Sprite> MoneySprites { get; init; } = [];
    public Dictionary<ColorId, Color> Colors { get; init; } = [];

    public Sprite? Get(SpriteId id) => Sprites.GetValueOrDefault(id);

    public Sprite? Get(LevelUpRewardId id) => RewardSprites.GetValueOrDefault(id);

    public Sprite? Get(BattlePathId id) => BattlePathSprites.GetValueOrDefault(id);

    public Sprite? Get(RollingQuestId id) => RollingQuestSprites.GetValueOrDefault(id);

    public Sprite? Get(MoneyId id) => MoneySprites.GetValueOrDefault(id);

    /// <summary>
    /// Black is passed as the fallback, so a caller can't tell a missing colour from one stored as
    /// black.
    /// </summary>
    public Color Get(ColorId id) => Colors.GetValueOrDefault(id, Color.Black);
}
