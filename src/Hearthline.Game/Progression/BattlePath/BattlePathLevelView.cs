using System.Globalization;

namespace Hearthline;

/// <summary>The badge of a season pass row: its level, lit once the stage has reached it.</summary>
public sealed class BattlePathLevelView : Component
{
    public required SpriteStorage Sprites { get; init; }

    /// <summary>The colours of the badge's two backgrounds by id.</summary>
    public required IReadOnlyDictionary<BattlePathId, Color> Backgrounds { get; init; }

    public required Image Background { get; init; }
    public required Label LevelText { get; init; }

    public void Init(int level)
    {
        LevelText.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
        Paint(BattlePathId.BG_Level_InActive);
    }

    public void Achieve(bool achieved)
    {
        Owner.SetActive(true);
        Paint(achieved ? BattlePathId.BG_Level_Active : BattlePathId.BG_Level_InActive);
    }

    public void Close() => Owner.SetActive(false);

    private void Paint(BattlePathId id)
    {
        Background.Color = Backgrounds.GetValueOrDefault(id, Color.White);
        Background.Sprite = Sprites.Get(id);
    }
}
